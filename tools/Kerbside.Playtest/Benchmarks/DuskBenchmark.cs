namespace Kerbside.Playtest;

/// <summary>A careful drive through a career level at dusk, when every car has its lamps lit.</summary>
abstract class DuskBenchmark(string name, string level) : SceneBenchmark(name, prefix: $"{name}_")
{
    protected override string SceneName => Career.SceneName(Career.NumberOf(level));

    protected override Action BeginPlay(Player player) => new LevelRun(player).WatchIntro().Pilot.Step;
}

sealed class DuskCityBenchmark() : DuskBenchmark("dusk_city", "To the Lighthouse");

sealed class DuskMountainBenchmark() : DuskBenchmark("dusk_mountain", "Deer Country");
