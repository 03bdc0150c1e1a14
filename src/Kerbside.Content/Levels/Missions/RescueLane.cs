namespace Kerbside.Content;

/// <summary>The way through traffic that has pulled aside for a siren.</summary>
public static class RescueLane
{
    const float JoinsAt = 24, JoiningLength = 26, AdvisedFor = 110, GreenFrom = 85, FilledFrom = 50;

    /// <summary>From the start up to here, the arrows lead between the lanes and the lights turn green.</summary>
    public static Level BetweenTheLanes(this Level level) => level.Then(stage =>
    {
        var (path, end) = (stage.Path, stage.Cursor);
        RoadLine[] gaps = [.. stage.Route.Legs.Where(leg => leg.To <= end).Select(leg => Gap(path, leg))];
        List<RoadLine> pieces = [];
        var (point, direction) = (path.PointAt(JoinsAt), path.DirectionAt(JoinsAt));
        foreach (var gap in gaps)
        {
            pieces.AddRange(RoadLine.Curve(point, direction, gap.Start, gap.DirectionAt(0)), gap);
            (point, direction) = (gap.End, gap.DirectionAt(gap.Length));
        }
        pieces.Add(RoadLine.Curve(point, direction, path.PointAt(end), path.DirectionAt(end)));

        stage.Careful.Add(new Detour(JoinsAt, end, RoadLine.Join(pieces)));
        stage.Advise(new Advice(RuleBook.SirenSign.Picture, "Siren on", "Traffic parts: drive down the gap")
        {
            To = AdvisedFor,
        });
        foreach (var junction in stage.Route.Junctions.Where(met => met.To <= end))
        {
            GivePriority(stage, junction);
            if (junction.To < end && junction.Link.Turn != TurnKind.Straight) FillStreetBeyond(stage, junction);
        }
    });

    /// <summary>Chance alone often leaves the road empty, so there are always cars round the corner.</summary>
    static void FillStreetBeyond(LevelStage stage, RouteJunction turn) => stage.When(turn.From - FilledFrom, () =>
    {
        const float First = 20, Spacing = 17;
        if (TrafficSystem.Current is not { Enabled: true } traffic) return;
        var lanes = turn.Link.To.Origin.Leaving;
        for (var i = 0; First + i * Spacing < lanes[0].Length - Spacing; i++)
        {
            var spot = new LaneSpot(lanes[i % lanes.Count], First + i * Spacing);
            if (TrafficSystemComponent.IsHidden(spot))
                traffic.Add(TrafficPools.Vehicle(Dice.Pick(TrafficModels.Cars)), spot, rolling: false);
        }
    });

    static void GivePriority(LevelStage stage, RouteJunction junction)
    {
        if (junction.Link.Arm.Control != JunctionControl.Lights) return;
        stage.Tripwire(Math.Max(JoinsAt, junction.From - GreenFrom)).Add(new QVXIntersectionGreenLightTrigger
        {
            intersectionName = junction.Link.Junction.Name,
            roadIndex = junction.Link.Arm.Index,
            doNotChangeAgain = false,
        });
    }

    /// <summary>Left of the kerb lane, which on a small street is its middle.</summary>
    static RoadLine Gap(RoadLine path, RouteLeg leg)
    {
        var (line, street) = (leg.Origin.Line, leg.Origin.Street);
        float OnStreet(float along) => line.Nearest(path.PointAt(along).Plan());

        return line.Slice(OnStreet(Math.Max(leg.From, JoinsAt + JoiningLength)), OnStreet(leg.To))
            .Shifted(street.Lanes > 1 ? street.LanesHalfWidth - street.LaneWidth : 0);
    }
}
