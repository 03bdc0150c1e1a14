namespace Kerbside.Driving;

/// <summary>One circuit of a car's lamps: it makes their material glow, and switches a light if it has one.</summary>
public sealed class VehicleLamp(VehicleLamp.Circuit circuit) : Component
{
    public enum Circuit { Head, HighBeam, Tail, Brake, Reverse, LeftIndicator, RightIndicator }

    VehicleController? car;
    float lightIntensity;

    public Material? Material { get; init; }
    public Light? Light { get; init; }
    public float LitGlow { get; init; } = 2.5f;
    public float UnlitGlow { get; init; }

    /// <summary>From 0 to 1. A tail lamp is dim with the headlights and bright under braking.</summary>
    public float Brightness { get; private set; }

    protected override void OnCreated()
    {
        car = Entity.GetInParents<VehicleController>();
        lightIntensity = Light?.Intensity ?? 0;
        Show();
    }

    protected override void OnAfterFrame()
    {
        const float warmsIn = 0.06f;
        if (car is not null) Brightness = Maths.Approach(Brightness, Wanted(car), Clock.RealDelta / warmsIn);
        Show();
    }

    void Show()
    {
        Material?.Glow = float.Lerp(UnlitGlow, LitGlow, Brightness);
        Light?.Intensity = lightIntensity * Brightness;
        Light?.Enabled = Brightness > 0;
    }

    float Wanted(VehicleController of) => circuit switch
    {
        Circuit.Head => of.highBeamOn ? 1 : of.lowBeamOn ? 0.7f : 0,
        Circuit.HighBeam when of.highBeamOn => 1,
        Circuit.Tail or Circuit.Brake when of.brakeInput > 0.05f => 1,
        Circuit.Tail when of.lowBeamOn || of.highBeamOn => 0.3f,
        Circuit.Reverse when of.direction < 0 => 1,
        Circuit.LeftIndicator when Blinks(of, VehicleController.Indicators.Left) => 1,
        Circuit.RightIndicator when Blinks(of, VehicleController.Indicators.Right) => 1,
        _ => 0,
    };

    static bool Blinks(VehicleController of, VehicleController.Indicators side) =>
        (of.indicators == side || of.indicators == VehicleController.Indicators.All) && of.indicatorTimer < 0.5f;
}
