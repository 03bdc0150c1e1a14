using System.Text.Json.Nodes;

namespace Kerbside.Providers;

/// <summary>Keeps error reports in a file in the data folder. Nothing leaves the machine.</summary>
public sealed class CrashReporter
{
    public const string FileName = "crashes.jsonl";

    readonly JsonLinesFile journal = new(DataFiles.PathOf(FileName));

    /// <summary>For the rest of the run, reports every exception that escapes the game's code.</summary>
    public static void WatchFaults()
    {
        var reporter = new CrashReporter();
        Faults.Happened += fault => reporter.Report(fault.Exception, handled: false, fault.Source);
    }

    public void ReportHandled(Exception exception) => Report(exception, handled: true, source: null);

    void Report(Exception exception, bool handled, string? source) => journal.Append(new JsonObject
    {
        ["handled"] = handled,
        ["source"] = source,
        ["exception"] = exception.ToString(),
    });
}
