namespace Kerbside.Driving;

/// <summary>One circuit of a car's lamps: it makes their material glow, and switches a light if it has one.</summary>
public sealed class VehicleLamp(VehicleLamp.Circuit circuit) : Component
{
    public enum Circuit { Head, Tail, Reverse, LeftIndicator, RightIndicator }

    const float ReflectorGlow = 0.15f, HeadlampGlow = 2.5f;
    const float HighBeamReach = 1.6f;

    // The picture is exposed for the weather, and in sunshine a beam all but vanishes.
    const float BeamByDay = 0.35f;

    VehicleController? car;
    float lightIntensity, lightRange;

    public Material? Material { get; init; }
    public Light? Light { get; init; }

    /// <summary>From 0 to 1. A tail lamp is dim with the headlights and bright under braking.</summary>
    public float Brightness { get; private set; }

    protected override void OnCreated()
    {
        car = Entity.GetInParents<VehicleController>();
        (lightIntensity, lightRange) = (Light?.Intensity ?? 0, Light?.Range ?? 0);
        Show();
    }

    protected override void OnAfterFrame()
    {
        const float WarmsIn = 0.06f;
        if (car is not null) Brightness = Maths.Approach(Brightness, Wanted(car), Clock.RealDelta / WarmsIn);
        Show();
    }

    void Show()
    {
        if (circuit == Circuit.Head) Material?.Glow = float.Lerp(ReflectorGlow, HeadlampGlow, Brightness);
        else if (circuit == Circuit.Tail) Material?.Shine(Brightness, LampGlass.RedGlow);
        else Material?.Shine(Brightness);
        Light?.Intensity = lightIntensity * Brightness * (Lighting.Current.IsGloomy ? 1 : BeamByDay);
        Light?.Range = circuit == Circuit.Head && car is { highBeamOn: true } ? lightRange * HighBeamReach : lightRange;
        Light?.Enabled = Brightness > 0;
    }

    float Wanted(VehicleController of) => circuit switch
    {
        Circuit.Head => of.highBeamOn ? 1 : of.lowBeamOn ? 0.6f : 0,
        Circuit.Tail when of.brakeInput > 0.05f => 1,
        Circuit.Tail when of.lowBeamOn || of.highBeamOn => LampGlass.TailLight,
        Circuit.Reverse when of.direction < 0 => 1,
        Circuit.LeftIndicator when Blinks(of, VehicleController.Indicators.Left) => 1,
        Circuit.RightIndicator when Blinks(of, VehicleController.Indicators.Right) => 1,
        _ => 0,
    };

    static bool Blinks(VehicleController of, VehicleController.Indicators side) =>
        (of.indicators == side || of.indicators == VehicleController.Indicators.All) && of.indicatorTimer < 0.5f;
}
