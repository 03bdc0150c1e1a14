namespace Kerbside.Engine;

/// <summary>A value in a range, dragged from left to right. Another element on the entity draws it.</summary>
public sealed class UiSlider : UiControl
{
    const int NudgesEndToEnd = 20;

    float stored;

    public event Action<float>? Changed;

    public float Min { get; set; }
    public float Max { get; set; } = 1;

    /// <summary>Above zero, dragging lands on multiples of this.</summary>
    public float Step { get; set; }

    /// <summary>How far the ends of the range lie inside the rectangle, to leave room for a knob.</summary>
    public float EndInset { get; set; }

    /// <summary>Kept within the range. Setting it to something new raises <see cref="Changed"/>.</summary>
    public float Value
    {
        get => Clamped(stored);
        set
        {
            var before = Value;
            SetSilently(value);
            if (stored != before) Changed?.Invoke(stored);
        }
    }

    /// <summary>Where the value lies in the range, from 0 to 1.</summary>
    public float Fraction => Maths.Fraction(Min, Max, Value);

    protected internal override bool Drags => true;
    internal override bool TakesFocus => true;

    public void SetSilently(float value) => stored = Clamped(value);

    public void ClearChanged() => Changed = null;

    protected override void OnPressed(Vector2 point) => OnDragged(point);

    protected internal override void OnDragged(Vector2 point) =>
        MoveTo(float.Lerp(Min, Max, Maths.Fraction(EndInset, Rect.Size.X - EndInset, point.X)));

    internal override bool Nudge(Vector2 direction)
    {
        if (direction.X == 0) return false;
        MoveTo(Value + direction.X * Math.Max(Step, (Max - Min) / NudgesEndToEnd));
        return true;
    }

    void MoveTo(float value) => Value = Step > 0 ? (float)(Math.Round((decimal)(value / Step)) * (decimal)Step) : value;

    float Clamped(float value) => Math.Max(Min, Math.Min(Max, value));
}
