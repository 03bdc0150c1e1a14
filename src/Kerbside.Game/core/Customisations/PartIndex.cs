namespace Kerbside.Game;

/// <summary>Indexes into the part catalogues. Those from a saved or received record may be anything.</summary>
static class PartIndex
{
    /// <summary>The saved index if the list has it, else the factory's, else the first.</summary>
    public static int Resolve<T>(this T[] list, int saved, int factory = 0) =>
        list.Has(saved) ? saved : list.Has(factory) ? factory : 0;

    /// <summary>The saved entry, or the stock one.</summary>
    public static T EntryOrStock<T>(this T[] list, int saved) => list[list.Resolve(saved)];

    public static int Clamp<T>(this T[] list, int index) => Math.Clamp(index, 0, list.Length - 1);

    static bool Has<T>(this T[] list, int index) => index >= 0 && index < list.Length;
}
