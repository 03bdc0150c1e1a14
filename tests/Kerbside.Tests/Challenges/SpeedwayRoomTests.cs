/*
 * Opens the speedway with the multiplayer flag raised and checks its start lights, intro, speed
 * traps and engine setting. The tests go through OpenAsRoom, which raises the flag before it loads
 * the map, and then look up the components in the loaded scene.
 */
namespace Kerbside.Tests;

/// <summary>
/// What the speedway does differently in a room. Single player is covered by the challenges playtest.
/// </summary>
public sealed class SpeedwayRoomTests : GameTest
{
    [Fact]
    public void A_shared_start_pulses_yellow_for_ten_seconds_before_the_reds()
    {
        OpenAsRoom();
        var lights = Scenes.Find<QVXRacingLights>()!;
        var (start, endedAt) = (Clock.Time, 0f);
        lights.OnLightsOut += () => endedAt = Clock.Time - start;
        // Each text below counts the lit red, yellow and green lamps in that order. The times run
        // from this call and must ascend, as the loop can only wait forwards.
        lights.PrepareAndStart(randomStart: 2);

        (float At, string Lit)[] expected =
        [
            (0.5f, "0 5 0"), (1.5f, "0 0 0"), (8.6f, "0 5 0"), (10.5f, "1 0 0"), (12.5f, "3 0 0"),
            (15.7f, "5 0 0"), (16.4f, "0 0 5"), (25, "0 0 5"),
        ];
        foreach (var (at, lit) in expected)
        {
            Until(() => Clock.Time - start >= at);
            Entity[][] rows = [lights.redLights, lights.yellowLights, lights.greenLights];
            Assert.Equal((at, lit), (at, string.Join(' ', rows.Select(row => row.Count(lamp => lamp.Active)))));
        }
        // Lights-out is reported more than 4 s after the greens come on, and they are still lit at
        // 25 s.
        Assert.InRange(endedAt, 21, 21.2f);
    }

    [Fact]
    public void There_is_no_intro_and_the_traps_are_idle()
    {
        OpenAsRoom();
        Assert.False(Scenes.Find<QVXCinematicLines>()!.cinematicLinesObject.Active);
        Assert.False(Scenes.Find<CameraBrain>(includeInactive: true)!.Enabled);
        Assert.True(VehicleControllerSettings.runEngineAtStart);
        var traps = Scenes.FindAll<QVXChallengeSpeedTrap>();
        Assert.NotEmpty(traps);
        Assert.All(traps, trap => Assert.True(trap is { playAudio: false, onSpeedTrapEnter: null }));
    }

    [Fact]
    public void A_level_played_before_leaves_the_cars_of_the_room_to_start_running()
    {
        Frames();
        // Loaded without the flag, as single player. The engine setting is static and outlives the
        // scene, so the room has to set it anew.
        Scenes.Load(Career.SceneName(1));
        Frames(2);
        OpenAsRoom();
        Frames(5);
        Assert.True(VehicleControllerSettings.runEngineAtStart);
    }

    static void OpenAsRoom()
    {
        Frames();
        QVXTransientData.isMultiplayer = true;
        Scenes.Load(Speedway.Map.Id);
        Frames(2);
    }
}
