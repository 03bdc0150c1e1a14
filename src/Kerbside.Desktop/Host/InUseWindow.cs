namespace Kerbside.Desktop;

/// <summary>
/// Tells a player who starts a second game on a data folder in use why it will not play, on stderr and in a small
/// window, without touching that folder.
/// </summary>
static class InUseWindow
{
    const int Width = 800, Height = 450;

    public static void Show(string folder)
    {
        Console.Error.WriteLine(
            $"{InUseScreen.Title} with the data folder {folder}. {InUseScreen.Advice} {InUseScreen.Command}");
        using var signals = new QuitSignals();
        // A run needs a data folder, and the one in use is not to be touched.
        var scratch = Directory.CreateTempSubdirectory("kerbside-");
        try
        {
            using var window = new GameWindow(Width, Height);
            GameLoop.Start(new RunOptions(scratch.FullName) { StartsAt = null });
            InUseScreen.Register(folder);
            Scenes.Load(InUseScreen.Scene);
            FramePacer.Play(window, signals);
        }
        catch (StartupException)
        {
            // Without a display, the line above has said it all.
        }
        finally
        {
            GameLoop.Stop();
            scratch.Delete(recursive: true);
        }
    }
}
