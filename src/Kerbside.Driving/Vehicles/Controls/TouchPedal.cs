namespace Kerbside.Driving;

/// <summary>An on-screen pedal or arrow, pressed by a finger or by its keys.</summary>
public sealed class TouchPedal(DriveControl control) : Component
{
    const float GradualPress = 1.4f, GradualRelease = 0.35f;

    float pressure;

    public DriveControl Control => control;

    /// <summary>Goes down slowly while it is held, rather than at once.</summary>
    public bool IsGradual { get; init; }

    public bool IsTouched { get; set; }
    public bool IsPressed => IsRunning && (IsTouched || DriveKeys.IsHeld(control));

    /// <summary>From 0 to 1.</summary>
    public float input => IsRunning ? MathF.Max(IsGradual ? pressure : IsPressed ? 1 : 0, DriveKeys.Pushed(control)) : 0;

    protected override void OnFrame() =>
        pressure = Maths.Saturate(pressure + (IsPressed ? Clock.Delta / GradualPress : -Clock.Delta / GradualRelease));

    protected override void OnDisabled() => (IsTouched, pressure) = (false, 0);
}
