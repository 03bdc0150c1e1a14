namespace Kerbside.Playtest;

/// <summary>Where a level stands in the career, which need not be its saved number.</summary>
static class CareerPlaces
{
    /// <summary>Counted from 1.</summary>
    public static int PlaceOf(int levelNo) =>
        Career.Levels.Index().Single(entry => entry.Item.Number == levelNo).Index + 1;

    /// <summary>What the saved progress holds while the level with that number is the next to play.</summary>
    public static int ProgressUpTo(int levelNo) => PlaceOf(levelNo) is var place && place > 1
        ? Career.Levels[place - 2].Number + 1
        : 1;
}
