namespace Kerbside.Playtest;

/// <summary>The garage, clicked through from one end to the other.</summary>
sealed class GarageCheck() : Check("garage", "Cars, parts and coins are bought, and are still there after a restart")
{
    protected override IEnumerable<Case> Cases() =>
    [
        .. HubCases.All,
        .. CarShopCases.All,
        .. ShopCases.All,
        .. FirstCarCases.All,
        .. WorkshopCases.All,
    ];
}
