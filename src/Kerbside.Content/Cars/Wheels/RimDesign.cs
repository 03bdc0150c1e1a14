namespace Kerbside.Content;

/// <summary>One arm of a spoke, between two points given as (share of the rim's radius, degrees round, width).</summary>
public sealed record RimArm((float Reach, float Angle, float Width) From, (float Reach, float Angle, float Width) To);

/// <summary>What takes a two-colour rim's second colour.</summary>
public enum RimAccent { None, Lip, Flanks }

/// <summary>A rim: the same arms repeated round the hub.</summary>
public sealed record RimDesign(string Name, int Spokes, RimArm[] Arms, float Price)
{
    public RimAccent Accent { get; init; }

    /// <summary>How far the hub lies behind the lip, as a share of the tyre's width.</summary>
    public float Dish { get; init; } = 0.1f;

    /// <summary>The share of the radius that the lip takes.</summary>
    public float Lip { get; init; } = 0.06f;
}

/// <summary>A tyre: its tread, and the colours that the band on its wall comes in.</summary>
/// <param name="Band">Where the band lies, from the rim (0) to the shoulder (1).</param>
/// <param name="BandLength">The share of the way round that it covers.</param>
public sealed record TyreDesign(
    string Name, int Grooves, int Sipes, (float From, float To) Band, float BandLength, uint[] Colours, float Price);
