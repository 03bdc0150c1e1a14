namespace Kerbside.Content;

enum Bone { Trunk, UpperArm, Forearm, Thigh, Shin, Foot }

/// <summary>The three joints of an arm or a leg. Its side is -1 on the left and 1 on the right.</summary>
sealed record Joints(Transform Upper, Transform Middle, Transform End, int Side);

/// <summary>The joints of a person of standard height. At rest the limbs hang straight down.</summary>
sealed class Skeleton
{
    public const float StandardHeight = 1.78f;
    public const float Thigh = 0.43f, Shin = 0.43f, Ankle = 0.07f, UpperArm = 0.28f, Forearm = 0.3f;
    public const float HipHeight = Thigh + Shin + Ankle;

    const float ShoulderHeight = 0.425f, HipWidth = 0.083f;

    public Skeleton(Entity figure, PersonLook look)
    {
        var hips = figure.AddChild("Hips", Vector3.UnitY * HipHeight);
        var trunk = hips.AddChild("Trunk");
        var shoulder = look.IsWoman ? 0.162f : 0.193f;
        (Hips, Trunk) = (hips.Transform, trunk.Transform);
        int[] sides = [-1, 1];
        Arms = [.. sides.Select(side => Limb(trunk, new(side * shoulder, ShoulderHeight, 0), UpperArm, Forearm, side))];
        Legs = [.. sides.Select(side => Limb(hips, new(side * HipWidth, 0, 0), Thigh, Shin, side))];
    }

    public Transform Hips { get; }
    public Transform Trunk { get; }
    public Joints[] Arms { get; }
    public Joints[] Legs { get; }

    /// <summary>Each piece of the body with the joint that it hangs from.</summary>
    public IEnumerable<(Bone Bone, Transform Joint)> Bones =>
    [
        (Bone.Trunk, Trunk),
        .. Arms.SelectMany(arm => new[] { (Bone.UpperArm, arm.Upper), (Bone.Forearm, arm.Middle) }),
        .. Legs.SelectMany(leg => new[] { (Bone.Thigh, leg.Upper), (Bone.Shin, leg.Middle), (Bone.Foot, leg.End) }),
    ];

    /// <summary>Lets the animator bend the limbs towards targets: elbows back and out, knees forward.</summary>
    public void HandLimbsTo(Animator animator)
    {
        static LimbChain Chain(Joints limb, Vector3 bend) =>
            new(limb.Upper, limb.Middle, limb.End, bend with { X = bend.X * limb.Side });

        Vector3 elbow = new(0.4f, -1, -0.6f), knee = new(0.1f, 0.3f, 1);
        animator.Limbs[Engine.Limb.LeftHand] = Chain(Arms[0], elbow);
        animator.Limbs[Engine.Limb.RightHand] = Chain(Arms[1], elbow);
        animator.Limbs[Engine.Limb.LeftFoot] = Chain(Legs[0], knee);
        animator.Limbs[Engine.Limb.RightFoot] = Chain(Legs[1], knee);
    }

    static Joints Limb(Entity parent, Vector3 at, float upperLength, float lowerLength, int side)
    {
        var upper = parent.AddChild("Upper", at);
        var middle = upper.AddChild("Middle", -Vector3.UnitY * upperLength);
        var end = middle.AddChild("End", -Vector3.UnitY * lowerLength);
        return new Joints(upper.Transform, middle.Transform, end.Transform, side);
    }
}
