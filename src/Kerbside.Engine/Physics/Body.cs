using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Kerbside.Engine;

/// <summary>
/// Makes its entity and the colliders below it one moving thing. During a physics step the transform holds the
/// simulated pose; between steps it is blended for drawing. Writing the transform teleports a dynamic body and
/// drives a kinematic one.
/// </summary>
public sealed partial class Body : Component
{
    float mass = 1;
    bool kinematic;
    Vector3 centreOfMass;
    Vector3 velocityWhileOff;
    Vector3 spinWhileOff;

    /// <summary>Raised in each physics step before any OnPhysicsStep.</summary>
    public event Action? StepBeginning;

    /// <summary>Raised in each physics step after every OnPhysicsStep, just before the body is moved.</summary>
    public event Action? Simulating;

    public static Running<Body> All => Physics.Bodies;

    /// <summary>The box round its solid colliders, in the entity's own frame; null while it has none.</summary>
    public Bounds? Extent { get; private set; }

    /// <summary>In kilograms.</summary>
    public float Mass
    {
        get => mass;
        set
        {
            mass = value;
            UpdateMass();
        }
    }

    /// <summary>Follows its transform and pushes dynamic bodies without being pushed.</summary>
    public bool IsKinematic
    {
        get => kinematic;
        set
        {
            kinematic = value;
            Rigid?.MotionType = value ? MotionType.Kinematic : MotionType.Dynamic;
        }
    }

    /// <summary>In the entity's own frame.</summary>
    public Vector3 CentreOfMass
    {
        get => centreOfMass;
        set
        {
            if (centreOfMass == value) return;
            centreOfMass = value;
            if (Rigid is null) return;
            PlaceRigid(simulated);
            RebuildColliders();
        }
    }

    /// <summary>The solid box that is as hard to turn as this body. Null takes the colliders' extent.</summary>
    public Vector3? InertiaBox { get; init; }

    public float Friction { get; init; } = 0.5f;
    public float Bounciness { get; init; }

    /// <summary>The share of its spin that the body loses in a second.</summary>
    public float SpinDamping { get; init; } = 0.1f;

    /// <summary>Sweeps the body along its way each step, so that it cannot skip through a thin wall.</summary>
    public bool IsFast { get; init; }

    /// <summary>For a body whose owner works out its motion: it gets no gravity and never falls asleep.</summary>
    public bool IsSelfPropelled { get; init; }

    /// <summary>About the body's own axes, in kg m².</summary>
    public Vector3 Inertia { get; private set; } = Vector3.One;

    public Vector3 Velocity
    {
        get => Rigid is null ? velocityWhileOff : Rigid.Velocity;
        set
        {
            velocityWhileOff = value;
            Rigid?.Velocity = value;
        }
    }

    /// <summary>In radians a second, about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => Rigid is null ? spinWhileOff : Rigid.AngularVelocity;
        set
        {
            spinWhileOff = value;
            Rigid?.AngularVelocity = value;
        }
    }

    public Vector3 WorldCentreOfMass => Pose.PointToWorld(centreOfMass);

    internal RigidBody? Rigid { get; private set; }
    internal List<Collider> Colliders { get; private set; } = [];

    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - WorldCentreOfMass);

    /// <summary>Newtons, acting for one physics step.</summary>
    public void AddForceAt(Vector3 force, Vector3 point)
    {
        Physics.CatchUp();
        if (!kinematic) Rigid?.ApplyImpulse(force * Clock.PhysicsStep, point);
    }

    public void Stop() => Velocity = AngularVelocity = Vector3.Zero;

    protected override void OnEnabled()
    {
        Rigid = Physics.World.CreateRigidBody();
        Rigid.Tag = this;
        Rigid.Friction = Friction;
        Rigid.Restitution = Bounciness;
        Rigid.Damping = (0, Maths.Saturate(SpinDamping * Clock.PhysicsStep));
        Rigid.EnableCcd = IsFast;
        Rigid.AffectedByGravity = !IsSelfPropelled;
        if (IsSelfPropelled) Rigid.DeactivationTime = TimeSpan.MaxValue;
        IsKinematic = kinematic;
        (Velocity, AngularVelocity) = (velocityWhileOff, spinWhileOff);
        Teleport(Transform.Pose);
        UpdateMass();
        RebuildColliders();
        Physics.Bodies.Add(this);
    }

    protected override void OnDisabled()
    {
        Physics.Bodies.Remove(this);
        RebuildColliders();
        Physics.World.Remove(Rigid!);
        Rigid = null;
        Stop();
    }

    private protected override void ForgetRunningState() => (Rigid, Colliders) = (null, []);

    internal void UpdateMass()
    {
        if (Rigid is null) return;
        Extent = ExtentOfColliders();
        var size = InertiaBox ?? Extent?.Size ?? Vector3.One;
        var squared = size * size;
        Inertia = mass / 12 * new Vector3(squared.Y + squared.Z, squared.X + squared.Z, squared.X + squared.Y);
        Rigid.SetMassInertia(new JSymmetricMatrix(Inertia.X, 0, 0, Inertia.Y, 0, Inertia.Z), mass);
    }

    Bounds? ExtentOfColliders()
    {
        var bounds = Bounds.Empty;
        foreach (var collider in Colliders)
        {
            var own = collider.BoundsAt(Pose.Origin);
            bounds = bounds.Including(own.Min).Including(own.Max);
        }
        return Colliders.Count > 0 ? bounds : null;
    }

    void RebuildColliders()
    {
        while (Colliders.Count > 0) Colliders[^1].Rebuild();
        foreach (var collider in Entity.GetAllInChildren<Collider>()) collider.Rebuild();
    }
}
