namespace Kerbside.Game;

/// <summary>Draws from lists whose entries carry relative weights.</summary>
static class WeightedChoice
{
    /// <summary>Null when nothing has any weight.</summary>
    public static T? Pick<T>(IReadOnlyList<T> entries, Func<T, int> weightOf) where T : class
    {
        var drawn = Dice.Range(0, entries.Sum(weightOf));
        var sum = 0;
        return entries.FirstOrDefault(entry => (sum += weightOf(entry)) > drawn);
    }
}
