namespace Kerbside.Engine;

/// <summary>
/// The interface as a whole. It is laid out in design units, y downwards: the screen is at least 1280 by 720 of them,
/// wider on a wide window and taller on a tall one.
/// </summary>
public static class Ui
{
    public static readonly Vector2 DesignSize = new(1280, 720);

    static readonly List<UiLayer> layers = [];
    static readonly UiPainter painter = new();

    /// <summary>Pixels to a design unit.</summary>
    public static float Scale =>
        Math.Max(0.01f, Math.Min(Display.Size.X / DesignSize.X, Display.Size.Y / DesignSize.Y));

    /// <summary>The screen in design units.</summary>
    public static Vector2 Size => Display.Size / Scale;

    /// <summary>How far notches and rounded corners reach into the screen, in design units.</summary>
    public static Edges SafeInsets
    {
        get
        {
            var (safe, size) = (Device.Current.SafeArea, Size);
            return new Edges(safe.X * size.X, safe.Y * size.Y, (1 - safe.Right) * size.X, (1 - safe.Bottom) * size.Y);
        }
    }

    /// <summary>The running layers, back to front.</summary>
    public static IReadOnlyList<UiLayer> Layers => layers;

    /// <summary>Whether the mouse or any finger is over the interface, or holds on to a part of it.</summary>
    public static bool IsPointerOver => UiPointers.AnyOverInterface();

    /// <summary>The topmost rectangle that stops a pointer at this pixel.</summary>
    public static UiRect? HitTest(Vector2 pixel)
    {
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            if (layers[i].LaidOut().HitTest(pixel / Scale) is { } hit) return hit;
        }
        return null;
    }

    /// <summary>The control that a press at this pixel would land on, interactable or not.</summary>
    public static UiControl? ControlAt(Vector2 pixel) => UiControl.Around(HitTest(pixel)?.Entity);

    /// <summary>Replaces the list's contents with this frame's interface.</summary>
    public static void Draw(UiDrawList list)
    {
        painter.Begin(list);
        foreach (var layer in layers) layer.LaidOut().Draw(painter);
    }

    internal static void HandleInput()
    {
        var events = Input.Events;
        for (var i = 0; i < events.Count; i++)
        {
            try
            {
                Dispatch(events[i]);
            }
            catch (Exception exception)
            {
                Faults.Record(exception, events[i]);
            }
        }
        Faults.Guard(UiPointers.Update);
        Faults.Guard(UiKeys.Update);
        Faults.Guard(UiPad.Update);
    }

    internal static void Add(UiLayer layer) => layers.Insert(layers.FindLastIndex(layer.Covers) + 1, layer);

    internal static void Remove(UiLayer layer) => layers.Remove(layer);

    static void Dispatch(InputEvent happened)
    {
        switch (happened)
        {
            case PointerEvent pointer:
                UiPointers.Handle(pointer);
                break;
            case WheelEvent wheel:
                UiPointers.Handle(wheel);
                break;
            case TextEvent typed:
                UiTextInput.Focused?.Insert(typed.Text);
                break;
            case KeyEvent key:
                UiKeys.Handle(key);
                UiPad.Handle(key);
                break;
            case PadAxisEvent stick:
                UiPad.Handle(stick);
                break;
        }
    }
}
