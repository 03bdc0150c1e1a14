namespace Kerbside.Driving;

public enum DriveControl { Gas, Brake, Left, Right, Handbrake, Nitro }

/// <summary>The keys and gamepad controls that drive.</summary>
public static class DriveKeys
{
    const float DeadZone = 0.1f;

    public static bool IsHeld(DriveControl control)
    {
        var (main, other) = KeysOf(control);
        return Input.IsHeld(main) || Input.IsHeld(other);
    }

    /// <summary>How far the control's trigger or stick is pushed, from 0 to 1.</summary>
    public static float Pushed(DriveControl control) => Maths.Fraction(DeadZone, 1, control switch
    {
        DriveControl.Gas => Input.Axis(PadAxis.RightTrigger),
        DriveControl.Brake => Input.Axis(PadAxis.LeftTrigger),
        DriveControl.Left => -Input.Axis(PadAxis.LeftX),
        DriveControl.Right => Input.Axis(PadAxis.LeftX),
        _ => 0,
    });

    public static float Read(DriveControl control) => IsHeld(control) ? 1 : Pushed(control);

    /// <summary>A trigger or stick pushes the control, and no key or button holds it.</summary>
    public static bool IsAnalogue(DriveControl control) => !IsHeld(control) && Pushed(control) > 0;

    /// <summary>Either way from the middle: 0 within the dead zone, rising to 1 at full.</summary>
    internal static float OutOfDeadZone(float value, float deadZone, float full) =>
        MathF.CopySign(Maths.Fraction(deadZone, full, MathF.Abs(value)), value);

    public static (Key Main, Key Other) KeysOf(DriveControl control) => control switch
    {
        DriveControl.Gas => (Key.W, Key.Up),
        DriveControl.Brake => (Key.S, Key.Down),
        DriveControl.Left => (Key.A, Key.Left),
        DriveControl.Right => (Key.D, Key.Right),
        DriveControl.Handbrake => (Key.Space, Key.PadSouth),
        _ => (Key.Shift, Key.PadWest),
    };
}
