namespace Kerbside.Driving;

/// <summary>How a car's lamps look, from dark to fully lit.</summary>
public static class LampGlass
{
    /// <summary>The brightness of a tail lamp that is on for the night rather than for the brakes.</summary>
    public const float TailLight = 0.2f;

    // Red is the dimmest colour to the eye, and has to stand out even on red paint.
    public const float RedGlow = 6;

    const float UsualGlow = 3, UnlitShade = 0.55f;

    /// <summary>Glass that is off is also shaded: sunlight alone would make it look lit.</summary>
    public static void Shine(this Material glass, float brightness, float fullGlow = UsualGlow)
    {
        var shade = float.Lerp(UnlitShade, 1, brightness);
        glass.Color = new Color(shade, shade, shade);
        glass.Glow = brightness * fullGlow;
    }
}
