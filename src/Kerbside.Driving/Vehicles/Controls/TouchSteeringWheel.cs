namespace Kerbside.Driving;

/// <summary>The on-screen steering wheel: a finger winds it round its middle, and it spins back when let go.</summary>
public sealed class TouchSteeringWheel : UiControl
{
    const float FullTurn = 150;
    const float ReturnDegreesASecond = 700;

    // So that a thumb resting on the rim does not weave the car.
    const float DeadZone = 0.02f;

    float wound;
    float fingerAngle;

    /// <summary>From -1 to 1.</summary>
    public float input => IsRunning ? DriveKeys.OutOfDeadZone(wound / Reach, DeadZone, full: 1) : 0;

    /// <summary>The child that is turned. Left alone, it shows what the keys are doing.</summary>
    public UiRect? Rim { get; set; }

    protected override bool Drags => true;

    static float Reach => FullTurn / VehicleControllerSettings.Usable(VehicleControllerSettings.buttonSensitivity);

    protected override void OnPressed(Vector2 point) => fingerAngle = AngleOf(point);

    protected override void OnDragged(Vector2 point)
    {
        wound = Math.Clamp(wound + Maths.AngleBetween(fingerAngle, AngleOf(point)), -Reach, Reach);
        fingerAngle = AngleOf(point);
    }

    protected override void OnFrame()
    {
        if (!IsPressed) wound = Maths.Approach(wound, 0, ReturnDegreesASecond * Clock.Delta);
        Rim?.Rotation = wound != 0 ? wound : (VehicleSceneManager.activePlayerCar?.steerInput ?? 0) * Reach;
    }

    protected override void OnDisabled() => wound = 0;

    float AngleOf(Vector2 point) => MathF.Atan2(point.X - Rect.Size.X / 2, Rect.Size.Y / 2 - point.Y) * Maths.ToDegrees;
}
