using System.Text.Json;

namespace Kerbside.Engine;

/// <summary>One flat JSON object of texts and numbers on the disk, with a last good copy beside it.</summary>
sealed class PreferenceFile(string path)
{
    static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    readonly string lastGood = path + ".bak";
    readonly HashSet<string> awaitingSetAside = [];
    bool troubleReported;

    public Dictionary<string, object> Read()
    {
        var (values, rescue) = (Read(path), Read(lastGood));
        if (values is not null && (rescue is null || !IsNewer(lastGood, path) || SameValues(values, rescue)))
            return values;
        if (rescue is null)
        {
            SetAsideUnreadable();
            return [];
        }
        if (values is null)
        {
            Log.Notice($"Your progress has been restored from {lastGood}.");
            SaveNotices.Raise(SaveNotice.Restored);
        }
        // Otherwise the file itself could not be replaced last time, and its last good copy is the newer.
        Write(rescue);
        return rescue;
    }

    /// <summary>
    /// False unless both copies were written. Each is tried whatever became of the other, and the player hears of
    /// trouble once, until a write succeeds again.
    /// </summary>
    public bool Write(Dictionary<string, object> values)
    {
        var content = JsonSerializer.SerializeToUtf8Bytes(values, Indented);
        List<Exception> refusals = [];
        try
        {
            SetDamagedAside();
            foreach (var file in (string[])[path, lastGood])
            {
                try
                {
                    DataFiles.Replace(file, content);
                }
                catch (Exception exception) when (exception.IsDiskTrouble())
                {
                    refusals.Add(exception);
                }
            }
        }
        catch (Exception exception) when (exception.IsDiskTrouble())
        {
            refusals.Add(exception);
        }
        if (refusals is [])
        {
            troubleReported = false;
            return true;
        }
        if (!troubleReported) Log.Notice($"Progress cannot be saved to {path}: {refusals[0].Message}");
        troubleReported = true;
        // One copy that landed still holds the whole of the progress.
        if (refusals.Count == 2 || awaitingSetAside.Count > 0) SaveNotices.Raise(SaveNotice.NotSaved);
        return false;
    }

    Dictionary<string, object>? Read(string file)
    {
        if (!File.Exists(file)) return null;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(file));
            Dictionary<string, object> values = [];
            foreach (var entry in document.RootElement.EnumerateObject()) values[entry.Name] = ValueOf(entry.Value);
            return values;
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException || exception.IsDiskTrouble())
        {
            awaitingSetAside.Add(file);
            return null;
        }
    }

    // Progress that could not be read is out of the way at once, so that the player is told where it went.
    void SetAsideUnreadable()
    {
        if (awaitingSetAside.Count == 0) return;
        try
        {
            SetDamagedAside();
            SaveNotices.Raise(SaveNotice.SetAside);
        }
        catch (Exception exception) when (exception.IsDiskTrouble())
        {
            // Saving stays barred until it works, and the player hears that progress cannot be saved.
        }
    }

    // Nothing is written until this has worked, so a file that could not be read is never overwritten.
    void SetDamagedAside()
    {
        foreach (var file in awaitingSetAside.ToArray())
        {
            if (File.Exists(file)) DataFiles.SetAside(file);
            awaitingSetAside.Remove(file);
        }
    }

    static bool IsNewer(string file, string than) => File.GetLastWriteTimeUtc(file) > File.GetLastWriteTimeUtc(than);

    static bool SameValues(Dictionary<string, object> one, Dictionary<string, object> other) => one.Count == other.Count
        && one.All(entry => other.TryGetValue(entry.Key, out var value) && value.Equals(entry.Value));

    static object ValueOf(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString()!,
        JsonValueKind.Number when value.TryGetDouble(out var number) && double.IsFinite(number) => number,
        _ => throw new JsonException("A preference is a text or a number."),
    };
}
