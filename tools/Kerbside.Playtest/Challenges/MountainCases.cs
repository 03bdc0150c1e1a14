/*
 * Drives the mountain map with real key input or an autopilot and checks what the props, weather
 * and respawn do on the way. Both cases come in through StartRide, which picks the traffic density
 * and leaves the car ready to drive. Circuit then follows one long route, so its stages must stay
 * in the order in which the road meets them: rock fall, tunnel, deer, level crossing, village.
 * OverTheEdge hands over from autopilot to keys at the gap in the guard rail, because the
 * autopilot would hold to the road.
 */
namespace Kerbside.Playtest;

/// <summary>The mountain from end to end, and the ways back from beside it.</summary>
static class MountainCases
{
    public static IEnumerable<Case> All =>
    [
        new("mountain: once round in traffic, setting off every prop", Circuit) { IsLong = true },
        new("mountain: respawn after going over the edge", OverTheEdge),
    ];

    static RoadNetwork Roads => Mountain.Map.Roads;

    static void Circuit(Player player)
    {
        StartRide(player, "Medium");
        var route = MountainRoads.Circuit(Roads);
        var driver = Autopilot.Lawful(player, route);
        // Found once and kept, because the same two objects are compared inside the tunnel and
        // again beyond it. The echo zone may be inactive out here, hence includeInactive.
        var (rain, echo) = (Scenes.Find<Rainfall>()!, Scenes.Find<ReverbZone>(includeInactive: true)!);
        void DriveTo(Vector3 place, float within, string what) =>
            driver.DriveUntil(() => Vector3.Distance(CarPosition, place) < within, what);

        var slide = Scenes.Find<RockSlide>()!;
        var road = MountainProps.RockFall.Position;
        // Stops 10 m outside the approach distance, so the rocks should still be hanging more than
        // 3 m above the road when the next line looks.
        DriveTo(road, MountainProps.RockFallApproach + 10, "the rock fall");
        player.Expect(slide.Rocks.All(rock => rock.Pose.Position.Y > road.Y + 3), "The rocks have come down too soon.");
        // At least nine rocks must lie below 1.5 m above the road, within 8 seconds and with the
        // car still driving.
        driver.DriveUntil(() => slide.Rocks.Count(rock => rock.Pose.Position.Y < road.Y + 1.5f) > 8, "fallen rocks", 8);

        var tunnel = Roads.Features.Single(feature => feature.Kind == RoadFeatureKind.Tunnel);
        DriveTo(tunnel.Pose.Position, within: 10, "the tunnel");
        player.Expect(!rain.IsRunning && echo.IsRunning, "The tunnel is wet or has no echo.");

        DriveTo(MountainProps.DeerRun.Position, MountainProps.DeerApproach + 10, "the deer");
        player.Expect(rain.IsRunning && !echo.IsRunning, "It is still dry, or still echoes, after the tunnel.");
        var stag = Scenes.Find<Deer>()!;
        // The waits run one after another, so a leap, a gallop and a second leap must be seen in
        // that order.
        foreach (var gait in (string[])[Deer.JumpingFlag, Deer.GallopingFlag, Deer.JumpingFlag])
            driver.DriveUntil(() => stag.deer.Flag(gait), $"a {gait} deer", withinSeconds: 6);

        var crossing = Scenes.Find<LevelCrossing>()!;
        driver.DriveUntil(() => crossing.IsClosed, "the level crossing");
        var track = crossing.Road.Pose.Position;
        // Once the train is within 2 m of the road, the barriers are tested again: having closed
        // earlier does not prove that they stayed down.
        driver.DriveUntil(() => Vector3.Distance(crossing.Train.Transform.Position, track) < 2, "the train", 10);
        player.Expect(crossing.IsClosed, "The barriers are up under the train.");

        driver.DriveUntil(() => driver.HasArrived, "the village");
        player.Note($"{route.Path.Length / 1000:0.0} km in {Clock.Time / 60:0.0} min");
        player.ExpectBetween(0, 1.2f, driver.WorstDrift, "worst drift");
    }

    static void OverTheEdge(Player player)
    {
        StartRide(player, "Off");
        var edge = MountainProps.RockFall.Position;
        var (route, slide) = (MountainRoads.Circuit(Roads), Scenes.Find<RockSlide>()!);
        // Holds the car 65 m along the route before the point nearest the fall until no rocks are
        // left, so that they do not block the way to the gap.
        var waitForRocks = new Halt(route.Path.Nearest(edge.Plan()) - 65, Until: () => !slide.Rocks.Any());
        new Autopilot(player, route.Path, [.. HighwayCode.For(route), waitForRocks])
            .DriveUntil(() => Vector3.Distance(CarPosition, edge) < 18, "the gap in the guard rail");

        // Throttle and right steering together for 0.9 s point the car at the gap; after that the
        // throttle alone carries it over.
        player.Hold(Key.W);
        player.Hold(Key.D);
        player.Wait(0.9f);
        player.Release(Key.D);
        player.WaitUntil(() => CarPosition.Y < edge.Y - 5, "the car to go over the edge", withinSeconds: 8);
        player.ReleaseAll();

        var black = Scenes.Find<QVXBlackPanel>(includeInactive: true)!.Entity;
        player.WaitUntil(() => black.Active, "the screen to go black", withinSeconds: 5);
        player.WaitUntil(() => !black.Active, "the picture to come back", withinSeconds: 3);
        var lane = Roads.NearestLane(CarPosition)!.Value.Pose;
        player.ExpectBetween(0, 0.5f, Vector3.Distance(lane.Position, CarPosition), "metres from the lane");
        // Being on a lane is not enough: the lane must also be within 150 m of the fall, or the
        // car was put back somewhere else on the mountain.
        player.ExpectBetween(0, 150, Vector3.Distance(edge, CarPosition), "metres from the fall");
    }

    static void StartRide(Player player, string density)
    {
        player.EnterUnlockedGarage();
        player.OpenFreeRide();
        player.Click(density);
        player.Click("Mountain");
        player.WaitToDrive(Mountain.Map);
    }
}
