namespace Kerbside.Game;

/// <summary>The price of a customisation: a share of the current car's own price, or a fixed sum.</summary>
public class QVXGenericCustomizationSO : Definition
{
    public bool useMultiplier;
    public float multiplier = 0.1f;
    public float fixedPrice;

    public static float CurrentCarPrice => new QVXVehiclePersistance().currentVehicle?.referencePrice ?? 0;

    public float PriceInSoft => useMultiplier && CurrentCarPrice != 0 ? CurrentCarPrice * multiplier : fixedPrice;
}
