/*
 * Puts a running drive into and out of pause and checks two shared values each time: the clock's
 * scale and whether the audio listener is paused. The tests pause with Escape or the Pause button,
 * then resume, complete the drive or leave the scene. Each ends by requiring time to run at scale
 * 1 or the pause panel to be gone.
 */
namespace Kerbside.Tests;

public sealed class PauseTests : DriveStageTest
{
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Pausing_silences_the_drive_and_stops_it_unless_online(bool online, float pausedScale)
    {
        OpenDrive();
        QVXTransientData.isMultiplayer = online;
        Tap(Key.Escape);
        // Nothing has changed right after the tap; pausing is only required to have taken hold 0.4
        // seconds later.
        Assert.Equal((1, false), (Clock.Scale, Listener.Paused));
        Seconds(0.4f);
        Assert.Equal((pausedScale, true), (Clock.Scale, Listener.Paused));
        var restart = Scenes.FindAll<UiButton>().Single(button => button.Entity.Name == "Restart");
        Assert.Equal(!online, restart.Interactable);

        Tap(Key.B, Key.Tab);
        Assert.False(Vehicle.dashboard!.isSeatbeltOn);
        Assert.NotNull(Scenes.Find<QVXGameplaySettings>());

        // One Escape must restart time and remove the settings at once, while the pause panel has
        // 0.4 seconds to go.
        Tap(Key.Escape);
        Assert.Equal((1, false), (Clock.Scale, Listener.Paused));
        Assert.Null(Scenes.Find<QVXGameplaySettings>());
        Seconds(0.4f);
        Assert.Null(Scenes.Find<QVX_UIGameplayPause>());
    }

    [Fact]
    public void Completing_a_paused_drive_closes_the_panel_and_lets_time_run()
    {
        OpenDrive();
        Click("Pause");
        QVXGameplayManager.Instance.SelectCompleted();
        Seconds(0.4f);
        Assert.Equal((1, null), (Clock.Scale, Scenes.Find<QVX_UIGameplayPause>()));
    }

    [Theory]
    [InlineData("Restart", true, "Apron")]
    [InlineData("Menu", true, QVXConstants.mainMenuSceneName)]
    [InlineData("Menu", false, QVXConstants.chooseVehicleScene)]
    public void Every_way_out_leaves_time_running(string button, bool ownsCar, string destination)
    {
        if (ownsCar) Own("golf");
        OpenDrive();
        // A restart returns to the stage's own scene, which exists already; the other destinations
        // get an empty scene to load.
        if (destination != Scene.Name) Scenes.Register(destination, _ => { });
        // Restart loads a scene of the same name, so only comparing instances shows that the old
        // one was left.
        var left = Scene;
        Click("Pause", button);
        Until(() => Scene != left && Scene.Name == destination);
        Assert.Equal((1, false), (Clock.Scale, Listener.Paused));
    }
}
