/*
 * Plays the ad flows of AdsManager inside a running game: rewarded videos, banners, interstitials
 * and app-open ads, with their effects on status, sound and scene changes. The constructor loads
 * an empty scene and waits for a rewarded ad, so each test starts with one ready. Callbacks write
 * into answers, which is new for each test, and key taps stand for the player closing an ad.
 */
using static Kerbside.Game.QVXSegmentation;

namespace Kerbside.Tests;

public sealed class AdsTests : GameTest
{
    readonly List<bool> answers = [];

    public AdsTests()
    {
        Scenes.Register("Anywhere", _ => { });
        Scenes.Load("Anywhere");
        Until(Ads.CanShowRewardAd);
    }

    static AdsManager Ads => AdsManager.Instance;

    [Fact]
    public void A_video_pays_only_when_watched_to_its_end_also_in_a_paused_game()
    {
        Clock.Scale = 0;
        Ads.ShowRewarded(answers.Add);
        // The video lasts between 4.8 and 5.2 seconds: Escape here leaves it just before its end,
        // and the second showing is long enough to finish. The game clock stands still meanwhile,
        // so the ad must not depend on it.
        Seconds(4.8f);
        Assert.True(Input.IsBlocked);
        Tap(Key.Escape);
        Until(Ads.CanShowRewardAd);
        // An abandoned video does not call back at all, not even with false.
        Assert.Equal((0, Status.Bronze, false), (answers.Count, status, Input.IsBlocked));

        // Records true only if the status is already Silver when the callback runs, which pins the
        // order of the two.
        Ads.ShowRewarded(earned => answers.Add(earned && status == Status.Silver));
        Seconds(5.2f);
        Assert.Equal([true], answers);
    }

    [Fact]
    public void The_game_is_turned_down_behind_an_ad_and_comes_back()
    {
        using var recorder = new Recorder();
        Scene.Add(Speakers.Background(CarSounds.Horn));
        var before = recorder.Level().X;

        Ads.ShowRewarded(answers.Add);
        // The horn has to stay audible, at 5 to 25 percent of its former level, so muting it would
        // fail too.
        Assert.InRange(recorder.Level().X / before, 0.05f, 0.25f);

        Tap(Key.Escape);
        Assert.InRange(recorder.Level().X / before, 0.8f, 1.25f);
    }

    [Fact]
    public void Consent_counts_only_while_it_is_given()
    {
        Assert.False(Ads.UserConsentWasSet());
        Assert.All([true, false], consent =>
        {
            Ads.SetUserConsent(consent);
            Assert.Equal(consent, Ads.UserConsentWasSet());
        });
    }

    [Fact]
    public void The_waterfall_runs_dry_and_the_next_preload_refills_it()
    {
        var errors = LogRecorder.Listen(LogLevel.Error);
        AdService.LoadsFail = true;
        Ads.RequestRewardedAd(answers.Add);
        Ads.ShowRewarded(answers.Add);
        Seconds(1);
        Assert.Equal([false, false], answers);
        // Exactly two errors are allowed, one for each ad unit tried. The show that then finds
        // nothing answers false without adding a third.
        Assert.Collection(errors, high => Assert.EndsWith("Unknown unit id.", high), automatic => { });

        AdService.LoadsFail = false;
        // Nothing is requested here; the ad has to come back by itself within about a minute.
        Until(Ads.CanShowRewardAd, withinSeconds: 61);
    }

    [Fact]
    public void A_scene_change_waits_for_an_interstitial_only_past_level_five_and_the_cooldown()
    {
        QVXPlayerPref.currentLevel = 5;
        Assert.False(ChangeSceneShowsAd());

        QVXPlayerPref.currentLevel = 6;
        // An ad that fails to show must neither hold up the scene nor start the cooldown, or the
        // next change would show none.
        AdService.ShowsFail = true;
        Assert.False(ChangeSceneShowsAd());

        AdService.ShowsFail = false;
        Assert.True(ChangeSceneShowsAd());
        Assert.False(ChangeSceneShowsAd());

        // Steps just past the cooldown, which blocked the change before.
        Clock.SkipCalendar(TimeSpan.FromSeconds(301));
        Assert.True(ChangeSceneShowsAd());
    }

    [Fact]
    public void Silver_loses_the_coin_bonus_and_each_milestone_is_reported_once()
    {
        QVXPlayerPref.currentLevel = 6;
        ApplyIfNeeded(SgmAction.CoinMultiplier, answers.Add);
        // One view is enough for Silver, so the second must not add another line to the journal.
        for (var i = 0; i < 2; i++) LogAction(UserAction.ViewRewardedAd, level: 6);
        ApplyIfNeeded(SgmAction.CoinMultiplier, answers.Add);
        // Level 7 is no milestone, and the repeated 10 must be reported once.
        foreach (var level in (int[])[7, 10, 10]) LogStatusAtLevel(level);

        Assert.Equal([true, false], answers);
        Assert.Collection(
            File.ReadLines(DataFiles.PathOf(AnalyticsService.FileName)),
            line => Assert.Contains("\"qvx_sgm_bronze\",\"level\":0", line),
            line => Assert.Contains("\"qvx_sgm_silver\",\"level\":6", line),
            line => Assert.Contains("\"qvx_sgm_status_level10_silver\"", line));
    }

    [Fact]
    public void An_app_open_ad_gives_way_to_a_banner_and_is_replaced_once_shown()
    {
        Ads.RequestBannerAd(answers.Add);
        Until(() => answers is [true]);
        Ads.ShowAppOpenAdConditionally();
        Seconds(0.1f);
        Assert.Null(AdPlayback.Current);

        Ads.DestroyBannerTop();
        // The second round proves that a new ad was loaded after the first was shown.
        for (var i = 0; i < 2; i++)
        {
            Ads.ShowAppOpenAdIfAvailable();
            Seconds(0.1f);
            Assert.NotNull(AdPlayback.Current);
            Tap(Key.Enter);
        }
    }

    [Fact]
    public void Closing_the_inspector_is_no_error()
    {
        var errors = LogRecorder.Listen(LogLevel.Error);
        Ads.OpenAdInspector();
        Tap(Key.Escape);
        Assert.Empty(errors);
        Assert.DoesNotContain(Scenes.Entities(), entity => entity.Name == "Ad inspector");
    }

    /// <summary>
    /// Reloads the scene and looks again after a second: if the old scene is still there, an ad is
    /// holding it up. Enter closes that ad. The reloaded scene has the same name but is another
    /// object, so the wait compares both.
    /// </summary>
    static bool ChangeSceneShowsAd()
    {
        var left = Scene;
        QVXLoadingScreen.Instance.ReloadCurrentScene();
        Seconds(1);
        var waited = Scene == left;
        Tap(Key.Enter);
        Until(() => Scene != left && Scene.Name == left.Name);
        return waited;
    }
}
