/*
 * Drives the props of the two maps by moving the player's car from place to place instead of
 * steering it. Open loads a map with the car at its first spawn, and MoveTo sets the car down and
 * runs a few frames so that triggers can react. The tests then let time pass and read the state of
 * barriers, trains, rocks or deer, often returning to the spawn between visits to see what a
 * second one does.
 */
namespace Kerbside.Tests;

/// <summary>What a lap of the mountain does not show: second visits, the city's props, and traffic.</summary>
public sealed class PropTests : GameTest
{
    [Fact]
    public void The_car_park_barrier_is_up_whenever_the_player_waits_at_it()
    {
        Open(OceanCity.Map);
        var gate = Scenes.Find<QVXTriggeredBarrierController>()!;
        for (var visit = 0; visit < 2; visit++)
        {
            // On the second round this also shows that the barrier came down after the car left.
            Assert.Equal(BoomBarrier.Lowered, gate.barrier1.State);
            MoveTo(gate.trainTrigger.Transform.Pose.Shifted(forward: -2));
            Assert.Equal(BoomBarrier.Raised, gate.barrier1.State);
            MoveTo(OceanCity.Map.Spawns[0]);
        }
    }

    [Fact]
    public void A_crossing_holds_the_traffic_for_twelve_seconds_and_runs_its_train_only_once()
    {
        Open(Mountain.Map);
        var crossing = Scenes.Find<LevelCrossing>()!;
        var (road, bell) = (crossing.Road, crossing.Controller.barrier1.Entity.Require<SoundSource>());
        // Faces the crossing from the other side, 50 back from its middle, so a point's local Z is
        // how far it has come towards the crossing.
        var oncoming = road.Pose.Turned(180).Shifted(right: 2, forward: -50);
        var lane = Mountain.Map.Roads.NearestLane(oncoming.Position, oncoming.Forward)!.Value;
        var van = TrafficSystem.Current!.Add(TrafficPools.Vehicle(TrafficModels.Van), lane);
        // True once the van is within half the road's length of the crossing's middle, which is at
        // 50.
        bool HasCrossed() => oncoming.PointToLocal(van.Transform.Position).Z > 50 - road.Length / 2;

        MoveTo(Before(crossing));
        // MoveTo has already run five frames, so this check comes at about 11.6 seconds and the
        // next at about 12.2, one on either side of twelve.
        Seconds(11.5f);
        Assert.True(crossing.IsClosed && bell.IsPlaying);
        Assert.False(HasCrossed());
        Seconds(0.6f);
        Assert.False(crossing.IsClosed || bell.IsPlaying);
        Until(HasCrossed, withinSeconds: 8);

        // Leaving and coming back must not close the crossing a second time.
        MoveTo(Mountain.Map.Spawns[0]);
        MoveTo(Before(crossing));
        Assert.False(crossing.IsClosed);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_city_train_never_meets_an_open_crossing_or_another_train(int first)
    {
        Open(OceanCity.Map);
        var crossings = Scenes.FindAll<LevelCrossing>().ToList();
        MoveTo(Before(crossings[first]));
        // Reaches the second crossing only frames after the first, so both trains are wanted at
        // once. The two cases swap the order.
        MoveTo(Before(crossings[1 - first]));
        // The condition also does the checking, each time Until asks it: at most one train moves,
        // and while a crossing is open no moving train is within 30 of it. The wait ends when
        // neither train is running.
        Until(() =>
        {
            var running = crossings.Select(crossing => crossing.Train).Where(train => train.IsMoving).ToList();
            Assert.InRange(running.Count, 0, 1);
            foreach (var crossing in crossings.Where(crossing => !crossing.IsClosed))
                Assert.All(running, train => Assert.True(DistanceFrom(crossing, train) > 30));
            return crossings.TrueForAll(crossing => !crossing.Train.IsRunning);
        }, withinSeconds: 90);
        Assert.DoesNotContain(crossings, crossing => crossing.IsClosed);
    }

    [Fact]
    public void Rocks_fall_at_the_first_visit_and_leave_the_road_clear()
    {
        Open(Mountain.Map);
        var (street, along, _) = MountainProps.RockFall;
        var supports = Scenes.Find<QVXTriggerRocks>()!.rocksSupportColliders;
        // The supports are gone at the first stop, 70 before the rock fall, and must stay gone as
        // the car draws nearer.
        foreach (var metres in (float[])[-70, -56, -40])
        {
            MoveTo(street.Centre.PoseAt(along + metres, right: 2));
            Assert.False(supports.Active);
        }
        Seconds(10);
        Assert.Empty(Scenes.Find<RockSlide>()!.Rocks);

        MoveTo(Mountain.Map.Spawns[0]);
        MoveTo(street.Centre.PoseAt(along, right: 2));
        // On the second visit the supports are back and stay in place, so nothing falls again.
        Assert.True(supports.Active);
    }

    [Fact]
    public void In_a_room_the_mountain_has_no_intro_and_its_destination_can_be_shown()
    {
        Frames();
        // Set before the scene loads, because the intro is checked just two frames afterwards.
        QVXTransientData.isMultiplayer = true;
        Scenes.Load(Mountain.Map.Id);
        Frames(2);
        Assert.False(Scenes.Find<QVXCinematicLines>()!.cinematicLinesObject.Active);

        Scenes.Find<QVXMountainTrafficController>()!.SetupPoints();
        Assert.Equal(Mountain.Map.Place("Viewpoint").Stop.Position, Scenes.Find<RouteNavigator>()!.Target);
    }

    [Fact]
    public void Deer_stop_short_of_a_car_across_their_trail_and_cross_once_it_has_gone()
    {
        Open(Mountain.Map);
        var (street, along, _) = MountainProps.DeerRun;
        var stag = Scenes.Find<Deer>()!.pathMover;
        MoveTo(street.Centre.PoseAt(along, right: 2));
        for (var frame = 0; frame < 200; frame++)
        {
            Frames();
            // Checked on each frame, since a stag that ran through the car and came to a halt
            // beyond it would pass a single check at the end. X is measured from the car's middle.
            Assert.True(Car.Transform.Pose.PointToLocal(stag.Transform.Position).X > 2);
        }
        Assert.True(stag.IsPaused);

        MoveTo(street.Centre.PoseAt(along + 30, right: 2));
        Until(() => !stag.IsMoving, withinSeconds: 10);
    }

    static float DistanceFrom(LevelCrossing crossing, PathMover train) =>
        Vector3.Distance(crossing.Road.Pose.Position, train.Transform.Position);

    /// <summary>
    /// On the right-hand side of the road, 20 short of the crossing and facing it.
    /// </summary>
    static Pose Before(LevelCrossing crossing) => crossing.Road.Pose.Shifted(right: 2, forward: -20);

    /// <summary>
    /// Waits for the car because MoveTo and the tests use it straight away.
    /// </summary>
    static void Open(GameMap map)
    {
        Scenes.Register(map.Scene("Props", scene => DriveStage.AddTo(scene, map.Spawns[0])));
        Scenes.Load("Props");
        AwaitCar();
    }

    /// <summary>
    /// The frames give triggers time to notice the jump; without them a test would read the state
    /// from before the move.
    /// </summary>
    static void MoveTo(Pose pose)
    {
        VehicleSceneManager.Transport(Car, pose.Position, pose.Rotation);
        Frames(5);
    }
}
