namespace Kerbside.Driving;

/// <summary>
/// A drivable car. This part is its state and its cycle: the driver's inputs are read before any OnPhysicsStep and
/// acted on after the last, so that any component can overrule them for a step by writing them.
/// </summary>
public sealed partial class VehicleController : Component
{
    public const float KmhPerMetreASecond = 3.6f;

    /// <summary>On the root of every car that a player can drive.</summary>
    public const string Tag = "Player";

    public enum Indicators { Off, Right, Left, All }

    /// <summary>From 0 to 1. The throttle drives the car in its direction; the brake only slows it.</summary>
    public float throttleInput, brakeInput, handbrakeInput, boostInput, clutchInput;

    /// <summary>From -1, full left, to 1.</summary>
    public float steerInput;

    /// <summary>The share of the throttle that reaches the engine.</summary>
    public float fuelInput = 1;

    public bool canControl = true;

    /// <summary>Something other than this machine's player writes the inputs.</summary>
    public bool externalControl;

    /// <summary>The player's throttle or steering says how far by itself, and needs no easing in.</summary>
    internal bool IsThrottleAnalogue { get; set; }

    internal bool IsSteeringAnalogue { get; set; }

    public bool engineRunning;
    public float engineRpm;

    /// <summary>Counted from 0.</summary>
    public int currentGear;

    /// <summary>1 forwards, -1 in reverse.</summary>
    public int direction = 1;

    public bool neutralGear;
    public bool changingGear;
    public bool lowBeamOn;
    public bool highBeamOn;
    public Indicators indicators;

    readonly PlayerDriver player;
    readonly DrivingAids aids;
    readonly Drivetrain drivetrain;
    SprungChassis? chassis;
    bool started;
    int stepsSinceTransport = 2;

    static VehicleController() => GameLoop.ResetBetweenRuns(() => OnPlayerCarSpawned = null);

    public VehicleController()
    {
        player = new PlayerDriver(this);
        aids = new DrivingAids(this);
        drivetrain = new Drivetrain(this);
        Steering = new VehicleSteering(this);
        Engine = new VehicleEngine(this);
        Gearbox = new VehicleGearbox(this);
    }

    /// <summary>Raised at the end of the frame in which a car is enabled, unless externally controlled.</summary>
    public static event Action<VehicleController>? OnPlayerCarSpawned;

    /// <summary>Raised when the body hits something.</summary>
    public event Action<Contact>? Collided;

    public Body rigidbody => field ??= Entity.Require<Body>();
    public VehicleSteering Steering { get; }
    public VehicleEngine Engine { get; }
    public VehicleGearbox Gearbox { get; }
    public VehicleTrailer? Trailer { get; internal set; }

    /// <summary>A trailer is hitched, or waits close by.</summary>
    internal bool IsByTrailer { get; set; }

    /// <summary>In km/h, whichever way the car moves.</summary>
    public float speed => rigidbody.Velocity.Length() * KmhPerMetreASecond;

    /// <summary>In metres a second along the car's nose; negative when it rolls backwards.</summary>
    public float ForwardSpeed => Vector3.Dot(rigidbody.Velocity, rigidbody.Pose.Forward);

    /// <summary>Degrees between where the car points and where its tail goes, positive to the right.</summary>
    public float SlipAngle => aids.SlipAngle;

    /// <summary>How hard the worst tyre is skidding, from 0 to 1.</summary>
    public float Skid => MathF.Max(
        MathF.Max(frontLeftWheel.Skid, frontRightWheel.Skid), MathF.Max(rearLeftWheel.Skid, rearRightWheel.Skid));

    /// <summary>
    /// Put where it is by <see cref="VehicleSceneManager.Transport"/> no earlier than the last physics step, rather
    /// than driven there.
    /// </summary>
    public bool WasJustTransported => stepsSinceTransport < 2;

    /// <summary>Every wheel is on the ground.</summary>
    public bool IsOnItsWheels => Array.TrueForAll(allWheels, static wheel => wheel.IsGrounded);

    /// <summary>Runs from 0 to 1 over each blink. The lamps are lit in the first half.</summary>
    public float indicatorTimer { get; private set; }

    /// <summary>The car's solid colliders, its main hull first.</summary>
    public static List<Collider> GetColliders(Entity car) =>
        car.GetAllInChildren<Collider>().FindAll(collider => !collider.IsTrigger);

    public void StartEngine() => engineRunning = true;

    public void StopEngine() => engineRunning = false;

    public void ToggleEngine() => engineRunning = !engineRunning;

    /// <summary>Stops the car dead where it has been put: in first gear, engine idling, pedals up.</summary>
    internal void ComeToRest()
    {
        stepsSinceTransport = 0;
        rigidbody.Stop();
        throttleInput = brakeInput = steerInput = handbrakeInput = boostInput = 0;
        Gearbox.Select(direction: 1);
        Engine.Settle();
        foreach (var wheel in allWheels) wheel.Stop();
    }

    protected override void OnCreated()
    {
        chassis = new SprungChassis(rigidbody, allWheels);
        if (gears.Length == 0) InitGears();
        if (VehicleControllerSettings.runEngineAtStart) StartEngine();
    }

    protected override void OnEnabled()
    {
        rigidbody.StepBeginning += ReadDriver;
        rigidbody.Simulating += Simulate;
        if (started) AnnounceAtEndOfFrame();
    }

    protected override void OnStarted()
    {
        started = true;
        AnnounceAtEndOfFrame();
    }

    protected override void OnDisabled()
    {
        rigidbody.StepBeginning -= ReadDriver;
        rigidbody.Simulating -= Simulate;
    }

    protected override void OnFrame()
    {
        const float BlinksASecond = 1.4f;
        indicatorTimer = indicators == Indicators.Off ? 0 : (indicatorTimer + Clock.Delta * BlinksASecond) % 1;
    }

    protected override void OnContact(Contact contact) => Collided?.Invoke(contact);

    void AnnounceAtEndOfFrame()
    {
        if (externalControl) return;
        After(Wait.EndOfFrame, () =>
        {
            VehicleSceneManager.NoteSpawned(this);
            OnPlayerCarSpawned?.Invoke(this);
        });
    }

    void ReadDriver()
    {
        stepsSinceTransport = Math.Min(stepsSinceTransport + 1, 2);
        if (!externalControl) player.Step();
    }

    void Simulate()
    {
        rigidbody.CentreOfMass = centreOfMass.LocalPosition;
        aids.Observe();
        Steering.Step();
        Gearbox.Step();
        drivetrain.Step(aids.ThrottleAllowed);
        aids.Intervene();
        if (!rigidbody.IsKinematic) chassis!.Step(dragArea);
    }
}
