namespace Kerbside.Driving;

/// <summary>Lays the lanes of each segment and links them through each junction.</summary>
static class LaneLayer
{
    const float ShortestLane = 1, WidestStraight = 40;

    /// <summary>The widest right turn that keeps a bus off the corner.</summary>
    const float RoundTheKerb = KerbCorners.Radius + 1.5f;

    public static void AddLanes(RoadSegment segment)
    {
        AddLanes(segment.Start);
        if (!segment.Street.OneWay) AddLanes(segment.End);
    }

    public static void AddLinks(Junction junction)
    {
        foreach (var arm in junction.Arms.Where(arm => arm.Arriving.Count > 0))
        {
            var ways = junction.Arms.Where(exit => exit.Leaving.Count > 0 && (exit != arm || junction.IsDeadEnd))
                .Select(exit => (Exit: exit, Turn: TurnBetween(arm, exit))).ToList();
            foreach (var (exit, turn) in ways)
            {
                // Where there is only one way to go, every lane goes that way.
                var pairs = Pairs(arm.Arriving, exit.Leaving, ways.Count == 1 ? TurnKind.Straight : turn);
                foreach (var (from, to) in pairs)
                {
                    var link =
                        new LaneLink(from, to, turn, junction.IsDeadEnd ? RoundTheCircle(from, to) : Across(from, to));
                    from.Exits.Add(link);
                    to.Entries.Add(link);
                    junction.Links.Add(link);
                }
            }
        }
    }

    static void AddLanes(JunctionArm arm)
    {
        var street = arm.Street;
        float from = arm.StopLine, to = arm.Line.Length - arm.FarEnd.StopLine;
        if (to - from < ShortestLane)
            throw new InvalidOperationException($"On {street}, {arm.Junction} is too close to {arm.FarEnd.Junction}.");

        var kerbLaneClosed = street.Lanes > 1 && arm.Features.Any(met => met.Feature.Kind == RoadFeatureKind.RoadWorks);
        for (var index = kerbLaneClosed ? 1 : 0; index < street.Lanes; index++)
            arm.Leaving.Add(new Lane(arm, index, arm.Line.Slice(from, to).Shifted(street.LaneOffset(index))));
    }

    static TurnKind TurnBetween(JunctionArm arm, JunctionArm exit)
    {
        if (arm == exit) return TurnKind.Back;
        if (!arm.Junction.IsFork || (arm.Street.IsRoundabout && exit.Street.IsRoundabout)) return TurnKind.Straight;
        var angle = Maths.AngleBetween(arm.Heading + 180, exit.Heading);
        var straightest =
            arm.Junction.Arms.MinBy(other => MathF.Abs(Maths.AngleBetween(arm.Heading + 180, other.Heading)));
        if (exit == straightest && MathF.Abs(angle) < WidestStraight) return TurnKind.Straight;
        return angle > 0 ? TurnKind.Right : TurnKind.Left;
    }

    /// <summary>Turns start from the lane on their side and may end in any; straight on, each keeps its lane.</summary>
    static IEnumerable<(Lane, Lane)> Pairs(List<Lane> from, List<Lane> to, TurnKind turn) => turn switch
    {
        TurnKind.Right => to.Select(lane => (from[0], lane)),
        TurnKind.Left => to.Select(lane => (from[^1], lane)),
        _ => Enumerable.Range(0, Math.Max(from.Count, to.Count))
            .Select(i => (from[Math.Min(i, from.Count - 1)], to[Math.Min(i, to.Count - 1)])),
    };

    /// <summary>
    /// Runs straight for as long as one leg is longer than the other, so that the turn is an even arc.
    /// </summary>
    static RoadLine Across(Lane from, Lane to)
    {
        Vector3 start = from.Path.End, leaving = from.Path.DirectionAt(from.Length);
        Vector3 end = to.Path.Start, arriving = to.Path.DirectionAt(0);
        var across = Vector2.Cross(leaving.Plan(), arriving.Plan());
        if (MathF.Abs(across) < 0.5f) return RoadLine.Curve(start, leaving, end, arriving);

        var legIn = Vector2.Cross((end - start).Plan(), arriving.Plan()) / across;
        var legOut = Vector2.Cross(leaving.Plan(), (end - start).Plan()) / across;
        if (legIn <= 0 || legOut <= 0) return RoadLine.Curve(start, leaving, end, arriving);

        // The arc keeps between the mouths: begun at a stop line behind a zebra, it would cut the corner.
        var leg = Math.Min(legIn - Setback(from.Destination), legOut - Setback(to.Origin));
        if (leg < 3) leg = Math.Min(legIn, legOut);
        if (across < 0)
        {
            var halfTurn = MathF.Acos(Vector3.Dot(leaving, arriving)) / 2;
            leg = Math.Min(leg, RoundTheKerb * MathF.Tan(halfTurn));
        }
        var arc = RoadLine.Curve(start + leaving * (legIn - leg), leaving, end - arriving * (legOut - leg), arriving);
        return RoadLine.Join([new RoadLine([start, arc.Start]), arc, new RoadLine([arc.End, end])]);
    }

    static float Setback(JunctionArm arm) => arm.StopLine - arm.Mouth;

    static RoadLine RoundTheCircle(Lane from, Lane to)
    {
        const float Radius = Junction.TurningCircleRadius - 3.5f;
        var middle = to.Origin.Line.PoseAt(0);
        Vector3 Side(float right) => middle.Shifted(right * Radius).Position;

        return RoadLine.Join(
        [
            RoadLine.Curve(from.Path.End, from.Path.DirectionAt(from.Length), Side(-1), -middle.Forward),
            RoadLine.Curve(Side(-1), -middle.Forward, Side(1), middle.Forward, steps: 20),
            RoadLine.Curve(Side(1), middle.Forward, to.Path.Start, to.Path.DirectionAt(0)),
        ]);
    }
}
