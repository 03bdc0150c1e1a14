/*
 * Drives a car on a sea-front stage and photographs its lamps, smoke, dials and beacons as they
 * work. SetOff comes first in every shot: it saves the tuning, builds the scene and waits for the
 * car. The shots then work the keys as a player would, and short waits let each effect appear
 * before the snap. Keys stay held until they are released, and several shots build on that.
 */
namespace Kerbside.Playtest;

/// <summary>What lights up, burns or moves on a car while it is driven.</summary>
sealed class WorkingPartShots : ShotSet
{
    public override IEnumerable<Shot> Shots() =>
    [
        new("working-lamps", Lamps),
        new("working-supercar", Supercar),
        new("working-skid", Skid),
        new("working-cabin", Cabin),
        new("working-traffic", PassingTraffic),
        new("working-police", player => Beacons(player, "warden")),
        new("working-ambulance", player => Beacons(player, "ambulance")),
    ];

    static void Lamps(Player player, Snap snap)
    {
        SetOff(player, "golf", Weather.Dusk);
        player.Tap(Key.L);
        player.Wait(0.3f);
        snap("low-beam");
        player.Tap(Key.L);
        player.Tap(Key.Q);
        player.Hold(Key.Space);
        player.Hold(Key.S);
        player.Wait(0.2f);
        snap("high-beam-braking");
        // S is still held from the braking. With Space let go, the same key now takes the car
        // backwards.
        player.Release(Key.Space);
        player.Tap(Key.E);
        player.Wait(1.3f);
        snap("reversing");
    }

    static void Supercar(Player player, Snap snap)
    {
        SetOff(player, "zenit", Weather.Morning);
        player.Tap(Key.M);
        player.Hold(Key.W);
        player.WaitUntil(() => Car.speed > 100, "100 km/h");
        player.Hold(Key.Shift);
        player.Wait(1);
        snap("nitrous-and-wing");
        // The backfire comes from lifting off at high speed, so all keys go up at once and the
        // picture follows only 0.2 seconds later.
        player.ReleaseAll();
        player.Wait(0.2f);
        snap("backfire");
    }

    static void Skid(Player player, Snap snap)
    {
        SetOff(player, "camaro", Weather.Morning);
        player.Hold(Key.W);
        player.WaitUntil(() => Car.speed > 60, "60 km/h");
        // W is let go before the handbrake turn, so that the wheels slide and are not driven.
        player.ReleaseAll();
        player.Hold(Key.A);
        player.Hold(Key.Space);
        player.Wait(0.9f);
        snap("smoke");
        player.Wait(2.5f);
        var car = Car.Transform.Position;
        // The car came from the spawn, so its marks lie between there and here. The eye goes 45
        // per cent of the way back and 4 metres up: after a 60 metre run, 27 metres from the car.
        var eye = Vector3.Lerp(car, OceanCity.Map.Spawns[0].Position, 0.45f) + Vector3.UnitY * 4;
        // The higher priority is there to put this camera before the one that follows the car.
        Scenes.Current.Add(new Camera { Priority = 1 }).Transform.Pose = Pose.Looking(eye, car);
        player.Frames();
        snap("marks");
    }

    static void Cabin(Player player, Snap snap)
    {
        SetOff(player, "camaro", Weather.Morning);
        player.Tap(Key.C);
        player.Hold(Key.A);
        player.Wait(0.6f);
        snap("steering");
        player.ReleaseAll();
        VehicleControllerSettings.units = VehicleControllerSettings.Units.MPH;
        player.Wait(0.5f);
        player.Hold(Key.W);
        // Car.speed stays in km/h whatever units the dials show; 80 km/h is 49.7 mph.
        player.WaitUntil(() => Car.speed > 80, "50 mph");
        snap("mph");
    }

    static void PassingTraffic(Player player, Snap snap)
    {
        SetOff(player, "golf", Weather.Morning);
        var ahead = Car.Transform.Pose.Shifted(forward: 12);
        // A lane has to lie within 3 metres of the point 12 metres ahead; with none there, Value
        // throws.
        var lane = OceanCity.Map.Roads.NearestLane(ahead.Position, ahead.Forward, within: 3)!.Value;
        var traffic = TrafficSystem.Current!.Add(TrafficPools.Vehicle(TrafficModels.Saloon), lane);
        var camera = Scenes.Current.Add(new Camera { Priority = 1, FieldOfView = 30 });
        foreach (var moment in (string[])["first", "next"])
        {
            // The first frame moves the traffic, the camera is then set against its new place, and
            // the second frame draws that view. "first" and "next" are thus two frames apart, and
            // show whether the car changes between them.
            player.Frames();
            var car = traffic.Transform.Pose.Shifted(up: 0.6f);
            camera.Transform.Pose = Pose.Looking(car.Shifted(right: -7, up: 0.5f, forward: -3).Position, car.Position);
            player.Frames();
            snap(moment);
        }
    }

    static void Beacons(Player player, string carId)
    {
        SetOff(player, carId, Weather.Dusk);
        player.Tap(Key.H);
        Car.Entity.Require<QVXVehicle>().SetAmbulanceSiren(QVX_AmbulanceSiren.SirenMode.On);
        player.Wait(1.1f);
    }

    static void SetOff(Player player, string carId, Weather weather)
    {
        const string Name = "Sea front";
        var (city, car) = (OceanCity.Map, CarCatalogue.WithId(carId).Listing);
        var tuning = TrialSetup.FullyTuned.Tuning;
        tuning.exhaustStageIndex = TrialSetup.HighestStage;
        // The order counts: the game is started before saved data is written, the tuning is stored
        // before the car spawns, and the scene is registered before it is opened by name.
        player.Start();
        QVXPlayerPref.SetVehicleData(new QVXVehicleData { ID = carId, vehicleTuning = tuning });
        Scenes.Register(city.Scene(Name, scene => DriveStage.AddTo(scene, city.Spawns[0], car), weather));
        player.Open(Name);
        player.WaitForCar();
        player.Tap(Key.B);
        player.Wait(0.5f);
    }
}
