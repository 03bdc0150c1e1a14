namespace Kerbside.Engine;

/// <summary>
/// Keeps a second game off a data folder that one is playing on, since each game writes the whole of its progress
/// back. The system lets go of the lock when the process ends, however it ends, so a kill leaves none behind.
/// </summary>
public static class DataFolderLock
{
    public const string FileName = "in-use.lock";

    // The system's "would block" on Linux and macOS, and its sharing violation on Windows.
    const int WouldBlock = 11, WouldBlockOnMac = 35, SharingViolation = unchecked((int)0x80070020);

    static FileStream? held;

    /// <summary>Before a run, so that a host can tell the player at once.</summary>
    /// <exception cref="DataFolderInUseException">Another game holds the folder.</exception>
    public static void RequireFree(string folder)
    {
        Take(folder);
        Release();
    }

    /// <exception cref="DataFolderInUseException">Another game holds the folder.</exception>
    internal static void Take(string folder)
    {
        Release();
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            // Read access is enough to lock, and it also locks an existing file in a folder that is read-only.
            held = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException exception) when (exception.HResult is WouldBlock or WouldBlockOnMac or SharingViolation)
        {
            throw new DataFolderInUseException(Path.GetFullPath(folder));
        }
        catch (Exception exception) when (exception.IsDiskTrouble())
        {
            // Where no lock can be made nothing can be saved either, so two games cannot undo each other's progress.
            Log.Warning($"{path} cannot be made, so the folder is not kept from other games: {exception.Message}");
        }
    }

    internal static void Release()
    {
        held?.Dispose();
        held = null;
    }
}

/// <summary>The data folder is in use by another game, which must be left to play on it undisturbed.</summary>
public sealed class DataFolderInUseException(string folder)
    : Exception($"Kerbside is already running with the data folder {folder}.")
{
    public string Folder => folder;
}
