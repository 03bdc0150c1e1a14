namespace Kerbside.Engine;

/// <summary>The surface that the game is shown on. The host sets its size and obeys the rest.</summary>
public static class Display
{
    /// <summary>In pixels.</summary>
    public static Vector2 Size { get; set; } = new(1280, 720);

    /// <summary>Frames a second at most; 0 for no cap.</summary>
    public static int FrameCap { get; set; }

    /// <summary>Whether frames will be drawn at all. If not, a map need not make its meshes.</summary>
    public static bool IsWatched { get; set; }

    public static bool KeepAwake { get; set; }
}
