namespace Kerbside.Content;

/// <summary>Sweeps down to the stage, and keeps it at the scale of the cards in a window of any shape.</summary>
sealed class FirstCarCamera : Component
{
    /// <summary>How much of the stage one design unit of the interface covers.</summary>
    public const float MetresPerUnit = 0.0147f;

    public static readonly Vector3 To = new(0, 3.6f, -16.5f);

    const float SweepSeconds = 2.2f;

    static readonly Vector3 From = new(-5, 8, -25), Target = new(0, 0.35f, 0);

    protected override void OnStarted() =>
        Tween.Progress(Entity, SweepSeconds, t => Transform.Pose = Pose.Looking(Vector3.Lerp(From, To, t), Target))
            .Eased(Easing.Out);

    protected override void OnFrame()
    {
        var slope = Ui.Size.Y / 2 * MetresPerUnit / Vector3.Distance(To, Target);
        Entity.Require<Camera>().FieldOfView = 2 * MathF.Atan(slope) * Maths.ToDegrees;
    }
}
