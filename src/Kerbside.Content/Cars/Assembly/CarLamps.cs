/*
 * Pairs each lamp circuit with the material in one of the look's slots, so a lamp changes whatever
 * the look draws with that material. Fit therefore needs a finished look. Police and ambulance
 * cars also get a siren on a light bar: the police one works with light sources, the ambulance one
 * with emission on the lens materials.
 */
using static Kerbside.Driving.VehicleLamp;
using static Kerbside.Game.QVX_AmbulanceSiren;

namespace Kerbside.Content;

/// <summary>Wires a car's lamps to its controller, and its light bars to its siren.</summary>
static class CarLamps
{
    /// <summary>
    /// The circuits that have a lens but no light source. Head is left out because Fit gives it a
    /// beam as well.
    /// </summary>
    static readonly (Circuit Circuit, int Slot)[] Signals =
    [
        (Circuit.Tail, CarSlot.Brake), (Circuit.Reverse, CarSlot.Reverse),
        (Circuit.LeftIndicator, CarSlot.LeftIndicator), (Circuit.RightIndicator, CarSlot.RightIndicator),
    ];

    public static void Fit(Entity car, PlayableCar entry, CarLook look)
    {
        // One light stands for both headlamps, since every light costs on every pixel.
        var beam = car.AddChild("Headlight Beam", new Vector3(0, 0.9f, entry.Design.Nose));
        beam.Transform.LocalRotation = Rotations.FromAngles(pitch: 8, 0, 0);
        var light = beam.Add(new Light { Color = Color.Hex(0xFFF2DA), Intensity = 4.5f, Range = 38, SpotAngle = 62 });
        var lenses = look.MaterialOf(CarSlot.Head);
        car.Add(new VehicleLamp(Circuit.Head) { Material = lenses, Light = light });
        foreach (var (circuit, slot) in Signals) car.Add(new VehicleLamp(circuit) { Material = look.MaterialOf(slot) });

        // A police or ambulance entry must have at least one light bar, or the index into the
        // empty array throws.
        if (entry.Kind == QVXVehicle.VehicleType.police) FitPoliceSiren(look.LightBars[0]);
        if (entry.Kind == QVXVehicle.VehicleType.ambulance) FitAmbulanceSiren(look.LightBars);
    }

    /// <summary>
    /// Needs a bar with materials at both lens slots, as LightBar.AddTo makes it. The left slot
    /// feeds the red list and the right slot the blue list, whatever the lens colours are.
    /// </summary>
    public static QVX_PoliceSiren FitPoliceSiren(Model bar)
    {
        // Copies the lens colour at the time of the call, and starts at intensity 0 so that the
        // beacon is dark until something raises it.
        Light Beacon(int slot, float x)
        {
            var lens = bar.Materials[slot];
            var beacon = bar.Entity.AddChild("Beacon", new Vector3(x, 0.35f, 0));
            var light = beacon.Add(new Light { Color = lens.Color, Intensity = 0, Range = 7 });
            beacon.Add(new LampLens(light, lens));
            return light;
        }

        return bar.Entity.Add(new QVX_PoliceSiren
        {
            redLights = [Beacon(LightBar.LeftSlot, x: -0.4f)],
            blueLights = [Beacon(LightBar.RightSlot, x: 0.4f)],
            audioSiren = bar.Entity.Add(Speakers.Placed(CarSounds.PoliceSiren)),
        });
    }

    static void FitAmbulanceSiren(Model[] bars)
    {
        // Makes one emission per bar for the given slot, so two bars give two red and two white
        // entries under a single siren, which sits on the first bar.
        QVX_Emission[] Lamps(int slot) =>
        [
            .. bars.Select(bar => new QVX_Emission
            {
                lightRenderer = bar, materialIndex = slot, color = bar.Materials[slot].Color, multiplier = 4,
            }),
        ];

        bars[0].Entity.Add(new QVX_AmbulanceSiren
        {
            redLights = Lamps(LightBar.LeftSlot),
            whiteLights = Lamps(LightBar.RightSlot),
            audioSource = bars[0].Entity.Add(Speakers.Placed(CarSounds.AmbulanceSiren)),
        });
    }
}
