using System.Text.Json.Nodes;

namespace Kerbside.Providers;

public enum DependencyStatus { Available, Unavailable }

/// <summary>Keeps the game's events in a file in the data folder. Nothing leaves the machine.</summary>
public sealed class AnalyticsService
{
    public const string FileName = "analytics.jsonl";

    readonly string path = DataFiles.PathOf(FileName);
    readonly JsonLinesFile journal;

    public AnalyticsService() => journal = new JsonLinesFile(path);

    /// <summary>Events are dropped until this is set.</summary>
    public bool CollectionEnabled { get; set; }

    /// <summary>All that the local services depend on is a data folder.</summary>
    public Task<DependencyStatus> CheckDependenciesAsync() => Task.Run(() =>
    {
        try
        {
            DataFiles.CreateFolderOf(path);
            return DependencyStatus.Available;
        }
        catch (Exception exception) when (exception.IsDiskTrouble())
        {
            return DependencyStatus.Unavailable;
        }
    });

    public void Send(string name, params ReadOnlySpan<(string Name, JsonNode Value)> parameters)
    {
        if (!CollectionEnabled) return;
        var entry = new JsonObject { ["event"] = name };
        foreach (var parameter in parameters) entry[parameter.Name] = parameter.Value;
        journal.Append(entry);
    }
}
