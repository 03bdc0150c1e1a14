using System.Globalization;

namespace Kerbside.Game;

/// <summary>A saved date: its 64-bit value in decimal, which keeps a local time as its instant in UTC.</summary>
static class DateText
{
    public static string Write(DateTime date) => date.ToBinary().ToString(CultureInfo.InvariantCulture);

    public static DateTime? Read(string text)
    {
        if (!long.TryParse(text, CultureInfo.InvariantCulture, out var value)) return null;
        try
        {
            return DateTime.FromBinary(value);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
