namespace Kerbside.Desktop;

/// <summary>The system's window, with its OpenGL context.</summary>
sealed unsafe class NativeWindow : IDisposable
{
    public const int SmallestWidth = 320;
    public const int SmallestHeight = 180;

    const string Title = "Kerbside";

    readonly SDL_Window* handle;
    readonly SDL_GLContextState* context;

    public NativeWindow(int width, int height, bool fullscreen)
    {
        StartVideo();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | (fullscreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0);
        handle = SDL_CreateWindow(Title, width, height, flags);
        context = handle is null ? null : SDL_GL_CreateContext(handle);
        if (context is null)
        {
            throw Failure($"Kerbside needs OpenGL 3.3 ({SDL_GetError()}): update your graphics driver, "
                + "or on Debian install libgl1, libgl1-mesa-dri and libglx-mesa0.");
        }

        SDL_SetWindowMinimumSize(handle, SmallestWidth, SmallestHeight);
        WindowIcon.Set(handle);
        Attach(GL.GetApi(name => SDL_GL_GetProcAddress(name)));

        // In software a missed refresh would halve the frame rate, and there is no tearing to prevent.
        SDL_GL_SetSwapInterval(IsSoftware ? 0 : 1);
    }

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return Vector2.Max(Vector2.One, new Vector2(width, height));
        }
    }

    /// <summary>Pixels for each of the units in which the system reports the mouse.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(handle);

    public bool KeepAwake
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    }

    /// <summary>Whether keys also arrive as text, and an input method or on-screen keyboard may open.</summary>
    public bool TakesText
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            _ = value ? SDL_StartTextInput(handle) : SDL_StopTextInput(handle);
        }
    }

    public void ToggleFullscreen() =>
        SDL_SetWindowFullscreen(handle, (SDL_GetWindowFlags(handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) == 0);

    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(handle, width, height);
        SDL_SyncWindow(handle);

        // Some drivers give the window buffers of the new size only after a swap.
        Swap();
    }

    public void Swap() => SDL_GL_SwapWindow(handle);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");

        // Merely looking for Wayland where there is none makes its library print an error.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,kmsdrm");

        // Without a display SDL falls back on drivers that show nothing, where the game would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw Failure("Kerbside found no display: start it from a desktop, or under xvfb-run.");
    }

    static StartupException Failure(string message)
    {
        SDL_Quit();
        return new StartupException(message);
    }
}
