/*
 * Traffic is run in three settings, a small hill road, the mountain and the whole city, and a
 * warden watches it after every frame and sums up at the end. Each run opens its scene, then
 * starts the traffic, then builds the warden, which needs the running traffic system. The city run
 * moves its camera along an endless series of poses, cut off after twenty minutes' worth of
 * frames. A separate case checks the lanes of the network without any traffic.
 */
namespace Kerbside.Playtest;

/// <summary>
/// Watches the city's densest traffic from a camera that tours the streets and lingers at busy corners.
/// </summary>
sealed class TrafficCheck() : Check("traffic", "Fifty cars drive well through a 20-minute tour of the city")
{
    const int Cars = 50;
    /// <summary>
    /// TourSpeed is in metres a second, about 50 km/h. Linger is in seconds and outlasts the 90 s
    /// the warden lets a car stand, so a jam at a corner can be caught while the camera is there.
    /// </summary>
    const float TourSeconds = 20 * 60, TourSpeed = 14, Linger = 110;

    static readonly (string, string)[] Corners =
    [
        ("Ocean Boulevard", CityStreets.Avenue), ("Park Circus", "Park Road"), ("Fishergate", "Market Street"),
        ("Station Road", CityStreets.Parade), (CityStreets.Avenue, CityStreets.Ring), ("Beacon Circus", "Dock Street"),
    ];

    protected override IEnumerable<Case> Cases() =>
    [
        new("lanes", EveryLaneIsReachable), new("hairpin", Hairpin), new("mountain", OnTheMountain),
        new("tour", Tour) { IsLong = true },
        .. PlayerInTraffic.All,
    ];

    static void EveryLaneIsReachable(Player player)
    {
        var roads = OceanCity.Map.Roads;
        player.Note($"{roads.Lanes.Count} lanes, {roads.Junctions.Count} junctions");
        // Joining the lanes into one text makes a failure name those that cannot be reached, not
        // just count them.
        player.ExpectEqual("", string.Join("; ", roads.CutOffLanes()), "What is cut off");
    }

    static void Hairpin(Player player)
    {
        const int CarsOnThePass = 8;
        var camera = new Camera();
        SamplePass.Open(player, camera);
        // The farthest bend is about 464 m from the start of the road, well inside the 1000 m, so
        // distance from there removes no car.
        TrafficSystem.Initialize(camera.Transform, CarsOnThePass, TrafficPools.Country, distanceToRemove: 1000);

        var warden = new TrafficWarden(player, TrafficSystem.Current!, camera);
        while (Clock.Elapsed < TourSeconds / 4)
        {
            player.Frames();
            warden.Watch();
        }
        warden.Report(CarsOnThePass);
    }

    static void OnTheMountain(Player player)
    {
        var camera = new Camera();
        player.Open(scene =>
        {
            Mountain.Map.AddTo(scene);
            scene.Add(camera).Transform.Pose = Mountain.Map.Spawns[0].Shifted(up: 2.4f);
        });

        // None is ever too far away, so they spread over every road.
        TrafficSystem.Initialize(camera.Transform, Cars, Mountain.Map.Traffic, distanceToRemove: 2000);
        var warden = new TrafficWarden(player, TrafficSystem.Current!, camera);
        while (Clock.Elapsed < TourSeconds / 3)
        {
            player.Frames();
            warden.Watch();
        }
        warden.Report(Cars);
    }

    static void Tour(Player player)
    {
        var (city, camera) = (OceanCity.Map, new Camera());
        player.Open(scene =>
        {
            city.AddTo(scene);
            scene.Add(camera).Transform.Pose = city.Spawns[0];
        });
        TrafficSystem.Initialize(camera.Transform, Cars, TrafficPools.Town);
        TrafficSystem.SetSpawnWaypointSelector(SpawnWaypointSelector.Forward);

        var warden = new TrafficWarden(player, TrafficSystem.Current!, camera);
        // The series never ends by itself, so Take is what stops the tour: at 0.02 s a frame it
        // would allow 60,000 poses.
        foreach (var view in Views(city).Take((int)(TourSeconds / Player.FrameTime)))
        {
            // Only the camera is lifted; the poses themselves stay at road level, where the next
            // route starts.
            camera.Transform.Pose = view.Shifted(up: 2.4f);
            player.Frames();
            warden.Watch();
        }
        warden.Report(Cars);
    }

    /// <summary>One for each frame, without end.</summary>
    static IEnumerable<Pose> Views(GameMap city)
    {
        var view = city.Spawns[0];
        // The tour begins at a random corner and then goes round the list in order, the remainder
        // bringing it back to the first.
        for (var stop = Dice.Range(0, Corners.Length); ; stop++)
        {
            var (street, other) = Corners[stop % Corners.Length];
            // Each route starts from the last pose handed out, so the camera drives on from corner
            // to corner without a jump.
            var path = city.Roads.ShortestRoute(view, city.Roads.Junction(street, other).Position)!.Path;
            // The distance runs on past the end of the path while the pose is held there, which
            // makes the stop: a 280 m path takes 20 s to drive, and the extra 1540 m are 110 s of
            // standing.
            for (var along = 0f; along < path.Length + Linger * TourSpeed; along += TourSpeed * Player.FrameTime)
                yield return view = path.PoseAt(Math.Min(along, path.Length));
        }
    }
}
