using static Kerbside.Driving.CarSound.Place;

namespace Kerbside.Content;

/// <summary>Fits a drivable car with everything that makes a sound.</summary>
public static class CarSoundRigs
{
    /// <summary>Both engine rigs, the horn, and the noises of tyres, wind, impacts and indicators.</summary>
    public static void Fit(QVXVehicle vehicle, EngineNote note)
    {
        var car = vehicle.Entity;
        vehicle.playerEngineSoundRig = car.AddChild("Player Engine Sounds");
        vehicle.playerEngineSoundRig.AddChild("Exterior").Add(new EngineSound(note) { HeardFrom = Outside });
        vehicle.playerEngineSoundRig.AddChild("Interior").Add(new EngineSound(note) { HeardFrom = Inside });
        vehicle.opponentEngineSoundRig = car.AddChild(new Entity("Opponent Engine Sounds", new EngineSound(note)));

        vehicle.horn = new QVXVehicleHorn();
        car.AddChild(new Entity("Horn", Speakers.Placed(CarSounds.Horn), vehicle.horn));
        car.AddChild(new Entity("Running Sounds",
            CarNoise.Road(), CarNoise.Wind(), CarNoise.Squeal(), CarNoise.Nitrous(),
            new ImpactSound(), new IndicatorSound()));
    }
}
