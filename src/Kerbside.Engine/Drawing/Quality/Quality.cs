namespace Kerbside.Engine;

/// <summary>What a quality level decides beyond the settings that the player can change one by one.</summary>
/// <param name="DetailReach">Scales the distances at which models give way to simpler ones.</param>
/// <param name="Lights">How many local lights are drawn at once.</param>
/// <param name="SoftShadows">Whether shadow edges get the wide, dearer filter.</param>
/// <param name="Reflections">Whether a <see cref="MirrorFloor"/> mirrors its room.</param>
public sealed record QualityProfile(float DetailReach, int Lights, bool SoftShadows, bool Reflections = false);

/// <summary>The engine's quality level, from 0 (very low) to 4 (ultra), which is kept between runs.</summary>
public static class Quality
{
    public const int Highest = 4;

    const string Key = "engine_quality_level";

    static readonly QualityProfile[] Profiles =
    [
        new(DetailReach: 0.5f, Lights: 1, SoftShadows: false),
        new(DetailReach: 0.55f, Lights: 2, SoftShadows: false),
        new(DetailReach: 0.7f, Lights: 3, SoftShadows: false),
        new(DetailReach: 0.85f, Lights: 4, SoftShadows: true, Reflections: true),
        new(DetailReach: 1, Lights: 6, SoftShadows: true, Reflections: true),
    ];

    static Quality() => GameLoop.ResetBetweenRuns(() => LevelChanged = null);

    /// <summary>With the previous and the current level. Also raised when the same level is chosen again.</summary>
    public static event Action<int, int>? LevelChanged;

    public static int Level
    {
        get => Math.Clamp(Preferences.GetInt(Key, Highest), 0, Highest);
        set
        {
            var previous = Level;
            Preferences.SetInt(Key, Math.Clamp(value, 0, Highest));
            LevelChanged?.Invoke(previous, Level);
        }
    }

    public static QualityProfile Profile => Profiles[Level];

    public static QualityProfile Best => Profiles[Highest];
}
