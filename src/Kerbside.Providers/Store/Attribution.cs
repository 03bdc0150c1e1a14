namespace Kerbside.Providers;

/// <summary>Ad-network attribution, which here only records its value among the preferences.</summary>
public static class Attribution
{
    const string ValueKey = "attribution_conversion_value";

    /// <summary>Null until the app has been registered.</summary>
    public static int? ConversionValue => Preferences.Has(ValueKey) ? Preferences.GetInt(ValueKey) : null;

    public static void RegisterApp() => Preferences.SetInt(ValueKey, ConversionValue ?? 0);

    public static void UpdateConversionValue(int value) => Preferences.SetInt(ValueKey, value);
}
