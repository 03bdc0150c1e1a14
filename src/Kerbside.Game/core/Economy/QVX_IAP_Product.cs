namespace Kerbside.Game;

/// <summary>A pack of coins that the shop exchanges for cash.</summary>
/// <param name="price">In cash.</param>
/// <param name="quantity">In coins.</param>
public sealed record QVX_IAP_Product(string ID, float price, float quantity)
{
    public string priceString => price.ToString("N0");

    /// <summary>The smallest amount of cash that buys any coins at all.</summary>
    public static float CheapestPrice => Enum.GetValues<QVXConstants.IAP>().Min(pack => Of(pack).price);

    public static QVX_IAP_Product Of(QVXConstants.IAP pack) => pack switch
    {
        QVXConstants.IAP.coin10k => new(pack.ID(), price: 10, quantity: 10_000),
        QVXConstants.IAP.coin55k => new(pack.ID(), price: 50, quantity: 55_000),
        QVXConstants.IAP.coin120k => new(pack.ID(), price: 100, quantity: 120_000),
        QVXConstants.IAP.coin275k => new(pack.ID(), price: 250, quantity: 275_000),
        QVXConstants.IAP.coin575k => new(pack.ID(), price: 500, quantity: 575_000),
        QVXConstants.IAP.coin1200k => new(pack.ID(), price: 1000, quantity: 1_200_000),
        _ => throw new ArgumentOutOfRangeException(nameof(pack)),
    };
}

/// <summary>The coin packs' ids as text.</summary>
public static class IAPEnumExtension
{
    public static string ID(this QVXConstants.IAP pack) => pack.ToString();
}
