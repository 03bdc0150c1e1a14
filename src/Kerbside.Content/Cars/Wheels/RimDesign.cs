namespace Kerbside.Content;

/// <summary>One arm of a spoke, whose ends are (share of the rim's radius, degrees round, width).</summary>
public sealed record RimArm((float Reach, float Angle, float Width) From, (float Reach, float Angle, float Width) To)
{
    /// <summary>This arm and its mirror image.</summary>
    public IEnumerable<RimArm> WithTwin =>
        [this, new(From with { Angle = -From.Angle }, To with { Angle = -To.Angle })];
}

/// <summary>What takes a two-colour rim's second colour.</summary>
public enum RimAccent { None, Lip, Flanks }

public enum RimColour { Silver, Graphite, Black, Gold, White, Red }

/// <summary>A rim: the same arms repeated round the hub.</summary>
public sealed record RimDesign(string Name, int Spokes, float Price)
{
    public required RimArm[] Arms { get; init; }
    public RimAccent Accent { get; init; }

    /// <summary>How far the hub lies behind the lip, as a share of the tyre's width.</summary>
    public float Dish { get; init; } = 0.1f;

    /// <summary>The share of the radius that the lip takes.</summary>
    public float Lip { get; init; } = 0.06f;
}
