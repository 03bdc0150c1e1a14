namespace Kerbside.Tests;

public sealed class MapMemoryTests : GameTest
{
    [Fact]
    public void A_map_that_is_visited_again_is_laid_anew_and_uses_up_no_more_patterns()
    {
        GameMap[] maps = [OceanCity.Map, Mountain.Map, Speedway.Map, Causeway.Map];
        var first = Array.ConvertAll(maps, Prepare);
        var patterns = Pattern.Count;

        var second = Array.ConvertAll(maps, Prepare);

        Assert.Empty(first.Intersect(second));
        Assert.Equal(first.Select(batch => batch.Solids.Count), second.Select(batch => batch.Solids.Count));
        Assert.Equal(patterns, Pattern.Count);
    }

    static SceneryBatch Prepare(GameMap map)
    {
        map.Scene(map.Id, _ => { }).Prepare!();
        var scenery = map.Generate();
        scenery.Bake();
        return scenery;
    }
}
