using System.Text.Json;

namespace Kerbside.Engine;

/// <summary>The optional settings.json in the data folder: what a player or a host may point elsewhere.</summary>
public sealed record SettingsFile
{
    public const string FileName = "settings.json";

    static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
    };

    static Lazy<SettingsFile> current = new(Read);

    static SettingsFile() => GameLoop.ResetBetweenRuns(() => current = new Lazy<SettingsFile>(Read));

    public static SettingsFile Current => current.Value;

    // A link that is left out opens a page shipped with the game.
    public string? TermsUrl { get; init; }
    public string? PrivacyUrl { get; init; }
    public string? WebsiteUrl { get; init; }
    public string? ChatUrl { get; init; }

    /// <summary>An http(s) address or a file, which may be relative to the data folder.</summary>
    public string? RemoteSettings { get; init; }

    /// <summary>Room servers as "host:port", by the region's name.</summary>
    public IReadOnlyDictionary<string, string> RoomRegions { get; init; } = new Dictionary<string, string>();

    static SettingsFile Read()
    {
        var path = DataFiles.PathOf(FileName);
        if (!File.Exists(path)) return new SettingsFile();
        try
        {
            return JsonSerializer.Deserialize<SettingsFile>(File.ReadAllText(path), Options)
                ?? throw new JsonException("It holds no object.");
        }
        catch (Exception exception) when (exception is JsonException || exception.IsDiskTrouble())
        {
            Log.Notice($"{path} is ignored and the defaults are used: {exception.Message.ReplaceLineEndings(" ")}");
            return new SettingsFile();
        }
    }
}
