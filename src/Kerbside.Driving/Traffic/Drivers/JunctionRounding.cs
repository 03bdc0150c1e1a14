namespace Kerbside.Driving;

/// <summary>
/// Whether a car may go round something that stands across its way through a junction: the room that it will sweep
/// must be asphalt with nothing in it, and every other way through and lane that it comes near must be free, with
/// nobody on it who could not stop with ease. While it goes round, those ways are its own.
/// </summary>
sealed class JunctionRounding(TrafficDriver driver)
{
    const float Step = 1.5f, Reach = 0.45f, TriesEvery = 0.5f;

    /// <summary>How near another way's middle the car's middle may come: half of each car, and some room.</summary>
    const float Clearance = 2.6f;

    readonly List<(DrivingLine Line, float At)> crossed = new(capacity: 16);
    double triedAt = double.NegativeInfinity;

    /// <summary>The link that it goes round something on.</summary>
    public LaneLink? Link { get; private set; }

    /// <summary>
    /// The other links and lanes that it comes near, each with where along it the car first comes near, or on a lane
    /// that leaves the junction, last.
    /// </summary>
    public List<(DrivingLine Line, float At)> Crossed => crossed;

    public void End()
    {
        (Link, triedAt) = (null, double.NegativeInfinity);
        crossed.Clear();
    }

    /// <summary>A car that waits to go round looks again now and then, not all the time.</summary>
    public bool IsDue()
    {
        if (Clock.Elapsed < triedAt + TriesEvery) return false;
        triedAt = Clock.Elapsed;
        return true;
    }

    /// <summary>Whether it may swerve this far right of its course from its tail to so far ahead of its nose.</summary>
    public bool TryFor(TrafficPicture picture, LaneLink link, float aside, float upTo, float seconds)
    {
        crossed.Clear();
        var junction = link.Junction;
        for (var ahead = -driver.Length; ahead < upTo; ahead += Step)
        {
            var point = driver.Course.PointAt(ahead, aside);
            if (!IsOnAsphalt(junction, point.Plan())
                || picture.Obstacles.IsAnythingAt(point, driver.Width / 2 + Reach)) return Fail();
            foreach (var other in junction.Links)
            {
                if (other != link) Note(other, point.Plan(), isLeaving: false);
            }
            foreach (var arm in junction.Arms)
            {
                foreach (var lane in arm.Arriving) Note(lane, point.Plan(), isLeaving: false);
                foreach (var lane in arm.Leaving) Note(lane, point.Plan(), isLeaving: true);
            }
        }
        for (var ahead = -driver.Length; ahead < upTo; ahead += Step)
        {
            var point = driver.Course.PointAt(ahead, aside);
            foreach (var (line, _) in crossed)
            {
                if (picture.Occupancy.IsStandingAt(line, point, driver.Width / 2 + Reach)) return Fail();
            }
        }
        foreach (var (line, at) in crossed)
        {
            var isFree = line switch
            {
                LaneLink other => picture.Occupancy.IsFreeFor(other, WaitsForIt(picture, other) ? 0 : seconds, driver),
                Lane { Destination.Junction: var end } lane when end == junction =>
                    picture.Occupancy.CanStopShortOf(lane, at, seconds),
                Lane lane => picture.Occupancy.IsClearUpTo(lane, at),
                _ => true,
            };
            if (!isFree) return Fail();
        }
        Link = link;
        return true;
    }

    /// <summary>
    /// Traffic that comes by a link that crosses one the car has claimed waits for it in any case. The player, who
    /// knows nothing of claims, may come on.
    /// </summary>
    bool WaitsForIt(TrafficPicture picture, LaneLink other)
    {
        if (picture.Occupancy.NextArrival(other).IsPlayer) return false;
        var course = driver.Course;
        for (var i = course.NoseIndex; i < course.Count && course.IsGranted(i); i++)
        {
            if (course[i] is not LaneLink mine) continue;
            foreach (var conflict in mine.Conflicts)
            {
                if (conflict.Other == other) return true;
            }
        }
        return false;
    }

    bool Fail()
    {
        crossed.Clear();
        return false;
    }

    void Note(DrivingLine line, Vector2 point, bool isLeaving)
    {
        if (driver.Course.Includes(line)) return;
        var along = line.Path.Nearest(point);
        if (Vector2.Distance(line.Path.PointAt(along).Plan(), point) > Clearance) return;
        for (var i = 0; i < crossed.Count; i++)
        {
            if (crossed[i].Line != line) continue;
            if (isLeaving ? along > crossed[i].At : along < crossed[i].At) crossed[i] = (line, along);
            return;
        }
        crossed.Add((line, along));
    }

    /// <summary>The whole car on the asphalt of one of the junction's streets, with some room to the kerb.</summary>
    bool IsOnAsphalt(Junction junction, Vector2 point)
    {
        const float ToTheKerb = 0.2f;
        foreach (var arm in junction.Arms)
        {
            var line = arm.Line;
            var spot = line.PointAt(line.Nearest(point)).Plan();
            if (Vector2.Distance(spot, point) <= arm.Street.HalfWidth - driver.Width / 2 - ToTheKerb) return true;
        }
        return false;
    }
}
