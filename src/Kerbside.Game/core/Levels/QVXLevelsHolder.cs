namespace Kerbside.Game;

/// <summary>The career's levels in order.</summary>
public sealed class QVXLevelsHolder : Definition
{
    public const string AssetName = "QVXLevelsHolder";

    public required List<QVXLevelSO> levels;

    public static QVXLevelsHolder Instance => Assets.Require<QVXLevelsHolder>(AssetName);

    /// <summary>Its saved number; 0 for a level that is not in the career.</summary>
    public int LevelNoOf(QVXLevelSO level) => levels.Contains(level) ? level.levelNo : 0;

    /// <summary>Counted from 1: where it stands in the career; 0 for a level that is not in it.</summary>
    public int PlaceOf(QVXLevelSO level) => levels.IndexOf(level) + 1;
}
