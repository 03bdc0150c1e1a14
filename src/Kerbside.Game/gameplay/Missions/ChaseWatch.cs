namespace Kerbside.Game;

/// <summary>
/// The chase's rules beside its driver's: the street is kept clear while the intro's cars set off, the runner is kept
/// within reach during the pursuit, and once he is caught both cars are held still.
/// </summary>
public sealed class ChaseWatch : Component
{
    const float ArrestSetRadius = 30, SecondsBetweenLooks = 2, OutOfSight = 90, Sunk = 3;

    public required QVXPoliceChaseLevelController chase;
    public required StuntCar runner;

    /// <summary>His route round the level, which leads back to where he went astray.</summary>
    public required AIWaypointRoute lap;

    public required RouteNavigator navigator;

    /// <summary>Where the intro's cars set off.</summary>
    public required Vector3 start;

    double nextLookAt;
    bool isHeld;

    /// <summary>Raised at the first step after the runner is caught.</summary>
    public event Action? Caught;

    static VehicleController Police => VehicleSceneManager.activePlayerCar!;

    protected override void OnPhysicsStep()
    {
        // The intro's cars set off while the screen is still black, before the level has cleared the street.
        if (!chase.isInPursuit) TrafficSystem.ClearTrafficOnArea(start, float.PositiveInfinity);
        else if (Clock.Elapsed >= nextLookAt) KeepRunnerInReach();
        if (!chase.isChasedCarBusted) return;

        // Or a lorry that has stopped beside them would fill the picture.
        TrafficSystem.ClearTrafficOnArea(runner.Transform.Position, ArrestSetRadius);
        if (!isHeld)
        {
            isHeld = true;
            Caught?.Invoke();
        }
        runner.Pace = 0;
        Police.brakeInput = runner.Car.brakeInput = 1;
    }

    /// <summary>Shows the way to him once he is out of sight, and fetches him back from the sea.</summary>
    void KeepRunnerInReach()
    {
        nextLookAt = Clock.Elapsed + SecondsBetweenLooks;
        var (place, onLap) = (runner.Transform.Position, lap.PoseAt(runner.Driver.waypointIndex));
        if (place.Y < onLap.Position.Y - Sunk)
            VehicleSceneManager.Transport(runner.Car, onLap.Position, onLap.Rotation);
        if (Vector3.Distance(place, Police.Transform.Position) > OutOfSight)
            navigator.SetTargetPoint(place);
        else
            navigator.Clear();
    }
}
