/*
 * Gives each deer a straight trail across the road, from its grazing place on the right to 62 m on
 * the left, and starts them all when the zone is entered. Trail points are 1 m apart, so a point's
 * index is also the distance run, and the leaps over the two fences are given as such indices.
 */
namespace Kerbside.Content;

/// <summary>Deer that graze above the road until a car startles them, then bolt across it over the fences.</summary>
static class DeerHerd
{
    const float Speed = 10, Stride = 1, Furthest = 62, FenceBehindVerge = 1, FenceHalfLength = 36, FenceBay = 4;

    /// <summary>Where each stands, along the road and to its right, and how large it is. The stag leads.</summary>
    static readonly (float Along, float Right, float Size)[] Members =
        [(0, 13, 1.35f), (4, 16, 1.15f), (-4, 19, 0.95f)];

    public static Entity Create(LandMesh land, RoadSpot spot, Entity zone)
    {
        var herd = new Entity("Deer herd");
        var trigger = herd.AddChild(zone).Add(new QVXLevelRuleCollider());
        foreach (var (index, (along, right, size)) in Members.Index())
        {
            var mover = new PathMover { Path = Trail(land, spot, along, right), Speed = Speed, Wheelbase = 3 };
            var deer = herd.AddChild(DeerFigure.Create(mover, size, isStag: index == 0));
            deer.Transform.Pose = mover.Path.Line.PoseAt(0);
            var fence = spot.Street.Reach + FenceBehindVerge;
            // A leap covers 10 * 0.7 = 7 m, so it starts 3.5 m early to peak over the fence. A
            // deer starting at 13 with a fence at 6 takes off at index 3, and for the far fence at
            // index 15.
            int TakeOff(float before) => (int)((right - before - Speed * DeerGait.JumpSeconds / 2) / Stride);
            deer.Require<Deer>().startJumpNodeIndexs = [TakeOff(fence), TakeOff(-fence)];
            trigger.onLevelRuleEnter += () =>
            {
                // Only a deer still on its first point is started, so entering the zone again
                // mid-run changes nothing.
                if (mover.CurrentPoint == 0) mover.StartMove();
            };
        }
        return herd;
    }

    public static void LayFences(LandMesh land, SceneryBatch scenery, RoadSpot spot)
    {
        var timber = new Surface(0x8c6c48);
        foreach (var side in (int[])[-1, 1])
        {
            Vector3 Post(float along) => land.PointAt(
                spot.Street.Centre.PointAt(spot.Along + along, side * (spot.Street.Reach + FenceBehindVerge)).Plan());

            for (var along = -FenceHalfLength; along < FenceHalfLength; along += FenceBay)
                scenery.PaddockFence(Post(along), Post(along + FenceBay), timber);
        }
    }

    /// <summary>
    /// Within the street's reach the points keep the road's own height; beyond it they follow the
    /// land.
    /// </summary>
    static WaypointPath Trail(LandMesh land, RoadSpot spot, float along, float start) => new(
    [
        .. from step in Enumerable.Range(0, (int)((start + Furthest) / Stride))
           let right = start - step * Stride
           let point = spot.Street.Centre.PointAt(spot.Along + along, right)
           select MathF.Abs(right) < spot.Street.Reach ? point : land.PointAt(point.Plan()),
    ]);
}
