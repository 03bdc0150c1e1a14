/*
 * Builds traffic cars out of separate entities, so that wheels can turn and indicators can switch
 * on their own. Build makes the car, and Create or Template adds a PathMover; Create also gives it
 * a path and a speed, while Template builds a new car for each call of its function. Blinking
 * works on a finished car, since it needs the indicator entities that Build made. An indicator is
 * lit by switching its entity on, which Glow passes on to the material.
 */
namespace Kerbside.Content;

/// <summary>Makes the scripted cars that follow a path. Each is dormant.</summary>
public static class PathCars
{
    /// <summary>Stands at the start of the path until its mover is started.</summary>
    public static QVXNPCVehicle Create(TrafficModel kind, WaypointPath path, float kmh)
    {
        var car = Build(kind);
        car.pathMover = car.Entity.Add(MoverFor(kind));
        (car.pathMover.Path, car.pathMover.Speed) = (path, kmh / VehicleController.KmhPerMetreASecond);
        return car;
    }

    /// <summary>For a <see cref="QVXTrafficController"/>.</summary>
    public static Template Template(TrafficModel kind) => new(() => Build(kind).Entity.Add(MoverFor(kind)).Entity);

    /// <summary>Keeps the indicators of one or both sides going.</summary>
    public static QVXNPCVehicle Blinking(this QVXNPCVehicle car, bool left = false, bool right = false)
    {
        car.Entity.Add(new QVXNPCVehicleBlinkers
        {
            leftBlinkers = [car.leftIndicator!],
            rightBlinkers = [car.rightIndicator!],
            leftBlinkersAtStart = left,
            rightBlinkersAtStart = right,
        });
        return car;
    }

    /// <summary>
    /// The mover is given the distance between the axles of this very model, so a bus gets 5.6.
    /// </summary>
    static PathMover MoverFor(TrafficModel kind) => new() { Wheelbase = kind.Design.Wheels.Base };

    static QVXNPCVehicle Build(TrafficModel kind)
    {
        var entity =
            new Entity(kind.Name, new Body { IsKinematic = true }) { Tag = TrafficCar.Tag, Layer = Layer.Vehicles };
        // The paint is drawn anew for each car. The model comes without wheels because they are
        // added below as entities of their own.
        var model = entity.AddChild("Body").Add(kind.CreateModel(Dice.Pick(kind.Paints), withWheels: false));
        // The indicator entities start switched off, so no Glow has yet darkened their materials.
        foreach (var slot in (int[])[CarSlot.Brake, CarSlot.LeftIndicator, CarSlot.RightIndicator])
            model.Materials[slot].Shine(brightness: 0);
        TrafficPools.AddShell(entity, kind).Add(new QVXNPCCollider());

        Transform Wheel(int side, int axle)
        {
            // The signs mirror the one hub position to all four corners.
            var wheel = entity.AddChild("Wheel", kind.Design.Hub * new Vector3(side, 1, axle));
            var face = wheel.AddChild("Face");
            // Turns the left wheels to face outwards. The turn sits on a child, so the wheel's own
            // rotation can be set without undoing it.
            face.Transform.LocalRotation = Rotations.Yaw(side < 0 ? 180 : 0);
            face.Add(kind.CreateWheel());
            return wheel.Transform;
        }

        Entity Lamp(int slot) =>
            entity.AddChild(new Entity("Indicator", new Glow(model.Materials[slot])) { Active = false });

        return entity.Add(new QVXNPCVehicle
        {
            material = model.Materials[CarSlot.Paint],
            body = model.Entity,
            bodyPaintIndex = CarSlot.Paint,
            frontLeftWheel = Wheel(side: -1, axle: 1),
            frontRightWheel = Wheel(side: 1, axle: 1),
            rearLeftWheel = Wheel(side: -1, axle: -1),
            rearRightWheel = Wheel(side: 1, axle: -1),
            leftIndicator = Lamp(CarSlot.LeftIndicator),
            rightIndicator = Lamp(CarSlot.RightIndicator),
        });
    }

    /// <summary>Lights a lamp's material while its entity is on.</summary>
    sealed class Glow(Material lamp) : Component
    {
        protected override void OnEnabled() => lamp.Shine(brightness: 1);

        protected override void OnDisabled() => lamp.Shine(brightness: 0);
    }
}
