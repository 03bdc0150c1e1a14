/*
 * Turns pointer and stick input into angles that VehicleCamera updates once a frame and hands to
 * the current view. One pointer at a time owns the drag, from its press to its release, and the
 * stick or the easing back then works on the same angles.
 */
namespace Kerbside.Driving;

/// <summary>The player's turning of the view, by a drag or the right stick. Left alone, it eases back.</summary>
sealed class LookAround
{
    const float DegreesPerScreenHeight = 200;
    const float StickDeadZone = 0.25f, StickTurns = 170;
    const float Lingers = 1.5f;

    int? pointer;
    Vector2 lastPosition;
    float leftAloneFor;

    /// <summary>Degrees to the right, and down.</summary>
    public Vector2 Angles { get; private set; }

    public void Update(bool allowed)
    {
        // Forgetting the pointer too means that a drag under way must be pressed anew.
        if (!allowed)
        {
            (Angles, pointer) = (default, null);
            return;
        }
        for (var i = 0; i < Input.Events.Count; i++)
        {
            if (Input.Events[i] is PointerEvent touch) Drag(touch);
        }
        leftAloneFor = pointer is null ? leftAloneFor + Clock.Delta : 0;

        var stick = Input.Axis(PadAxis.RightX);
        if (MathF.Abs(stick) > StickDeadZone) EaseTo(new Vector2(stick * StickTurns, 0), sharpness: 8);
        else if (leftAloneFor > Lingers) EaseTo(default, sharpness: 4);
    }

    void EaseTo(Vector2 target, float sharpness) =>
        Angles = Maths.Damp(Angles, target, sharpness, Clock.Delta);

    void Drag(PointerEvent touch)
    {
        if (touch.Action == PointerAction.Pressed && pointer is null && Ui.HitTest(touch.Position) is null)
            (pointer, lastPosition) = (touch.Id, touch.Position);
        // With no drag under way pointer is null, which no id equals.
        if (touch.Id != pointer) return;
        var turned = Angles + (touch.Position - lastPosition) / Display.Size.Y * DegreesPerScreenHeight;
        // Wrapped, so 190 degrees becomes -170 and easing back takes the short way round.
        Angles = new Vector2(Maths.AngleBetween(0, turned.X), Math.Clamp(turned.Y, -20, 55));
        lastPosition = touch.Position;
        if (touch.Action == PointerAction.Released) pointer = null;
    }
}
