namespace Kerbside.Content;

/// <summary>
/// How someone sits on or stands over a machine: where the hips are, and how far the trunk leans forward.
/// </summary>
readonly record struct Mount(Vector3 Hips, float Lean);

/// <summary>
/// A person's visible body. Near a camera it is jointed and posed by the animator; further off someone on foot is a
/// single frozen mesh, and nothing is posed.
/// </summary>
sealed class Figure : Component
{
    public const float VisibleWithin = 150;

    const float JointedWithin = 24, EffortSharpness = 9, LongestStep = 1;

    /// <summary>People break into a full run well below the top speed that the animator's value stands for.</summary>
    const float RunEagerness = 4;

    readonly Skeleton skeleton;
    readonly Animator animator;
    readonly Mount? mount;
    readonly PersonMeshes? meshes;
    readonly Model[] pieces = [];
    readonly Model frozen = new() { Enabled = false, Details = [new(VisibleWithin, null)] };
    readonly float scale;
    readonly float quirk = Dice.Value;
    Stride stride;
    Vector3 lastPosition;

    /// <summary>For someone whose gestures have to be read from afar.</summary>
    public bool StaysJointed { get; set; }

    public Transform Trunk => skeleton.Trunk;

    /// <summary>Gives a person's entity a body, and an animator that poses it.</summary>
    public static Animator AddTo(Entity person, PersonLook look, Mount? mount = null)
    {
        var (animator, body) = (person.Add(new Animator()), person.AddChild("Figure"));
        body.Add(new Figure(body, look, animator, mount));
        return animator;
    }

    Figure(Entity body, PersonLook look, Animator animator, Mount? mount)
    {
        (this.animator, this.mount, scale) = (animator, mount, look.Height / Skeleton.StandardHeight);
        body.Transform.LocalScale = new Vector3(scale);
        skeleton = new Skeleton(body, look);
        skeleton.HandLimbsTo(animator);
        stride = new Stride(quirk, Effort: 0, Run: 0);
        animator.Pose = _ => Pose();
        Pose();
        if (!Display.IsWatched) return;

        meshes = PersonMeshes.Of(look);
        body.Add(frozen);
        pieces = [.. skeleton.Bones.Select(piece => piece.Joint.Entity.Add(new Model(meshes.Fine(piece.Bone))
        {
            Details = [new(JointedWithin, meshes.Coarse(piece.Bone)), new(VisibleWithin, null)],
        }))];
    }

    protected override void OnFrame()
    {
        if (mount is not null) return;
        Step();
        var isFar = meshes is null
            || (!StaysJointed && DistanceToCamera() > JointedWithin * Quality.Profile.DetailReach);
        if (isFar) frozen.Mesh = meshes?.Frozen(stride);
        if (isFar == frozen.Enabled) return;
        frozen.Enabled = isFar;
        foreach (var piece in pieces) piece.Enabled = !isFar;
    }

    void Step()
    {
        var position = Transform.Position;
        var covered = Math.Min(Vector3.Distance(position, lastPosition), LongestStep);
        var run = Maths.Saturate(animator.Number(QVXNPCPedestrian.HorizontalParameter) * RunEagerness);
        var effort = animator.Number(QVXNPCPedestrian.VerticalParameter);
        lastPosition = position;
        stride = new Stride(
            (stride.Phase + covered / (stride.Length * scale)) % 1,
            Maths.Damp(stride.Effort, effort, EffortSharpness, Clock.Delta),
            Maths.Damp(stride.Run, run, EffortSharpness, Clock.Delta));
    }

    void Pose()
    {
        if (mount is var (hips, lean)) Gait.Mounted(skeleton, hips / scale, lean);
        else if (!frozen.Enabled) Gait.OnFoot(skeleton, stride, breath: float.SinPi(Clock.Time / 2 + 2 * quirk));
    }

    float DistanceToCamera()
    {
        var nearest = float.MaxValue;
        foreach (var camera in Camera.All)
            nearest = Math.Min(nearest, Vector3.Distance(camera.Transform.Position, lastPosition));
        return nearest;
    }
}
