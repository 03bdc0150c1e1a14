namespace Kerbside.Driving;

/// <summary>A character of handling, laid over every car's own figures.</summary>
public sealed record HandlingPreset(string Name)
{
    public static readonly HandlingPreset Simulator = new("Simulator");

    public static readonly HandlingPreset Drift = new("Drift")
    {
        InvitesSlides = true,
        RearGrip = 0.82f,
        RearTraction = 0.62f,
        FreeSlipAngle = 24,
    };

    /// <summary>Drives the rear wheels, holds on to low gears and leaves traction and stability control out.</summary>
    public bool InvitesSlides { get; init; }

    /// <summary>Multiplies the rear tyres' sideways grip.</summary>
    public float RearGrip { get; init; } = 1;

    /// <summary>Multiplies the rear tyres' grip along the road under power.</summary>
    public float RearTraction { get; init; } = 1;

    /// <summary>How far, in degrees, the tail may step out before the steering help leans against it.</summary>
    public float FreeSlipAngle { get; init; } = 6;
}
