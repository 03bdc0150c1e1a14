namespace Kerbside.Engine;

/// <summary>What the player did. Windows and playtests alike hand these to <see cref="Input.Post"/>.</summary>
public abstract record InputEvent;

public sealed record KeyEvent(Key Key, bool Down, bool Repeat = false) : InputEvent;

public sealed record TextEvent(string Text) : InputEvent;

public enum PointerAction { Moved, Pressed, Released }

/// <summary>The mouse (id 0) or a finger, in pixels from the top left corner.</summary>
public sealed record PointerEvent(int Id, PointerAction Action, Vector2 Position) : InputEvent;

/// <summary>Positive is away from the user.</summary>
public sealed record WheelEvent(float Notches) : InputEvent;

public sealed record PadAxisEvent(PadAxis Axis, float Value) : InputEvent;

/// <summary>A gamepad's roll from -1 (left) to 1, or null when no motion sensor is left.</summary>
public sealed record TiltEvent(float? Roll) : InputEvent;
