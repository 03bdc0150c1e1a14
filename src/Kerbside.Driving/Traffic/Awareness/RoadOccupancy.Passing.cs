namespace Kerbside.Driving;

/// <summary>Room to get past something: in the lane beside, round it, or round it in a junction.</summary>
partial class RoadOccupancy
{
    /// <summary>Whether a car may move onto a lane: freely, once traffic coming up lets it in, or not.</summary>
    public enum Room { Free, Coming, Taken }

    /// <summary>How far behind a car that moves into a lane the next one on it must be, at the least.</summary>
    const float RoomBehind = 6;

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
    /// Whether a car could move onto a lane with its tail and nose there, without cutting up anyone on it or about to
    /// join it, and with nobody standing in the lane up to where it would be clear of what it gets past; or whether
    /// only traffic coming up behind is in the way, which could let it in. Traffic that drives on ahead of it is no
    /// hindrance: it follows that.
    /// </summary>
    public Room RoomOn(Lane lane, float tail, float nose, float clear)
    {
        const float SecondsBehind = 2.5f, Ahead = 10;
        var room = Room.Free;
        foreach (var (other, theirTail, _) in uses[lane.Id].Present)
        {
            var (theirNose, isStanding) = (theirTail + other!.Length, other.Speed < Crawl);
            var reach = isStanding ? Math.Max(nose, clear) + Ahead : nose + Following.StandingGap;
            if (theirNose <= tail - RoomBehind - other.Speed * SecondsBehind || theirTail >= reach) continue;
            if (isStanding) return Room.Taken;
            room = Room.Coming;
        }
        foreach (var mover in movers)
        {
            var behind = RoomBehind + mover.Speed * SecondsBehind;
            if (mover.Lane == lane && mover.Nose > tail - behind && mover.Tail < Math.Max(nose, clear) + Ahead)
                return Room.Taken;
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
}
