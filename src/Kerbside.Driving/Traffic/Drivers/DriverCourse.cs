namespace Kerbside.Driving;

/// <summary>
/// The lanes and links that a car covers and means to take next. Distances are metres ahead of its nose.
/// </summary>
public sealed class DriverCourse(TrafficDriver driver)
{
    const float Horizon = 150, GoalAppeal = 20;

    readonly List<DrivingLine> lines = new(capacity: 24);

    /// <summary>How far along the first line the nose is; often beyond its end.</summary>
    float nose;

    /// <summary>The lines before this index are the car's to drive; the next link must be asked for.</summary>
    int granted;

    public int Count => lines.Count;

    public DrivingLine this[int index] => lines[index];

    /// <summary>Which line the nose is on.</summary>
    public int NoseIndex => Locate(0).Index;

    public bool Includes(DrivingLine line) => lines.Contains(line);

    public bool IsGranted(int index) => index < granted;

    /// <summary>How far ahead a line begins; negative once the nose is on it.</summary>
    public float DistanceTo(int index)
    {
        var distance = -nose;
        for (var i = 0; i < index; i++) distance += lines[i].Length;
        return distance;
    }

    public Vector3 PointAt(float ahead, float right = 0)
    {
        var (index, along) = Locate(ahead);
        return lines[index].Path.PointAt(along, right);
    }

    internal (int Index, float Along) Locate(float ahead)
    {
        var (index, along) = (0, nose + ahead);
        while (index < lines.Count - 1 && along > lines[index].Length) along -= lines[index++].Length;
        return (index, along);
    }

    internal void Begin(LaneSpot spot, LaneLink? through = null)
    {
        lines.Clear();
        lines.Add(spot.Lane);
        (nose, granted) = (spot.Along, 1);
        if (through is not null)
        {
            lines.Add(through);
            lines.Add(through.To);
        }
        Extend();
    }

    internal void Advance(float distance)
    {
        nose += distance;
        Grant(NoseIndex);
        if (lines.Count < 2 || nose - driver.Length < lines[0].Length) return;
        nose -= lines[0].Length;
        lines.RemoveAt(0);
        granted--;
    }

    internal void Grant(int index) => granted = Math.Max(granted, index + 1);

    internal void Withdraw(int index) => granted = Math.Min(granted, index);

    /// <summary>
    /// Forgets the plan from a link on, and makes a new one that goes another way than those given where there is one,
    /// so that a car is never left without a way on from the line.
    /// </summary>
    internal void Replan(int index, List<LaneLink> shut)
    {
        lines.RemoveRange(index, lines.Count - index);
        if (Choose((Lane)lines[^1], null, shut) is { } link)
        {
            lines.Add(link);
            lines.Add(link.To);
        }
        Extend();
    }

    /// <summary>For a car that has just begun: plans its first turns towards a place.</summary>
    internal void MakeFor(Vector3 goal)
    {
        lines.RemoveRange(1, lines.Count - 1);
        Extend(goal);
    }

    internal void Extend(Vector3? goal = null)
    {
        while (DistanceTo(lines.Count) < Horizon && Choose((Lane)lines[^1], goal) is { } link)
        {
            lines.Add(link);
            lines.Add(link.To);
        }
    }

    LaneLink? Choose(Lane lane, Vector3? goal, List<LaneLink>? shut = null)
    {
        var (chosen, total) = ((LaneLink?)null, 0f);
        foreach (var link in lane.Exits)
        {
            if (shut?.Contains(link) == true) continue;
            var appeal = Appeal(link) * (goal is { } place && LeadsTowards(link.To, place) ? GoalAppeal : 1);
            total += appeal;
            if (Dice.Chance(appeal / total)) chosen = link;
        }
        return chosen;
    }

    static bool LeadsTowards(Lane lane, Vector3 goal)
    {
        const float Roughly = 0.6f;
        return Vector3.Dot((lane.Path.End - lane.Path.Start).Unit(), (goal - lane.Path.Start).Unit()) > Roughly;
    }

    float Appeal(LaneLink link)
    {
        const float LastResort = 0.001f, DeadEnd = 0.2f, Turning = 1, StraightOn = 3;
        if (!driver.Fits(link.To.Street)) return LastResort;
        if (link.To.Destination.Junction.IsDeadEnd) return DeadEnd;
        return link.Turn == TurnKind.Straight && !link.From.Street.IsRoundabout ? StraightOn : Turning;
    }
}
