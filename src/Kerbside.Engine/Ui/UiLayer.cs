namespace Kerbside.Engine;

/// <summary>The root of an interface tree, as large as the screen. Layers of a higher order cover those below.</summary>
public sealed class UiLayer(int order = 0) : UiElement
{
    public int Order => order;

    protected override void OnEnabled() => Ui.Add(this);

    protected override void OnDisabled() => Ui.Remove(this);

    internal bool Covers(UiLayer other) => Order >= other.Order;

    /// <summary>Layout waits until something is drawn or pointed at, so a run without a window seldom pays for it.</summary>
    internal UiRect LaidOut()
    {
        Rect.Place(new Rect(Vector2.Zero, Ui.Size));
        return Rect;
    }
}
