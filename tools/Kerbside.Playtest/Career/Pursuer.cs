/*
 * Drives the player's car after the runner in a chase level until the caller's condition holds.
 * Each frame Step steers and works the pedals, while Decide renews the wanted speed and the survey
 * of gaps only on some frames. Between those looks Step acts on the last values, which gives the
 * slow reactions.
 */
namespace Kerbside.Playtest;

/// <summary>Chases the runner on the keys, as an ordinary player would: no handbrake, and slow to react.</summary>
sealed class Pursuer(Player player, QVXPoliceChaseLevelController chase)
{
    const float TopSpeed = 27, Cornering = 4.5f, Braking = 4.5f, Eagerness = 0.5f;
    const int FramesToReact = 15;

    readonly DrivingHands hands = new(player);
    readonly GapFinder gaps = new(-3.6f, 0, -7.6f);
    readonly AIWaypointRoute lap = chase.chaseCarWaypoints;
    float wantedSpeed, aside, stuckFor;

    /// <summary>How far it keeps behind the fleeing runner, centre to centre. Too little rams him.</summary>
    public float Following { get; init; } = 14;

    public void DriveUntil(Func<bool> isDone, string what)
    {
        var frame = 0;
        player.WaitUntil(() =>
        {
            // True on frames 0, 15, 30 and so on; frame 0 counts, so a speed is chosen before the
            // first pedalling.
            Step(isLooking: frame++ % FramesToReact == 0);
            return isDone();
        }, what, withinSeconds: 240);
        player.ReleaseAll();
    }

    void Step(bool isLooking)
    {
        const float StuckAfter = 2, BackedOffAfter = 4.5f, SwervingSpeed = 4;
        var position = Car.Transform.Position;
        var here = Enumerable.Range(0, lap.Waypoints.Count)
            .MinBy(i => Vector3.DistanceSquared(lap[i].Position, position));
        if (isLooking) Decide(here);

        var isStuck = stuckFor > StuckAfter || (Car.speed < 2 && wantedSpeed > 2);
        // Time spent slow builds up to 2 seconds, then reversing keeps the count running until
        // 4.5, when it drops to 0 and the chase resumes.
        stuckFor = isStuck && stuckFor < BackedOffAfter ? stuckFor + Player.FrameTime : 0;
        if (stuckFor > StuckAfter)
        {
            hands.Reverse();
            return;
        }
        aside = Maths.Approach(aside, gaps.Aside, SwervingSpeed * Player.FrameTime);
        var aim = here + (int)((8 + Car.ForwardSpeed * 0.6f) / AIWaypointRoute.Spacing);
        hands.SteerFor(Car, lap.PoseAt(aim).Shifted(right: aside).Position);
        hands.Pedal(Car, wantedSpeed);
    }

    void Decide(int here)
    {
        const float Alongside = 6, Creeping = 4;
        const int WaypointsInSight = 25;
        var runner = chase.chasedCar!;
        gaps.Survey(Car, lap, here + 1, disregarded: runner.rigidbody);

        var lead = Vector3.Distance(runner.Transform.Position, Car.Transform.Position);
        var gap = lead - (runner.indicators == VehicleController.Indicators.All ? Alongside : Following);
        wantedSpeed = Math.Clamp(runner.ForwardSpeed + gap * Eagerness, 0, TopSpeed);
        // With no room the limit is still 4, so the car creeps on; 50 m of room allows 15.
        wantedSpeed = Math.Min(wantedSpeed, Math.Max(Creeping, MathF.Sqrt(Braking * gaps.Room)));
        for (var ahead = 0; ahead < WaypointsInSight; ahead++)
        {
            var turn = Vector3.Distance(lap.RightAt(here + ahead), lap.RightAt(here + ahead + 1));
            var bend = turn / AIWaypointRoute.Spacing;
            var room = Math.Max(0, ahead - 2) * AIWaypointRoute.Spacing;
            // The speed the bend allows, raised by what braking can shed before it: a bend of 0.05
            // gives 9.5 at once, or 16.4 with 20 m to go. A straight divides by zero, giving
            // infinity and so no limit.
            wantedSpeed = Math.Min(wantedSpeed, MathF.Sqrt(Cornering / bend + 2 * Braking * room));
        }
    }
}
