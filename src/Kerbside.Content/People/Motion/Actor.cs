namespace Kerbside.Content;

/// <summary>Where a hand is at a moment, in the frame of its owner.</summary>
public delegate Vector3 Gesture(float seconds);

/// <summary>A person whom a scene directs: they glide from gesture to gesture, lean, and carry things.</summary>
public sealed class Actor : Component
{
    const float Sharpness = 8, AtRest = 0.01f;

    readonly Animator animator;
    readonly Figure figure;
    readonly Hand[] hands;
    float lean;

    Actor(Animator animator)
    {
        this.animator = animator;
        figure = animator.Entity.GetInChildren<Figure>(includeInactive: true)!;
        figure.StaysJointed = true;
        hands = [Left, Right];
    }

    public Hand Left { get; } = new(Limb.LeftHand);
    public Hand Right { get; } = new(Limb.RightHand);
    public Animator Animator => animator;

    /// <summary>Degrees forward, on top of the way they stand or sit.</summary>
    public float Lean { get; set; }

    /// <summary>Add the person's other components first: what an actor's hands do overrules them.</summary>
    public static Actor Playing(Animator person) => person.Entity.Add(new Actor(person));

    public static Actor Standing(PersonLook look, Pose pose) => Playing(People.Standing(look, pose));

    /// <summary>Holds a hand on a point of the world.</summary>
    public Gesture Touching(Func<Vector3> point) => _ => Transform.PointToLocal(point());

    /// <summary>A null gesture lets that arm hang.</summary>
    public void Act(Gesture? right = null, Gesture? left = null, float lean = 0) =>
        (Right.Gesture, Left.Gesture, Lean) = (right, left, lean);

    protected override void OnStarted() => animator.ReachingLimbs += Perform;

    protected override void OnAfterFrame()
    {
        foreach (var hand in hands) hand.Carried?.Transform.Position = animator.Limbs[hand.Limb].End.Position;
    }

    void Perform()
    {
        lean = Maths.Damp(lean, Lean, Sharpness / 2, Clock.Delta);
        if (Display.IsWatched) figure.Trunk.LocalRotation *= Rotations.About(Vector3.UnitX, lean);
        foreach (var hand in hands) hand.Move(animator);
    }

    /// <summary>One hand and what it is doing.</summary>
    public sealed class Hand(Limb limb)
    {
        Vector3 point;
        float weight;

        public Limb Limb => limb;
        public Gesture? Gesture { get; set; }

        /// <summary>Kept at the hand, turned as its own parent has it.</summary>
        public Entity? Carried { get; set; }

        internal void Move(Animator animator)
        {
            if (Gesture is null && weight == 0) return;
            if (Gesture?.Invoke(Clock.Time) is { } wanted)
                point = weight == 0 ? wanted : Maths.Damp(point, wanted, Sharpness * 1.5f, Clock.Delta);
            weight = Maths.Damp(weight, Gesture is null ? 0 : 1, Sharpness, Clock.Delta);
            if (Gesture is null && weight < AtRest) weight = 0;
            RaiseElbow(animator.Limbs[limb], animator.Transform);
            animator.Reach(limb, new Pose(animator.Transform.PointToWorld(point)), weight);
        }

        /// <summary>The elbow trails behind a low hand, and comes out in front under a high one.</summary>
        void RaiseElbow(LimbChain arm, Transform body)
        {
            const float Low = -0.15f, High = 0.1f;
            var raised = Maths.Fraction(Low, High, point.Y - body.PointToLocal(arm.Root.Position).Y);
            arm.BendsTowards = arm.BendsTowards with { Z = float.Lerp(-0.6f, 0.8f, raised) };
        }
    }
}
