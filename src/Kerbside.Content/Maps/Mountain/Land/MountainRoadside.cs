/*
 * Walks both sides of each verge-sided street in steps of about 4 m, choosing rail, marker post or
 * nothing at each. Line first works out exposure for the whole side, then rails any open step with
 * an exposed one close by, so rails begin before the danger and run on past it. Lay closes off
 * dead ends separately, from the corner points of their junctions.
 */
namespace Kerbside.Content;

/// <summary>Guard rails wherever the land falls away, and marker posts along the rest of the verges.</summary>
static class MountainRoadside
{
    const float Step = 4, LookOut = 9, Drop = 1.6f, SharpBend = 60;
    const int Overrun = 3, StepsPerMarker = 6;

    static readonly Prop Marker = new(Layer.Obstacles, (mesh, _) =>
    {
        mesh.Block(new(0, -0.2f, 0), new(0.13f, 1.25f, 0.08f), Finishes.WhitePaint);
        mesh.Walls(new(0, 0.68f, 0), new(0.14f, 0.24f, 0.09f), Finishes.Iron);
        mesh.Walls(new(0, 0.73f, 0), new(0.07f, 0.14f, 0.1f), new(0xff9030, Glow: 1));
    });

    public static void Lay(MountainLand land, SceneryBatch scenery)
    {
        foreach (var street in land.Roads.Streets.Where(street => street.Side == Roadside.Verge))
        {
            foreach (var side in (int[])[-1, 1]) Line(land, scenery, street, side);
        }
        // Three points are dropped from each end of the corner, which must hold at least six, and
        // each neighbouring pair left becomes one length of rail.
        foreach (var rim in land.Roads.Junctions.Where(end => end.IsDeadEnd).Select(end => end.Arms[0].Corner[3..^3]))
        {
            foreach (var (from, to) in rim.Zip(rim.Skip(1))) scenery.GuardRail(from.Back, to.Back);
        }
    }

    static void Line(MountainLand land, SceneryBatch scenery, Street street, int side)
    {
        var line = street.Centre;
        // Rounding makes the steps fill the street exactly: 30 m gives 8 steps of 3.75 m.
        var steps = (int)MathF.Round(line.Length / Step);
        float Along(int step) => line.Length * step / steps;
        Vector3 Beside(int step, float behind) => line.PointAt(Along(step), side * (street.Reach + behind));

        // The sign of side makes a bend tighter than 60 m count on one side only.
        bool IsExposed(int step) => line.CurvatureAt(Along(step), over: 12) * -side > 1 / SharpBend
            || land.Mesh.PointAt(Beside(step, LookOut).Plan()).Y < Beside(step, 0).Y - Drop
            || street.Has(RoadFeatureKind.Bridge, Along(step));

        bool IsOpen(int step) => !street.Has(RoadFeatureKind.Bridge, Along(step), -Step)
            && !street.Has(RoadFeatureKind.Tunnel, Along(step), -Step)
            && land.Clearance(Beside(step, 2).Plan()) is var clearance
            && (clearance > 1.5f || street.Has(RoadFeatureKind.Bridge, Along(step), margin: 12))
            && !MountainProps.NeedsRoomAt(Beside(step, 0).Plan());

        bool[] exposed = [.. Enumerable.Range(0, steps + 1).Select(IsExposed)];
        for (var step = 0; step < steps; step++)
        {
            if (!IsOpen(step) || !IsOpen(step + 1)) continue;
            // The end is exclusive, so step 10 looks at entries 7 to 12.
            var near = exposed.AsSpan(Math.Max(0, step - Overrun)..Math.Min(steps, step + Overrun));
            if (near.Contains(true)) scenery.GuardRail(Beside(step, -0.1f), Beside(step + 1, -0.1f));
            else if (step % StepsPerMarker == 0)
                scenery.Place(Marker, new Pose(Beside(step, -0.2f), line.DirectionAt(Along(step)).Heading()));
        }
    }
}
