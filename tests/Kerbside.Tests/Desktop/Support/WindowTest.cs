using Kerbside.Desktop;
using SDL;

namespace Kerbside.Tests;

/// <summary>A fresh run of the bare engine in a real window that fills a virtual screen.</summary>
public abstract class WindowTest(VirtualScreen screen) : EngineTest, IClassFixture<VirtualScreen>
{
    GameWindow? window;

    protected VirtualScreen Screen => screen;

    // Opened by the test itself, because an OpenGL context belongs to one thread.
    protected GameWindow Window => window ??= Open();

    protected void Play(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Window.PumpEvents();
            Frames();
            Window.Draw();
        }
    }

    protected Snapshot Look()
    {
        Window.PumpEvents();
        Frames();
        var path = Path.Combine(DataFolder, "frame.png");
        Window.SaveScreenshot(path);
        using var picture = SkiaSharp.SKBitmap.Decode(path);
        return new Snapshot(picture.Pixels, picture.Width);
    }

    protected override void Start(RunOptions options)
    {
        base.Start(options);
        GameLoop.Stopping += Close;
    }

    GameWindow Open()
    {
        SDL3.SDL_setenv_unsafe("DISPLAY", screen.Name, overwrite: 1);
        SDL3.SDL_SetHint(SDL3.SDL_HINT_VIDEO_DRIVER, "x11");
        return new GameWindow(VirtualScreen.Width, VirtualScreen.Height);
    }

    void Close()
    {
        window?.Dispose();
        Display.Size = new Vector2(VirtualScreen.Width, VirtualScreen.Height);
    }
}
