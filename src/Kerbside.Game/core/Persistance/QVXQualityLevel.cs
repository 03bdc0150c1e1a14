/*
 * Supplies the graphics settings for an engine quality level, which QVXPlayerPref.GetQualityData
 * uses while the player has saved none. Each call builds a new record, so a caller may alter its
 * own.
 */
using static Kerbside.Game.QVXQualityData;

namespace Kerbside.Game;

/// <summary>The engine's five quality levels, in its order.</summary>
public enum QVXQualityLevel { VeryLow, Low, Medium, High, Ultra }

/// <summary>The graphics preset of each quality level.</summary>
public static class QVXQualityLevelExtension
{
    /// <summary>
    /// The cast accepts any number: an index of 5 matches no level and gets the same preset as
    /// VeryLow.
    /// </summary>
    public static QVXQualityData QualityData(int index) => ((QVXQualityLevel)index).QualityData();

    /// <summary>
    /// VeryLow and Low share the last arm and differ only in antialiasing, which Low keeps.
    /// </summary>
    public static QVXQualityData QualityData(this QVXQualityLevel level) => level switch
    {
        QVXQualityLevel.Ultra => new(),
        QVXQualityLevel.High => new() { renderScale = RenderScale._0_75, shadowsResolution = Resolution._512 },
        QVXQualityLevel.Medium => new()
        {
            renderScale = RenderScale._0_65,
            shadowsResolution = Resolution._512,
            depthOfField = false,
        },
        _ => new()
        {
            renderScale = RenderScale._0_50,
            shadowsResolution = Resolution._off,
            bloom = false,
            depthOfField = false,
            antialiasing = level == QVXQualityLevel.Low,
            maxFPS = 30,
        },
    };
}
