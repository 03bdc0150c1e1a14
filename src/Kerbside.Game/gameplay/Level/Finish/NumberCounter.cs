/*
 * Runs one counting routine at a time, which writes the text in even steps until it shows the last
 * value set.
 */
using System.Globalization;

namespace Kerbside.Game;

/// <summary>Counts the text beside it from its previous value to a new one.</summary>
public sealed class NumberCounter : Component
{
    public int CountFPS = 30;
    public float Duration = 1;
    public string NumberFormat = "N0";

    int _value;
    Routine? CountingRoutine;

    public int Value
    {
        get => _value;
        set
        {
            // Must come before the assignment, because CountText takes its starting number from
            // _value.
            UpdateText(value);
            _value = value;
        }
    }

    RichText text => field ??= Entity.Require<RichText>();

    void UpdateText(int newValue)
    {
        CountingRoutine?.Stop();
        CountingRoutine = StartRoutine(CountText(newValue));
    }

    IEnumerable<Wait> CountText(int newValue)
    {
        var shown = _value;
        // From 0 to 0 the loop below never runs, so the text is written here.
        if (shown == 0 && newValue == 0) Show(0);
        // Rounded up so that CountFPS * Duration steps suffice: 0 to 100 in 30 steps gives 4 a
        // step, done after 25.
        var step = (int)MathF.Ceiling(Math.Abs(newValue - shown) / (CountFPS * Duration));
        while (shown != newValue)
        {
            shown += Math.Clamp(newValue - shown, -step, step);
            Show(shown);
            yield return Wait.Seconds(1f / CountFPS);
        }
    }

    void Show(int number) => text.Text = number.ToString(NumberFormat, CultureInfo.InvariantCulture);
}
