/*
 * Walks through screens that ordinary play shows only briefly or under certain conditions, and
 * snaps each one under a fixed name. Each shot drives a fresh route to its screens, and the order
 * inside it matters, because a screen is reached by dismissing the one before.
 */
namespace Kerbside.Playtest;

/// <summary>Start-up, the loading screens, the ads and the review card.</summary>
sealed class StartUpShots : ShotSet
{
    public override IEnumerable<Shot> Shots() => [new("start", StartUp), new("loading", Loading), new("ad", Ads)];

    static void StartUp(Player player, Snap snap)
    {
        player.Open(KerbsideGame.StartUpScene);
        player.Wait(1);
        player.ExpectTidyText();
        snap("terms");
        // Enter dismisses the terms, which uncovers the logo.
        player.Tap(Key.Enter);
        player.Wait(1);
        snap("logo");
    }

    static void Loading(Player player, Snap snap)
    {
        player.Open(QVXLoadingScreen.TransitionScene);
        snap("transition");
        // Made by hand, without a real load behind it, so that the bar can be held at 0.6 for the
        // picture.
        var screen = Assets.Require<Template>(SceneLoader.ScreenAddress).Create();
        player.Wait(3);
        screen.Require<SceneLoader>().ShowCustomProgress(0.6f);
        snap("progress");
    }

    static void Ads(Player player, Snap snap)
    {
        // The review card must count as unseen for the last part of this shot.
        player.EnterGarage(new GarageProfile { HasSeenReviewCard = false });
        var ads = AdsManager.Instance;
        player.WaitUntil(ads.CanShowRewardAd, "an ad");
        ads.ShowRewarded(_ => { });
        player.Wait(2.4f);
        player.ExpectTidyText();
        snap("rewarded");
        player.Tap(Key.Escape);

        // Starts at 1, so the count of pictures is one less than that of tips: four tips give
        // interstitial-1 to interstitial-3. Each ad is closed before the next is awaited.
        for (var number = 1; number < AdService.Inventory!.Tips.Count; number++)
        {
            player.WaitUntil(ads.CanShowInterstitialAd, "an interstitial");
            ads.ShowInterstitial(null);
            player.Wait(2.4f);
            player.ExpectTidyText();
            snap($"interstitial-{number}");
            player.Tap(Key.Enter);
        }

        QVXPlayerPref.currentLevel = 6;
        QVXReviewManager.Instance.ShowReview();
        player.Wait(1);
        snap("review");
        player.Open(QVXLoadingScreen.TransitionScene);
        ads.RequestBannerTop();
        player.Wait(1);
        snap("banner");
        ads.OpenAdInspector();
        snap("inspector");
    }
}
