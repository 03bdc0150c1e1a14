namespace Kerbside.Engine;

public enum Platform { Desktop, Android, IPhone }

/// <summary>The machine that the game runs on, as the host found it.</summary>
public sealed record Device
{
    static Device() => GameLoop.ResetBetweenRuns(() => LowMemory = null);

    /// <summary>The system asks for whatever memory can be spared.</summary>
    public static event Action? LowMemory;

    public static Device Current => GameLoop.Options.Device;

    public Platform Platform { get; init; } = Platform.Desktop;
    public int MemoryMb { get; init; } = 8192;
    public int VideoMemoryMb { get; init; } = 1024;
    public bool SupportsComputeShaders { get; init; } = true;

    /// <summary>The part of the screen clear of notches and rounded corners, in fractions of its size.</summary>
    public Rect SafeArea { get; init; } = new(0, 0, 1, 1);

    /// <summary>Opens an address in the user's browser.</summary>
    public Action<string> OpenLink { get; init; } = _ => { };

    public static void ReportLowMemory() => Faults.Guard(LowMemory);
}
