namespace Kerbside.Content;

/// <summary>How a car is built and how it goes, as a brochure would put it.</summary>
public sealed record CarFigures(string Id)
{
    /// <summary>In metres. The car's design draws its body to this length and width.</summary>
    public required (float Length, float Width, float Height) Size { get; init; }

    public required (float Base, float Radius, float Width) Wheels { get; init; }

    /// <summary>Kilograms, the front axle's share of them, and the height of their centre.</summary>
    public required (float Mass, float OnFront, float Height) Weight { get; init; }

    /// <summary>Peak torque in newton metres, the revs at which it comes, and the red line.</summary>
    public required (float Torque, float AtRpm, float MaxRpm) Engine { get; init; }

    /// <summary>The number of gears, and the seconds that a shift takes.</summary>
    public required (int Gears, float ShiftDelay) Gearbox { get; init; }

    public required VehicleController.DriveType Drive { get; init; }

    /// <summary>In km/h.</summary>
    public required float TopSpeed { get; init; }

    public bool IsElectric { get; init; }

    /// <summary>The front tyres' friction. The rear ones hold better, so that the nose lets go first.</summary>
    public float Grip { get; init; } = 0.9f;

    /// <summary>What the stock brakes can do, in g.</summary>
    public float Braking { get; init; } = 1.03f;

    /// <summary>Bounces a second: about 1.3 for a van and 2 for a racer.</summary>
    public float Springs { get; init; } = 1.5f;

    /// <summary>In metres, kerb to kerb.</summary>
    public float TurningCircle { get; init; } = 11;

    /// <summary>Between the middles of the tyres, which stand flush with the body's sides.</summary>
    public float Track => Size.Width - Wheels.Width - 0.02f;
}
