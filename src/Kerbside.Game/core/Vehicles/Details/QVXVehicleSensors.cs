/*
 * Casts three rays from each end of the car on a physics step and turns each hit into lamps and,
 * when reversing, beeps. Sensors clears the display, then SenseFrom casts the rays of one end and
 * passes hits to DrawSensorLine. The nearest distance behind sets the pace of the beeper.
 */
using static Kerbside.Game.QVXSensorsDisplay;

namespace Kerbside.Game;

/// <summary>Parking sensors: three short rays from each end of the car, which light the lamps of the display.</summary>
public sealed class QVXVehicleSensors : Component
{
    const float SecondsBetweenBeepsPerMetre = 0.35f, FastestBeeps = 0.12f;

    /// <summary>Where the rays start, in this entity's own frame. Taken from the body at the start.</summary>
    public Vector3 frontSensorPosition = new(0, 0, 0.5f), rearSensorPosition = new(0, 0, 0.5f);

    public float sideSensorAngledPositon = 0.6f;
    public float sideSensorAngle = 30;
    public float sensorLenght = 2;
    public float secondStepDistance = 1;
    public float thirdStepDistance = 0.5f;
    public required Collider bodyCollider;

    /// <summary>Beeps while the car backs towards something.</summary>
    public SoundSource? beeper;

    QVXSensorsDisplay? sensorsDisplay;
    VehicleController? car;
    double lastBeep;

    public void Sensors()
    {
        // Cleared first, because DrawSensorLine only lights lamps and would leave those of an
        // obstacle now gone.
        sensorsDisplay?.TurnOffAllSensors();
        SenseFrom(frontSensorPosition, Position.Front);
        var behind = SenseFrom(rearSensorPosition, Position.Rear);

        // Closer means faster: 1 m gives 0.35 s between beeps, and 0.2 m would give 0.07 but is
        // held at 0.12. With nothing behind, the gap is infinite and the test below always
        // returns.
        var gap = MathF.Max(FastestBeeps, behind * SecondsBetweenBeepsPerMetre);
        if (car is not { direction: < 0, speed: > 0.5f } || Clock.Elapsed - lastBeep < gap) return;
        lastBeep = Clock.Elapsed;
        beeper?.Play();
    }

    /// <summary>
    /// Lights the bar from the far row inwards. With the default steps, a hit at 1.5 m lights
    /// Third, 0.8 m adds Second and 0.4 m lights all three.
    /// </summary>
    public void DrawSensorLine(RayHit hit, Vector3 start, Side side, Position position)
    {
        var distance = Vector3.Distance(start, hit.Point);
        sensorsDisplay?.SendToDisplay(position, Row.Third, side);
        if (distance <= secondStepDistance) sensorsDisplay?.SendToDisplay(position, Row.Second, side);
        if (distance <= thirdStepDistance) sensorsDisplay?.SendToDisplay(position, Row.First, side);
    }

    protected override void OnCreated()
    {
        // Inactive displays are searched too, so one that is hidden at creation is still found.
        sensorsDisplay = Scenes.Find<QVXSensorsDisplay>(includeInactive: true);
        car = Entity.GetInParents<VehicleController>();
    }

    protected override void OnStarted()
    {
        // Measured in this entity's frame, so the largest and smallest Z are the body's two ends.
        var body = bodyCollider.BoundsIn(Transform.Pose);
        frontSensorPosition = new Vector3(0, 0, body.Max.Z);
        rearSensorPosition = new Vector3(0, 0, body.Min.Z);
    }

    protected override void OnPhysicsStep()
    {
        // There is one display, and it is the player's.
        if (VehicleSceneManager.activePlayerCar is not { } players || players == car) Sensors();
    }

    /// <summary>Gives the distance to the nearest thing sensed, or infinity.</summary>
    float SenseFrom(Vector3 offset, Position end)
    {
        var pose = Transform.Pose.Shifted(up: offset.Y, forward: offset.Z);
        var nearest = float.PositiveInfinity;
        for (var side = Side.Left; side <= Side.Right; side++)
        {
            var outwards = (int)side - (int)Side.Center;
            var angle = outwards * sideSensorAngle;
            // Shifted before turning, so the offset runs across the car and not across the ray.
            // Subtracting from 180 mirrors the fan: at 30 degrees the right ray is turned 30 in
            // front and 150 behind.
            var ray = pose.Shifted(right: outwards * sideSensorAngledPositon)
                .Turned(end == Position.Front ? angle : 180 - angle);
            // The car's own colliders must not count as obstacles. Without a controller, the body
            // collider's entity is ignored instead.
            var ownCar = car?.Entity ?? bodyCollider.Entity;
            if (!Physics.CastRay(ray.Position, ray.Forward, sensorLenght, out var hit, ignore: ownCar)) continue;
            DrawSensorLine(hit, ray.Position, side, end);
            nearest = MathF.Min(nearest, hit.Distance);
        }
        return nearest;
    }
}
