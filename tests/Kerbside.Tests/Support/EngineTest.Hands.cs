namespace Kerbside.Tests;

// A player's input. Each event is followed by the frame that handles it.
public abstract partial class EngineTest
{
    protected static void Post(InputEvent happened)
    {
        Input.Post(happened);
        Frames();
    }

    protected static void Hold(Key key, bool down = true) => Post(new KeyEvent(key, down));

    /// <summary>One after another.</summary>
    protected static void Tap(params Key[] keys)
    {
        foreach (var key in keys) Chord(key);
    }

    /// <summary>Presses the keys in order, then lets them all go.</summary>
    protected static void Chord(params Key[] keys)
    {
        foreach (var key in keys) Hold(key);
        foreach (var key in keys) Hold(key, down: false);
    }

    protected static void Point(PointerAction action, Vector2 at, int pointer = Input.Mouse) =>
        Post(new PointerEvent(pointer, action, at));

    protected static void Click(Component node)
    {
        var centre = CentreOf(node);
        Point(PointerAction.Pressed, centre);
        Point(PointerAction.Released, centre);
    }

    protected static Vector2 CentreOf(Component node) => node.RectOf().ScreenBounds.Centre;
}
