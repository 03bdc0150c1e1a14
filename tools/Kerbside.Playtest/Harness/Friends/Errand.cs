using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json;

namespace Kerbside.Playtest;

/// <summary>A call that a <see cref="Friend"/> is asked to make, and the friend's side of the asking.</summary>
sealed record Errand(string Type, string Method, JsonElement[] Arguments)
{
    /// <summary>Ends a friend's game, and leaves the process ready for another.</summary>
    public const string Farewell = "farewell";

    /// <summary>Often enough to answer the room, and seldom enough to cost next to nothing.</summary>
    const int IdleFrameEveryMs = 100;

    static bool movesOnlyWhenAsked;

    public static string Write(Delegate step, object?[] arguments) => JsonSerializer.Serialize(new Errand(
        step.Method.DeclaringType!.FullName!, step.Method.Name,
        [.. arguments.Select(argument => JsonSerializer.SerializeToElement(argument))]));

    /// <summary>Plays one friend after another until the input ends. Each is a seed, errands and a farewell.</summary>
    public static int Serve()
    {
        using var lines = new BlockingCollection<string>();
        new Thread(() =>
        {
            while (Console.ReadLine() is { } line) lines.Add(line);
            lines.CompleteAdding();
        })
        { IsBackground = true }.Start();

        while (lines.TryTake(out var seed, Timeout.Infinite))
        {
            var visit = new Case(FriendProcess.Command, player => RunUntilFarewell(lines, player));
            var outcome = visit.Run(new Setup { Seed = int.Parse(seed) });
            Answer(outcome.Passed ? "" : outcome.Detail);
            if (!outcome.Passed) return 1;
        }
        return 0;
    }

    public static void StepOnce(Player player)
    {
        movesOnlyWhenAsked = true;
        player.Frames();
    }

    static void RunUntilFarewell(BlockingCollection<string> lines, Player player)
    {
        movesOnlyWhenAsked = false;
        while (!lines.IsCompleted)
        {
            if (lines.TryTake(out var line, IdleFrameEveryMs))
            {
                if (line == Farewell) return;
                JsonSerializer.Deserialize<Errand>(line)!.Run(player);
                Answer("");
            }
            else if (GameLoop.IsRunning && !movesOnlyWhenAsked) player.Frames();
        }
    }

    static void Answer(string failure) => Console.WriteLine(FriendProcess.AnswerMark + failure.ReplaceLineEndings(" "));

    void Run(Player player)
    {
        const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        var method = System.Type.GetType(Type)!.GetMethod(Method, AnyStatic)!;
        var arguments = method.GetParameters().Skip(1)
            .Zip(Arguments, (parameter, sent) => sent.Deserialize(parameter.ParameterType));
        method.Invoke(null, BindingFlags.DoNotWrapExceptions, binder: null, [player, .. arguments], culture: null);
    }
}
