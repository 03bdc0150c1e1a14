namespace Kerbside.Engine;

/// <summary>The effects applied to the main camera's finished picture. A scene without this has none.</summary>
public sealed class PostProcessing : Component
{
    static readonly Running<PostProcessing> all = new();

    public static PostProcessing? Current => all.Count > 0 ? all[all.Count - 1] : null;

    public Bloom? Bloom { get; init; } = new();
    public DepthOfField? DepthOfField { get; init; } = new();

    protected override void OnEnabled() => all.Add(this);

    protected override void OnDisabled() => all.Remove(this);
}

/// <summary>A halo around lamps and glints.</summary>
public sealed class Bloom
{
    public bool Active { get; set; } = true;
    public float Strength { get; set; } = 1;
}

/// <summary>Softens the distance. The defaults suit a drive, where signs must stay sharp.</summary>
public sealed class DepthOfField
{
    public bool Active { get; set; } = true;
    public float SharpUntil { get; set; } = 140;
    public float BlurredFrom { get; set; } = 1200;
}
