namespace Kerbside.Game;

/// <summary>What a menu hands to the next scene. Nothing is saved, and a value stays until it is replaced.</summary>
public static class QVXTransientData
{
    static QVXLevelSO? level;
    static bool usesCutscene;

    static QVXTransientData() => GameLoop.ResetBetweenRuns(() =>
    {
        (level, challengeLocation, vehicleSettings) = (null, null, new VehicleSettings());
        usesCutscene = isMultiplayer = isNotFromEditor = false;
    });

    /// <summary>The career level being played: the first, until another is handed over.</summary>
    public static QVXLevelSO currentLevel
    {
        get => level ?? QVXLevelsHolder.Instance.levels[0];
        set => level = value;
    }

    public static bool isMultiplayer { get; set; }

    public static bool IsSceneUsingCutscene
    {
        get => usesCutscene;
        set => (usesCutscene, isNotFromEditor) = (value, true);
    }

    /// <summary>False while a drive scene has been opened directly rather than through the menus.</summary>
    public static bool isNotFromEditor { get; set; }

    public static VehicleSettings vehicleSettings { get; set; } = new();

    /// <summary>The top-speed location under which the speed traps store their speeds.</summary>
    public static QVXMapSO? challengeLocation { get; set; }
}
