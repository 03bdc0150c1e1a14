/*
 * Runs the game with the parsed options and turns two kinds of failure into a message and exit
 * code 1, while other exceptions escape.
 */
namespace Kerbside.Desktop;

static class Program
{
    const int CouldNotStart = 1;

    static int Main(string[] args)
    {
        NativeHeap.Prepare();
        try
        {
            // Null options start no game, yet still exit with 0.
            if (LaunchOptions.Parse(args) is { } options) DesktopGame.Run(options);
            return 0;
        }
        catch (StartupException failure)
        {
            Console.Error.WriteLine(failure.Message.ReplaceLineEndings(" "));
            return CouldNotStart;
        }
        catch (DataFolderInUseException inUse)
        {
            InUseWindow.Show(inUse.Folder);
            return CouldNotStart;
        }
    }
}
