/*
 * Turns a course and a list of manoeuvres into held and tapped keys, one Step a frame, which
 * DriveUntil repeats until its condition holds or time runs out. Step first updates the progress
 * that the rest measures from; backing off from an impasse or a planned reverse then takes over
 * the keys and ends the step. Otherwise the wanted speed is the least that road, halts and traffic
 * allow, and DrivingHands turns it and a steering point into keys. Halts ahead and those being
 * braked for are remembered between steps.
 */
namespace Kerbside.Playtest;

/// <summary>
/// Drives the player's car along any line with the keyboard. It slows for bends and for whatever is in its way; all
/// else is in the manoeuvres that it is given, such as those of <see cref="HighwayCode"/>.
/// </summary>
sealed class Autopilot
{
    const float HardestBraking = 5.5f, ShortOfHalt = 0.8f, Overshoot = 2.5f, Standing = 0.3f;
    const float GapToObstacle = 2.5f, HeadwaySeconds = 0.9f, SurveyStep = 2;
    const float KmhPerMs = VehicleController.KmhPerMetreASecond;

    readonly Player player;
    readonly Course course;
    readonly Manoeuvre[] conduct;
    readonly List<Halt> haltsAhead;
    readonly HashSet<Halt> brakingFor = [], stoodAt = [];
    readonly Lookout lookout;
    readonly DrivingHands hands;
    readonly RouteProgress progress;
    readonly Impasse impasse;
    BackUp? backUp;
    string heldBy = "nothing";

    public Autopilot(Player player, RoadLine route, IEnumerable<Manoeuvre> manoeuvres)
    {
        (this.player, conduct) = (player, [.. manoeuvres]);
        // Manoeuvres give their places in metres along the route, but Along and Nose run along the
        // course, so such places go through FromRoute before they are compared.
        course = new Course(route, conduct);
        haltsAhead = [.. conduct.OfType<Halt>()];
        lookout = new Lookout(course.Line, [.. conduct.OfType<Disregard>().Select(ignored => ignored.Thing)]);
        hands = new DrivingHands(player);
        impasse = new Impasse(course.Line);
        progress = new RouteProgress(course.Line);
    }

    /// <summary>Where no <see cref="Pace"/> says otherwise.</summary>
    public float Kmh { get; init; } = 50;

    /// <summary>The sideways pull that it accepts in bends, in metres a second squared.</summary>
    public float Cornering { get; init; } = 2.6f;

    /// <summary>How hard it plans to brake, likewise.</summary>
    public float Braking { get; init; } = 2.6f;

    /// <summary>Metres along its course.</summary>
    public float Along => progress.Along;

    public bool HasArrived => Along >= course.Line.Length - 1;

    /// <summary>The furthest that it has strayed from its course, in metres.</summary>
    public float WorstDrift { get; private set; }

    float Nose => Along + (Car.rigidbody.Extent?.Max.Z ?? 0);

    /// <summary>A driver who keeps the rules of the road.</summary>
    public static Autopilot Lawful(Player player, RoadRoute route) => new(player, route.Path, HighwayCode.For(route));

    /// <param name="what">Completes "Did not reach …".</param>
    public void DriveUntil(Func<bool> isDone, string what, float withinSeconds = 420)
    {
        for (var deadline = Clock.RealElapsed + withinSeconds; !isDone(); player.Frames())
        {
            if (Clock.RealElapsed > deadline)
                player.Fail($"Did not reach {what}: at {Along:0} of {course.Line.Length:0} m, held by {heldBy}.");
            if (VehicleSceneManager.activePlayerCar is not null) Step();
        }
        player.ReleaseAll();
    }

    /// <summary>Sets the keys for the coming frame.</summary>
    public void Step()
    {
        const float LeastLead = 3.6f, LeadSeconds = 0.5f;
        var (position, speed) = (Car.Transform.Position, Math.Max(0, Car.ForwardSpeed));
        progress.Follow(position);
        WorstDrift = Math.Max(WorstDrift, MathF.Abs(course.Line.OffsetOf(position.Plan(), Along)));

        if (impasse.IsBackingOff)
        {
            hands.Reverse();
            return;
        }
        if (IsBackingUp()) return;
        // Braking distance plus a second's travel and 12 m: at 10 m/s, 19 + 10 + 12 = 41 m.
        var sight = speed * speed / (2 * Braking) + speed + 12;
        heldBy = "nothing";
        hands.SteerFor(Car, course.Line.PointAt(Along + LeastLead + speed * LeadSeconds, impasse.SwerveAt(Along)));
        // The order of evaluation matters to heldBy: FollowingSpeed runs last, so a body in the
        // way is named in preference to a halt.
        hands.Pedal(Car, Math.Min(RoadSpeed(sight), Math.Min(HaltSpeed(speed, sight), FollowingSpeed(speed, sight))));
        hands.Press(WantedKey());
    }

    bool IsBackingUp()
    {
        // Starts when the nose is within 2.5 m of the place and the car has all but stopped, then
        // stays in the field until it is done. One whose Until already holds is dropped in the
        // same frame, so a finished one does not start again.
        backUp ??= conduct.OfType<BackUp>().FirstOrDefault(
            due => MathF.Abs(course.FromRoute(due.At) - Nose) < Overshoot && Car.ForwardSpeed < Standing);
        if (backUp?.Until() == true) backUp = null;
        if (backUp is not null) hands.ReverseTowards(Car, backUp.Towards);
        return backUp is not null;
    }

    /// <summary>
    /// The speed now from which planned braking reaches the given speed after the distance: to stop
    /// in 20 m, √(2 × 2.6 × 20) = 10.2 m/s.
    /// </summary>
    float SlowingTo(float speed, float distance) => MathF.Sqrt(speed * speed + 2 * Braking * Math.Max(0, distance));

    bool Covers(float from, float to, float along) => along >= course.FromRoute(from) && along <= course.FromRoute(to);

    /// <summary>
    /// Samples the road every 2 m and takes the lowest speed from which each sample's own limit can
    /// still be met, a step early. Where paces overlap, the last in the list wins. A straight has
    /// no curvature, so its bend speed is infinite and the pace alone counts.
    /// </summary>
    float RoadSpeed(float sight)
    {
        var least = float.MaxValue;
        for (var ahead = 0f; ahead < sight; ahead += SurveyStep)
        {
            var kmh = Kmh;
            foreach (var manoeuvre in conduct)
            {
                if (manoeuvre is Pace pace && Covers(pace.From, pace.To, Along + ahead)) kmh = pace.Kmh;
            }
            var inBend = MathF.Sqrt(Cornering / MathF.Abs(course.Line.CurvatureAt(Along + ahead, over: 6)));
            least = Math.Min(least, SlowingTo(Math.Min(kmh / KmhPerMs, inBend), ahead - SurveyStep));
        }
        return least;
    }

    float HaltSpeed(float speed, float sight)
    {
        // A halt it never braked for is dropped once the nose passes it; one it did brake for
        // stays for another 2.5 m, so that stopping slightly over the line still counts as waiting
        // there.
        haltsAhead.RemoveAll(halt => Nose > course.FromRoute(halt.At) + (brakingFor.Contains(halt) ? Overshoot : 0));
        var least = float.MaxValue;
        foreach (var halt in haltsAhead)
        {
            var distance = course.FromRoute(halt.At) - Nose;
            if (distance > sight) continue;
            if (speed < Standing && distance < Overshoot) stoodAt.Add(halt);
            if ((!halt.IsFullStop || stoodAt.Contains(halt)) && halt.Until()) brakingFor.Remove(halt);
            else if (speed * speed <= 2 * HardestBraking * distance) brakingFor.Add(halt);
            if (!brakingFor.Contains(halt)) continue;
            least = Math.Min(least, distance < 2 * ShortOfHalt ? 0 : SlowingTo(0, distance - ShortOfHalt - speed / 3));
            heldBy = $"a halt at {halt.At:0} m";
        }
        return least;
    }

    float FollowingSpeed(float speed, float sight)
    {
        var seen = lookout.FirstInTheWay(Car, Nose, sight + speed, impasse.SwerveAt(Along));
        // Told on every call, with null when nothing is within 5 m, so that the watch also learns
        // when the way is free.
        impasse.Watch(Car, Along, seen is { Gap: < 2 * GapToObstacle } ? seen.Value.Body : null);
        if (seen is not var (body, gap, itsSpeed)) return float.MaxValue;
        heldBy = body.Entity.Name;
        var spare = gap - GapToObstacle - speed * HeadwaySeconds;
        // At 10 m/s behind a car doing 8, a 20 m gap leaves 8.5 m spare and allows 10.4 m/s; an 8
        // m gap is 3.5 m short and allows 4.5.
        return spare > 0 ? SlowingTo(itsSpeed, spare) : Math.Max(0, itsSpeed + spare);
    }

    /// <summary>
    /// Yields one key at a time: a due KeyPress goes before the indicators, and null means that
    /// they already show what is wanted.
    /// </summary>
    Key? WantedKey()
    {
        foreach (var manoeuvre in conduct)
        {
            if (manoeuvre is KeyPress press && press.When()) return press.Key;
        }
        var side = conduct.OfType<Signal>().FirstOrDefault(signal => Covers(signal.From, signal.To, Along))?.Side;
        if (Car.indicators == (side ?? VehicleController.Indicators.Off)) return null;

        // The key of the indicator that is on also switches it off.
        return (side ?? Car.indicators) switch
        {
            VehicleController.Indicators.Left => Key.Q,
            VehicleController.Indicators.Right => Key.E,
            _ => null,
        };
    }
}
