/*
 * Checks that maps let go of what they laid out and can lay it out again. Prepare runs a map's
 * scene preparation, then generates and bakes its scenery, which stands in for loading a drive.
 */
namespace Kerbside.Tests;

public sealed class MapMemoryTests : GameTest
{
    [Fact]
    public void A_map_that_is_visited_again_is_laid_anew_and_uses_up_no_more_patterns()
    {
        GameMap[] maps = [OceanCity.Map, Mountain.Map, Speedway.Map, Causeway.Map];
        var first = Array.ConvertAll(maps, Prepare);
        // Counted after the first round, which may add patterns of its own; the second round must
        // add none.
        var patterns = Pattern.Count;

        var second = Array.ConvertAll(maps, Prepare);

        Assert.Empty(first.Intersect(second));
        Assert.Equal(first.Select(batch => batch.Solids.Count), second.Select(batch => batch.Solids.Count));
        Assert.Equal(patterns, Pattern.Count);
    }

    [Fact]
    public void A_map_let_go_after_its_pictures_is_laid_out_again_off_the_frame_when_a_picture_of_it_is_next_wanted()
    {
        var map = Speedway.Map;
        var postcard = (Portrait)MapPictures.Of(map).Texture!;
        map.PicturesTaken();

        // Only the renderer asks, frame after frame; a worker does the work.
        AwaitReady(postcard);
        postcard.AfterTaken!();
        Assert.False(postcard.IsReady);
        AwaitReady(postcard);

        // A drive on another map lets it go too, and one on it keeps it after its pictures.
        Prepare(Causeway.Map);
        Assert.False(postcard.IsReady);
        Prepare(map);
        // The same call that let the map go above must leave it alone now, since a drive on this
        // map has been prepared.
        postcard.AfterTaken!();
        Assert.True(postcard.IsReady);
    }

    static void AwaitReady(Portrait picture) =>
        Assert.True(SpinWait.SpinUntil(() => picture.IsReady, TimeSpan.FromSeconds(30)));

    static SceneryBatch Prepare(GameMap map)
    {
        map.Scene(map.Id, _ => { }).Prepare!();
        var scenery = map.Generate();
        scenery.Bake();
        return scenery;
    }
}
