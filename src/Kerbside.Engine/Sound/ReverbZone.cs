namespace Kerbside.Engine;

/// <summary>Makes the world's sounds ring, as in a tunnel, while it is enabled and the listener is near.</summary>
public sealed class ReverbZone : Component
{
    static readonly Running<ReverbZone> all = new();

    /// <summary>The effect is whole within this distance, and gone beyond <see cref="Far"/>.</summary>
    public float Near { get; set; } = 150;

    public float Far { get; set; } = 200;
    public float Amount { get; set; } = 0.6f;
    public float RingSeconds { get; set; } = 2;

    /// <summary>Whether the listener is in any.</summary>
    public static bool IsHeard => StrongestAt(Listener.Pose.Position).Amount > 0;

    internal static (float Amount, float RingSeconds) StrongestAt(Vector3 place)
    {
        var strongest = (Amount: 0f, RingSeconds: 1f);
        foreach (var zone in all)
        {
            var distance = Vector3.Distance(place, zone.Transform.Position);
            var amount = zone.Amount * Maths.Ease(zone.Far, zone.Near, distance);
            if (amount > strongest.Amount) strongest = (amount, zone.RingSeconds);
        }
        return strongest;
    }

    protected override void OnEnabled() => all.Add(this);

    protected override void OnDisabled() => all.Remove(this);
}
