/*
 * Adds to the common map checks what is special to the mountain: the length and gradients of its
 * roads, and land that meets them without gaps.
 */
namespace Kerbside.Tests;

public class MountainTests() : MapTests(Mountain.Map)
{
    [Fact]
    public void The_circuit_is_long_and_climbs_at_gradients_that_every_car_can_manage()
    {
        var circuit = MountainRoads.Circuit(Map.Roads).Path;
        Assert.InRange(circuit.Length, 4000, 6000);
        Assert.True(circuit.Points.Max(point => point.Y) > 100);
        // The Y of a unit forward vector is the sine of the slope, so 0.14 allows about 8 degrees,
        // up or down.
        var poses = Map.Roads.Streets.SelectMany(street => Along(street.Centre));
        Assert.Empty(poses.Where(pose => MathF.Abs(pose.Forward.Y) > 0.14f).Select(pose => pose.Position));
    }

    [Fact]
    public void The_land_has_no_holes_near_the_roads_and_never_covers_them()
    {
        Open();
        // Rays fall from 5 above the road and from 90 above the land beside it. Both must hit, and
        // on the road the hit must lie within 0.15 of the road's height. Samples within 1.5 of a
        // tunnel's mouth are left out.
        var faults =
            from street in Map.Roads.Streets
            from pose in Along(street.Centre).Skip(1)
            let along = street.Centre.Nearest(pose.Position.Plan())
            where !street.Has(RoadFeatureKind.Tunnel, along, margin: 1.5f)
                || street.Has(RoadFeatureKind.Tunnel, along, -1.5f)
            from right in new[] { -25, -12, -7.1f, -6.1f, -5.5f, -2, 2, 5.5f, 6.1f, 7.1f, 12, 25 }
            let point = pose.Shifted(right + 0.03f, forward: 0.37f).Position
            let isRoad = MathF.Abs(right) < street.HalfWidth
            let above = point + Vector3.UnitY * (isRoad ? 5 : 90)
            where !Physics.CastRay(above, -Vector3.UnitY, 250, out var hit, LayerSet.Of(Layer.Road))
                || isRoad && MathF.Abs(hit.Point.Y - point.Y) > 0.15f
            select point;
        Assert.Empty(faults);
    }
}
