namespace Kerbside.Driving;

/// <summary>The on-screen steering wheel: a finger winds it round its middle, and it spins back when let go.</summary>
public sealed class TouchSteeringWheel : Component
{
    const float FullTurn = 150;
    const float ReturnDegreesASecond = 700;

    float wound;
    float? fingerAngle;

    /// <summary>From -1 to 1.</summary>
    public float input => IsRunning ? wound / Reach : 0;

    /// <summary>Degrees clockwise to draw it at. Left alone, it shows what the keys are doing.</summary>
    public float ShownAngle => fingerAngle is null ? (VehicleSceneManager.activePlayerCar?.steerInput ?? 0) * Reach : wound;

    static float Reach => FullTurn / VehicleControllerSettings.Usable(VehicleControllerSettings.buttonSensitivity);

    /// <param name="fromMiddle">Where the finger is, x to the right and y down.</param>
    public void Hold(Vector2 fromMiddle)
    {
        var angle = MathF.Atan2(fromMiddle.X, -fromMiddle.Y) * Maths.ToDegrees;
        if (fingerAngle is { } before) wound = Math.Clamp(wound + Maths.AngleBetween(before, angle), -Reach, Reach);
        fingerAngle = angle;
    }

    public void LetGo() => fingerAngle = null;

    protected override void OnFrame()
    {
        if (fingerAngle is null) wound = Maths.Approach(wound, 0, ReturnDegreesASecond * Clock.Delta);
    }

    protected override void OnDisabled() => (wound, fingerAngle) = (0, null);
}
