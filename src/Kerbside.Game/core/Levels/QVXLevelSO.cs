namespace Kerbside.Game;

/// <summary>A career level as the career screen lists it.</summary>
public sealed class QVXLevelSO : Definition
{
    public required string levelName;
    public Sprite? backgroundImage;
    public Sprite? signImage;
    public required string sceneName;

    /// <summary>The first completion also pays <see cref="hardCurrencyValue"/> in cash.</summary>
    public bool rewardInHard;

    public float hardCurrencyValue;
}
