/*
 * Runs the start-up scene and checks where it leads and which of its steps happen only once. Start
 * registers eight made-up levels and empty target scenes, so the tests depend on start-up alone.
 * StartAgainAndExpect restarts on the data saved so far, opens the start-up scene and waits for
 * the scene it should lead to, so calling it twice shows whether a step is repeated.
 */
namespace Kerbside.Tests;

public sealed class StartUpTests : GameTest
{
    const int Levels = 8;

    [Fact]
    public void The_terms_hold_up_only_the_first_start_and_each_start_opens_the_right_scene()
    {
        var init = Open();
        List<float> progress = [];
        init.linearLoadingFill.Changed += progress.Add;
        Seconds(5);
        // Five seconds without a key press must not move the loading bar at all.
        Assert.Empty(progress);

        Hold(Key.Enter);
        Until(() => Scene.Name == "Level 1");
        // Compares the whole list, so a skipped, repeated or additional step of the bar fails.
        Assert.Equal([0.2f, 0.4f, 0.6f, 0.8f, 0.99f], progress);

        StartAgainAndExpect(QVXConstants.chooseVehicleScene);
        // Owning a car is what changes the target from choosing a vehicle to the main menu.
        new QVXVehiclePersistance().AddVehicle(QVXPlayableVehicles.Instance.vehicles[0]);
        StartAgainAndExpect(QVXConstants.mainMenuSceneName);
    }

    [Fact]
    public void The_cash_of_finished_levels_is_paid_once()
    {
        (QVXPlayerPref.isFirstRun, QVXPlayerPref.currentLevel) = (false, 6);
        // At level 6 the levels 1 to 5 are finished, and of those 2 and 4 pay their number in cash
        // on top of the 50 a new player has. Level 6 would pay too but is not finished.
        StartAgainAndExpect(QVXConstants.chooseVehicleScene);
        StartAgainAndExpect(QVXConstants.chooseVehicleScene);
        Assert.Equal(50 + 2 + 4, QVXPlayerPref.hardCurrency);
    }

    [Fact]
    public void A_first_launch_into_another_scene_passes_the_terms_and_the_cash_fix_on_its_way()
    {
        QVXPlayerPref.currentLevel = 6;
        KerbsideGame.Open(QVXConstants.mainMenuSceneName);
        Seconds(5);
        // The menu was asked for, but on a first run start-up comes in between and waits for the
        // terms.
        Assert.Equal(KerbsideGame.StartUpScene, Scene.Name);

        Hold(Key.Enter);
        Until(() => Scene.Name == QVXConstants.mainMenuSceneName);
        StartAgainAndExpect(QVXConstants.chooseVehicleScene);
        Restart();
        KerbsideGame.Open(QVXConstants.mainMenuSceneName);
        // Checked without waiting: once the terms are accepted, the scene asked for opens
        // directly.
        Assert.Equal(QVXConstants.mainMenuSceneName, Scene.Name);
        Assert.Equal(50 + 2 + 4, QVXPlayerPref.hardCurrency);
    }

    /// <summary>
    /// One weak part is enough: no compute shaders gives Low despite 7000 MB, and 1024 MB of video
    /// memory holds a desktop with 16000 MB down to Medium.
    /// </summary>
    [Theory]
    [InlineData(Platform.Android, 4096, 2048, true, QVXQualityLevel.Low)]
    [InlineData(Platform.Android, 7000, 4000, true, QVXQualityLevel.High)]
    [InlineData(Platform.Android, 7000, 4000, false, QVXQualityLevel.Low)]
    [InlineData(Platform.Desktop, 6900, 3900, true, QVXQualityLevel.Ultra)]
    [InlineData(Platform.Desktop, 16000, 1024, true, QVXQualityLevel.Medium)]
    public void The_weakest_part_of_the_device_sets_the_graphics_once(
        Platform platform, int memory, int videoMemory, bool computes, QVXQualityLevel expected)
    {
        QVXPlayerPref.isFirstRun = false;
        StartAgainAndExpect(QVXConstants.chooseVehicleScene, new Device
        {
            Platform = platform,
            MemoryMb = memory,
            VideoMemoryMb = videoMemory,
            SupportsComputeShaders = computes,
        });
        // A different device on the second start must not change the level chosen on the first.
        StartAgainAndExpect(QVXConstants.chooseVehicleScene, new Device { MemoryMb = 5000, VideoMemoryMb = 2000 });
        Assert.Equal(expected, (QVXQualityLevel)Quality.Level);
    }

    [Fact]
    public void An_iPhone_registers_for_attribution_and_starts_no_ads()
    {
        // The platform has to be set by a restart before the start-up scene opens, since both
        // results come from that start.
        Restart(new Device { Platform = Platform.IPhone });
        Open();
        Seconds(1);
        Assert.Equal((3, false), (Attribution.ConversionValue, AdsManager.Instance.CanShowRewardAd()));
    }

    [Fact]
    public void The_review_card_comes_once_and_only_after_level_five()
    {
        List<int> cardsShown = [];
        // At 5 the fifth level is still to be played, at 6 the card comes, and at 7 it has been
        // shown already.
        foreach (var level in (int[])[5, 6, 7])
        {
            QVXPlayerPref.currentLevel = level;
            Scenes.Load(QVXConstants.mainMenuSceneName);
            QVXReviewManager.Instance.ShowReview();
            Seconds(0.5f);
            cardsShown.Add(Scene.Entities().Count(entity => entity.Name == "Review"));
        }
        Assert.Equal([0, 1, 0], cardsShown);
    }

    [Fact]
    public void The_debugger_toggles_an_overlay_that_outlives_scene_changes()
    {
        Frames();
        Scenes.Load(QVXConstants.mainMenuSceneName);
        Scenes.Find<QVXDebugger>()!.ToggleDebugger();
        Assert.True(Scenes.Find<PerformanceOverlay>()!.IsShown);
    }

    // Empty scenes stand in for the ones that start-up leads to. Every other level pays its own number in cash.
    protected override void Start(RunOptions options)
    {
        // Runs first, so that the registrations below take the place of the game's own levels and
        // scenes.
        base.Start(options);
        var levels = Enumerable.Range(1, Levels).Select(number => new QVXLevelSO
        {
            levelNo = number,
            levelName = $"{number}",
            sceneName = $"Level {number}",
            rewardInHard = number % 2 == 0,
            hardCurrencyValue = number,
        });
        Assets.Register(QVXLevelsHolder.AssetName, () => new QVXLevelsHolder { levels = [.. levels] });
        foreach (var name in (string[])["Level 1", QVXConstants.chooseVehicleScene, QVXConstants.mainMenuSceneName])
            Scenes.Register(name, _ => { });
    }

    static QVXInit Open() => Scenes.Load(KerbsideGame.StartUpScene).Find<QVXInit>()!;

    void StartAgainAndExpect(string scene, Device? device = null)
    {
        Restart(device);
        Open();
        Until(() => Scene.Name == scene);
    }
}
