/*
 * Plays three career levels and measures how their rules hold up. Each case opens a level by its
 * title, sees the intro out, and then waits, pursues or steers with an autopilot until a condition
 * holds. It then reads the car, the clock and the level's live objects, and passes them to the
 * player's Expect methods with a range or a message. The class keeps no fields, so each case finds
 * what it needs after its own level is open.
 */
namespace Kerbside.Playtest;

/// <summary>The chase, the convoy and the tow, played in the ways that the careful driver does not try.</summary>
static class PursuitCases
{
    public static Case[] All =>
    [
        new("chase: left alone, the runner keeps going", LeftAlone),
        new("chase: ramming ends it sooner", Ramming),
        new("convoy: it gets past a car in the fast lane", InTheFastLane),
        new("tow: there is no finish without the trailer", WithoutTrailer),
        new("tow: the town keeps its traffic while the trailer waits", TrafficRoundTheTrailer),
    ];

    static void LeftAlone(Player player)
    {
        const int Seconds = 150;
        var chase = (QVXPoliceChaseLevelController)LevelRun.Open(player, "Hot Pursuit").WatchIntro().Driver;
        var (driven, stood) = (0f, 0);
        // Space stays down for the whole case, which keeps the player's car parked while the
        // runner flees.
        player.Hold(Key.Space);
        for (var second = 0; second < Seconds; second++)
        {
            // One sample a second makes the sum of speeds in metres per second an estimate of the
            // distance. Over 150 samples, 800 to 2000 metres means an average of about 5.3 to 13.3
            // m/s.
            player.Wait(1);
            driven += chase.chasedCar!.ForwardSpeed;
            if (chase.chasedCar.speed < 5) stood++;
        }
        player.Expect(!chase.isChasedCarBusted, "The runner was caught by a parked car.");
        var way = player.WaitFor<RouteNavigator>();
        var lead = Vector3.Distance(chase.chasedCar!.Transform.Position, Car.Transform.Position);
        // A route is demanded only from 150 metres on; with a nearer runner the map may show none.
        player.Expect(lead < 150 || way.Route is not null, "The map does not lead to a runner who is far away.");
        player.ExpectBetween(800, 2000, driven, "metres fled");
        player.ExpectBetween(0, 20, stood, "seconds stood");
    }

    static void Ramming(Player player)
    {
        var run = LevelRun.Open(player, "Hot Pursuit").WatchIntro();
        var (chase, start) = ((QVXPoliceChaseLevelController)run.Driver, Clock.Time);
        new Pursuer(player, chase) { Following = -6 }.DriveUntil(() => chase.isChasedCarBusted, "the arrest");
        player.ExpectBetween(5, 40, Clock.Time - start, "seconds of pursuit");
        // This wait and the next limit work as a pair: the finish has to come between about 2.8
        // and 3.2 seconds after the arrest.
        player.Wait(2.8f);
        player.Expect(!chase.IsFinished && !run.Broken.Any(), "The verdict is late, or the finish early.");
        player.WaitUntil(() => chase.IsFinished, "the finish", withinSeconds: 0.4f);
    }

    static void InTheFastLane(Player player)
    {
        var run = LevelRun.Open(player, "Make Way").WatchIntro();
        var mission = player.WaitFor<QVX_LevelGWTPolice>();
        var bay = run.Stage.Path.Nearest(mission.spawnpoint.Position.Plan());
        // The car keeps 3.6 metres to the left from 20 metres before the lay-by to 10 metres past
        // it: with the bay at 300, from 280 to 310.
        var hogging = Detour.Aside(run.Stage.Path, bay - 20, bay + 10, right: -3.6f, ramp: 20);
        new Autopilot(player, run.Stage.Path, [.. HighwayCode.For(run.Stage.Route), hogging])
            .DriveUntil(() => mission.director.IsPlaying, "the convoy");

        // The knocks are noted as the film starts, so the comparison below covers the film alone
        // and not the drive up to it.
        var (car, knocks) = (Car.Transform, run.Knocks);
        player.WaitUntil(() => !mission.director.IsPlaying, "the end of the film");
        player.ExpectEqual(knocks, run.Knocks, "The number of knocks");
        // Local Z counts metres ahead of the car, so the smallest is the rearmost vehicle: 40, 30
        // and 18 give 18. One still alongside or behind pulls the result under 10 and fails the
        // case.
        var last = mission.vehicles.Min(driver => car.Pose.PointToLocal(driver.Transform.Position).Z);
        player.ExpectBetween(10, 100, last, "metres to the convoy's tail");
        player.Wait(2);
        var miss = Vector3.Distance(car.Position, mission.spawnpoint.Position);
        player.ExpectBetween(0, 0.5f, miss, "metres off the mark");
    }

    static void WithoutTrailer(Player player)
    {
        var run = LevelRun.Open(player, "Precious Cargo").WatchIntro();
        // From the stage's careful drive only the detours are taken over. Its other steps are left
        // out, so this pilot reaches the end without hitching the trailer.
        var pilot = new Autopilot(
            player, run.Stage.Path, [.. HighwayCode.For(run.Stage.Route), .. run.Stage.Careful.OfType<Detour>()]);
        pilot.DriveUntil(() => pilot.HasArrived, "the museum");
        player.Wait(2);
        player.Expect(!run.Driver.IsFinished, "The level was finished with nothing in tow.");
    }

    static void TrafficRoundTheTrailer(Player player)
    {
        const float Within = 240;
        var run = LevelRun.Open(player, "Precious Cargo").WatchIntro();
        var (tow, traffic) = (player.WaitFor<QVX_LevelTow>(), TrafficSystem.Current!);
        var warden = new TrafficWarden(player, traffic, Camera.Main!);
        var (frames, running) = (0, 0);
        // The pilot is stepped by hand here, instead of through DriveUntil, so that the warden and
        // the count get their turn after each frame.
        for (var setOff = Clock.Elapsed; !tow.trailer.attached; frames++)
        {
            if (Clock.Elapsed - setOff > Within) player.Fail("The trailer was never hitched.");
            run.Pilot.Step();
            player.Frames();
            warden.Watch();
            running += traffic.Cars.Count(car => car.IsRunning);
        }
        player.ReleaseAll();
        var wanted = run.Stage.Level.Traffic;
        // The sum over all frames becomes an average: 5400 over 600 frames is 9 cars, which passes
        // when the level wants 12, as the range is then 6 to 12.
        player.ExpectBetween(wanted / 2f, wanted, running / (float)frames, "cars on the road");
    }
}
