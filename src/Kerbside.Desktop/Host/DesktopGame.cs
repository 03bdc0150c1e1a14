namespace Kerbside.Desktop;

/// <summary>One run of the game in a window, in real time, until the player or the system ends it.</summary>
public static class DesktopGame
{
    public static void Run(LaunchOptions launch)
    {
        using var signals = new QuitSignals();
        Check(launch);
        using var window = new GameWindow(launch.Width, launch.Height, launch.Fullscreen);
        using var soundCard = SoundCard.TryOpen();
        try
        {
            Log.Written += Print;
            KerbsideGame.Start(new RunOptions(launch.DataFolder)
            {
                Seed = Random.Shared.Next(),
                StartsAt = null,
                Device = DesktopDevice.Describe(),
            });
            Faults.Happened += Console.Error.WriteLine;
            KerbsideGame.Open(launch.Scene);

            FramePacer.Play(window, signals);
        }
        // A game that took the folder after the check is no crash, and that folder is not this one's to write in.
        catch (Exception crash) when (crash is not DataFolderInUseException)
        {
            // So that the one fault which does end the game is among the crash reports too.
            Faults.Record(crash);
            throw;
        }
        finally
        {
            // Writes whatever is still unsaved, however the run ended.
            GameLoop.Stop();
        }
    }

    // Before any window has flashed up: a folder in use, and a mistyped scene, which takes a run of its own to find.
    static void Check(LaunchOptions launch)
    {
        DataFolderLock.RequireFree(launch.DataFolder);
        if (launch.Scene is not { } name) return;
        KerbsideGame.Start(new RunOptions(launch.DataFolder));
        string[] names = [.. Scenes.Names];
        GameLoop.Stop();
        if (!names.Contains(name))
            throw new StartupException($"There is no scene named '{name}'. Choose one of: {string.Join(", ", names)}.");
    }

    static void Print(LogLevel level, string message) =>
        (level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(message);
}
