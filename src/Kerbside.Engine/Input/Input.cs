namespace Kerbside.Engine;

/// <summary>The state of keys, pointers and gamepad in this frame, and the events that led to it.</summary>
public static class Input
{
    public const int Mouse = 0;

    static readonly List<InputEvent> posted = [];
    static readonly List<InputEvent> events = [];
    static readonly HashSet<Key> held = [];
    static readonly HashSet<Key> pressed = [];
    static readonly Dictionary<int, Vector2> touches = [];
    static readonly float[] axes = new float[Enum.GetValues<PadAxis>().Length];
    static float? sensorRoll;

    static Input() => GameLoop.ResetBetweenRuns(Reset);

    public static IReadOnlyList<InputEvent> Events => events;

    /// <summary>The pointers that are down, by id.</summary>
    public static IReadOnlyDictionary<int, Vector2> Touches => touches;

    /// <summary>Null until the mouse has been over the window.</summary>
    public static Vector2? MousePosition { get; private set; }

    public static float Wheel { get; private set; }

    /// <summary>From -1 to 1: a gamepad's roll, or else the mouse's way from the window's centre.</summary>
    public static float Tilt =>
        Math.Clamp(sensorRoll ?? (MousePosition?.X / Display.Size.X * 2 - 1) ?? 0, -1, 1);

    /// <summary>Set by a text field while it has the focus. Keys then count as neither held nor pressed.</summary>
    public static bool IsTyping { get; set; }

    /// <summary>Set while something covers the whole game, such as an ad. Keys and gamepad then read as idle.</summary>
    public static bool IsBlocked { get; set; }

    /// <summary>Replaced by the host with the system's clipboard.</summary>
    public static Func<string> ReadClipboard { get; set; } = () => "";

    public static Action<string> WriteClipboard { get; set; } = _ => { };

    public static void Post(InputEvent happened) => posted.Add(happened);

    /// <summary>True also for a key that went down and up within this frame, so that no tap is lost.</summary>
    public static bool IsHeld(Key key) => !IsTyping && !IsBlocked && (held.Contains(key) || pressed.Contains(key));

    public static bool WasPressed(Key key) => !IsTyping && !IsBlocked && pressed.Contains(key);

    /// <summary>Whether the key is down even while typing: for Shift and Control in a text field.</summary>
    public static bool IsModifierHeld(Key key) => held.Contains(key);

    /// <summary>Where a pointer that is down is, counting from 0. Null when fewer are down.</summary>
    public static Vector2? Touch(int index)
    {
        foreach (var position in touches.Values)
        {
            if (index-- == 0) return position;
        }
        return null;
    }

    public static float Axis(PadAxis axis) => IsBlocked ? 0 : axes[(int)axis];

    internal static void BeginFrame()
    {
        events.Clear();
        events.AddRange(posted);
        posted.Clear();
        pressed.Clear();
        Wheel = 0;
        foreach (var happened in events) Apply(happened);
        Flick(Key.PadFlickUp, -axes[(int)PadAxis.RightY]);
        Flick(Key.PadFlickDown, axes[(int)PadAxis.RightY]);
    }

    // It lets go well short of where it took hold, so that a trembling thumb presses only once.
    static void Flick(Key key, float push)
    {
        const float PressedFrom = 0.9f, ReleasedBelow = 0.4f;
        var isDown = held.Contains(key);
        if (isDown ? push >= ReleasedBelow : push < PressedFrom) return;
        events.Add(new KeyEvent(key, !isDown));
        Apply(events[^1]);
    }

    static void Apply(InputEvent happened)
    {
        switch (happened)
        {
            case KeyEvent { Down: true } key:
                if (held.Add(key.Key)) pressed.Add(key.Key);
                break;
            case KeyEvent key:
                held.Remove(key.Key);
                break;
            case PointerEvent pointer:
                Track(pointer);
                break;
            case WheelEvent wheel:
                Wheel += wheel.Notches;
                break;
            case PadAxisEvent moved:
                axes[(int)moved.Axis] = moved.Value;
                break;
            case TiltEvent tilt:
                sensorRoll = tilt.Roll;
                break;
        }
    }

    static void Track(PointerEvent pointer)
    {
        if (pointer.Id == Mouse) MousePosition = pointer.Position;
        if (pointer.Action == PointerAction.Released) touches.Remove(pointer.Id);
        else if (pointer.Action == PointerAction.Pressed || touches.ContainsKey(pointer.Id))
            touches[pointer.Id] = pointer.Position;
    }

    static void Reset()
    {
        posted.Clear();
        held.Clear();
        touches.Clear();
        Array.Clear(axes);
        BeginFrame();
        (MousePosition, sensorRoll, IsTyping, IsBlocked) = (null, null, false, false);
    }
}
