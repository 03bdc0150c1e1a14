/*
 * Takes pictures of moving props at chosen moments of their action, which begins as a car comes
 * near. Rocks, Deer and Crossing let DriveUp open the map with the car short of the prop, then
 * drive until the prop's own state or position shows that the moment has come. CarPark opens its
 * map directly on the drive-through, and Ride goes through the menus to get the intro. Pictures
 * show either the current view or, through SnapFrom, that of a temporary camera.
 */
namespace Kerbside.Playtest;

/// <summary>The props of both maps, each set off by driving up to it, and the mountain's intro.</summary>
sealed class PropShots : ShotSet
{
    const float RunUp = 110;

    public override IEnumerable<Shot> Shots() =>
    [
        new("prop-rocks", Rocks),
        new("prop-deer", Deer),
        new("prop-mountain-crossing", (player, snap) => Crossing(player, snap, Mountain.Map)),
        new("prop-city-crossing", (player, snap) => Crossing(player, snap, OceanCity.Map)),
        new("prop-car-park", CarPark),
        new("mountain-ride", Ride),
    ];

    static void Rocks(Player player, Snap snap)
    {
        var (street, along, _) = MountainProps.RockFall;
        var driver = DriveUp(player, Mountain.Map, street, along);
        // The first rock stands for the whole slide: once it is no longer kinematic, the fall has
        // begun and the timed pictures can follow.
        var first = Scenes.Find<RockSlide>()!.Rocks.First();
        driver.DriveUntil(() => !first.IsKinematic, "the rock fall");
        DriveFor(driver, seconds: 2);
        snap("falling");
        SnapFrom(player, snap, "close", street.Centre.PoseAt(along - 24, right: 3), street.Centre.PointAt(along, -4));
        DriveFor(driver, seconds: 1.6f);
        snap("on-the-road");
    }

    static void Deer(Player player, Snap snap)
    {
        var (street, along, _) = MountainProps.DeerRun;
        var driver = DriveUp(player, Mountain.Map, street, along);
        var stag = Scenes.Find<Deer>()!;
        // The stag's pose is read anew at each call, so the camera keeps beside it, 8 to its left,
        // as it moves.
        void Portray(string name) =>
            SnapFrom(player, snap, name, stag.Transform.Pose.Shifted(right: -8, forward: 1), stag.Transform.Position);

        Portray("grazing");
        // A quarter of a second into the state, the stag is well off its standing pose.
        driver.DriveUntil(() => stag.deer is { State: "Jumping", StateTime: > 0.25f }, "a jump");
        Portray("jumping");
        DriveFor(driver, seconds: 0.8f);
        Portray("galloping");
        DriveFor(driver, seconds: 0.6f);
        snap("crossing");
    }

    static void Crossing(Player player, Snap snap, GameMap map)
    {
        var road = map.Roads.Features.First(feature => feature.Kind == RoadFeatureKind.LevelCrossing);
        var driver = DriveUp(player, map, road.Street, road.Middle);
        // Single throws unless exactly one crossing in the scene belongs to this road feature.
        var train = Scenes.FindAll<LevelCrossing>().Single(crossing => crossing.Road == road).Train;
        driver.DriveUntil(() => Vector3.Distance(train.Transform.Position, road.Pose.Position) < 36, "the train");
        SnapFrom(player, snap, "train", road.Street.Centre.PoseAt(road.Middle - 17, right: 3), road.Pose.Position);
        DriveFor(driver, seconds: 3);
        snap("closed");
    }

    static void CarPark(Player player, Snap snap)
    {
        var way = OceanCity.Map.Place("Car Park").DriveThrough!;
        Open(player, OceanCity.Map, way.PoseAt(-4));
        var barrier = Scenes.Find<QVXTriggeredBarrierController>()!.barrier1;
        // At 9 km/h the car is slow enough for the wait below to see the boom raised for 0.8
        // seconds.
        var driver = new Autopilot(player, way, []) { Kmh = 9 };
        driver.DriveUntil(() => barrier is { State: BoomBarrier.Raised, StateTime: > 0.8f }, "the barrier");
        SnapFrom(player, snap, "", way.PoseAt(6).Shifted(right: -6, forward: -4), barrier.Transform.Position);
    }

    static void Ride(Player player, Snap snap)
    {
        player.EnterUnlockedGarage();
        player.OpenFreeRide();
        player.Click("Medium");
        player.Click("Mountain");
        player.WaitForScene(Mountain.Map.Id);
        player.Wait(3.4f);
        snap("intro-gorge");
        // The waits add up, so this picture comes about 5.8 seconds after the scene is ready.
        player.Wait(2.4f);
        snap("intro-village");
        player.WaitToDrive(Mountain.Map);
        var driver = Autopilot.Lawful(player, MountainRoads.Circuit(Mountain.Map.Roads));
        // The distances must rise, since the car only gains ground: one already passed would be
        // photographed at once.
        foreach (var (name, along) in new[] { ("village", 5), ("hairpin", 760), ("viaduct", 2420), ("tunnel", 2750) })
        {
            driver.DriveUntil(() => driver.Along > along, $"the {name}");
            snap(name);
        }
    }

    static Autopilot DriveUp(Player player, GameMap map, Street street, float along)
    {
        // The car starts 110 before the prop, so a prop at 300 has its start at 190. The finish is
        // set at 165, which exceeds the run-up and leaves road for driving on past the prop.
        var route = new Itinerary(map.Roads, street.Name, along - RunUp).Finish(after: RunUp * 1.5f);
        Open(player, map, route.Path.PoseAt(0));
        return Autopilot.Lawful(player, route);
    }

    static void Open(Player player, GameMap map, Pose start)
    {
        player.Open(scene =>
        {
            map.AddTo(scene);
            DriveStage.AddTo(scene, start);
        });
        // Callers look up props straight after this, so the scene is given a second to start.
        player.Wait(1);
    }

    static void DriveFor(Autopilot driver, float seconds)
    {
        // The end is in game time, and the autopilot keeps steering until then, which a plain wait
        // would not do.
        var end = Clock.Time + seconds;
        driver.DriveUntil(() => Clock.Time > end, "the moment for a picture");
    }

    /// <summary>As someone standing there would see it.</summary>
    static void SnapFrom(Player player, Snap snap, string name, Pose foot, Vector3 subject)
    {
        var camera = Scenes.Current.Add(new Camera { Priority = 10 });
        camera.Transform.Pose = Pose.Looking(foot.Position + Vector3.UnitY * 2, subject + Vector3.UnitY * 1.6f);
        // The new camera needs a frame before its picture. It is destroyed afterwards so that
        // later plain snaps show the driver's view again.
        player.Frames();
        snap(name);
        camera.Entity.DestroyNow();
    }
}
