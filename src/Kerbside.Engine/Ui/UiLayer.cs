namespace Kerbside.Engine;

/// <summary>The root of an interface tree, as large as the screen. A higher order covers a lower one.</summary>
public sealed class UiLayer(int order = 0) : UiElement
{
    public int Order => order;

    /// <summary>Whether a gamepad moves a focus among its controls, as it must not where it is driving.</summary>
    public bool IsMenu { get; init; }

    protected override void OnEnabled() => Ui.Add(this);

    protected override void OnDisabled() => Ui.Remove(this);

    internal bool Covers(UiLayer other) => Order >= other.Order;

    /// <summary>Layout waits until something is drawn or pointed at, so a headless run seldom pays for it.</summary>
    internal UiRect LaidOut()
    {
        Rect.Place(new Rect(Vector2.Zero, Ui.Size));
        return Rect;
    }
}
