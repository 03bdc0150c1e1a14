global using static Kerbside.Playtest.World;

namespace Kerbside.Playtest;

/// <summary>What cases read from the running game over and over.</summary>
static class World
{
    /// <summary>The player's own.</summary>
    public static VehicleController Car => VehicleSceneManager.activePlayerCar!;

    public static Vector3 CarPosition => Car.Transform.Position;

    /// <summary>The lines of the analytics file that hold this event.</summary>
    public static List<string> Logged(this Player player, string eventName) =>
    [
        .. File.ReadLines(Path.Combine(player.DataFolder, AnalyticsService.FileName))
            .Where(line => line.Contains($"\"{eventName}\"")),
    ];

    public static void ExpectEvent(this Player player, string name) =>
        player.Expect(player.Logged(name).Count > 0, $"The event {name} was not sent.");

    public static void WaitForCar(this Player player) =>
        player.WaitUntil(() => Scenes.Find<QVXVehicle>() is { isVehicleReady: true }, "the car");
}
