/*
 * Has the lawful autopilot drive a route that each subclass picks on its map: the shortest way
 * from the first spawn to the Park stop, or a circuit. BeginPlay returns the pilot's Step, which
 * SceneBenchmark calls before each frame.
 */
namespace Kerbside.Playtest;

/// <summary>A lawful drive along a fixed route, with fifty cars about.</summary>
abstract class DriveBenchmark(string name, string prefix, GameMap map) : SceneBenchmark(name, prefix)
{
    protected override string SceneName => map.Id;
    protected override int UndrawnFramesALap => 500;

    protected abstract RoadRoute Route(GameMap map);

    protected override Action BeginPlay(Player player)
    {
        player.Wait(1);
        // The pilot is made only after this, so it never drives during an intro.
        player.WaitUntil(() => player.CanClick("Pause") && Car.engineRunning, "the end of any intro");
        return Autopilot.Lawful(player, Route(map)).Step;
    }
}

sealed class CityBenchmark() : DriveBenchmark("city", prefix: "", OceanCity.Map)
{
    protected override RoadRoute Route(GameMap map) =>
        map.Roads.ShortestRoute(map.Spawns[0], map.Place("Park").Stop.Position)!;
}

sealed class MountainBenchmark() : DriveBenchmark("mountain", prefix: "mountain_", Mountain.Map)
{
    protected override RoadRoute Route(GameMap map) => MountainRoads.Circuit(map.Roads);
}
