using System.Buffers.Binary;
using System.Diagnostics;
using SkiaSharp;

namespace Kerbside.Tests;

/// <summary>A test that needs an X server of its own.</summary>
public sealed class ScreenFactAttribute : FactAttribute
{
    public ScreenFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "It needs Xvfb and xdotool.";
}

/// <summary>An X server in memory: real key and mouse events go in, and what is on the screen comes out.</summary>
public sealed class VirtualScreen : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    readonly string folder = Directory.CreateTempSubdirectory("kerbside-screen-").FullName;
    readonly Lazy<(Process Process, string Name)> server;

    public VirtualScreen() => server = new(() =>
    {
        string[] options = ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-noreset", "-fbdir", folder];
        var process = Process.Start(new ProcessStartInfo("Xvfb", options) { RedirectStandardOutput = true })!;
        return (process, ":" + process.StandardOutput.ReadLine());
    });

    /// <summary>The value for DISPLAY.</summary>
    public string Name => server.Value.Name;

    /// <summary>Runs xdotool with these words.</summary>
    public void Do(string commands)
    {
        var start = new ProcessStartInfo("xdotool", commands) { Environment = { ["DISPLAY"] = Name } };
        using var tool = Process.Start(start)!;
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }

    /// <summary>There is no window manager to do it.</summary>
    public void FocusGame() => Do("search --name ^Kerbside$ windowfocus --sync");

    // The server keeps its pixels in an XWD file: a header that starts with its own length, a palette, then the rows.
    public Snapshot Look()
    {
        const int PaletteLengthAt = 76, PaletteEntrySize = 12;
        var file = File.ReadAllBytes(Path.Combine(folder, "Xvfb_screen0"));
        var start = BinaryPrimitives.ReadInt32BigEndian(file)
            + BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(PaletteLengthAt)) * PaletteEntrySize;
        var pixels = new SKColor[Width * Height];
        for (var i = 0; i < pixels.Length; i++) pixels[i] = BitConverter.ToUInt32(file, start + i * sizeof(uint));
        return new Snapshot(pixels, Width);
    }

    public void Dispose()
    {
        if (server.IsValueCreated)
        {
            using var process = server.Value.Process;
            process.Terminate();
            process.WaitForExit();
        }
        Directory.Delete(folder, recursive: true);
    }
}
