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
        if (Read(path) is { } values) return values;
        if (Read(lastGood) is not { } rescued) return [];
        Log.Notice($"Your progress has been restored from {lastGood}.");
        Write(rescued);
        return rescued;
    }

    /// <summary>False if the disk refused. The player hears of it once, until a write succeeds again.</summary>
    public bool Write(Dictionary<string, object> values)
    {
        try
        {
            SetDamagedAside();
            var content = JsonSerializer.SerializeToUtf8Bytes(values, Indented);
            DataFiles.Replace(path, content);
            DataFiles.Replace(lastGood, content);
            troubleReported = false;
            return true;
        }
        catch (Exception exception) when (exception.IsDiskTrouble())
        {
            if (!troubleReported) Log.Notice($"Progress cannot be saved to {path}: {exception.Message}");
            troubleReported = true;
            return false;
        }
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

    // Nothing is written until this has worked, so a file that could not be read is never overwritten.
    void SetDamagedAside()
    {
        foreach (var file in awaitingSetAside.ToArray())
        {
            if (File.Exists(file)) DataFiles.SetAside(file);
            awaitingSetAside.Remove(file);
        }
    }

    static object ValueOf(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString()!,
        JsonValueKind.Number when value.TryGetDouble(out var number) && double.IsFinite(number) => number,
        _ => throw new JsonException("A preference is a text or a number."),
    };
}
