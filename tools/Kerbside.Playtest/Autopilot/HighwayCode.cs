namespace Kerbside.Playtest;

/// <summary>Keeps an indicator on over a stretch.</summary>
sealed record Signal(float From, float To, VehicleController.Indicators Side) : Manoeuvre;

/// <summary>What the rules of the road ask of a driver on any route.</summary>
static class HighwayCode
{
    const float UnderLimitKmh = 2, SignalsFrom = 35, LookingKmh = 16, LooksFrom = 9;

    /// <summary>A car with priority that is nearer than this many seconds is waited for.</summary>
    const float SafeGap = 6;

    static TrafficSystemComponent Traffic => TrafficSystem.Current!;

    public static IEnumerable<Manoeuvre> For(RoadRoute route) =>
    [
        new KeyPress(Key.B, When: () => Dashboard is { isSeatbeltOn: false }),
        .. route.Junctions.SelectMany(Signals),
        .. Limits(route),
        .. LevelCrossings(route),
        .. route.Junctions.SelectMany(RightOfWay),
    ];

    public static IEnumerable<Manoeuvre> Limits(RoadRoute route) =>
        route.Limits.Select(stretch => new Pace(stretch.From, stretch.To, stretch.Limit - UnderLimitKmh));

    public static IEnumerable<Manoeuvre> LevelCrossings(RoadRoute route) =>
        from met in route.Features
        where met.Feature.Kind == RoadFeatureKind.LevelCrossing
        let line = (met.From + met.To) / 2 - met.Feature.StopDistance
        select new Halt(line - 2, Until: () => !Traffic.Signals.IsClosed(met.Feature));

    public static IEnumerable<Manoeuvre> RightOfWay(RouteJunction junction)
    {
        var (link, line) = (junction.Link, junction.From);
        if (link.Arm.Control == JunctionControl.Yield) yield return new Pace(line - LooksFrom, line, LookingKmh);
        var lights = new LightsWait(link);
        yield return new Halt(line, Until: () => lights.MayGo() && IsClear(link))
        {
            IsFullStop = link.Arm.Control == JunctionControl.Stop,
        };
    }

    public static SignalColour ColourOf(LaneLink link) => Traffic.Signals.ColourFor(link.Arm);

    /// <summary>Nobody stands in the junction, is crossing it, or has the right to do so soon.</summary>
    public static bool IsClear(LaneLink link) => !Traffic.Cars.Any(car => car.IsDriving && Hinders(car.Driver, link));

    static QVXVehicleDashboard? Dashboard => QVXVehicle.Active?.dashboard;

    static IEnumerable<Manoeuvre> Signals(RouteJunction junction)
    {
        if (junction.Link.Turn == TurnKind.Straight) yield break;
        var side = junction.Link.Turn == TurnKind.Right
            ? VehicleController.Indicators.Right
            : VehicleController.Indicators.Left;
        yield return new Signal(junction.From - SignalsFrom, junction.To, side);
    }

    static bool Hinders(TrafficDriver driver, LaneLink mine)
    {
        const float Crawling = 1.5f, RoomToClearTheLine = 9;
        for (var i = 0; i < driver.Course.Count; i++)
        {
            if (driver.Course[i] is not LaneLink its) continue;
            var nose = -driver.Course.DistanceTo(i);
            var tail = nose - driver.Length;
            if (its.From == mine.From && nose > 0 && tail < RoomToClearTheLine && driver.Speed < Crawling) return true;
            foreach (var conflict in mine.Conflicts)
            {
                if (conflict.Other != its || tail > conflict.OtherClearAt) continue;
                var isComing = conflict.MustYield && ColourOf(its) == SignalColour.Green
                    && -nose < driver.Speed * SafeGap && !IsQueuedBehind(driver, its, -nose);
                if (isComing || driver.Course.IsGranted(i)) return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Green says go. Amber says stop to one who can stop with ease, and go to one who cannot, and so to one who has
    /// stood at the line in its green to turn across the oncoming stream: it clears the junction as the oncoming
    /// traffic stops, and only those too close to stop come on. Either goes on amber only if it will be over the line
    /// with time to spare before red.
    /// </summary>
    sealed class LightsWait(LaneLink link)
    {
        const float AtTheLine = 4, Standing = 0.3f, EasyBraking = 3.5f, PullAway = 2, Spare = 0.5f;
        bool stoodInGreen, goesOnAmber;

        public bool MayGo()
        {
            var colour = ColourOf(link);
            var nose = CarPosition + Car.Transform.Forward * (Car.rigidbody.Extent?.Max.Z ?? 0);
            var (toLine, speed) = (Vector3.Distance(nose, link.Path.PointAt(0)), Math.Max(0, Car.ForwardSpeed));
            var isStanding = speed < Standing && toLine < AtTheLine;
            stoodInGreen = colour switch
            {
                SignalColour.Red => false,
                SignalColour.Green => stoodInGreen || isStanding,
                _ => stoodInGreen,
            };
            if (colour != SignalColour.Amber)
            {
                goesOnAmber = false;
                return colour == SignalColour.Green;
            }

            // Once under way, it keeps going: it was to be over the line in time.
            var clears = stoodInGreen && link.CrossesOncoming;
            var cannotStop = speed * speed > 2 * EasyBraking * toLine;
            var inTime = SecondsTo(toLine, speed) + Spare < Traffic.Signals.AmberLeft(link.Arm);
            return goesOnAmber = (goesOnAmber && speed > Standing) || ((clears || cannotStop) && inTime);
        }

        /// <summary>Pulling away gently, from standing or from its speed.</summary>
        static float SecondsTo(float distance, float speed) =>
            (MathF.Sqrt(speed * speed + 2 * PullAway * distance) - speed) / PullAway;
    }

    /// <summary>Whether someone stands between a car and the line, so that it cannot come yet.</summary>
    static bool IsQueuedBehind(TrafficDriver driver, LaneLink link, float distance) =>
        Traffic.Cars.Any(car =>
        {
            const float Standing = 0.3f;
            if (!car.IsDriving || car.Driver == driver || car.Driver.Speed > Standing) return false;
            var course = car.Driver.Course;
            for (var i = 0; i < course.Count; i++)
            {
                if (course[i] is LaneLink its && its.From == link.From)
                    return course.DistanceTo(i) is > 0 and var ahead && ahead < distance;
            }
            return false;
        });
}
