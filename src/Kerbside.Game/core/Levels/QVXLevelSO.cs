namespace Kerbside.Game;

/// <summary>A career level as the career screen lists it.</summary>
public sealed class QVXLevelSO : Definition
{
    /// <summary>
    /// Its stars and the career's progress are saved under this number, which never changes, whatever levels are added
    /// before it.
    /// </summary>
    public required int levelNo;

    public required string levelName;
    public Sprite? backgroundImage;
    public Sprite? signImage;
    public required string sceneName;

    /// <summary>The first completion also pays <see cref="hardCurrencyValue"/> in cash.</summary>
    public bool rewardInHard;

    public float hardCurrencyValue;
}
