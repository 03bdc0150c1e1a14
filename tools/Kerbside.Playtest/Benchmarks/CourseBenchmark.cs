namespace Kerbside.Playtest;

/// <summary>A flat-out run in the fastest car, which is when scenery arrives fastest.</summary>
abstract class CourseBenchmark(SpeedCourse course) : SceneBenchmark(course.Id, prefix: $"{course.Id}_")
{
    protected override string SceneName => course.Id;
    protected override GarageProfile Profile => new() { Cars = [Fleet.Zenit.Id] };

    protected override Action BeginPlay(Player player)
    {
        player.WaitToDrive(course);
        return () => player.Hold(Key.W);
    }
}

sealed class SpeedwayBenchmark() : CourseBenchmark(Speedway.Map);

sealed class CausewayBenchmark() : CourseBenchmark(Causeway.Map);
