namespace Kerbside.Game;

/// <summary>Kilometres or miles, as the player chose.</summary>
public static class DisplayUnits
{
    const double MilesPerKilometre = 0.62;

    public static bool AreMiles => VehicleControllerSettings.units == VehicleControllerSettings.Units.MPH;

    /// <summary>For a distance in kilometres or a speed in km/h.</summary>
    public static double FromMetric(double value) => AreMiles ? value * MilesPerKilometre : value;

    /// <summary>A measured speed as a whole number and its unit.</summary>
    public static string SpeedText(float kmh) => $"{FromMetric(kmh):0} {(AreMiles ? "MPH" : "KM/H")}";
}
