/*
 * Drives career levels from their real scenes to check when a runner counts as busted and how lost
 * cars and trailers are recovered. Open loads a level by its title, waits for the intro to end and
 * hands back the component under test.
 */
namespace Kerbside.Tests;

public sealed class PursuitMissionTests : DriveStageTest
{
    [Fact]
    public void The_runner_is_busted_only_when_he_is_both_near_and_slow()
    {
        var chase = Open<QVXPoliceChaseLevelController>("Hot Pursuit");
        var (runner, street) = (chase.chasedCar!, Scenes.Find<LevelStage>()!.Path.PoseAt(40));

        Assert.False(IsBusted(metres: 10.5f, kmh: 0));
        Assert.False(IsBusted(metres: 9, kmh: 7));
        Assert.True(IsBusted(metres: 9.5f, kmh: 3.5f));

        // Both cars are put back on each of ten frames, so physics cannot change the distance or
        // speed being tested. At 10.5 metres the runner is too far even at rest, and at 9 metres 7
        // km/h is too fast.
        bool IsBusted(float metres, float kmh)
        {
            for (var frame = 0; frame < 10; frame++)
            {
                VehicleSceneManager.Transport(street.Position, street.Rotation);
                runner.rigidbody.Teleport(street.Shifted(forward: metres));
                runner.rigidbody.Velocity = street.Forward * kmh / VehicleController.KmhPerMetreASecond;
                Frames(1);
            }

            return chase.isChasedCarBusted;
        }
    }

    [Fact]
    public void A_runner_who_has_gone_into_the_sea_is_fetched_back()
    {
        var runner = Open<QVXPoliceChaseLevelController>("Hot Pursuit").chasedCar!;
        runner.rigidbody.Teleport(runner.Transform.Pose.Shifted(up: -20));

        Until(() => runner.Transform.Position.Y > -1 && runner.ForwardSpeed > 5, withinSeconds: 10);
    }

    [Fact]
    public void A_trailer_that_has_been_knocked_over_is_put_back()
    {
        var trailer = Open<QVX_LevelTow>("Precious Cargo").trailer.Entity.Require<Body>();
        var mark = trailer.Pose;
        // Turned 180 degrees about Z it lies on its roof, with Up.Y at -1; upright again gives 1.
        trailer.Teleport(new Pose(mark.Position + Vector3.UnitY * 3, Rotations.About(Vector3.UnitZ, 180)));
        Seconds(6);

        Assert.InRange(Vector3.Distance(trailer.Pose.Position, mark.Position), 0, 0.3f);
        Assert.InRange(trailer.Transform.Up.Y, 0.99f, 1.01f);
    }

    static T Open<T>(string level) where T : Component
    {
        Scenes.Load(Career.SceneName(Career.NumberOf(level)));
        // The director may not exist for the first frames, so a missing one counts as an intro
        // that has not ended.
        Until(() => Scenes.Find<CareerLevelDriver>()?.director is { } intro && intro.Time >= intro.Duration);
        return Scenes.Find<T>()!;
    }
}
