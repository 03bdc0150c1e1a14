/*
 * Decides priority at junctions in two stages. Assign needs the arms and sets their controls and
 * phases; it has to run before lanes are laid, because an arm's stop line depends on its control.
 * FindConflicts needs the finished links and those controls, and records on both links of a pair
 * who yields and where each is clear.
 */
namespace Kerbside.Driving;

/// <summary>Settles who must wait for whom at each junction.</summary>
static class RightOfWay
{
    /// <summary>Links nearer than this cannot be driven side by side. In a turn, a long vehicle sweeps wider.</summary>
    const float StraightRoom = 2.9f, TurningRoom = 3.9f;

    const float WidestOpposite = 40;

    public static void Assign(IReadOnlyList<Junction> junctions, JunctionRule[] rules)
    {
        bool Governs(JunctionRule rule, Junction junction) => junction.Joins(rule.Minor) && junction.Joins(rule.Major);

        // A rule that matches no junction stops the work before any control is set. One rule may
        // govern several junctions, and where several rules fit a junction the first counts.
        if (rules.FirstOrDefault(rule => !junctions.Any(junction => Governs(rule, junction))) is { } stray)
            throw new InvalidOperationException($"{stray.Minor} does not meet {stray.Major}.");

        foreach (var junction in junctions.Where(junction => junction.IsFork))
        {
            var rule = rules.FirstOrDefault(rule => Governs(rule, junction));
            junction.Control = rule?.Control ?? JunctionControl.Yield;
            var main = MainRoad(junction, rule);
            foreach (var arm in junction.Arms)
            {
                var isFree = main.Contains(arm) && junction.Control != JunctionControl.Lights;
                arm.Control = isFree ? JunctionControl.Priority : junction.Control;
            }
            AssignPhases(junction);
        }
    }

    public static void FindConflicts(Junction junction)
    {
        foreach (var (i, link) in junction.Links.Index())
        {
            foreach (var other in junction.Links.Skip(i + 1).Where(other => other.From != link.From))
            {
                if (LastNear(link, other) is not { } clear || LastNear(other, link) is not { } otherClear) continue;
                // Ranks run from 3 for going straight on from a priority arm, through 2 for its
                // left turn, to 1 and 0 for the same from other arms. Equal ranks leave both yield
                // flags false.
                var (rank, otherRank) = (Rank(link), Rank(other));
                link.Conflicts.Add(new LinkConflict(other, rank < otherRank, otherRank < rank, clear, otherClear));
                other.Conflicts.Add(new LinkConflict(link, otherRank < rank, rank < otherRank, otherClear, clear));
            }
        }
    }

    /// <summary>The biggest street that runs through, or a street that ends and the arm that carries it on.</summary>
    static JunctionArm[] MainRoad(Junction junction, JunctionRule? rule)
    {
        // Tuples compare item by item, so a later item only breaks ties: without a rule or a
        // roundabout, a street that runs through at 50 beats one that ends here at 70.
        var first = junction.Arms.MaxBy(arm => (
            arm.Street.Name == rule?.Major, arm.Street.IsRoundabout, Continuation(arm) is not null,
            arm.Street.Limit, arm.Street.HalfWidth, arm.Street.Centre.Length))!;
        return Continuation(first) is { } second && second.Street.Name != rule?.Minor ? [first, second] : [first];
    }

    /// <summary>
    /// The same street counts at whatever angle it leaves; another street must lie within 40
    /// degrees of straight ahead.
    /// </summary>
    static JunctionArm? Continuation(JunctionArm arm) =>
        arm.Junction.Arms.Find(other => other != arm && other.Street == arm.Street)
        ?? arm.Junction.Arms.Find(
            other => MathF.Abs(Maths.AngleBetween(arm.Heading + 180, other.Heading)) < WidestOpposite);

    static void AssignPhases(Junction junction)
    {
        // Traffic on a one-way street arrives only by an arm whose outward direction runs against
        // the street. Arms without arriving traffic need no green and are left out.
        var waiting = junction.Arms.Where(arm => !arm.Street.OneWay || arm.Way < 0).ToList();
        for (var phase = 0; waiting.Count > 0; phase++)
        {
            var arm = waiting[0];
            arm.Phase = phase;
            waiting.Remove(arm);
            if (Continuation(arm) is { } opposite && waiting.Remove(opposite)) opposite.Phase = phase;
        }
    }

    /// <summary>The main road goes first; among equals, a left turn waits.</summary>
    static int Rank(LaneLink link) =>
        (link.Arm.Control == JunctionControl.Priority ? 2 : 0) + (link.Turn == TurnKind.Left ? 0 : 1);

    static float? LastNear(LaneLink link, LaneLink other)
    {
        var bothStraight = link.Turn == TurnKind.Straight && other.Turn == TurnKind.Straight;
        var room = bothStraight || link.Arm == other.Arm ? StraightRoom : TurningRoom;
        // Searches backwards from the link's end, so the first hit is the last place too near the
        // other path, to within a step of 1. Null means the two never come close, and no conflict
        // is recorded.
        for (var along = link.Length; along >= 0; along -= 1)
        {
            if (other.Path.DistanceTo(link.Path.PointAt(along).Plan()) < room) return along;
        }
        return null;
    }
}
