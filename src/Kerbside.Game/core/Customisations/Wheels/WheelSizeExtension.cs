namespace Kerbside.Game;

/// <summary>Wheel sizes as the garage shows them.</summary>
public static class WheelSizeExtension
{
    const int SmallestInches = 17;

    public static string WheelSizeName(this QVXWheelRimSO.WheelSize size) =>
        Enum.IsDefined(size) ? $"{SmallestInches + (int)size}\"" : "";
}
