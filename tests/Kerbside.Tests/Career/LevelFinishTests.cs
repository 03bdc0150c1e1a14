/*
 * Plays levels on a test street from intro to finish panel and checks what the player sees, earns
 * and keeps. OpenLevel builds a scene around a QVXLevelController, and the tests then let time run
 * with Seconds or Until and finish by driving into the zone or by calling FinishLevel. Results are
 * read from QVXPlayerPref, so balances are noted beforehand and compared afterwards. The waits
 * matter, since the intro, the braking and the panel's figures all take time.
 */
using Rule = Kerbside.Game.QVXLevelRule.Rule;

namespace Kerbside.Tests;

public sealed class LevelFinishTests : TestStreet
{
    const int LevelWithCash = 3;

    /// <summary>
    /// Level 10 pays 6500 * 1.07^9, about 11950, and a replay of level 1 pays a quarter, 6500 / 4 =
    /// 1625. Growth does not run on for ever: level 11 pays less than level 10. The last argument
    /// of the assertion is a tolerance of one coin.
    /// </summary>
    [Theory]
    [InlineData(1, false, false, 6500)]
    [InlineData(1, true, false, 1625)]
    [InlineData(10, false, false, 11950)]
    [InlineData(11, false, false, 7180)]
    [InlineData(12, true, true, 10243)]
    public void The_reward_grows_by_level_and_a_replay_pays_a_share(
        int levelNo, bool isReplay, bool withMultiplier, float coins) =>
        Assert.Equal(coins, new LevelReward(levelNo, rulesFollowed: 3, isReplay, withMultiplier).totalReward, 1f);

    [Fact]
    public void The_intro_starts_the_engine_and_ends_in_the_driving_view()
    {
        var level = OpenLevel(levelNo: 1, withIntro: true);
        var brain = level.playerCamera!.Brain;
        Assert.True(level.blackPanel!.Active && level.cinematicLines.cinematicLinesObject.Active && brain.Enabled);
        Seconds(5);
        // After five seconds the black panel has gone but the engine is still off; it must be
        // running two seconds later.
        Assert.False(Car.engineRunning || level.blackPanel.Active);
        Seconds(2);
        Assert.True(Car.engineRunning && Car.lowBeamOn);
        Assert.False(level.cinematicLines.cinematicLinesObject.Active || brain.Enabled);
        // The film's last camera must end where the player's camera is, or the change of view
        // would jump.
        Assert.True(
            Vector3.Distance(level.lastCamera.Transform.Position, level.playerCamera.Transform.Position) < 0.1f);
    }

    [Fact]
    public void The_finish_stops_the_car_and_pays_once_however_often_it_is_entered()
    {
        var level = OpenLevel(LevelWithCash);
        var (coins, cash) = (QVXPlayerPref.softCurrency, QVXPlayerPref.hardCurrency);
        Until(() =>
        {
            // Holds the car at 20 m/s until the finish takes over, so the braking below starts
            // from a known speed: 10 m/s is left after half a second.
            if (!level.IsFinished) Car.rigidbody.Velocity = Vector3.UnitZ * 20;
            return level.IsFinished;
        });
        Seconds(0.5f);
        Assert.Equal(10, Car.ForwardSpeed, 1f);
        Seconds(1);
        Assert.True(Car.speed < 1 && Car.handbrakeInput == 1);

        // Takes the car out of the zone first, so that being put back into it is a second entry.
        BackToStart();
        VehicleSceneManager.Transport(level.finish.Transform.Position, Quaternion.Identity);
        Seconds(1);
        // Level 3 pays 6500 * 1.07 * 1.07, about 7442 coins. A second payment would be far outside
        // the tolerance.
        Assert.Equal(coins + 6500 * 1.07f * 1.07f, QVXPlayerPref.softCurrency, 1f);
        Assert.Equal(cash + Career.Levels[LevelWithCash - 1].Cash, QVXPlayerPref.hardCurrency);
        Assert.Equal((LevelWithCash + 1, 2),
            (QVXPlayerPref.currentLevel, QVXPlayerPref.GetStarsForLevel(LevelWithCash)));
    }

    [Fact]
    public void A_replay_takes_nothing_away_and_pays_no_cash()
    {
        (QVXPlayerPref.currentLevel, QVXPlayerPref.isNonCareerUnlocked) = (5, true);
        // More stars than the two such a run earns, so a finish that simply overwrote them would
        // show.
        QVXPlayerPref.SetStarsForLevel(LevelWithCash, 3);
        var cash = QVXPlayerPref.hardCurrency;
        OpenLevel(LevelWithCash).FinishLevel();
        Assert.Equal((5, 3, true, cash), (QVXPlayerPref.currentLevel, QVXPlayerPref.GetStarsForLevel(LevelWithCash),
            QVXPlayerPref.isNonCareerUnlocked, QVXPlayerPref.hardCurrency));
    }

    /// <summary>
    /// With progress at 1 the level is new, and the video doubles 6500 to 13000. With progress at 2
    /// it is a replay worth 1625, and the video adds 4875 to reach the full 6500.
    /// </summary>
    [Theory]
    [InlineData(1, 13000, "x2")]
    [InlineData(2, 6500, "(+ 4875)")]
    public void The_video_waits_for_the_figures_and_the_total_shows_what_was_paid(
        int progress, int paid, string remark)
    {
        QVXPlayerPref.currentLevel = progress;
        var coins = QVXPlayerPref.softCurrency;
        var level = OpenLevel(levelNo: 1);
        var panel = level.finishPanel;
        Until(AdsManager.Instance.CanShowRewardAd);
        level.FinishLevel();
        Seconds(0.4f);
        // Forces the panel to take clicks early, so that the button itself has to refuse while the
        // figures are still running.
        panel.Entity.Require<OpacityGroup>().Interactable = true;
        Click("Double reward");
        Assert.Null(AdPlayback.Current);

        Seconds(1);
        Click("Double reward");
        Until(() => !panel.doubleRewardButton.IsRunning);
        // Leaves time for the displayed total to reach its final value.
        Seconds(8);
        Assert.Equal(coins + paid, QVXPlayerPref.softCurrency);
        Assert.Equal($"{paid:N0}", panel.totalReward.Text);
        Assert.Equal(remark, panel.doubleText.Text);
    }

    [Fact]
    public void The_car_on_offer_is_won_for_a_video()
    {
        var level = OpenLevel(levelNo: 1);
        Until(AdsManager.Instance.CanShowRewardAd);
        level.FinishLevel();
        Seconds(2);
        var offer = level.finishPanel.finishPanelVideoVehicle;
        Click("Win this car");
        Until(() => !offer.IsRunning);
        Assert.True(offer.selectedVehicle is { IsOwned: true, canBeVideoRewarded: true });
        // Both video offers sit on the same panel, and taking this one must not set off the other.
        Assert.False(level.finishPanel.doubleRewardButton.IsRunning);
    }

    [Fact]
    public void The_native_slot_stays_hidden_but_can_show_every_piece_of_an_ad()
    {
        var level = OpenLevel(levelNo: 1);
        Until(AdsManager.Instance.CanShowNativeAd);
        level.FinishLevel();
        Seconds(2);
        var (slot, ad) = (level.finishPanel.nativeAdDisplay, AdsManager.Instance.nativeAd!);
        Assert.False(slot.Entity.Active);

        // Listening starts only here, so the log holds just what Register and Fill write, and that
        // must be the one line about the body.
        var log = LogRecorder.Listen(LogLevel.Info);
        ad.Register(NativeAdRole.Body, level.Entity);
        slot.Fill(ad);
        Assert.Equal((ad.Icon, ad.AdMark), (slot.adIcon!.Sprite, slot.adChoice!.Sprite));
        Assert.Equal(
            (ad.Headline, ad.Body, ad.CallToAction),
            (slot.adHeadline!.Text, slot.adBody!.Text, slot.adCallToAction!.Text));
        Assert.Equal(["Body not registered"], log);
    }

    [Fact]
    public void Without_an_intro_the_hud_shows_at_once_and_the_engine_waits_for_the_player()
    {
        var level = OpenLevel(levelNo: 1);
        Assert.True(Scene.Find<QVX_UIDashboardDisplay>()!.dashboardDisplay.Active);
        // As long as the two waits of the intro test together, by which time the engine there is
        // running.
        Seconds(7);
        Assert.False(Car.engineRunning || level.blackPanel!.Active);
    }

    /// <summary>Three of its four rules count as followed.</summary>
    static QVXLevelController OpenLevel(int levelNo, bool withIntro = false)
    {
        // Set before Open, because the scene built below reads its level from here. The number is
        // a position in the list, counted from one.
        QVXTransientData.currentLevel = QVXLevelsHolder.Instance.levels[levelNo - 1];
        Open(stage =>
        {
            var scene = stage.Scene;
            // Built even without an intro, since the controller is given its director and camera
            // either way; showCutsceneAtStart alone differs.
            var intro =
                IntroFilm.AddTo(scene, stage.Camera, CameraShot.Orbit(3, Pose.Origin, 0, 90, radius: 6, height: 2));
            // Three rules followed out of four match the rulesFollowed in the reward test, so
            // finishing level 1 for the first time pays the same 6500.
            Rule[] kinds = [Rule.wrongWay, Rule.wrongWay, Rule.wrongWay, Rule.stop];
            scene.Add(new QVXLevelController
            {
                level = QVXTransientData.currentLevel,
                rules = [.. kinds.Select(kind => scene.Add(new QVXLevelRule { rule = kind }))],
                finish = scene.Add(Zone.At(new Pose(Vector3.UnitZ * InZone), 10, 1)).Add(new QVXLevelCheckpoint()),
                showCutsceneAtStart = withIntro,
                playerCamera = stage.Camera,
                director = intro.Director,
                lastCamera = intro.LastCamera,
                cinematicLines = Letterbox.AddTo(scene),
                finishPanel = stage.Show(FinishScreen.Build("Test"), LayerOrder.Menus),
                blackPanel = stage.BlackPanel.Entity,
            });
        });
        return Scene.Find<QVXLevelController>()!;
    }
}
