namespace Kerbside.Driving;

/// <summary>Makes the lens in front of a light glow as brightly as the light shines.</summary>
public sealed class LampLens(Light light, Material lens) : Component
{
    public float FullGlow { get; init; } = 5;

    protected override void OnAfterFrame() => lens.Glow = light.Enabled ? light.Intensity * FullGlow : 0;
}
