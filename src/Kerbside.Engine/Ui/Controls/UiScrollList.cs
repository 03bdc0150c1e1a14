namespace Kerbside.Engine;

/// <summary>A clipped window on one long child, moved by drag or wheel. It has no length of its own.</summary>
public sealed class UiScrollList(UiAxis axis, UiRect content) : UiControl
{
    /// <summary>Design units to a notch of the wheel.</summary>
    public const float WheelStep = 110;

    const float WheelSharpness = 16, Friction = 5, SlowestGlide = 5;

    float grabbedAt, previous, speed, owed;

    public UiAxis Axis => axis;

    /// <summary>The row or column that holds the items.</summary>
    public UiRect Content => content;

    /// <summary>How far it can be scrolled, in design units.</summary>
    public float Range => Math.Max(0, Along(content.Size + content.Margin.Total + Rect.Padding.Total - Rect.Size));

    /// <summary>How far it is scrolled, from 0 to <see cref="Range"/>.</summary>
    public float Position
    {
        get => -Along(content.Offset);
        set => content.Offset = Forwards * -Math.Clamp(value, 0, Range);
    }

    /// <summary>The item last scrolled to, where a gamepad's focus begins.</summary>
    internal Entity? Featured { get; private set; }

    protected internal override bool Drags => true;

    Vector2 Forwards => axis == UiAxis.Horizontal ? Vector2.UnitX : Vector2.UnitY;

    public void ScrollToEnd() => JumpTo(Range);

    /// <summary>Brings an item as near to the middle as the ends allow.</summary>
    public void ScrollTo(UiRect item)
    {
        Featured = item.Entity;
        JumpTo(Position + WayTo(item));
    }

    protected override void OnCreated() => (Rect.Clips, Rect.OpenAxis) = (true, axis);

    protected override void OnPressed(Vector2 point) =>
        (grabbedAt, previous, speed, owed) = (Along(point) + Position, Position, 0, 0);

    protected internal override void OnDragged(Vector2 point) => Position = grabbedAt - Along(point);

    protected override void OnAfterFrame()
    {
        var seconds = Clock.RealDelta;
        if (IsPressed)
        {
            if (seconds > 0) speed = float.Lerp(speed, (Position - previous) / seconds, 0.5f);
            previous = Position;
        }
        else if (Position != 0 || speed != 0 || owed != 0)
        {
            var stillOwed = Math.Abs(owed) < 1 ? 0 : Maths.Damp(owed, 0, WheelSharpness, seconds);
            Position += speed * seconds + owed - stillOwed;
            owed = stillOwed;
            speed = Math.Abs(speed) < SlowestGlide ? 0 : Maths.Damp(speed, 0, Friction, seconds);
        }
    }

    internal void TurnWheel(float notches) => GlideBy(owed - notches * WheelStep);

    internal void GlideTo(UiRect item) => GlideBy(WayTo(item));

    void GlideBy(float distance) => (speed, owed) = (0, Math.Clamp(distance, -Position, Range - Position));

    float WayTo(UiRect item) => Along(item.ScreenBounds.Centre - Rect.ScreenBounds.Centre) / Ui.Scale;

    void JumpTo(float position) => (Position, speed, owed) = (position, 0, 0);

    float Along(Vector2 vector) => vector[(int)axis];
}
