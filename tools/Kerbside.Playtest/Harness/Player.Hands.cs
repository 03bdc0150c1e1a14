/*
 * Posts input events to Input for the game to meet in a later frame. Holding, releasing and Push
 * only post, so the caller must step frames; the other gestures step their own through Frames,
 * which fails on a recorded fault.
 */
namespace Kerbside.Playtest;

sealed partial class Player
{
    readonly HashSet<Key> heldKeys = [];

    /// <summary>Holds the key down or lets it go, from the next frame on.</summary>
    public void Hold(Key key, bool down = true)
    {
        // Add and Remove return false when nothing changes, so a repeated press or release posts
        // no event.
        if (down ? heldKeys.Add(key) : heldKeys.Remove(key)) Input.Post(new KeyEvent(key, down));
    }

    public void Release(Key key) => Hold(key, down: false);

    public void ReleaseAll()
    {
        // Release takes keys out of heldKeys, so the loop walks a copy.
        foreach (var key in heldKeys.ToArray()) Release(key);
    }

    /// <summary>
    /// Takes three frames, two down and one up. A key already held ends up released.
    /// </summary>
    public void Tap(Key key)
    {
        Hold(key);
        Frames(2);
        Release(key);
        Frames();
    }

    public void Push(PadAxis axis, float value) => Input.Post(new PadAxisEvent(axis, value));

    public void Point(PointerAction action, Vector2 position, int pointer = Input.Mouse)
    {
        Input.Post(new PointerEvent(pointer, action, position));
        Frames();
    }

    public void ClickAt(Vector2 position)
    {
        Point(PointerAction.Moved, position);
        Point(PointerAction.Pressed, position);
        Point(PointerAction.Released, position);
    }

    /// <summary>Clicks that arrive in one frame, as they do after a hitch.</summary>
    public void ClickAtOnce(params Vector2[] positions)
    {
        // Two positions post four events before the single frame below.
        foreach (var position in positions)
        {
            Input.Post(new PointerEvent(Input.Mouse, PointerAction.Pressed, position));
            Input.Post(new PointerEvent(Input.Mouse, PointerAction.Released, position));
        }
        Frames();
    }

    public void TurnWheel(float notches)
    {
        Input.Post(new WheelEvent(notches));
        Frames();
    }
}
