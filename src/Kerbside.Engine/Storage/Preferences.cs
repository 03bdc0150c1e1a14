using System.Globalization;

namespace Kerbside.Engine;

/// <summary>
/// The player's saved integers, floats and texts, by key. A write can be read back at once, and sets off for the disk
/// by itself between frames, so that the writes of one frame are saved together or not at all. Main thread only.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    static Store? store;

    static Preferences() => GameLoop.ResetBetweenRuns(() =>
    {
        Flush();
        store = null;
    });

    static Store Open => store ??= new Store(new PreferenceFile(DataFiles.PathOf(FileName)));

    public static bool Has(string key) => Open.Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Find(key) is double number ? (int)number : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        Find(key) is double number && float.IsFinite((float)number) ? (float)number : fallback;

    public static string GetText(string key, string fallback = "") => Find(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Open.Set(key, (double)value);

    public static void SetFloat(string key, float value)
    {
        if (!float.IsFinite(value))
        {
            Log.Warning($"\"{key}\" keeps its value, because {value} cannot be saved.");
            return;
        }
        // By way of its text, so that 0.1 is saved as 0.1 and not as 0.10000000149.
        Open.Set(key, double.Parse(value.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture));
    }

    public static void SetText(string key, string value) => Open.Set(key, value);

    /// <summary>Returns once every write so far is on the disk, or the disk has refused it.</summary>
    public static void Flush() => store?.Flush();

    internal static void SaveInBackground() => store?.SaveInBackground();

    static object? Find(string key) => Open.Values.GetValueOrDefault(key);

    sealed class Store(PreferenceFile file)
    {
        const double RetrySeconds = 1;

        Task<bool> lastSave = Task.FromResult(true);
        double lastSaveAt;
        bool changed;

        public Dictionary<string, object> Values { get; } = file.Read();

        public void Set(string key, object value)
        {
            if (value.Equals(Values.GetValueOrDefault(key))) return;
            Values[key] = value;
            changed = true;
        }

        public void Flush()
        {
            var failed = !lastSave.Result;
            if (changed || failed) lastSave = Task.FromResult(file.Write(TakeSnapshot()));
        }

        public void SaveInBackground()
        {
            if (!lastSave.IsCompleted) return;
            var due = lastSave.Result ? changed : Clock.RealElapsed >= lastSaveAt + RetrySeconds;
            if (due) lastSave = WriteOnWorker(TakeSnapshot());
        }

        Task<bool> WriteOnWorker(Dictionary<string, object> snapshot) => Task.Run(() => file.Write(snapshot));

        Dictionary<string, object> TakeSnapshot()
        {
            changed = false;
            lastSaveAt = Clock.RealElapsed;
            return new Dictionary<string, object>(Values);
        }
    }
}
