namespace Kerbside.Content;

/// <summary>The way through traffic that has pulled aside for a siren.</summary>
public static class RescueLane
{
    const float JoinsAt = 24, JoiningLength = 26, AdvisedFor = 110;

    /// <summary>From the start up to here, the arrows lead along the line between the lanes.</summary>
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
    });

    /// <summary>Left of the kerb lane, which on a small street is its middle.</summary>
    static RoadLine Gap(RoadLine path, RouteLeg leg)
    {
        var (line, street) = (leg.Origin.Line, leg.Origin.Street);
        float OnStreet(float along) => line.Nearest(path.PointAt(along).Plan());

        return line.Slice(OnStreet(Math.Max(leg.From, JoinsAt + JoiningLength)), OnStreet(leg.To))
            .Shifted(street.Lanes > 1 ? street.LanesHalfWidth - street.LaneWidth : 0);
    }
}
