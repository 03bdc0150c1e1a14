/*
 * Describes the graphics choices that QVXPlayerPref saves as one record, as named steps instead of
 * free numbers. The two extension classes turn a step into the number that it stands for.
 */
namespace Kerbside.Game;

/// <summary>The saved graphics settings.</summary>
public sealed record QVXQualityData
{
    public enum RenderScale { _0_50, _0_65, _0_75, _1_00 }

    public enum Resolution { _off, _256, _512, _1024 }

    /// <summary>
    /// These initial values are the Ultra preset, and the other presets state only their
    /// differences. Changing one here also changes each preset that does not set it, such as bloom
    /// in High and Medium.
    /// </summary>
    public RenderScale renderScale = RenderScale._1_00;
    public Resolution shadowsResolution = Resolution._1024;
    public bool bloom = true;
    public bool depthOfField = true;
    public bool antialiasing = true;
    public int maxFPS = 60;
}

/// <summary>The shadow resolutions in pixels.</summary>
public static class QVXQualityDataResolutionExtension
{
    /// <summary>
    /// Off gives 0, as does any value outside the enum.
    /// </summary>
    public static float Value(this QVXQualityData.Resolution resolution) => resolution switch
    {
        QVXQualityData.Resolution._256 => 256,
        QVXQualityData.Resolution._512 => 512,
        QVXQualityData.Resolution._1024 => 1024,
        _ => 0,
    };
}

/// <summary>The render scales as shares of the window's size.</summary>
public static class QVXQualityDataRenderScaleExtension
{
    /// <summary>
    /// Anything not listed gets the smallest scale, 0.5.
    /// </summary>
    public static float Value(this QVXQualityData.RenderScale scale) => scale switch
    {
        QVXQualityData.RenderScale._0_65 => 0.65f,
        QVXQualityData.RenderScale._0_75 => 0.75f,
        QVXQualityData.RenderScale._1_00 => 1,
        _ => 0.5f,
    };
}
