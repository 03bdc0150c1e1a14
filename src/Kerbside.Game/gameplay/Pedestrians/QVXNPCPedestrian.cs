/*
 * Dresses and animates a pedestrian, while the PathMover on the same entity does the moving.
 * OnCreated finds the mover and the animator, and OnStarted creates the prop that the flags ask
 * for. Each physics step then turns the mover's speed into animator numbers, and HoldProp places
 * the limbs whenever the animator raises ReachingLimbs.
 */
namespace Kerbside.Game;

/// <summary>
/// Someone whom a <see cref="PathMover"/> carries: walks or runs by its speed, and holds on to a prop.
/// </summary>
public sealed class QVXNPCPedestrian : Component
{
    public const string UmbrellaAsset = "Pedestrians/Umbrella", ScooterAsset = "Pedestrians/Scooter";
    public const string VerticalParameter = "vertical", HorizontalParameter = "horizontal";

    const float MensUmbrellaShift = 0.1f;

    public enum Genre { Male, Female }

    public bool hasUmbrelaOn;
    public bool isScooterOn;
    public Genre genre;
    public QVXNPCPedestrianUmbrella? umbrella;
    public QVXNPCPedestriansScooter? scooter;
    public PathMover? pathMover;
    public Animator? animator;
    public float vertical, horizontal;
    public float minSpeedToRun = 2, maxSpeedToRun = 5;

    public void StartMove() => pathMover?.StartMove();

    public void StopMove() => pathMover?.Stop();

    public void FixUmbrellaPosition()
    {
        // Adds to the present position, so each further call shifts the umbrella by another 0.1.
        if (genre == Genre.Male) umbrella?.Transform.Position += Vector3.UnitX * MensUmbrellaShift;
    }

    protected override void OnCreated()
    {
        (pathMover, animator) = (Entity.Get<PathMover>(), Entity.Get<Animator>());
        animator?.ReachingLimbs += () => HoldProp(animator);
    }

    protected override void OnStarted()
    {
        // The umbrella wins when both flags are set, and no scooter is made.
        if (hasUmbrelaOn)
        {
            umbrella = Assets.Load<Template>(UmbrellaAsset)?.Create(Entity).Get<QVXNPCPedestrianUmbrella>();
            umbrella?.SetRandomColor();
            FixUmbrellaPosition();
        }
        else if (isScooterOn)
        {
            scooter = Assets.Load<Template>(ScooterAsset)?.Create(Entity).Get<QVXNPCPedestriansScooter>();
        }
    }

    protected override void OnPhysicsStep()
    {
        var moving = pathMover is { IsMoving: true, IsPaused: false };
        var speed = moving ? pathMover!.Speed : 0;
        vertical = moving ? 1 : 0;
        // Zero up to minSpeedToRun, then linear: with limits of 2 and 5, a speed of 3.5 gives 0.5.
        // It isn't capped, so a speed of 8 gives 2.
        horizontal = speed > minSpeedToRun ? (speed - minSpeedToRun) / (maxSpeedToRun - minSpeedToRun) : 0;
        animator?.SetNumber(VerticalParameter, vertical);
        animator?.SetNumber(HorizontalParameter, horizontal);
    }

    void HoldProp(Animator limbs)
    {
        if (hasUmbrelaOn && umbrella is not null)
        {
            if (umbrella.grabPoint is { } handle) Grab(Limb.RightHand, handle);
        }
        else if (scooter is null)
        {
            // Also reached when an umbrella was wanted but could not be created.
            limbs.Relax(Limb.RightHand);
        }
        else if (scooter is
        {
            RightHandGrabPoint: { } rightHand, LeftHandGrabPoint: { } leftHand,
            RightFootGrabPoint: { } rightFoot, LeftFootGrabPoint: { } leftFoot,
        })
        {
            // This pass still bends the limbs; the rider then keeps that pose.
            limbs.Enabled = false;
            Grab(Limb.RightHand, rightHand);
            Grab(Limb.LeftHand, leftHand);
            Grab(Limb.RightFoot, rightFoot);
            Grab(Limb.LeftFoot, leftFoot);
        }

        void Grab(Limb limb, Transform point) => limbs.Reach(limb, point.Pose, positionWeight: 1, rotationWeight: 1);
    }
}
