/*
 * Finds the car's PathMover and its waypoints on creation, and points the child colliders at
 * StopCar, which pauses the mover and blinks the indicators for the same time. Paint is applied at
 * the start. In each physics step the wheels are first rolled in proportion to the mover's speed,
 * then the front pair is eased towards the next waypoint.
 */
namespace Kerbside.Game;

/// <summary>
/// Dresses a car that a <see cref="PathMover"/> carries: paint, wheels, and a halt with hazards when touched.
/// </summary>
public sealed class QVXNPCVehicle : Component
{
    /// <summary>
    /// Turns distance per step into a share of SpinStep: at speed 10 and a delta of 0.02 s, 0.02 *
    /// 10 * 1.6 = 0.32 of it.
    /// </summary>
    const float speedMultiplier = 1.6f;
    const float StopSeconds = 10, HalfBlink = 0.5f;

    /// <summary>
    /// The target is always one such step beyond the wheel's present rotation, so the wheel keeps
    /// rolling and never arrives.
    /// </summary>
    static readonly Quaternion SpinStep = Rotations.About(Vector3.UnitX, 45);

    public bool generateRandomColor;
    public bool setCustomColor;
    public Color color = new(0.5f, 0.5f, 0.5f);
    public required Material material;
    public required Entity body;
    public int bodyPaintIndex = 1;
    public Transform? frontLeftWheel, frontRightWheel, rearLeftWheel, rearRightWheel;
    public Entity? rightIndicator, leftIndicator;
    public PathMover? pathMover;

    IReadOnlyList<Vector3> waypoints = [];
    Transform com = null!;
    List<QVXNPCCollider> npcColliders = [];

    public void StopCar()
    {
        ToggleHazzardLights(StopSeconds);
        pathMover?.Pause(StopSeconds);
    }

    public void ToggleHazzardLights(float time) => StartRoutine(BlinkHazards(time));

    public void SetRandomColor()
    {
        var rgb = SkiaSharp.SKColor.FromHsv(Dice.Range(0f, 360), Dice.Range(0f, 100), Dice.Range(0f, 100));
        // The cast packs the colour as ARGB, with the full alpha that FromHsv gives by default.
        color = Color.Hex((uint)rgb);
        SetCarColor(color);
    }

    public void SetCarColor(Color paint)
    {
        // The models of this car share one copy, so painting it leaves the material that was
        // passed in as it was.
        var painted = material.Copy();
        painted.Color = paint;
        foreach (var model in body.GetAllInChildren<Model>())
        {
            // Models with too few material slots are skipped, as they have no slot for the paint.
            if (bodyPaintIndex < model.Materials.Length) model.Materials[bodyPaintIndex] = painted;
        }
    }

    protected override void OnCreated()
    {
        FindPath();
        com = Entity.AddChild("COM").Transform;
        npcColliders = Entity.GetAllInChildren<QVXNPCCollider>();
        foreach (var collider in npcColliders) collider.onCollision = StopCar;
    }

    protected override void OnStarted()
    {
        // A random colour wins over a custom one; with neither flag set, the car keeps the
        // materials it came with.
        if (generateRandomColor) SetRandomColor();
        else if (setCustomColor) SetCarColor(color);
    }

    protected override void OnPhysicsStep()
    {
        // Looks again in each step until there is a mover, so one added after creation is still
        // found.
        if (pathMover is null) FindPath();
        if (pathMover is null || frontLeftWheel is null || frontRightWheel is null) return;
        if (rearLeftWheel is null || rearRightWheel is null) return;

        var rolls = pathMover is { IsMoving: true, IsPaused: false };
        var engineSpeed = rolls ? Clock.Delta * pathMover.Speed * speedMultiplier : 0;
        // Both wheels of an axle head for a target taken from the left one, which keeps the pair
        // together.
        var (frontRotation, rearRotation) = (frontLeftWheel.Rotation * SpinStep, rearLeftWheel.Rotation * SpinStep);
        Turn(rearLeftWheel, rearRightWheel, rearRotation, engineSpeed);
        Turn(frontLeftWheel, frontRightWheel, frontRotation, engineSpeed);

        var turnSpeed = Clock.Delta;
        // Steering goes on during a pause too. With a delta of 0.02 s the front wheels cover 2% of
        // the remaining angle in a step, so they ease round rather than snap.
        if (SteerRotation(pathMover.CurrentPoint) is { } steerRotation)
            Turn(frontLeftWheel, frontRightWheel, steerRotation, turnSpeed);
    }

    static void Turn(Transform left, Transform right, Quaternion towards, float fraction)
    {
        left.Rotation = Quaternion.Normalize(Quaternion.Slerp(left.Rotation, towards, Maths.Saturate(fraction)));
        right.Rotation = Quaternion.Normalize(Quaternion.Slerp(right.Rotation, towards, Maths.Saturate(fraction)));
    }

    /// <summary>Null for a car that stands on the very waypoint, which gives no direction.</summary>
    Quaternion? SteerRotation(int currentWaypointIndex)
    {
        const float OnTheSpot = 0.05f;
        if (waypoints.Count == 0) return null;
        // Clamped to stay inside the list: with 5 waypoints, index 4 gives 4 again, not 5.
        var nextIndex = Math.Min(currentWaypointIndex + 1, waypoints.Count - 1);
        var way = waypoints[nextIndex] - com.Position;
        return way.Length() < OnTheSpot ? null : Rotations.Facing(way);
    }

    void FindPath()
    {
        pathMover = Entity.Get<PathMover>();
        // Without a mover or a path the list is empty, and SteerRotation then gives null.
        waypoints = pathMover?.Path?.Waypoints ?? [];
    }

    IEnumerable<Wait> BlinkHazards(float time)
    {
        // Each pass lasts one second, so 10 seconds make ten blinks, and the last one leaves the
        // lamps off.
        for (; time > 0; time -= 2 * HalfBlink)
        {
            LightIndicators(true);
            yield return Wait.Seconds(HalfBlink);
            LightIndicators(false);
            yield return Wait.Seconds(HalfBlink);
        }
    }

    void LightIndicators(bool on)
    {
        rightIndicator?.Active = on;
        leftIndicator?.Active = on;
    }
}
