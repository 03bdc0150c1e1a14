namespace Kerbside.Engine;

/// <summary>Keys by their position on a US keyboard, whatever the layout, and gamepad buttons.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Up, Down, Left, Right,
    Space, Enter, Escape, Tab, Backspace, Delete, Home, End,
    Shift, Control, LeftBracket, RightBracket, F3, F11,
    PadSouth, PadEast, PadWest, PadNorth, PadStart, PadBack,
    PadUp, PadDown, PadLeft, PadRight,
    PadLeftShoulder, PadRightShoulder, PadLeftStick, PadRightStick,

    // The right stick pushed all the way.
    PadFlickUp, PadFlickDown,
}

/// <summary>Sticks run from -1 to 1, right and down being positive. Triggers run from 0 to 1.</summary>
public enum PadAxis { LeftX, LeftY, RightX, RightY, LeftTrigger, RightTrigger }
