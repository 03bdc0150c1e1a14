namespace Kerbside.Playtest;

/// <summary>Where a level stands in the career, which need not be its saved number.</summary>
static class CareerPlaces
{
    /// <summary>Counted from 1.</summary>
    public static int PlaceOf(int levelNo) =>
        Career.Levels.Index().Single(entry => entry.Item.Number == levelNo).Index + 1;

    public static int PlaceOf(string name) => PlaceOf(Career.NumberOf(name));

    /// <summary>The saved number of the level at that place, counted from 1.</summary>
    public static int NumberAt(int place) => Career.Levels[place - 1].Number;

    /// <summary>What the saved progress holds while the level with that number is the next to play.</summary>
    public static int ProgressUpTo(int levelNo) => ProgressAfter(PlaceOf(levelNo) - 1);

    /// <summary>What the saved progress holds once that many levels from the start have been passed.</summary>
    public static int ProgressAfter(int passed) => passed > 0 ? NumberAt(passed) + 1 : 1;
}
