namespace Kerbside.Driving;

/// <summary>Finds the shortest legal drive between two places.</summary>
public static class RouteFinder
{
    /// <summary>Null if either place is far from any road, or no road leads from one to the other.</summary>
    public static RoadRoute? ShortestRoute(this RoadNetwork roads, Pose from, Vector3 to, float within = 150) =>
        roads.NearestLane(from.Position, from.Forward, within) is { } start
        && roads.NearestLane(to, within: within) is { } end
            ? Shortest(start, end)
            : null;

    public static RoadRoute? Shortest(LaneSpot start, LaneSpot finish)
    {
        var goal = finish.Lane.Origin;
        if (start.Lane.Origin == goal && finish.Along >= start.Along) return new RoadRoute(start, [], finish);
        return Search(start.Lane.Origin, arm => arm == goal) is { } arms ? Along(start, arms, finish) : null;
    }

    /// <summary>The arms to leave each junction by, after the given one, up to the nearest that is wanted.</summary>
    internal static List<JunctionArm>? Search(JunctionArm start, Predicate<JunctionArm> isWanted)
    {
        var cameFrom = new Dictionary<JunctionArm, JunctionArm>();
        var open = new PriorityQueue<(JunctionArm Arm, JunctionArm From), float>();
        foreach (var link in LinksAfter(start)) open.Enqueue((link.To.Origin, start), link.Length);
        while (open.TryDequeue(out var step, out var distance))
        {
            if (!cameFrom.TryAdd(step.Arm, step.From)) continue;
            if (isWanted(step.Arm))
            {
                List<JunctionArm> arms = [step.Arm];
                while (cameFrom[arms[0]] != start) arms.Insert(0, cameFrom[arms[0]]);
                return arms;
            }
            foreach (var link in LinksAfter(step.Arm))
                open.Enqueue((link.To.Origin, step.Arm), distance + link.From.Length + link.Length);
        }
        return null;
    }

    internal static IEnumerable<LaneLink> LinksAfter(JunctionArm arm) => arm.Leaving.SelectMany(lane => lane.Exits);

    /// <summary>
    /// Picks lanes from the finish backwards, so that each turn ends in the lane that the next one needs.
    /// </summary>
    internal static RoadRoute Along(LaneSpot start, List<JunctionArm> arms, LaneSpot finish)
    {
        var (links, wanted) = (new LaneLink[arms.Count], finish.Lane);
        for (var i = arms.Count - 1; i >= 0; i--)
        {
            links[i] = LinksAfter(i == 0 ? start.Lane.Origin : arms[i - 1])
                .Where(link => link.To.Origin == arms[i])
                .MinBy(link => (Math.Abs(link.To.Index - wanted.Index), link.From.Index))!;
            wanted = links[i].From;
        }
        return new RoadRoute(start, links, finish);
    }
}
