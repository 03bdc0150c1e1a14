/*
 * Builds a car in an order that later steps depend on. The running gear comes first, since its
 * controller supplies the wheels, the eye point's owner and the centre of mass. The look follows,
 * and its plates, needles and painted models are handed to the vehicle component and the cabin.
 * Mechanisms, lamps and sounds then attach to those finished parts, and an opponent's car returns
 * before the parking sensors and network components are added.
 */
using static Kerbside.Game.QVXVehicle;

namespace Kerbside.Content;

/// <summary>Puts a drivable car together: running gear, look, lamps, sounds and the game's components.</summary>
public static class CarAssembly
{
    /// <summary>A dormant car.</summary>
    /// <param name="forOpponent">For a car that the game drives: it sounds like another's, and has no sensors.</param>
    public static Entity Build(PlayableCar entry, bool forOpponent = false)
    {
        var (car, design) = (new Entity(entry.Name) { Tag = VehicleController.Tag }, entry.Design);
        var controller = RunningGear.Fit(car, entry.Figures, bodyCentre: design.Bounds.Centre.Z);
        controller.eyePoint = new CabinLayout(design).Eye;
        foreach (var wheel in controller.allWheels)
        {
            // The sign turns each wheel to its own side: a width of 0.2 is passed on as 0.2 at
            // negative X and as -0.2 at positive X. The wheel models must already be in place,
            // since a wheel at X 0 would get a width of 0.
            var side = MathF.Sign(wheel.wheelModel.Transform.LocalPosition.X);
            entry.Wheel.AddTo(wheel.wheelModel, wheel.radius, wheel.width * -side);
        }

        var look = new CarLook(car, entry);
        var vehicle = car.Add(Describe(entry, look, forOpponent));
        // Relies on the order of the look's plates, front then rear, and throws if there are fewer
        // than two.
        var (frontPlate, rearPlate) = (look.Plates[0], look.Plates[1]);
        vehicle.licencePlate = rearPlate.Entity.Add(new QVXCarPlate { frontText = frontPlate, text = rearPlate });
        car.Add(new QVXAerodynamic { centerPoint = controller.centreOfMass });
        car.AddChild(new Entity(
            "Cabin",
            new QVXInteriorSwitch { exterior = look.Exterior, interior = look.Interior },
            new CabinInstruments
            {
                car = controller,
                steeringWheel = look.SteeringWheel,
                speedFace = look.SpeedFace,
                speedNeedle = look.SpeedNeedle,
                revNeedle = look.RevNeedle,
            }));
        // Keeps the first pipe for each sign of X, so pipes at -0.6, -0.5 and 0.5 make two
        // exhausts, at -0.6 and 0.5.
        foreach (var (x, y) in design.Exhausts.DistinctBy(pipe => MathF.Sign(pipe.X)))
            car.AddChild(VehicleExhaust.Create(new Vector3(x, y, design.Tail)));
        if (Display.IsWatched) look.SeatOccupants(entry);
        foreach (var mechanism in entry.Mechanisms) mechanism(car, look);

        CarLamps.Fit(car, entry, look);
        CarSoundRigs.Fit(vehicle, entry.Note);
        if (forOpponent) return car;

        ParkingSensors.Fit(car);
        car.Add(new NetworkView());
        car.Add(new QVXOnlineNetwork());
        return car;
    }

    /// <summary>
    /// Reads the painted models and the spoiler from the look, so the look must be complete. The
    /// rim index is -1 if the wheel's rim is not in WheelDesigns.Rims.
    /// </summary>
    static QVXVehicle Describe(PlayableCar entry, CarLook look, bool forOpponent) => new()
    {
        uniqueID = entry.Id,
        vehicleType = entry.Kind,
        aspiration = entry.Aspiration,
        combustion = entry.Figures.IsElectric ? Combustion.EV : Combustion.internalCombustion,
        gearbox = new Gearbox { gearboxType = entry.Gearbox, noOfGears = entry.Figures.Gearbox.Gears },
        tuning = entry.Tuning,
        bodyRenderers = [.. look.Painted.Select(model => new BodyRenderer(model, CarSlot.Paint))],
        originalMaterial = entry.Paint,
        startingRimIndex = Array.IndexOf(WheelDesigns.Rims, entry.Wheel.Rim),
        startingRimMaterialIndex = (int)entry.Wheel.Colour,
        startingWheelSize = entry.Wheel.Size,
        startingTyreIndex = entry.Wheel.Tyre,
        startingTyreMaterialIndex = entry.Wheel.TyreColour,
        spoilerTransform = look.SpoilerMount?.Transform,
        stockSpoiler = look.StockSpoiler,
        forceOpponent = forOpponent,
    };
}
