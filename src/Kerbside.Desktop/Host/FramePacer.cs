namespace Kerbside.Desktop;

/// <summary>Holds frames to a cap, and measures them.</summary>
sealed class FramePacer
{
    const long NanosecondsPerSecond = 1_000_000_000;

    long lastStart = Now;
    long due = Now;

    static long Now => (long)SDL_GetTicksNS();

    /// <summary>Steps and draws the game in real time until the player or the system ends it.</summary>
    public static void Play(GameWindow window, QuitSignals signals)
    {
        var pacer = new FramePacer();
        while (!GameLoop.IsQuitRequested && !signals.Received)
        {
            var seconds = pacer.WaitForFrame(Display.FrameCap);
            window.PumpEvents();
            GameLoop.Step(seconds);
            window.Draw();
        }
    }

    /// <summary>Sleeps until the next frame is due, and returns the seconds since the last one began.</summary>
    /// <param name="cap">Frames a second at most; 0 for no cap.</param>
    public float WaitForFrame(int cap)
    {
        // Counted from when the last frame was due, so that waking late does not lower the rate.
        var now = Now;
        due = Math.Max(now, cap > 0 ? due + NanosecondsPerSecond / cap : now);
        if (due > now) SDL_DelayPrecise((ulong)(due - now));

        var previous = lastStart;
        lastStart = Now;
        return (lastStart - previous) / (float)NanosecondsPerSecond;
    }
}
