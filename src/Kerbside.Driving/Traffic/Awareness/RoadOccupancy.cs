namespace Kerbside.Driving;

/// <summary>Who is on each lane and link, who has claimed each link, and who will reach it next.</summary>
sealed partial class RoadOccupancy(RoadNetwork roads)
{
    const float Foresight = 10, Crawl = 1, MovingOff = 3, OnLine = 2.5f;

    /// <summary>Cars that take different ways out of one lane are in each other's way for this far.</summary>
    const float PartingLength = 14;

    static readonly Arrival Nobody = new(float.PositiveInfinity, 0, 0, false);

    readonly Use[] uses = [.. roads.DrivingLines.Select(_ => new Use())];
    readonly List<Use> touched = new(roads.DrivingLines.Count);

    /// <param name="Waited">The longest that anyone bound for the link has stood at its line.</param>
    /// <param name="WaitedInGreen">Likewise, while the lights there showed their present green.</param>
    public readonly record struct Arrival(float Seconds, float Waited, float WaitedInGreen, bool IsPlayer);

    /// <summary>
    /// A vehicle, with the place of its tail along a line. Without a driver it is no traffic car. One that comes the
    /// other way, going round something in its own lane, stands for those on the line: its nose is at the tail.
    /// </summary>
    readonly record struct Presence(TrafficDriver? Driver, float Tail, bool IsOncoming = false)
    {
        public float Speed => IsOncoming ? 0 : Driver!.Speed;
    }

    public void Clear()
    {
        foreach (var use in touched) use.Clear();
        touched.Clear();
        movers.Clear();
    }

    public void Enter(TrafficDriver driver)
    {
        var (course, isBound) = (driver.Course, true);
        for (var i = 0; i < course.Count; i++)
        {
            var distance = course.DistanceTo(i);
            var tail = -distance - driver.Length;
            if (distance <= 0 || i == 0) Touch(course[i]).Present.Add(new Presence(driver, tail));
            if (i == 0 && driver.Passing.Straddled is { } other) EnterStraddled(driver, other);
            if (i == 0 && driver.Passing.AsksInto is var (wanted, wantedTail))
                Touch(wanted).Asking.Add(new Presence(driver, wantedTail));
            if (i == 0 && driver.Passing.InJunction.Link is { } rounded) EnterRounding(driver, rounded.Junction);
            if (course[i] is not LaneLink link) continue;
            if (course.IsGranted(i)) Claim(link, driver, tail);
            if (distance <= 0) continue;
            isBound &= link != driver.Approach.HeldBefore;
            var isAtLine = distance < Following.StandingGap * 2;
            if (!isBound || (!isAtLine && driver.Speed <= Crawl)) continue;
            var seconds = distance / Math.Max(driver.Speed, MovingOff);
            var (waited, inGreen) = isAtLine ? (driver.Approach.Waited, driver.Approach.WaitedInGreen) : (0, 0);
            Expect(link, new Arrival(seconds, waited, inGreen, IsPlayer: false));
        }
    }

    public void Claim(LaneLink link, TrafficDriver? driver, float tail) =>
        Touch(link).Claims.Add(new Presence(driver, tail));

    public Arrival NextArrival(LaneLink link) => uses[link.Id].Next;

    /// <summary>Whether someone else has claimed the link and not yet drawn their tail past a point of it.</summary>
    public bool IsClaimedBefore(LaneLink link, float point, TrafficDriver asking)
    {
        foreach (var (driver, tail, _) in uses[link.Id].Claims)
        {
            if (driver != asking && tail < point) return true;
        }
        return false;
    }

    /// <summary>
    /// The nearest car ahead. A car that waits to move into the lane is one, for whoever can still stop for it with
    /// ease, or has begun to: it is let in. That holds behind cars that will pass it first, too, as in a close stream
    /// nobody could stop with ease once the one ahead was past; the driver slows for it as soon as it restrains more
    /// than the car ahead.
    /// </summary>
    public SeenAhead Leader(TrafficDriver driver, float sight)
    {
        var (course, nearest) = (driver.Course, SeenAhead.Nothing);
        TrafficDriver? lettingIn = null;
        for (var i = course.NoseIndex; i < course.Count && course.DistanceTo(i) < sight; i++)
        {
            Look(course[i], course.DistanceTo(i), float.PositiveInfinity);
            if (course[i] is not LaneLink link) continue;
            foreach (var sibling in link.From.Exits) Look(sibling, course.DistanceTo(i), PartingLength);
        }
        var letIn = SeenAhead.Nothing;
        for (var i = course.NoseIndex; i < course.Count && course.DistanceTo(i) < sight; i++)
        {
            foreach (var (other, tail, _) in uses[course[i].Id].Asking)
            {
                var gap = course.DistanceTo(i) + tail - RoomBehind - 1;
                if (other == driver || gap < 0 || gap > letIn.Gap) continue;
                if (other != driver.LettingIn && gap < Following.EasyStop(driver.Speed, driver.Pull)) continue;
                (letIn, lettingIn) = (new SeenAhead(gap, 0), other);
            }
        }
        driver.LettingIn = lettingIn;
        return letIn.Gap < nearest.Gap || Restrains(letIn) > Restrains(nearest) ? letIn : nearest;

        float Restrains(SeenAhead seen) => Following.Restraint(driver.Speed, seen.Gap, seen.Speed, driver.Pull);

        void Look(DrivingLine line, float distance, float upTo)
        {
            foreach (var presence in uses[line.Id].Present)
            {
                var (other, tail, _) = presence;
                var gap = distance + tail;
                if (other != driver && tail < upTo && gap + other!.Length > 0 && gap < nearest.Gap)
                    nearest = new SeenAhead(gap, presence.Speed, presence.IsOncoming ? null : other);
            }
        }
    }

    /// <summary>
    /// Whether someone nearer the end of the lane has yet to be let through, and so must claim first.
    /// </summary>
    public bool IsQueueAhead(Lane lane, TrafficDriver driver, float distance)
    {
        foreach (var (other, tail, _) in uses[lane.Id].Present)
        {
            var toLine = lane.Length - tail - other!.Length;
            if (other != driver && toLine > 0 && toLine < distance && !IsLeaving(other)) return true;
        }
        return false;
    }

    /// <summary>
    /// Whether the car would fit on the lane beyond, should everyone bound for it have to queue there.
    /// </summary>
    public bool HasRoomBeyond(LaneLink link, TrafficDriver driver)
    {
        if (link.From.Street.IsRoundabout || !link.Junction.IsFork) return true;
        float room = link.To.Length, standingTail = float.PositiveInfinity, incoming = 0;
        foreach (var presence in uses[link.To.Id].Present)
        {
            var (other, tail, _) = presence;
            if (other == driver) continue;
            if (presence.Speed < Crawl) standingTail = Math.Min(standingTail, tail);
            if (!IsLeaving(other!)) room -= other!.Length + Following.StandingGap;
        }
        foreach (var entry in link.To.Entries)
        {
            foreach (var (other, tail, _) in uses[entry.Id].Claims)
            {
                if (other is null || other == driver || tail + other.Length > entry.Length || IsBehind(other, driver))
                    continue;
                incoming += other.Length + Following.StandingGap;
            }
        }
        return Math.Min(room, standingTail) - incoming >= Math.Min(driver.Length + 1, link.To.Length);
    }

    static bool IsLeaving(TrafficDriver driver) => driver.Course.IsGranted(driver.Course.NoseIndex + 1);

    static bool IsBehind(TrafficDriver other, TrafficDriver driver)
    {
        var (theirs, ours) = (other.Course.Locate(0), driver.Course.Locate(0));
        return other.Course[theirs.Index] == driver.Course[ours.Index] && theirs.Along < ours.Along;
    }

    void Expect(LaneLink link, Arrival arrival)
    {
        if (arrival.Seconds > Foresight) return;
        var use = Touch(link);
        var (seconds, waited, inGreen, isPlayer) = use.Next;
        use.Next = new Arrival(Math.Min(seconds, arrival.Seconds), Math.Max(waited, arrival.Waited),
            Math.Max(inGreen, arrival.WaitedInGreen), isPlayer || arrival.IsPlayer);
    }

    Use Touch(DrivingLine line)
    {
        var use = uses[line.Id];
        if (!use.IsTouched) touched.Add(use);
        use.IsTouched = true;
        return use;
    }

    sealed class Use
    {
        public List<Presence> Present { get; } = new(capacity: 4);
        public List<Presence> Claims { get; } = new(capacity: 4);

        /// <summary>Cars that wait to move onto a lane, with where their tails would be on it.</summary>
        public List<Presence> Asking { get; } = new(capacity: 2);
        public Arrival Next { get; set; } = Nobody;
        public bool IsTaken { get; set; }
        public bool IsTouched { get; set; }

        public void Clear()
        {
            Present.Clear();
            Claims.Clear();
            Asking.Clear();
            (Next, IsTaken, IsTouched) = (Nobody, false, false);
        }
    }
}
