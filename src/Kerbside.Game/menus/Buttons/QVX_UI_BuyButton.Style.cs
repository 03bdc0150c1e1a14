namespace Kerbside.Game;

public sealed partial class QVX_UI_BuyButton
{
    /// <summary>What a thing is paid with: coins, cash or a rewarded video.</summary>
    public enum Style { Soft, Hard, Video }
}
