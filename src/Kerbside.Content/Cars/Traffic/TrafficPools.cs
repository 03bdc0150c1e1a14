/*
 * Turns traffic models into weighted pools of templates for each map. The work of building waits
 * inside a template's lambda, which picks a paint, joins body, lamps, driver and sound into one
 * entity, then hangs on the shell and two turning axles. The static pools hold only templates, so
 * setting them up builds no vehicle.
 */
namespace Kerbside.Content;

/// <summary>The mixes of vehicles that make up each map's traffic.</summary>
public static class TrafficPools
{
    /// <summary>Colliders stop short of the ground, as the bodywork does, so that kerbs do not trip them.</summary>
    const float GroundClearance = 0.25f;

    /// <summary>
    /// Applied to the whole bounding box, so it is far below the density of steel: 1.8 by 1.5 by
    /// 4.2 metres gives about 1361 kg.
    /// </summary>
    const float KilogramsPerCubicMetre = 120;

    /// <summary>
    /// The weights total 11, nine cars and a van at 1 each with 0.4 and 0.6, so a bus has 0.6 parts
    /// in 11.
    /// </summary>
    public static readonly TrafficVehiclePool Town = new(
    [
        .. Cars(),
        (Vehicle(TrafficModels.Van), 1), (Vehicle(TrafficModels.Lorry), 0.4f), (Vehicle(TrafficModels.Bus), 0.6f),
    ]);

    /// <summary>Nothing too long for a hairpin.</summary>
    public static readonly TrafficVehiclePool Country = new([.. Cars(), (Vehicle(TrafficModels.Van), 1)]);

    static IEnumerable<(Template, float)> Cars() => TrafficModels.Cars.Select(model => (Vehicle(model), 1f));

    public static Template Vehicle(TrafficModel kind) => new(() =>
    {
        // Picked inside the lambda, so each vehicle built gets its own paint. The body comes
        // without wheels because the axles below bring them.
        var model = kind.CreateModel(Dice.Pick(kind.Paints), withWheels: false);
        var (slots, size) = (model.Materials, kind.Bounds.Size);
        var lamps = new TrafficLamps(
            slots[CarSlot.Brake], slots[CarSlot.LeftIndicator], slots[CarSlot.RightIndicator], slots[CarSlot.Head]);
        var body = new Body { IsKinematic = true, Mass = size.X * size.Y * size.Z * KilogramsPerCubicMetre };
        var car = new TrafficCar(kind.Bounds, body, lamps) { Driver = { CallsAtBusStops = kind == TrafficModels.Bus } };
        var entity = new Entity(kind.Name, body, model, car) { Tag = TrafficCar.Tag, Layer = Layer.Vehicles };
        // Longer vehicles sound deeper: the pitch is 1.1 at a length of 3 and 0.7 at 10.
        entity.Add(new TrafficSound(car.Driver, pitch: Maths.Blend(1.1f, 0.7f, Maths.Fraction(3, 10, size.Z))));
        AddShell(entity, kind);
        foreach (var end in (int[])[1, -1])
        {
            // The zero drops the hub's sideways offset, so the axle turns about the vehicle's
            // centre line, and end puts it at plus or minus the hub's Z.
            var axle = entity.AddChild("Axle", kind.Design.Hub * new Vector3(0, 1, end));
            axle.Add(kind.CreateAxle()).CastsShadows = false;
            axle.Add(new TrafficAxle(car, kind.Design.Wheels.Radius));
        }
        return entity;
    });

    /// <summary>The child that carries a vehicle's collider and contact shadow.</summary>
    internal static Entity AddShell(Entity vehicle, TrafficModel kind)
    {
        var size = kind.Bounds.Size;
        var shell = vehicle.AddChild("Shell", kind.Bounds.Centre.Flat());
        shell.Add(ContactShadow.Create(size.X, size.Z));
        // The box runs from the clearance up to the roof. With a roof at 1.45 it is 1.2 high and
        // centred at 0.85, so it spans 0.25 to 1.45.
        shell.Add(new BoxCollider
        {
            Size = size with { Y = kind.Bounds.Max.Y - GroundClearance },
            Centre = Vector3.UnitY * (kind.Bounds.Max.Y + GroundClearance) / 2,
        });
        return shell;
    }
}
