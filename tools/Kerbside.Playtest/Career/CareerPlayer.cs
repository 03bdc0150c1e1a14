namespace Kerbside.Playtest;

/// <summary>The ways from one scene to the next, past the ads that may come between them.</summary>
static class CareerPlayer
{
    public static void SitThroughAdsUntil(this Player player, params string[] scenes) => player.WaitUntil(() =>
    {
        // Held rather than tapped: a tap takes frames, in which a loading scene can come and go unseen.
        player.Hold(Key.Enter, AdPlayback.Current is not null);
        return scenes.Contains(Scenes.Current.Name);
    }, $"the scene {scenes[0]}");

    public static void ArriveHome(this Player player)
    {
        player.SitThroughAdsUntil(QVXConstants.mainMenuSceneName);
        player.WaitForPanel<MainMenu_Canvas>();
        if (player.CanClick("No thanks")) player.Click("No thanks");
    }

    /// <summary>Waits for the level that has been asked for, and drives it carefully to its finish panel.</summary>
    public static LevelRun DriveLevel(this Player player, int levelNo)
    {
        player.SitThroughAdsUntil(Career.SceneName(levelNo));
        var run = new LevelRun(player).WatchIntro();
        run.DriveToFinish();
        return run;
    }
}
