namespace Kerbside.Tests;

/// <summary>A bare engine on a 1280 by 720 screen, with a hand to work its interface.</summary>
public abstract class InterfaceTest : EngineTest
{
    protected InterfaceTest() => Display.Size = Ui.DesignSize;

    protected static T Show<T>(T node, LayerOrder order = LayerOrder.Menus) where T : Component
    {
        Scene.Add(Widgets.ScreenLayer(order, node));
        Frames();
        return node;
    }

    protected static Vector2 CentreOf(Component node) => node.RectOf().ScreenBounds.Centre;

    protected static void Point(PointerAction action, Vector2 at, int pointer = Input.Mouse) =>
        Post(new PointerEvent(pointer, action, at));

    protected static void Click(Component node)
    {
        Point(PointerAction.Pressed, CentreOf(node));
        Point(PointerAction.Released, CentreOf(node));
    }

    /// <summary>Presses the keys in order, then lets them all go.</summary>
    protected static void Tap(params Key[] keys)
    {
        foreach (var key in keys) Post(new KeyEvent(key, Down: true));
        foreach (var key in keys) Post(new KeyEvent(key, Down: false));
    }

    protected static void Post(InputEvent happened)
    {
        Input.Post(happened);
        Frames();
    }
}
