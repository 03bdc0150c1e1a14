using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace Kerbside.Playtest;

/// <summary>
/// One process holds one game, so cases are shared among copies of this program. Each copy is started with the same
/// arguments, reads case numbers from its input and answers with their outcomes.
/// </summary>
static class WorkerPool
{
    public const string Flag = "--worker";

    const string OutcomeMark = "outcome ";

    public static void Share(Case[] cases, string[] args, int workers, Tally tally)
    {
        var waiting = new ConcurrentQueue<int[]>(Enumerable.Range(0, cases.Length)
            .OrderBy(i => cases[i].Group is null).ThenBy(i => !cases[i].IsLong)
            .GroupBy(i => cases[i].Group ?? $"{i}", (_, batch) => batch.ToArray()));
        var threads = Enumerable.Range(0, workers).Select(_ => new Thread(() =>
        {
            while (!waiting.IsEmpty) Feed(cases, args, waiting, tally);
        })).ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());
    }

    public static int Serve(Case[] cases, Setup setup)
    {
        while (Console.ReadLine() is { } line)
            Console.WriteLine(OutcomeMark + JsonSerializer.Serialize(cases[int.Parse(line)].Run(setup)));
        return 0;
    }

    /// <summary>Starts another copy of this program, with its input and output piped.</summary>
    public static Process StartCopy(IEnumerable<string> args) =>
        Process.Start(new ProcessStartInfo("dotnet", [typeof(WorkerPool).Assembly.Location, .. args])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;

    // Returns when the cases run out or the worker dies, which fails only the case it was playing.
    static void Feed(Case[] cases, string[] args, ConcurrentQueue<int[]> waiting, Tally tally)
    {
        using var worker = StartCopy([.. args, Flag]);
        while (waiting.TryDequeue(out var batch))
        {
            foreach (var (played, next) in batch.Index())
            {
                worker.StandardInput.WriteLine(next);
                var outcome = ReadOutcome(worker);
                tally.Add(outcome ?? new Outcome(cases[next].Name, Passed: false, "The game's process died."));
                if (outcome is not null) continue;
                waiting.Enqueue(batch[(played + 1)..]);
                return;
            }
        }
        worker.StandardInput.Close();
        worker.WaitForExit();
    }

    static Outcome? ReadOutcome(Process worker)
    {
        while (worker.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(OutcomeMark)) return JsonSerializer.Deserialize<Outcome>(line[OutcomeMark.Length..]);
            Console.WriteLine(line);
        }
        return null;
    }
}
