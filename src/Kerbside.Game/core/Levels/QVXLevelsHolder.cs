namespace Kerbside.Game;

/// <summary>The career's levels in order.</summary>
public sealed class QVXLevelsHolder : Definition
{
    public const string AssetName = "QVXLevelsHolder";

    public required List<QVXLevelSO> levels;

    public static QVXLevelsHolder Instance => Assets.Require<QVXLevelsHolder>(AssetName);

    /// <summary>Counted from 1; 0 for a level that is not in the career.</summary>
    public int LevelNoOf(QVXLevelSO level) => levels.IndexOf(level) + 1;
}
