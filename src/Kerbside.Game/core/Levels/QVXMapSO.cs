namespace Kerbside.Game;

/// <summary>A map for free ride or online rooms, or a top-speed location.</summary>
public sealed class QVXMapSO : Definition
{
    public required string id;
    public required string mapName;
    public required string sceneName;

    /// <summary>The entry price in coins.</summary>
    public float softCurrencyValue;

    public bool buyWithVideo;
}
