using SkiaSharp;

namespace Kerbside.Desktop;

/// <summary>The window that shows the running game and hears the player. One at a time, on one thread.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    readonly NativeWindow window;
    readonly InputPump input;
    readonly Renderer renderer;
    readonly UiDrawList ui = new();

    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(int width, int height, bool fullscreen = false)
    {
        window = new NativeWindow(width, height, fullscreen);
        input = new InputPump(window);
        renderer = new Renderer();
        Display.IsWatched = true;
        Display.Size = window.PixelSize;
    }

    /// <summary>Posts what the player did to <see cref="Input"/>, and keeps <see cref="Display"/> true.</summary>
    public void PumpEvents()
    {
        input.Pump();
        window.KeepAwake = Display.KeepAwake;
        Display.Size = window.PixelSize;
    }

    /// <summary>Draws the current scene and its interface, and shows them.</summary>
    public void Draw()
    {
        Render();
        window.Swap();
    }

    /// <summary>Whether the last picture showed a card whose picture had yet to be taken.</summary>
    public bool OwesPortraits => renderer.OwesPortraits;

    public void SaveScreenshot(string pngPath)
    {
        do Render();
        while (OwesPortraits);
        var (width, height) = ((int)Display.Size.X, (int)Display.Size.Y);
        using var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        for (var row = 0; row < height; row++)
        {
            Gl.ReadPixels(0, height - 1 - row, (uint)width, 1, PixelFormat.Rgba, PixelType.UnsignedByte,
                (void*)picture.GetAddress(0, row));
        }
        window.Swap();
        using var file = File.Create(pngPath);
        picture.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    public void Resize(int width, int height)
    {
        window.Resize(width, height);
        PumpEvents();
    }

    public void Dispose()
    {
        Display.IsWatched = false;
        window.Dispose();
    }

    void Render()
    {
        Ui.Draw(ui);
        renderer.Draw(ui, (int)Display.Size.X, (int)Display.Size.Y);
    }
}
