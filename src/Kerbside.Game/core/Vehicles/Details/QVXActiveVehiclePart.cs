namespace Kerbside.Game;

/// <summary>Swings parts of the body, such as pop-up headlights or a wing, as the lights or the speed change.</summary>
public sealed class QVXActiveVehiclePart : Component
{
    public enum Type { HeadLight, HighBeamLight, Wing }

    public enum RotateAround { X, Y, Z }

    const float WingRisesAboveKmh = 100;

    public required Entity[] activeParts;
    public Type type;
    public float activeAngle = 40;
    public float inactiveAngle;

    /// <summary>How long the parts are driven after a switch. The swing itself takes one second.</summary>
    public float duration = 1;

    public RotateAround rotateAround;

    bool isActive;
    float _timeRemaining;
    VehicleController? carController;

    Vector3 Axis => rotateAround switch
    {
        RotateAround.X => Vector3.UnitX,
        RotateAround.Y => Vector3.UnitY,
        _ => Vector3.UnitZ,
    };

    protected override void OnStarted() => carController = Entity.Parent?.GetInParents<VehicleController>();

    protected override void OnFrame()
    {
        if (_timeRemaining <= 0) return;
        _timeRemaining -= Clock.Delta;
        var swung = Maths.Saturate(duration - _timeRemaining);
        var rotation = Quaternion.Lerp(
            Rotations.About(Axis, inactiveAngle), Rotations.About(Axis, activeAngle), isActive ? swung : 1 - swung);
        foreach (var part in activeParts) part.Transform.LocalRotation = rotation;
    }

    protected override void OnAfterFrame()
    {
        if (carController is null) return;
        var wanted = type switch
        {
            Type.HeadLight => carController.lowBeamOn,
            Type.HighBeamLight => carController.highBeamOn,
            _ => carController.speed > WingRisesAboveKmh,
        };
        if (wanted != isActive) (isActive, _timeRemaining) = (wanted, duration);
    }
}
