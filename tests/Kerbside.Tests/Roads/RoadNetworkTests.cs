/*
 * Checks the road network built from SampleTown: that lanes join up, that blocks cover the land
 * between the streets, who yields at a junction, and how directions or a search become a route.
 * The tests share one static network and only read it. Their expected positions, limits and street
 * names come from that map, so a change there can break them here.
 */
namespace Kerbside.Tests;

public class RoadNetworkTests
{
    static readonly RoadNetwork Roads = SampleTown.Roads;

    [Fact]
    public void Every_lane_leads_to_every_other_without_a_kink()
    {
        Assert.Empty(Roads.CutOffLanes());
        Assert.All(Roads.DrivingLines.OfType<LaneLink>(), link =>
        {
            Assert.InRange(Vector3.Distance(link.From.Path.End, link.Path.Start), 0, 0.11f);
            Assert.InRange(Vector3.Distance(link.To.Path.Start, link.Path.End), 0, 0.11f);
            // For directions of unit length, 0.99 allows a bend of about 8 degrees where the link
            // runs into its lane.
            Assert.InRange(Vector3.Dot(link.Path.DirectionAt(link.Length), link.To.Path.DirectionAt(0)), 0.99f, 1.01f);
        });
    }

    [Fact]
    public void Blocks_fill_the_land_between_the_roads_and_nothing_else()
    {
        Assert.Single(Roads.Blocks, block => block.IsOutside);
        Assert.Single(Roads.Blocks, block => block.IsIsland);
        // The point lies between High Street (z = 0) and Garden Walk (z = 100), so a second hit
        // would mean overlapping blocks.
        Assert.Single(Roads.Blocks, block => block.Contains(new Vector2(0, 50)));
        var driven = Roads.DrivingLines.SelectMany(line => line.Path.Points);
        Assert.DoesNotContain(driven, point => Roads.Blocks.Any(block => block.Contains(point.Plan())));
        // High Street's centre line runs along z = 0, which puts this point 30 from it; the
        // street's own reach comes off that.
        Assert.Equal(30 - Roads.Street("High Street").Reach, Roads.Clearance(new Vector2(0, 30)), tolerance: 0.01f);
    }

    [Fact]
    public void Side_roads_and_left_turns_give_way()
    {
        var links = Roads.Junction("Park Road", "High Street").Links;
        bool Yields(LaneLink link) => link.Conflicts.Exists(conflict => conflict.MustYield);

        // High Street traffic yields on left turns only, while every way out of Park Road must
        // both stop and yield.
        Assert.All(links.Where(link => link.From.Street.Name == "High Street"),
            link => Assert.Equal(link.Turn == TurnKind.Left, Yields(link)));
        Assert.All(links.Where(link => link.From.Street.Name == "Park Road"),
            link => Assert.True(link.Arm.Control == JunctionControl.Stop && Yields(link)));
    }

    [Fact]
    public void Directions_become_a_route_in_the_right_lanes()
    {
        var route = new Itinerary(Roads, "High Street", at: 30).Left("Park Road").Into("Garden Walk").Finish(after: 40);

        var turn = route.Junctions.First(junction => junction.Link.Turn == TurnKind.Left);
        Assert.Equal(1, turn.Link.From.Index);
        Assert.InRange(Vector3.Distance(route.Path.PointAt(turn.From), turn.Link.From.Path.End), 0, 0.2f);
        // Only Park Road sets a limit of 30, so the route drops from 50 to 30 and rises again on
        // Garden Walk.
        Assert.Equal([50, 30, 50], route.Limits.Select(stretch => stretch.Limit));
        Assert.Equal(RoadFeatureKind.Crosswalk, Assert.Single(route.Features).Feature.Kind);
        // Chapel Row is one-way and ends at Park Road, so it cannot be entered from there.
        Assert.Throws<ArgumentException>(() => new Itinerary(Roads, "Park Road", at: 30).Left("Chapel Row"));
    }

    [Fact]
    public void The_shortest_route_respects_one_way_streets()
    {
        // The goal lies on Chapel Row, whose near end at Park Road is its exit. The route has to
        // go round by High Street and Mill Lane to enter at x = -80.
        var route = Roads.ShortestRoute(new Pose(new Vector3(72, 0, -160)), new Vector3(30, 0, -98))!;

        Assert.Equal(["Park Road", "High Street", "Mill Lane", "Chapel Row"],
            route.Legs.Select(leg => leg.Origin.Street.Name).Distinct());
    }
}
