/*
 * Fetches override values and serves them by key, falling back to the defaults. FetchAsync reads
 * the source into fetched and records the outcome in LastFetch; Activate then makes those values
 * the ones that the getters read. SetDefaults must have supplied a key before a getter falls back
 * to it, or the lookup throws.
 */
using System.Globalization;
using System.Net;
using System.Text.Json;

namespace Kerbside.Providers;

/// <summary>
/// Values that replace the game's built-in ones, fetched as one flat JSON object from the file or address that
/// settings.json names. A value that is missing or of the wrong kind leaves the default in force.
/// </summary>
public sealed class RemoteSettings
{
    const int MostBytes = 1024 * 1024;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    readonly string? source = SettingsFile.Current.RemoteSettings;
    readonly string dataFolder = GameLoop.Options.DataFolder;
    IReadOnlyDictionary<string, object> defaults = new Dictionary<string, object>();
    /// <summary>
    /// Held apart from active, so a fetch changes no reading until Activate, which replaces the
    /// whole set instead of merging it.
    /// </summary>
    Dictionary<string, JsonElement> fetched = [];
    Dictionary<string, JsonElement> active = [];

    public FetchInfo LastFetch { get; private set; } = new(FetchStatus.Pending);

    public void SetDefaults(IReadOnlyDictionary<string, object> values) => defaults = values;

    /// <summary>Always asks the source: nothing is cached. The task faults if the fetch fails.</summary>
    public Task FetchAsync()
    {
        LastFetch = new FetchInfo(FetchStatus.Pending);
        var fetch = Task.Run(Fetch);
        return IsOnTheWeb ? fetch : fetch.SettledIfSimulated();
    }

    /// <summary>Puts the fetched values in force.</summary>
    public void Activate() => active = fetched;

    public string GetText(string key) =>
        active.GetValueOrDefault(key) is { ValueKind: JsonValueKind.String } text ? $"{text}" : $"{defaults[key]}";

    /// <summary>
    /// Numbers and numeric strings both count, so 30 and "30" give 30; a missing key, other text or
    /// 1e999, which parses as infinity, gives the default.
    /// </summary>
    public double GetNumber(string key) =>
        double.TryParse(ActiveText(key), CultureInfo.InvariantCulture, out var number) && double.IsFinite(number)
            ? number
            : Convert.ToDouble(defaults[key], CultureInfo.InvariantCulture);

    /// <summary>
    /// Accepts a JSON true or the text "true" in any letter case; a number such as 1 does not parse
    /// and gives the default.
    /// </summary>
    public bool GetFlag(string key) => bool.TryParse(ActiveText(key), out var flag) ? flag : (bool)defaults[key];

    bool IsOnTheWeb => Uri.TryCreate(source, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    string ActiveText(string key) => active.GetValueOrDefault(key).ToString();

    async Task Fetch()
    {
        try
        {
            fetched = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(await Read()) ?? [];
            LastFetch = new FetchInfo(FetchStatus.Success) { FetchTime = Clock.Now };
        }
        catch when (LastFetch.Status == FetchStatus.Pending)
        {
            // Reached only while the status is still Pending, so the Throttled result that Read
            // records is not overwritten; the exception reaches the task either way.
            LastFetch = new FetchInfo(FetchStatus.Failure, FetchFailure.Error);
            throw;
        }
    }

    async Task<string> Read()
    {
        // No source counts as a successful fetch with no overrides.
        if (string.IsNullOrEmpty(source)) return "{}";
        // A relative source is resolved against the data folder, while a rooted path is used as it
        // is.
        if (!IsOnTheWeb) return await File.ReadAllTextAsync(Path.Combine(dataFolder, source));

        using var client = new HttpClient { Timeout = Patience, MaxResponseContentBufferSize = MostBytes };
        using var response = await client.GetAsync(source);
        if (response.StatusCode == HttpStatusCode.TooManyRequests)
        {
            // A Retry-After of 120 seconds gives two minutes from now; without a delay in seconds
            // the time is simply now.
            var until = Clock.Now + (response.Headers.RetryAfter?.Delta ?? TimeSpan.Zero);
            LastFetch = new FetchInfo(FetchStatus.Failure, FetchFailure.Throttled) { ThrottledUntil = until };
        }
        // Throws for a 429 too, after the throttling has been recorded.
        return await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
    }
}
