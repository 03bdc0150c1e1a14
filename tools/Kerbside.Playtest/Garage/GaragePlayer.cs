namespace Kerbside.Playtest;

/// <summary>What a player does over and over in the garage.</summary>
static class GaragePlayer
{
    static QVX_UITransitionsManager Panels => Scenes.Find<CarGarageManager>()!.transitionsManager;

    public static void EnterGarage(this Player player, GarageProfile profile)
    {
        player.Start();
        profile.Save();
        player.Open(QVXConstants.mainMenuSceneName);
        player.WaitForCar(profile.Cars[^1]);
    }

    /// <summary>Quits, and comes back through the start-up scene.</summary>
    public static void RestartIntoGarage(this Player player)
    {
        player.Launch();
        player.WaitForScene(QVXConstants.mainMenuSceneName);
        player.WaitForPanel<MainMenu_Canvas>();
    }

    /// <summary>Clicks, and waits until the screen or popup that this leads to has faded in.</summary>
    public static void Choose(this Player player, string control)
    {
        player.Click(control);
        player.Settle();
    }

    public static void Escape(this Player player)
    {
        player.Tap(Key.Escape);
        player.Settle();
    }

    public static void WaitForPanel<T>(this Player player) where T : QVX_BasePanel =>
        player.WaitUntil(() => Panels is { isBusy: false, ActivePanel: T }, $"the {typeof(T).Name}", withinSeconds: 10);

    public static void WaitForCar(this Player player, string id)
    {
        player.WaitUntil(
            () => QVXVehicle.Active is { isVehicleReady: true } car
                && car.uniqueID == id,
            $"the car {id}");
        player.Wait(0.5f);
    }

    /// <summary>From the main screen to the level's scene, past any advertisement on the way.</summary>
    /// <param name="place">Counted from 1: the level's card.</param>
    public static void StartLevel(this Player player, int place)
    {
        player.Choose("Career");
        player.Click(Scenes.FindAll<QVXLevelItem>()[place - 1]);
        while (AdPlayback.Current is not null) player.Tap(Key.Enter);
        player.WaitForScene(QVXLevelsHolder.Instance.levels[place - 1].sceneName);
    }

    /// <summary>Clicks an offer once a video is to be had, and watches it to its end.</summary>
    public static void WatchVideo(this Player player, string offer)
    {
        player.WaitUntil(AdsManager.Instance.CanShowRewardAd, "a video");
        player.Click(offer);
        player.WaitUntil(() => AdPlayback.Current is not null, "the video to start", withinSeconds: 2);
        player.WaitUntil(() => AdPlayback.Current is null, "the video to end");
        player.Wait(0.2f);
        player.Settle();
    }

    /// <summary>As saved, and as the top bar shows them.</summary>
    public static void ExpectBalances(this Player player, float coins, float cash)
    {
        var bar = Scenes.Find<TopBar_Canvas>()!;
        player.ExpectEqual((coins, cash), (QVXPlayerPref.softCurrency, QVXPlayerPref.hardCurrency), "The purse");
        player.ExpectEqual(
            ($"{coins:N0}", $"{cash:N0}"), (bar.softCurrencyText.Text, bar.hardCurrencyText.Text), "The top bar");
    }

    static void Settle(this Player player) => player.WaitUntil(() => !Panels.isBusy, "the menus to settle");
}
