namespace Kerbside.Driving;

/// <summary>Who is on each lane and link, who has claimed each link, and who will reach it next.</summary>
sealed class RoadOccupancy(RoadNetwork roads)
{
    /// <summary>Whether a car may move onto a lane: freely, once traffic coming up lets it in, or not.</summary>
    public enum Room { Free, Coming, Taken }

    const float Foresight = 10, Crawl = 1, MovingOff = 3, OnLine = 2.5f;

    /// <summary>How far behind a car that moves into a lane the next one on it must be, at the least.</summary>
    const float RoomBehind = 6;

    /// <summary>How far short of the line a player's nose may stand and still be first in the queue.</summary>
    const float PlayerAtLine = 10, QueueSpeed = 6;

    /// <summary>Cars that take different ways out of one lane are in each other's way for this far.</summary>
    const float PartingLength = 14;

    static readonly Arrival Nobody = new(float.PositiveInfinity, 0, 0, false);

    readonly Use[] uses = [.. roads.DrivingLines.Select(_ => new Use())];
    readonly List<Use> touched = new(roads.DrivingLines.Count);
    readonly List<Mover> movers = new(capacity: 8);
    double playerMovedAt, playerInGreenFrom = double.NaN, playerLetGreenBy = double.NaN;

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

    /// <summary>A moving vehicle that no traffic driver steers, such as the player: its middle on a lane.</summary>
    readonly record struct Mover(Lane Lane, float Along, float HalfLength, float Speed)
    {
        public float Tail => Along - HalfLength;
        public float Nose => Along + HalfLength;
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

    /// <summary>
    /// Nobody knows which way the player will go, so traffic allows for every way that fits how it is moving.
    /// </summary>
    public void Enter(RoadObstacle vehicle, TrafficSignals signals)
    {
        const float JunctionReach = 30, Aligned = 0.8f;
        var (place, speed, way) = (vehicle.Pose.Position, vehicle.Velocity.Length(), vehicle.Velocity.Unit());
        // Moving up in the queue is still waiting.
        if (vehicle.IsPlayer && speed > QueueSpeed) playerMovedAt = Clock.Elapsed;
        if (speed < Crawl)
        {
            if (vehicle.IsPlayer) EnterWaiting(vehicle, signals);
            return;
        }
        if (roads.NearestLane(place, way, OnLine) is var (lane, along))
        {
            movers.Add(new Mover(lane, along, vehicle.HalfSize.Y, speed));
            ExpectFrom(lane, lane.Length - along, speed, signals);
        }
        for (var j = 0; j < roads.Junctions.Count; j++)
        {
            if (Vector3.Distance(roads.Junctions[j].Position, place) > JunctionReach) continue;
            foreach (var link in roads.Junctions[j].Links)
            {
                var at = link.Path.Nearest(place.Plan());
                if (Vector3.Distance(link.Path.PointAt(at), place) > OnLine
                    || Vector3.Dot(link.Path.DirectionAt(at), way) < Aligned) continue;
                Claim(link, null, at - vehicle.HalfSize.Y);
                ExpectFrom(link.To, link.Length - at + link.To.Length, speed, signals);
            }
        }
    }

    /// <summary>
    /// A player who stands first at the line waits as anyone else does, and is let out as they would be. Not at a
    /// give-way or stop line, where the player is judged on waiting for a gap and nobody is to stop for them.
    /// </summary>
    void EnterWaiting(RoadObstacle player, TrafficSignals signals)
    {
        if (roads.NearestLane(player.Pose.Position, player.Pose.Forward, OnLine) is not { } spot) return;
        var (lane, distance) = (spot.Lane, spot.Lane.Length - spot.Along - player.HalfSize.Y);
        var (control, colour) = (lane.Destination.Control, signals.ColourFor(lane.Destination));
        var isFirst = distance <= PlayerAtLine && control is not (JunctionControl.Yield or JunctionControl.Stop)
            && colour != SignalColour.Red;
        foreach (var (_, tail, _) in uses[lane.Id].Present) isFirst &= tail <= spot.Along;
        if (!isFirst || control != JunctionControl.Lights)
        {
            // One who stood at the line through a whole green without going is not waiting to go: until they move
            // again nobody makes way for them, or a player parked there would hold up the other ways for good.
            var stood = Clock.Elapsed - Math.Max(playerInGreenFrom, playerMovedAt);
            if (colour == SignalColour.Red && stood >= signals.GreenTime) playerLetGreenBy = playerMovedAt;
            playerInGreenFrom = double.NaN;
        }
        else if (colour == SignalColour.Green && double.IsNaN(playerInGreenFrom)) playerInGreenFrom = Clock.Elapsed;
        if (!isFirst || playerLetGreenBy == playerMovedAt) return;
        var inGreen = double.IsNaN(playerInGreenFrom) ? 0 : Clock.Elapsed - Math.Max(playerInGreenFrom, playerMovedAt);
        var waited = Clock.Elapsed - playerMovedAt;
        var arrival = new Arrival(Math.Max(0, distance) / MovingOff, (float)waited, (float)inGreen, IsPlayer: false);
        foreach (var link in lane.Exits) Expect(link, arrival);
    }

    /// <summary>
    /// A car that goes round something in a junction takes every way through it that it comes near; those coming
    /// to the junction by a lane that it comes near see it standing where it first does.
    /// </summary>
    void EnterRounding(TrafficDriver driver, Junction junction)
    {
        foreach (var (line, at) in driver.Passing.InJunction.Crossed)
        {
            if (line is LaneLink) Touch(line).IsTaken = true;
            else if (line is Lane { Destination.Junction: var end } && end == junction)
                Touch(line).Present.Add(new Presence(driver, at, IsOncoming: true));
        }
    }

    /// <summary>Whether a car that goes round something in the junction has taken the link.</summary>
    public bool IsTaken(LaneLink link) => uses[link.Id].IsTaken;

    /// <summary>Whether nobody else is on a link, has claimed it or will reach it within the time.</summary>
    public bool IsFreeFor(LaneLink link, float seconds, TrafficDriver asking)
    {
        var use = uses[link.Id];
        if (use.IsTaken || use.Next.Seconds < seconds) return false;
        foreach (var presence in use.Present)
        {
            if (presence.Driver != asking) return false;
        }
        foreach (var claim in use.Claims)
        {
            if (claim.Driver != asking) return false;
        }
        return true;
    }

    /// <summary>
    /// Whether everyone who moves on a lane could stop with ease short of a point. Those who stand there are to be
    /// looked for where they are.
    /// </summary>
    public bool CanStopShortOf(Lane lane, float at, float seconds)
    {
        foreach (var (other, tail, isOncoming) in uses[lane.Id].Present)
        {
            if (!isOncoming && other!.Speed < Crawl) continue;
            var stops = isOncoming ? 0 : Following.EasyStop(other!.Speed, other.Pull);
            if (tail + (isOncoming ? 0 : other!.Length) > at - stops) return false;
        }
        foreach (var mover in movers)
        {
            if (mover.Lane == lane && mover.Nose > at - RoomBehind - mover.Speed * seconds) return false;
        }
        return true;
    }

    /// <summary>Whether a traffic car that stands on a line would be within reach of a point.</summary>
    public bool IsStandingAt(DrivingLine line, Vector3 point, float reach)
    {
        foreach (var (other, _, isOncoming) in uses[line.Id].Present)
        {
            if (isOncoming || other!.Speed >= Crawl) continue;
            var local = other.Pose.PointToLocal(point).Plan();
            var size = new Vector2(other.Width, other.Length) / 2;
            if (Vector2.Max(Vector2.Abs(local) - size, Vector2.Zero).Length() < reach) return true;
        }
        return false;
    }

    /// <summary>Whether nobody is on a lane up to a point of it.</summary>
    public bool IsClearUpTo(Lane lane, float at)
    {
        foreach (var (_, tail, _) in uses[lane.Id].Present)
        {
            if (tail < at + Following.StandingGap) return false;
        }
        foreach (var mover in movers)
        {
            if (mover.Lane == lane && mover.Tail < at + Following.StandingGap) return false;
        }
        return true;
    }

    /// <summary>
    /// Those on a lane that a car is leaving still see it there. Those coming the other way see it as far as it has yet
    /// to go before it is back in its own lane, so that they wait clear of it.
    /// </summary>
    void EnterStraddled(TrafficDriver driver, Lane lane)
    {
        var isOncoming = driver.Passing.IsOncoming;
        var nose = lane.Path.Nearest(driver.Course.PointAt(isOncoming ? driver.Passing.StillToGo : 0).Plan());
        Touch(lane).Present.Add(new Presence(driver, isOncoming ? nose : nose - driver.Length, isOncoming));
    }

    /// <summary>
    /// Whether a car could move onto a lane with its tail and nose there, without cutting up anyone on it or about to
    /// join it; or whether only traffic coming up behind is in the way, which could let it in.
    /// </summary>
    public Room RoomOn(Lane lane, float tail, float nose)
    {
        const float SecondsBehind = 2.5f, Ahead = 10;
        var room = Room.Free;
        foreach (var (other, theirTail, _) in uses[lane.Id].Present)
        {
            var theirNose = theirTail + other!.Length;
            if (theirNose <= tail - RoomBehind - other.Speed * SecondsBehind || theirTail >= nose + Ahead) continue;
            if (other.Speed < Crawl) return Room.Taken;
            room = Room.Coming;
        }
        foreach (var mover in movers)
        {
            var behind = RoomBehind + mover.Speed * SecondsBehind;
            if (mover.Lane == lane && mover.Nose > tail - behind && mover.Tail < nose + Ahead) return Room.Taken;
        }
        foreach (var entry in lane.Entries)
        {
            foreach (var (other, theirTail, _) in uses[entry.Id].Present)
            {
                var theirNose = theirTail + other!.Length - entry.Length;
                if (theirNose > tail - RoomBehind - other.Speed * SecondsBehind) room = Room.Coming;
            }
            if (IsPlayerOn(entry)) return Room.Taken;
        }
        return room;
    }

    /// <summary>Whether nobody on the lane is between two points of it or will get there within the time.</summary>
    public bool IsFreeFor(Lane lane, float from, float to, float seconds)
    {
        var coming = lane.Street.Limit / VehicleController.KmhPerMetreASecond * seconds;
        foreach (var (other, tail, _) in uses[lane.Id].Present)
        {
            if (tail + other!.Length > from - coming && tail < to) return false;
        }
        foreach (var mover in movers)
        {
            var itsComing = Math.Max(coming, mover.Speed * seconds);
            if (mover.Lane == lane && mover.Nose > from - itsComing && mover.Tail < to) return false;
        }
        if (from - coming > 0) return true;
        foreach (var entry in lane.Entries)
        {
            if (uses[entry.Id].Present.Count > 0 || IsPlayerOn(entry)) return false;
        }
        return true;
    }

    /// <summary>Whether the player, or another vehicle that no traffic driver steers, is on a link.</summary>
    bool IsPlayerOn(LaneLink link) => uses[link.Id].Claims.Exists(claim => claim.Driver is null);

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

    void ExpectFrom(Lane lane, float distance, float speed, TrafficSignals signals)
    {
        if (signals.ColourFor(lane.Destination) == SignalColour.Red) return;
        foreach (var link in lane.Exits) Expect(link, new Arrival(distance / speed, 0, 0, IsPlayer: true));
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
