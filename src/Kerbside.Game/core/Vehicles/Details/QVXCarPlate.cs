using System.Text;

namespace Kerbside.Game;

/// <summary>The lettering of a car's number plates.</summary>
public sealed class QVXCarPlate : Component
{
    public required WorldText text;

    /// <summary>The plate on the nose, for a car that has one.</summary>
    public WorldText? frontText;

    /// <summary>Whether the plate draws this letter as typed, and in capitals, rather than as an empty box.</summary>
    public static bool Shows(Rune letter) => WorldText.Draws(letter) && WorldText.Draws(Rune.ToUpperInvariant(letter));

    /// <summary>The text as a plate shows it: in capitals, without what it cannot draw.</summary>
    public static string Lettering(string text)
    {
        var shown = text.EnumerateRunes().Where(letter => !Rune.IsControl(letter) && Shows(letter));
        return string.Concat(shown).ToUpperInvariant();
    }

    public void SetCarPlateText(string plate)
    {
        text.Text = plate;
        frontText?.Text = plate;
    }
}
