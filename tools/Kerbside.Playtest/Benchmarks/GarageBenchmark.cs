namespace Kerbside.Playtest;

/// <summary>The garage's main screen, with the car on show.</summary>
sealed class GarageBenchmark() : SceneBenchmark("garage", prefix: "garage_")
{
    protected override string SceneName => QVXConstants.mainMenuSceneName;

    protected override Action BeginPlay(Player player)
    {
        player.WaitForPanel<MainMenu_Canvas>();
        return () => { };
    }
}
