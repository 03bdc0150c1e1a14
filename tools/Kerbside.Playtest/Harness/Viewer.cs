namespace Kerbside.Playtest;

/// <summary>The process's one window, opened when something first has to be seen.</summary>
static class Viewer
{
    static GameWindow? window;

    public static GameWindow Window(Setup setup) => window ??= new GameWindow(setup.Width, setup.Height);

    public static bool OwesPortraits => window?.OwesPortraits ?? false;

    public static void Show(Setup setup)
    {
        Window(setup).PumpEvents();
        Window(setup).Draw();
    }
}
