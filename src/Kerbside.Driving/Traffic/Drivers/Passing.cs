namespace Kerbside.Driving;

/// <summary>
/// Gets a driver past something that stands in its way: into a free lane beside it that runs the same way, or after a
/// while round it, across the oncoming lane once that is free for the whole way and nothing waits beyond it. In a
/// junction it goes round on whichever side is nearer, once every way that it crosses is free.
/// </summary>
sealed class Passing(TrafficDriver driver)
{
    /// <summary>In metres a second.</summary>
    public const float RoundingSpeed = 5;

    const float Standing = 0.3f, Near = 9, ChangesLaneAfter = 2, AsksInAfter = 5, GoesRoundAfter = 10, Step = 1.5f;
    const float Berth = 0.9f, RoomToFinish = 20, ClearBeyond = 8, Settled = 0.4f, BackIn = 14;

    readonly JunctionRounding inJunction = new(driver);
    float blockedFor, roundFor, pullingOutPast;

    /// <summary>What it goes round something in a junction by, while it does.</summary>
    public JunctionRounding InJunction => inJunction;

    /// <summary>How far right of its course the car means to be: left of it while it goes round.</summary>
    public float Aside { get; private set; }

    public bool IsRounding => roundFor > 0;

    /// <summary>How far it drives on before it is back in its own lane.</summary>
    public float StillToGo => roundFor + BackIn;

    /// <summary>The lane that it is leaving, or driving down the wrong way, where others must still see it.</summary>
    public Lane? Straddled { get; private set; }

    public bool IsOncoming { get; private set; }

    /// <summary>
    /// Whether it stands behind something, or in a queue behind it, and means to get past; or is pulling out into the
    /// lane beside to do so, so that those queued behind it need not wait for it to be gone before they pull out too.
    /// </summary>
    public bool IsHeldUp => PastIt > 0;

    /// <summary>How far it has to go to be clear beyond what holds it up.</summary>
    public float PastIt { get; private set; }

    /// <summary>
    /// Whether it stands held up and waits to move into the lane beside: it keeps the room that it has to pull out,
    /// rather than creeping up to what holds it up.
    /// </summary>
    public bool WaitsToPullOut { get; private set; }

    /// <summary>The lane beside that it waits to move into, and where its tail would be there.</summary>
    public (Lane Lane, float Tail)? AsksInto { get; private set; }

    public void Reset()
    {
        (blockedFor, roundFor, Aside, Straddled, IsOncoming, AsksInto, PastIt) = (0, 0, 0, null, false, null, 0);
        (WaitsToPullOut, pullingOutPast) = (false, 0);
        inJunction.End();
    }

    public void Advance(float distance)
    {
        roundFor = Math.Max(0, roundFor - distance);
        pullingOutPast = Math.Max(0, pullingOutPast - distance);
        if (roundFor > 0) return;
        Aside = 0;
        if (MathF.Abs(driver.Aside) >= Settled) return;
        (Straddled, IsOncoming, pullingOutPast) = (null, false, 0);
        inJunction.End();
    }

    /// <summary>
    /// Something that stands near ahead, with no traffic car between, holds the car up; so does a car near ahead that
    /// is held up so, or still pulling out past it, but that one only moves to the lane beside.
    /// </summary>
    public void Decide(TrafficPicture picture, SeenAhead ahead, SeenAhead seen, in RoadObstacle other, float seconds)
    {
        var isStanding = driver.Speed < Standing && Straddled is null && inJunction.Link is null;
        var isQueued = isStanding && ahead is { Driver.Passing.IsHeldUp: true } && ahead.Gap < seen.Gap
            && (ahead.Gap < Near || ahead.Driver.PullsOut);
        var isHeldUp = isStanding && seen.Gap < Near && seen.Gap < ahead.Gap && other.IsStanding;
        PastIt = isHeldUp ? seen.Gap + other.HalfSize.Y * 2 + ClearBeyond
            : isQueued ? ahead.Gap + ahead.Driver!.Length + ahead.Driver.Passing.PastIt
            : pullingOutPast;
        blockedFor = isHeldUp || isQueued ? blockedFor + seconds : 0;
        var (index, along) = driver.Course.Locate(0);
        // Behind one that pulls out, it keeps its place to pull out from, rather than following it up; behind one
        // that still waits to, it waits its turn, as the one in front has waited longer.
        var behindOnePullingOut = isQueued && ahead.Driver!.PullsOut;
        var waitsItsTurn = isQueued && !behindOnePullingOut && ahead.Driver!.Passing.Straddled is null;
        AsksInto = null;
        WaitsToPullOut = (behindOnePullingOut || waitsItsTurn) && driver.Course[index] is Lane own
            && HasLaneBeside(own);
        if (blockedFor < ChangesLaneAfter || (WaitsToPullOut && waitsItsTurn)) return;
        if (driver.Course[index] is LaneLink link)
        {
            // Caught in the junction by something that stopped ahead of it after it had gone in.
            if (isHeldUp && blockedFor > GoesRoundAfter && TryGoRoundIn(picture, link, -along, other)) blockedFor = 0;
            return;
        }
        if (driver.Course[index] is not Lane lane) return;
        if (TryChangeLane(picture, lane, along, PastIt)) blockedFor = 0;
        else if (isHeldUp && TrySqueezeBy(picture, lane, along, PastIt, other)) blockedFor = 0;
        else if (HasLaneBeside(lane)) WaitsToPullOut = true;
        else if (isHeldUp && blockedFor > GoesRoundAfter
            && TryGoRound(picture, lane, along, PastIt + driver.Length, other, ahead)) blockedFor = 0;
    }

    /// <summary>The inner lane first, as overtaking is done.</summary>
    bool TryChangeLane(TrafficPicture picture, Lane lane, float along, float pastIt)
    {
        var lanes = lane.Origin.Leaving;
        for (var i = lanes.Count - 1; i >= 0; i--)
        {
            var beside = lanes[i];
            if (Math.Abs(beside.Index - lane.Index) != 1) continue;
            var nose = beside.Path.Nearest(lane.Path.PointAt(along).Plan());
            var (tail, clear, reach) = (nose - driver.Length, nose + pastIt, driver.Width / 2 + Berth / 2);
            if (tail < Step) continue;
            var through = clear > beside.Length ? StraightOn(beside, clear - beside.Length) : null;
            if (clear > beside.Length && through is null) continue;
            var room = picture.Occupancy.RoomOn(beside, tail, nose, Math.Min(clear, beside.Length));
            if (room == RoadOccupancy.Room.Taken) continue;
            if (!IsClear(picture, beside.Path, tail, clear, 0, reach)) continue;
            if (through is not null && (!IsClear(picture, through.Path, 0, clear - beside.Length, 0, reach)
                || !IsClear(picture, through.To.Path, 0, clear - beside.Length - through.Length, 0, reach))) continue;
            if (room == RoadOccupancy.Room.Coming)
            {
                if (blockedFor > AsksInAfter) AsksInto ??= (beside, tail);
                continue;
            }
            var offset = beside.Path.OffsetOf(lane.Path.PointAt(along, driver.Aside).Plan(), nose);
            (Straddled, IsOncoming, pullingOutPast) = (lane, false, pastIt);
            driver.MoveOnto(new LaneSpot(beside, nose), offset, through);
            return true;
        }
        return false;
    }

    /// <summary>
    /// Past something that sticks into the lane from one side, on the other side of the lane, as far over as a car
    /// pulls for a siren by the kerb and within the lane elsewhere: so that a car stopped astride the line between two
    /// lanes does not hold both, each car behind it waiting for the other's lane.
    /// </summary>
    bool TrySqueezeBy(TrafficPicture picture, Lane lane, float along, float pastIt, in RoadObstacle other)
    {
        const float SqueezingBerth = 0.6f;
        var (from, to) = (along - driver.Length, along + pastIt);
        var (left, right, _) = ExtentOf(other, lane.Path);
        var reach = driver.Width / 2 + SqueezingBerth;
        var withinLane = (lane.Street.LaneWidth - driver.Width) / 2;
        var aside = right < 0 ? right + reach : left > 0 ? left - reach : float.NaN;
        var most = aside > 0 && lane.Index == 0 ? driver.ByTheKerb(lane) : withinLane;
        if (float.IsNaN(aside) || MathF.Abs(aside) > most || to > lane.Length) return false;
        if (!IsClear(picture, lane.Path, from, to, aside, driver.Width / 2 + Berth / 2)) return false;
        (Aside, roundFor) = (aside, pastIt);
        return true;
    }

    /// <summary>
    /// Going round swerves into the lane on the left. Where that lane runs the same way, the car moves into it as
    /// traffic there lets it in, rather than half into it unseen by those coming up it.
    /// </summary>
    static bool HasLaneBeside(Lane lane) => lane.Origin.Leaving.Exists(other => other.Index == lane.Index + 1);

    /// <summary>
    /// The way straight on from the end of a lane, if it leads on far enough: a car that changes into the lane
    /// just before a junction keeps to it through the junction.
    /// </summary>
    static LaneLink? StraightOn(Lane lane, float beyond)
    {
        foreach (var link in lane.Exits)
        {
            if (link.Turn == TurnKind.Straight && link.Length + link.To.Length > beyond) return link;
        }
        return null;
    }

    bool TryGoRound(
        TrafficPicture picture, Lane lane, float along, float pastIt, in RoadObstacle other, SeenAhead ahead)
    {
        var (from, to) = (along - driver.Length, along + pastIt);
        if (to + RoomToFinish > lane.Length || ahead.Gap < pastIt + ClearBeyond) return false;
        var right = Math.Min(0, ExtentOf(other, lane.Path).Left - driver.Width / 2 - Berth);
        if (!IsOnTheRoad(picture, lane.Path, from, to, right)) return false;
        if (!IsClear(picture, lane.Path, from, to, right, driver.Width / 2 + Berth / 2)) return false;

        var seconds = pastIt / RoundingSpeed + ChangesLaneAfter;
        Lane? wrongWay = null;
        foreach (var oncoming in lane.Destination.Leaving)
        {
            var near = oncoming.Path.Nearest(lane.Path.PointAt(to).Plan());
            var far = oncoming.Path.Nearest(lane.Path.PointAt(Math.Max(0, from)).Plan());
            if (!picture.Occupancy.IsFreeFor(oncoming, near, far, seconds)) return false;
            if (wrongWay is null || oncoming.Index > wrongWay.Index) wrongWay = oncoming;
        }
        (Aside, roundFor, Straddled, IsOncoming) = (right, pastIt, wrongWay, wrongWay is not null);
        return true;
    }

    /// <summary>
    /// Round something that stands across its way through a junction, this far ahead of its nose, on the side that
    /// needs the smaller swerve if that one will do.
    /// </summary>
    public bool TryGoRoundIn(TrafficPicture picture, LaneLink link, float distance, in RoadObstacle other)
    {
        if (IsRounding || Straddled is not null || !inJunction.IsDue()) return false;
        var (left, right, far) = ExtentOf(other, link.Path);
        var pastIt = distance + far + ClearBeyond;
        var (wide, upTo) = (driver.Width / 2 + Berth, pastIt + BackIn + driver.Length);
        var seconds = upTo / RoundingSpeed + ChangesLaneAfter;
        var (nearer, further) = -left < right ? (left - wide, right + wide) : (right + wide, left - wide);
        var aside = inJunction.TryFor(picture, link, nearer, upTo, seconds) ? nearer
            : inJunction.TryFor(picture, link, further, upTo, seconds) ? further
            : (float?)null;
        if (aside is null) return false;
        (Aside, roundFor) = (aside.Value, pastIt);
        return true;
    }

    /// <summary>How far right of the line its leftmost and rightmost corners are, and how far along its end.</summary>
    static (float Left, float Right, float Far) ExtentOf(in RoadObstacle other, RoadLine line)
    {
        var (leftmost, rightmost, far) = (float.PositiveInfinity, float.NegativeInfinity, 0f);
        for (var corner = 0; corner < 4; corner++)
        {
            var (x, z) = (corner % 2 == 0 ? -other.HalfSize.X : other.HalfSize.X, corner < 2 ? -1 : 1);
            var point = other.Pose.PointToWorld(new Vector3(x, 0, z * other.HalfSize.Y)).Plan();
            var along = line.Nearest(point);
            var offset = line.OffsetOf(point, along);
            (leftmost, rightmost) = (Math.Min(leftmost, offset), Math.Max(rightmost, offset));
            far = Math.Max(far, along);
        }
        return (leftmost, rightmost, far);
    }

    bool IsOnTheRoad(TrafficPicture picture, RoadLine line, float from, float to, float right)
    {
        for (var along = Math.Max(0, from); along < to; along += Step)
        {
            var point = line.PointAt(along, right).Plan();
            if (picture.Roads.NearestStreet(point, within: 20) is not { } spot
                || spot.Distance > spot.Street.LanesHalfWidth - driver.Width / 2) return false;
        }
        return true;
    }

    static bool IsClear(TrafficPicture picture, RoadLine line, float from, float to, float right, float reach)
    {
        for (var along = Math.Max(0, from); along < Math.Min(to, line.Length); along += Step)
        {
            if (picture.Obstacles.IsAnythingAt(line.PointAt(along, right), reach)) return false;
        }
        return true;
    }
}
