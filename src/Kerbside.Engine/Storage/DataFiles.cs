namespace Kerbside.Engine;

/// <summary>Careful handling of the files in the data folder.</summary>
public static class DataFiles
{
    public static string PathOf(string name) => Path.Combine(GameLoop.Options.DataFolder, name);

    /// <summary>Whether this is the disk refusing, as when it is full or read-only, rather than a bug.</summary>
    public static bool IsDiskTrouble(this Exception exception) =>
        exception is IOException or UnauthorizedAccessException;

    public static void CreateFolderOf(string path) =>
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);

    /// <summary>Whenever the process dies, the file holds either all of its old content or all of the new.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> content)
    {
        CreateFolderOf(path);
        var draft = path + ".tmp";
        try
        {
            using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception exception) when (exception.IsDiskTrouble())
        {
            // A half-written draft on a full disk would take the room that the next try needs.
            Forget(draft);
            throw;
        }
    }

    /// <summary>Renames a damaged file to a name that no earlier one has.</summary>
    public static void SetAside(string path)
    {
        var aside = path + ".damaged";
        for (var number = 2; Path.Exists(aside); number++) aside = $"{path}.damaged-{number}";
        File.Move(path, aside);
        Log.Notice($"{path} was damaged and has been set aside as {Path.GetFileName(aside)}.");
    }

    static void Forget(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (exception.IsDiskTrouble())
        {
            // It is replaced at the next try.
        }
    }
}
