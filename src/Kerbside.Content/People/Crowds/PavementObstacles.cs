/*
 * Bends walking paths round small solids. The solids are filed by square when the object is made;
 * Avoid then samples a path at even steps and moves each sample sideways by what Swerve finds near
 * it. The result has the same number of points and stays closed if the path was.
 */
namespace Kerbside.Content;

/// <summary>The posts, planters and shelters of a map, which its footpaths bend round.</summary>
public sealed class PavementObstacles(IEnumerable<Solid> solids)
{
    const float Square = 8, LargestFurniture = 5, SwerveFrom = 4.5f, ClearFrom = 1.6f, HighestStep = 1.5f;

    /// <summary>What people on a path take up: those in a hurry are on it, and the others keep to its right.</summary>
    const float Left = -0.3f, Right = 0.85f;

    /// <summary>
    /// Each solid is filed under its own square and the eight around it, so a walker need look in
    /// only one. The squares must stay larger than the swerve distance plus half a piece of
    /// furniture.
    /// </summary>
    readonly ILookup<Vector2, Solid> nearby = solids
        .Where(solid => Math.Max(solid.Size.X, solid.Size.Z) < LargestFurniture)
        .SelectMany(SquaresAround, (solid, square) => (solid, square))
        .ToLookup(filed => filed.square, filed => filed.solid);

    public WaypointPath Avoid(WaypointPath path)
    {
        var (line, steps) = (path.Line, path.Waypoints.Count - 1);
        // On a closed line the last point is taken at 0 again, so that it swerves exactly as the
        // first does and the ends meet.
        var points = Enumerable.Range(0, steps + 1)
            .Select(step => line.PoseAt(line.IsClosed && step == steps ? 0 : line.Length * step / steps))
            .Select(pose => pose.Shifted(right: Swerve(pose)).Position);
        return new WaypointPath(new RoadLine(points, line.IsClosed));
    }

    static IEnumerable<Vector2> SquaresAround(Solid solid) =>
        from x in (int[])[-1, 0, 1]
        from z in (int[])[-1, 0, 1]
        select SquareOf(solid.Foot) + new Vector2(x, z);

    static Vector2 SquareOf(Pose pose) => Vector2.Round(pose.Position.Plan() / Square);

    float Swerve(Pose walker)
    {
        float toRight = 0, toLeft = 0;
        foreach (var solid in nearby[SquareOf(walker)])
        {
            var at = walker.PointToLocal(solid.Foot.Position);
            if (MathF.Abs(at.Y) > HighestStep) continue;
            var halfWidth = Reach(solid, walker.Right);
            // How far to step for the whole width of a walker to clear the solid on either side. A
            // post at 0.5 with a half width of 0.2 needs 1.0 to the right or 0.55 to the left, so
            // the walker goes left. Zero or less means it is already clear.
            float passRight = at.X + halfWidth - Left, passLeft = Right - at.X + halfWidth;
            if (passRight <= 0 || passLeft <= 0) continue;
            // Grows from nothing at 4.5 from the solid's near face to the full step at 1.6, and
            // fades the same way behind it.
            var urgency = Maths.Ease(SwerveFrom, ClearFrom, MathF.Abs(at.Z) - Reach(solid, walker.Forward));
            if (passRight < passLeft) toRight = Math.Max(toRight, passRight * urgency);
            else toLeft = Math.Max(toLeft, passLeft * urgency);
        }
        return toRight - toLeft;
    }

    /// <summary>
    /// Half the solid's extent along a level direction. A box of 2 by 1 seen at 45 degrees reaches
    /// about 1.06.
    /// </summary>
    static float Reach(Solid solid, Vector3 way) => solid.IsRound
        ? solid.Size.X / 2
        : (MathF.Abs(Vector3.Dot(solid.Foot.Right, way)) * solid.Size.X
            + MathF.Abs(Vector3.Dot(solid.Foot.Forward, way)) * solid.Size.Z) / 2;
}
