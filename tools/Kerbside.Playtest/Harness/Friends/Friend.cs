using System.Collections.Concurrent;
using System.Diagnostics;
using System.Reflection;
using System.Text.Json;

namespace Kerbside.Playtest;

/// <summary>
/// Another player, with a game of their own in another process. They can be asked to do any static method of this
/// program that takes a <see cref="Player"/> first; between requests their game runs on at the wall clock's pace.
/// </summary>
sealed class Friend : IDisposable
{
    sealed record Errand(string Type, string Method, JsonElement[] Arguments);

    public const string Command = "friend";

    const string DoneMark = "done ";
    const float PatienceSeconds = 180;

    static bool waitsForErrands;

    readonly Player host;
    readonly string name;
    readonly Process process;
    readonly BlockingCollection<string> failures = [];
    int unanswered;

    /// <param name="host">Whose game runs on while this friend is waited for.</param>
    public Friend(Player host, string name, int seed)
    {
        (this.host, this.name) = (host, name);
        process = WorkerPool.StartCopy([Command, "--seed", $"{seed}"]);
        process.OutputDataReceived += (_, output) =>
        {
            if (output.Data is null) failures.Add("The game's process died.");
            else if (output.Data.StartsWith(DoneMark)) failures.Add(output.Data[DoneMark.Length..]);
        };
        process.BeginOutputReadLine();
    }

    /// <summary>The friend's side. It ends with the process that started it.</summary>
    public static int Serve(Setup setup)
    {
        using var errands = new BlockingCollection<Errand>();
        new Thread(() =>
        {
            while (Console.ReadLine() is { } line) errands.Add(JsonSerializer.Deserialize<Errand>(line)!);
            errands.CompleteAdding();
        })
        { IsBackground = true }.Start();

        var outcome = new Case(Command, player =>
        {
            while (!errands.IsCompleted)
            {
                var isIdle = waitsForErrands || !GameLoop.IsRunning;
                if (errands.TryTake(out var errand, isIdle ? Timeout.Infinite : 0)) Run(errand, player);
                else if (!isIdle) player.Frames();
            }
        }).Run(setup);
        Console.WriteLine(DoneMark + outcome.Detail.ReplaceLineEndings(" "));
        return outcome.Passed ? 0 : 1;
    }

    /// <summary>Asks, and does not wait. Errands are run in the order asked.</summary>
    public Friend Begin(Delegate step, params object?[] arguments)
    {
        JsonElement[] sent = [.. arguments.Select(argument => JsonSerializer.SerializeToElement(argument))];
        var errand = new Errand(step.Method.DeclaringType!.FullName!, step.Method.Name, sent);
        try
        {
            process.StandardInput.WriteLine(JsonSerializer.Serialize(errand));
        }
        catch (IOException)
        {
            // The friend has failed already, and Finish will say why.
        }
        unanswered++;
        return this;
    }

    public void Do(Delegate step, params object?[] arguments) => Begin(step, arguments).Finish();

    /// <summary>Waits for all that was asked, and fails if the friend did.</summary>
    public void Finish()
    {
        for (; unanswered > 0; unanswered--)
        {
            if (GameLoop.IsRunning) host.WaitUntil(() => failures.Count > 0, name, PatienceSeconds);
            TakeAnswer();
        }
    }

    /// <summary>
    /// One frame of both games. From then on the friend's keeps in step with the host's, however busy the machine.
    /// </summary>
    public void StepTogether()
    {
        Begin(StepOnce);
        host.Frames();
        for (; unanswered > 0; unanswered--) TakeAnswer();
    }

    /// <summary>Ends the friend's game on the spot, with no chance to tidy up.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        process.StandardInput.BaseStream.Dispose();
        if (!process.WaitForExit(TimeSpan.FromSeconds(10))) process.Kill();
        process.Dispose();
    }

    static void StepOnce(Player player)
    {
        (waitsForErrands, player.KeepsRealPace) = (true, false);
        player.Frames();
    }

    static void Run(Errand errand, Player player)
    {
        const BindingFlags anyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        var method = Type.GetType(errand.Type)!.GetMethod(errand.Method, anyStatic)!;
        var arguments = method.GetParameters().Skip(1)
            .Zip(errand.Arguments, (parameter, sent) => sent.Deserialize(parameter.ParameterType));
        method.Invoke(null, BindingFlags.DoNotWrapExceptions, binder: null, [player, .. arguments], culture: null);
        Console.WriteLine(DoneMark);
    }

    void TakeAnswer()
    {
        if (!failures.TryTake(out var failure, TimeSpan.FromSeconds(PatienceSeconds))) failure = "No answer.";
        if (failure != "") throw new PlaytestFailure($"{name}: {failure}");
    }
}
