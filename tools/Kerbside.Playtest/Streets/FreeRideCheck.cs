/*
 * Checks the open city by driving in it and watching what happens around the car. Each case calls
 * SetOff first, which starts the game with a chosen traffic density and opens the city. Some cases
 * then leave the driving to an autopilot, while the sea case steers with the keys through
 * SteerFor, since it has to leave the road. The crowd and traffic cases gather counts on every
 * frame and judge their averages at the end.
 */
namespace Kerbside.Playtest;

/// <summary>Free ride in the city.</summary>
sealed class FreeRideCheck() : Check("free-ride", "The living city: traffic, crowds, the minimap and the sea")
{
    static OceanCity City => OceanCity.Map;

    protected override IEnumerable<Case> Cases() =>
    [
        new("respawn: driving into the sea leads back to the road", DriveIntoTheSea),
        new("crowd: people keep off the road and never appear in view nearby", WatchTheCrowd),
        new("minimap: the wheel zooms it", ZoomTheMinimap),
        new("traffic: off", player => CountTraffic(player, density: 0, cars: 0)),
        new("traffic: low", player => CountTraffic(player, density: 1, cars: 5)),
        new("traffic: medium", player => CountTraffic(player, density: 2, cars: 15)),
        new("traffic: high", player => CountTraffic(player, density: 3, cars: 50)),
    ];

    /// <summary>
    /// The density is set before the city opens, so that the traffic is built with it.
    /// </summary>
    static void SetOff(Player player, int density = 0)
    {
        player.Start();
        QVXPlayerPref.trafficDensity = density;
        player.Open(City.Id);
        player.Wait(1);
    }

    /// <summary>
    /// Has to be called again on each frame, as it only sets the keys for the moment. Within 3
    /// either side of the target neither steering key is held, which stops the car from weaving; at
    /// 10 D is held, at -10 A. It does not brake: above the wanted speed it just lets go of W.
    /// </summary>
    static void SteerFor(Player player, Vector3 target, float kmh)
    {
        var off = Maths.AngleBetween(Car.Transform.Forward.Heading(), (target - CarPosition).Heading());
        player.Hold(Key.A, off < -3);
        player.Hold(Key.D, off > 3);
        player.Hold(Key.W, Car.speed < kmh);
    }

    static void DriveIntoTheSea(Player player)
    {
        const float Ramp = 479;
        SetOff(player);
        var parade = City.Roads.Street(CityStreets.Parade).Centre;
        // The black panel is inactive until the screen goes dark, so an ordinary search would miss
        // it.
        var cover = Scenes.Find<QVXBlackPanel>(includeInactive: true)!.Entity;
        // Pairs of distance along the parade and distance outwards from its centre. The car lines
        // up with the ramp at 457 and 474, turns out at 479, and the last point, 90 out, lies far
        // enough that the sea should stop it first.
        foreach (var (along, outwards) in new[] { (Ramp - 22, -2f), (Ramp - 5, 0), (Ramp, 9), (Ramp, 22), (Ramp, 90) })
        {
            var target = parade.PointAt(along, outwards);
            player.WaitUntil(() =>
            {
                SteerFor(player, target, kmh: 15);
                // Once the screen is black, any points that are left count as reached at once.
                return cover.Active || Vector2.Distance(CarPosition.Plan(), target.Plan()) < 3;
            }, $"the car to reach {target}");
        }
        // Noted while the screen is still black, before the car is put back on the road.
        var sunkAt = CarPosition;
        player.ReleaseAll();
        player.Expect(sunkAt.Y < OceanCity.SeaLevel + 0.5f, $"The screen went black at {sunkAt}, above the water.");
        player.WaitUntil(() => !cover.Active, "the picture to come back", withinSeconds: 3);

        player.Expect(
            City.Roads.NearestLane(CarPosition, Car.Transform.Forward, within: 1) is not null,
            "The car is in no lane.");
        player.ExpectBetween(0, 100, Vector3.Distance(sunkAt, CarPosition), "metres from where it sank");
        // The car must also be at rest, not carrying the speed of its fall.
        player.ExpectBetween(0, 0.3f, Car.Entity.Require<Body>().Velocity.Length(), "speed");
    }

    static void WatchTheCrowd(Player player)
    {
        // The first is how near a person counts as seen, the second how far one may move in a
        // frame before it counts as a jump.
        const float Nearby = 100, Jump = 2;
        SetOff(player);
        var people = Scenes.FindAll<QVXNPCPedestrian>().Select(person => person.Transform).ToArray();
        var route = City.Roads.ShortestRoute(Car.Transform.Pose, City.Place("Hospital").Stop.Position)!.Path;
        var driver = new Autopilot(player, route, manoeuvres: []);
        bool IsSeen(Vector3 place) =>
            Camera.Main!.IsInView(place) && Vector3.Distance(place, Camera.Main.Transform.Position) < Nearby;

        List<int> inView = [];
        // Stops 20 short of the route's end, or after 6000 frames if the car gets stuck or is
        // slow.
        while (driver.Along < route.Length - 20 && inView.Count < 6000)
        {
            // Copied out before the step, because the transforms change with it.
            var before = people.Select(person => person.Position).ToArray();
            driver.Step();
            player.Frames();
            foreach (var (was, now) in before.Zip(people.Select(person => person.Position)))
            {
                // People may be moved elsewhere as long as both the old and the new place are out
                // of view or beyond 100. A jump that starts or ends in sight fails.
                player.Expect(
                    Vector3.Distance(was, now) < Jump || !(IsSeen(was) || IsSeen(now)), $"Someone jumped to {now}.");
                // With no nearest street the person is not in a road. Otherwise the distance from
                // the street must be at least half the width of its lanes.
                var inRoad =
                    City.Roads.NearestStreet(now.Plan()) is { } spot && spot.Distance < spot.Street.LanesHalfWidth;
                player.Expect(!inRoad, $"Someone walks in the road at {now}.");
            }
            inView.Add(people.Count(person => IsSeen(person.Position)));
        }
        // Guards against a pass by a car that hardly moved and so met few people.
        player.ExpectBetween(300, 2000, Vector3.Distance(CarPosition, route.Start), "metres from the start");
        player.ExpectBetween(15, people.Length, (float)inView.Average(), "people ahead");
    }

    static void ZoomTheMinimap(Player player)
    {
        SetOff(player);
        var minimap = player.WaitFor<Minimap>(withinSeconds: 1);
        // Turned far enough to run into the limit at either end, where the view must stop exactly.
        player.TurnWheel(20);
        player.ExpectEqual(Minimap.ClosestView, minimap.MetresAcross, "The closest view");
        player.TurnWheel(-20);
        player.ExpectEqual(Minimap.WidestView, minimap.MetresAcross, "The widest view");
    }

    static void CountTraffic(Player player, int density, int cars)
    {
        const float Nearby = 60, Seconds = 180;
        SetOff(player, density);
        var fleet = TrafficSystem.Current!.Cars;
        player.ExpectEqual(cars, fleet.Count, "The size of the fleet");
        // Without cars the share of frames with one in sight would be 0 and fail the last check.
        if (cars == 0) return;

        bool IsAhead(TrafficCar car) => car.IsRunning && Camera.Main!.IsInView(car.Transform.Position)
            && Vector3.Distance(car.Transform.Position, CarPosition) < Nearby;

        List<(int Out, bool Met)> counts = [];
        // One deadline for all four drives together. When it passes, the loop for each remaining
        // place ends before its first step.
        var endsAt = Clock.Elapsed + Seconds;
        foreach (var place in (string[])["Hospital", "Lighthouse", "Museum", "Marina"])
        {
            // Starts from where the last drive left the car, so the four routes join into one
            // tour.
            var route = City.Roads.ShortestRoute(Car.Transform.Pose, City.Place(place).Stop.Position)!;
            var driver = Autopilot.Lawful(player, route);
            for (; !driver.HasArrived && Clock.Elapsed < endsAt; player.Frames())
            {
                driver.Step();
                counts.Add((fleet.Count(car => car.IsRunning), fleet.Any(IsAhead)));
            }
        }
        // An average over frames, so a few cars may be out of service at a time: a fleet of 50
        // needs at least 45 running, one of 5 at least 4.5.
        player.ExpectBetween(cars * 0.9f, cars, (float)counts.Average(count => count.Out), "cars out");
        // A car must be in view within 60 on at least 45 of every 100 frames.
        player.ExpectBetween(0.45f, 1, (float)counts.Average(count => count.Met ? 1 : 0), "share with one in sight");
    }
}
