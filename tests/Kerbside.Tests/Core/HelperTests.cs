/*
 * Tests helpers that do not depend on each other: star counting, singletons that outlive scenes,
 * the two-sided Either type and streamed loading of assets.
 */
namespace Kerbside.Tests;

public sealed class HelperTests : EngineTest
{
    sealed class OnlyOne : Singleton<OnlyOne>;

    /// <summary>
    /// The cast drops fractions: 7 of 8 would be 2.625 stars and gives 2. A level with no rules
    /// counts as complete and gives 3.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 1)]
    [InlineData(3, 2, 2)]
    [InlineData(8, 7, 2)]
    [InlineData(3, 3, 3)]
    [InlineData(0, 0, 3)]
    public void Rules_followed_become_stars(int total, int followed, int stars) =>
        Assert.Equal(stars, (int)(3 * QVXHelper.GetLevelCompletionByRules(total, followed)));

    [Fact]
    public void The_first_singleton_outlives_its_scene_and_later_ones_remove_themselves()
    {
        Scenes.Register("Room", scene => scene.Add(new OnlyOne()));
        Scenes.Load("Room");
        var first = OnlyOne.m_Instance!;
        // The second load brings an OnlyOne of its own, which must be gone again by the next line.
        Scenes.Load("Room");
        Assert.Same(first, Assert.Single(Scenes.FindAll<OnlyOne>()));

        // With the first one destroyed, the next to load must take its place and not give way to a
        // dead instance.
        first.Entity.DestroyNow();
        Scenes.Load("Room");
        Assert.True(OnlyOne.m_Instance.IsAlive());
    }

    [Fact]
    public void Either_acts_on_the_side_that_it_holds_but_wants_both_functions()
    {
        Either<string, Uri> left = "asset", right = new Uri("about:blank");
        List<Uri> seen = [];
        // Does nothing, as this one holds the left side; otherwise seen would have two entries.
        left.DoRight(seen.Add);
        right.DoRight(seen.Add);

        Assert.Equal(right.RightOrDefault(), Assert.Single(seen));
        Assert.Null(left.RightOrDefault());
        Assert.Equal("about", right.Match(text => text, address => address.Scheme));
        // The missing function would not be needed for a left value, yet it is refused at once.
        Assert.Throws<ArgumentNullException>("rightFunc", () => left.Match(text => text, null!));
    }

    [Fact]
    public void A_streamed_load_gives_the_asset_or_one_log_line()
    {
        Frames();
        var lines = LogRecorder.Listen(LogLevel.Info);
        Assets.Register("Assets/Loadable/Parts/horn", () => "toot", "parts");
        List<string> delivered = [];

        var missing = LoadableAsset.GetResourcesAsync<string>("Parts/bell");
        var preload = LoadableAsset.LoadResoursesForLabel("parts", typeof(string));
        LoadableAsset.GetResourcesAsync<string>("Parts/horn", delivered.Add);
        LoadableAsset.GetResourcesAsync<string>("Parts/siren", delivered.Add);
        // The horn and siren loads are not waited for by name, so they must be done by the time
        // these two are. A failed load logs its line and never calls its callback.
        Until(() => missing.IsCompleted && preload.IsCompleted);

        Assert.Equal(["toot"], delivered);
        Assert.Equal(["Failed to load from Parts/bell", "Failed to load from Parts/siren"], lines);
    }
}
