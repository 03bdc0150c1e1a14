namespace Kerbside.Engine;

/// <summary>Turns the d-pad and the left stick into moves of the focus, which repeat while they are held.</summary>
static class UiPad
{
    const float StickPushed = 0.6f, StickLetGo = 0.4f;
    const float FirstRepeatSeconds = 0.4f, RepeatSeconds = 0.12f;

    static Vector2 held;
    static double repeatsAt;

    static UiPad() => GameLoop.ResetBetweenRuns(() => held = Vector2.Zero);

    public static void Handle(KeyEvent button)
    {
        var direction = button.Key switch
        {
            Key.PadLeft => -Vector2.UnitX,
            Key.PadRight => Vector2.UnitX,
            Key.PadUp => -Vector2.UnitY,
            Key.PadDown => Vector2.UnitY,
            _ => Vector2.Zero,
        };
        if (direction == Vector2.Zero) return;
        if (button.Down) Push(direction);
        else if (direction == held) held = Vector2.Zero;
    }

    public static void Handle(PadAxisEvent stick)
    {
        if (stick.Axis is not (PadAxis.LeftX or PadAxis.LeftY)) return;
        var along = stick.Axis == PadAxis.LeftX ? Vector2.UnitX : Vector2.UnitY;
        var direction = along * MathF.Sign(stick.Value);
        if (Vector2.Abs(held) == along && Vector2.Dot(along * stick.Value, held) < StickLetGo) held = Vector2.Zero;
        if (held == Vector2.Zero && MathF.Abs(stick.Value) > StickPushed) Push(direction);
    }

    public static void Update()
    {
        if (held != Vector2.Zero && Clock.RealElapsed >= repeatsAt) Move(RepeatSeconds);
        UiFocus.Update();
    }

    static void Push(Vector2 direction)
    {
        (held, KeyBinding.PrefersGamepad) = (direction, true);
        Move(FirstRepeatSeconds);
    }

    // A stick that was steering when a menu opened must be let go before it moves the focus.
    static void Move(float secondsToRepeat) => repeatsAt = UiTextInput.Focused is null && UiFocus.Move(held)
        ? Clock.RealElapsed + secondsToRepeat
        : double.PositiveInfinity;
}
