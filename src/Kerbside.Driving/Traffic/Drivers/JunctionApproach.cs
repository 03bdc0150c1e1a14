namespace Kerbside.Driving;

/// <summary>
/// Gets one driver through junctions. A driver enters only with a claim on its link, which it gets when no crossing
/// link is claimed and there is room beyond, so nobody ever waits inside a junction. Whoever has waited too long is
/// let out, so nobody waits for ever. A way that something stands across is not taken: after a while another is. One
/// who has stood at the lights for most of a green, waiting to turn across the oncoming stream, is let out before it
/// ends; one who stood there in it at all goes on amber once the oncoming traffic stops, if it can still be over the
/// line before red.
/// </summary>
sealed class JunctionApproach(TrafficDriver driver)
{
    const float ClaimBraking = 3, ClaimMargin = 3, AmberBraking = 4.5f;
    const float AtTheLine = 2.5f, Standing = 0.3f, StopSignPause = 0.8f, SafetyMargin = 1.5f;
    const float Patience = 14, TriesAnotherWayAfter = 6, GoesRoundAfter = 10, YieldSpeed = 5;
    const float RoomToMove = Following.StandingGap + 0.5f;

    /// <summary>How far behind something standing a car stops, and a little more.</summary>
    const float RoomBehindStanding = 7;

    /// <summary>
    /// One who clears on amber sets off only if it will be over the line this long before red, since it has to set off
    /// from standing.
    /// </summary>
    const float AmberSpare = 0.5f;

    /// <summary>The part of a green that a driver who turns across the oncoming stream waits at most.</summary>
    const float GreenPatience = 0.6f;

    readonly List<LaneLink> shut = new(capacity: 8);
    LaneLink? facing;
    float stoodAtLine, stoodForRoom, stoodInGreen;

    /// <summary>Seconds for which it has stood first in line at the junction ahead.</summary>
    public float Waited => stoodAtLine;

    /// <summary>Seconds for which it has stood first at the lights ahead while they showed the present green.</summary>
    public float WaitedInGreen => stoodInGreen;

    /// <summary>The link that it will not take soon whatever others do, so that they need not wait for it.</summary>
    public LaneLink? HeldBefore { get; private set; }

    DriverCourse Course => driver.Course;

    public void Reset() => (facing, HeldBefore, stoodAtLine, stoodForRoom, stoodInGreen) = (null, null, 0, 0, 0);

    /// <summary>How far ahead the stop line is that it may not cross, if there is one in sight.</summary>
    public float? MustStopWithin(TrafficPicture picture, float sight, float gapAhead, bool givesWay, float seconds)
    {
        HeldBefore = null;
        var isFirst = true;
        for (var i = Course.NoseIndex + 1; i < Course.Count && Course.DistanceTo(i) < sight; i++)
        {
            if (Course[i] is not LaneLink link) continue;
            var distance = Course.DistanceTo(i);
            if (isFirst) KeepTime(link, distance, seconds, picture.Signals.ColourFor(link.Arm));
            var isHeld = givesWay || IsHeld(picture, link, distance, isFirst);
            if (isFirst && !isHeld && stoodAtLine > GoesRoundAfter && distance > 0
                && picture.Obstacles.StandingOn(link, driver.Width / 2) is { } other)
                driver.Passing.TryGoRoundIn(picture, link, distance, other);
            var isFull = !isHeld && IsFull(picture, link, distance);
            if (isHeld || isFull) HeldBefore = link;
            if (isFirst) stoodForRoom = isFull && driver.Speed < Standing ? stoodForRoom + seconds : 0;

            var mayGo = HeldBefore is null && IsWayClear(picture, link, distance, isFirst);
            if (!TryClaim(picture, i, distance, mayGo, gapAhead))
            {
                if (stoodForRoom > TriesAnotherWayAfter) TryAnotherWay(picture, i, distance);
                return distance;
            }
            if (!Course.IsGranted(i)) break;
            isFirst = false;
        }
        return null;
    }

    bool IsFull(TrafficPicture picture, LaneLink link, float distance) =>
        !picture.Occupancy.HasRoomBeyond(link, driver) || IsBlocked(picture, link, distance);

    /// <summary>
    /// Only until the car is on the link: once in the junction it deals with whatever is there. Something that stands
    /// just beyond counts too, unless the car would be wholly out of the junction behind it, free to pass it there.
    /// </summary>
    bool IsBlocked(TrafficPicture picture, LaneLink link, float distance) =>
        distance > 0 && driver.Passing.InJunction.Link != link
        && (picture.Occupancy.IsTaken(link)
            || picture.Obstacles.Blocks(link, driver.Width / 2, driver.Length + RoomBehindStanding));

    void KeepTime(LaneLink link, float distance, float seconds, SignalColour colour)
    {
        if (link.From != facing?.From) (stoodAtLine, stoodForRoom, stoodInGreen) = (0, 0, 0);
        facing = link;
        var isStanding = distance < AtTheLine && driver.Speed < Standing;
        if (isStanding) stoodAtLine += seconds;
        if (link.Arm.Control != JunctionControl.Lights || colour == SignalColour.Red) stoodInGreen = 0;
        else if (colour == SignalColour.Green && isStanding) stoodInGreen += seconds;
    }

    /// <summary>
    /// Among the ways that are open now, so as not to pick the one that it waited for, or one as full, again.
    /// </summary>
    void TryAnotherWay(TrafficPicture picture, int index, float distance)
    {
        stoodForRoom = 0;
        var from = ((LaneLink)Course[index]).From;
        shut.Clear();
        foreach (var exit in from.Exits)
        {
            if (IsFull(picture, exit, distance)) shut.Add(exit);
        }
        if (shut.Count < from.Exits.Count) Course.Replan(index, shut);
    }

    /// <summary>
    /// False if the car has to brake for the line. A claim is given up for as long as the car can still stop.
    /// </summary>
    bool TryClaim(TrafficPicture picture, int index, float distance, bool mayGo, float gapAhead)
    {
        var link = (LaneLink)Course[index];
        var isNext = gapAhead > RoomToMove && !picture.Occupancy.IsQueueAhead(link.From, driver, distance);
        if (Course.IsGranted(index))
        {
            var colour = picture.Signals.ColourFor(link.Arm);
            var braking = colour switch
            {
                SignalColour.Red => Following.HardestBraking,
                SignalColour.Amber => AmberBraking,
                _ => ClaimBraking,
            };
            var canStop = Following.StoppingDistance(driver.Speed, braking) < distance;
            if (!canStop || (mayGo && isNext)) return true;
            Course.Withdraw(index);
            return false;
        }
        if (!mayGo) return false;
        if (distance > Following.StoppingDistance(driver.Speed, ClaimBraking) + ClaimMargin + driver.Speed / 2)
            return true;
        if (!isNext) return false;
        Course.Grant(index);
        picture.Occupancy.Claim(link, driver, tail: -distance - driver.Length);
        return true;
    }

    bool IsHeld(TrafficPicture picture, LaneLink link, float distance, bool isFirst) => link.Arm.Control switch
    {
        JunctionControl.Lights => picture.Signals.ColourFor(link.Arm) switch
        {
            SignalColour.Green => false,
            SignalColour.Amber => !(isFirst && stoodInGreen > 0 && link.CrossesOncoming
                && SecondsToCover(Math.Max(0, distance)) + AmberSpare < picture.Signals.AmberLeft(link.Arm)),
            _ => true,
        },
        JunctionControl.Stop => !isFirst || stoodAtLine < StopSignPause,
        JunctionControl.Yield => driver.Speed > YieldSpeed && distance > AtTheLine * 2,
        _ => false,
    };

    bool IsWayClear(TrafficPicture picture, LaneLink link, float distance, bool isFirst)
    {
        var (occupancy, mostOfGreen) = (picture.Occupancy, picture.Signals.GreenTime * GreenPatience);
        var (waited, waitedInGreen) = isFirst ? (Waited, WaitedInGreen) : (0, 0);
        var isLetOut = waited > Patience || (waitedInGreen > mostOfGreen && link.CrossesOncoming);
        foreach (var conflict in link.Conflicts)
        {
            if (occupancy.IsClaimedBefore(conflict.Other, conflict.OtherClearAt, driver)) return false;
            var (arrivesIn, rivalWaited, rivalWaitedInGreen, isPlayer) = occupancy.NextArrival(conflict.Other);
            if (rivalWaited > Patience && rivalWaited > waited) return false;
            // It lets out only one who gives way to it, so that of two let out at once, one goes.
            var isLettingOut = conflict.OtherYields && conflict.Other.CrossesOncoming;
            if (rivalWaitedInGreen > mostOfGreen && isLettingOut) return false;
            if (!conflict.MustYield || (isLetOut && !isPlayer)) continue;
            if (arrivesIn < SecondsToCover(distance + conflict.ClearAt + driver.Length) + SafetyMargin) return false;
        }
        return true;
    }

    float SecondsToCover(float distance)
    {
        const float TurningSpeed = 7;
        var speed = Math.Min(driver.Speed, TurningSpeed);
        return (MathF.Sqrt(speed * speed + 2 * driver.Pull * distance) - speed) / driver.Pull;
    }
}
