/*
 * Drives AnalyticsDispatch against files in the test's data folder and a small local web server.
 * Events end up in a journal of JSON lines, and remote settings decide values and whether crash
 * reports are written. Fetch names the source in the settings file and then steps the workers
 * until the download is done, while Answer serves a single request.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;

namespace Kerbside.Tests;

public sealed class AnalyticsTests : GameTest
{
    static AnalyticsDispatch Services => AnalyticsDispatch.Instance;

    [Fact]
    public void The_start_reports_on_a_worker_and_the_journal_stays_bounded_and_readable()
    {
        // Starts as the test's own thread, so the check fails both when the report comes on this
        // thread and when it has not come by the time InitServices returns.
        var reportedOn = Environment.CurrentManagedThreadId;
        Services.InitServices(_ => reportedOn = Environment.CurrentManagedThreadId);
        Assert.NotEqual(Environment.CurrentManagedThreadId, reportedOn);

        // Writes about a million characters. The file must stay within its bound, and as each
        // remaining line is parsed below, none may be cut in half.
        for (var i = 0; i < 100; i++) Services.LogDailyRewarded(new string('x', 10_000));
        Services.LogChooseCar("camaro", withVideo: true);

        var file = new FileInfo(DataFiles.PathOf(AnalyticsService.FileName));
        var last = File.ReadLines(file.FullName).Select(line => JsonNode.Parse(line)!).ToList()[^1];
        Assert.InRange(file.Length, 1, JsonLinesFile.MostBytes);
        Assert.Equal(("qvx_choose_car_with_video_True", "camaro"), ($"{last["event"]}", $"{last["vehicleID"]}"));
    }

    [Fact]
    public void Services_that_cannot_start_say_so_and_give_the_built_in_defaults()
    {
        // A plain file where the data folder should be keeps the services from starting.
        var notAFolder = Path.Combine(DataFolder, "file");
        File.WriteAllText(notAFolder, "");
        Start(new RunOptions(notAFolder));
        // Null until a report comes. Assert.False rejects null as well, so a missing report fails
        // the test.
        bool? available = null;
        Services.InitServices(report => available = report);

        Assert.False(available);
        Assert.Equal("camaro", Services.GetVideoRewardVehicleFromChooseCar());
        Assert.Equal(3, Services.GetNumberOfSchoolLevels());
    }

    /// <summary>
    /// A value of the wrong type and a file cut short both leave the defaults: 5, with crash
    /// reports on.
    /// </summary>
    [Theory]
    [InlineData("""{"non_career_unlock": 2, "log_crash_report_exception": false}""", 2, false)]
    [InlineData("""{"non_career_unlock": "soon"}""", 5, true)]
    [InlineData("""{"non_career_unlock": 2""", 5, true)]
    public void Remote_settings_come_from_a_file_and_gate_crash_reports(string remote, double unlock, bool reported)
    {
        File.WriteAllText(DataFiles.PathOf("remote.json"), remote);
        Fetch("remote.json");
        Services.LogException(new InvalidOperationException("No such car."));

        Assert.Equal(unlock, Services.GetNonCareerUnlock());
        Assert.Equal(reported, File.Exists(DataFiles.PathOf(CrashReporter.FileName)));
    }

    /// <summary>
    /// All three answers carry the same body with the value 2, so a 5 shows that the body of a
    /// failed answer is ignored.
    /// </summary>
    [Theory]
    [InlineData("200 OK", 2, "non_career_unlock: 2")]
    [InlineData("429 Too Many Requests", 5, "Fetch throttled until ")]
    [InlineData("500 Broken", 5, "Fetch failed for unknown reason")]
    public void Remote_settings_come_from_the_web(string status, double unlock, string logged)
    {
        using var server = new TcpListener(IPAddress.Loopback, port: 0);
        server.Start();
        // Accepting blocks, so it runs on another thread. The listener has already started, so a
        // connection that comes before the accept waits in its queue.
        _ = Task.Run(() => Answer(server, $"HTTP/1.0 {status}\r\n\r\n{{\"non_career_unlock\": 2}}"));
        var lines = LogRecorder.Listen(LogLevel.Info);

        Fetch($"http://{server.LocalEndpoint}/settings");

        Assert.Equal(unlock, Services.GetNonCareerUnlock());
        Assert.Contains(lines, line => line.StartsWith(logged));
    }

    static void Fetch(string source)
    {
        // With two dollar signs only double braces insert a value, and the single ones remain as
        // JSON. The source goes in unescaped, so it must not contain quotes or backslashes.
        File.WriteAllText(DataFiles.PathOf(SettingsFile.FileName), $$"""{"remoteSettings": "{{source}}"}""");
        var fetch = Services.FetchDataAsync();
        Workers.StepUntil(() => fetch.IsCompleted);
    }

    static void Answer(TcpListener server, string response)
    {
        using var client = server.AcceptTcpClient();
        using var request = new StreamReader(client.GetStream());
        // Reads the request up to the blank line after its headers, or to the end of the stream.
        // The answer gives no length, so closing the connection is what ends its body.
        while (request.ReadLine() is { Length: > 0 }) { }
        client.GetStream().Write(Encoding.UTF8.GetBytes(response));
    }
}
