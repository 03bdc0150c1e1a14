using System.Collections.Concurrent;
using System.Diagnostics;

namespace Kerbside.Playtest;

/// <summary>
/// The process behind a <see cref="Friend"/>. Compiling the game and generating its maps is most of what a friend
/// costs, so a process that has served one case is kept for the next.
/// </summary>
sealed class FriendProcess : IDisposable
{
    public const string Command = "friend";

    /// <summary>Starts a line of its output that is an answer: empty, or else what went wrong.</summary>
    public const string AnswerMark = "done ";

    static readonly Stack<FriendProcess> spares = [];
    static readonly TimeSpan TimeToQuit = TimeSpan.FromSeconds(10);

    readonly Process process = WorkerPool.StartCopy([Command]);
    readonly BlockingCollection<string> answers = [];

    FriendProcess()
    {
        process.OutputDataReceived += (_, output) =>
        {
            if (output.Data is null) answers.Add("The game's process died.");
            else if (output.Data.StartsWith(AnswerMark)) answers.Add(output.Data[AnswerMark.Length..]);
        };
        process.BeginOutputReadLine();
    }

    public bool HasAnswer => answers.Count > 0;

    public static FriendProcess Take() => spares.TryPop(out var spare) ? spare : new FriendProcess();

    public static void EndSpares()
    {
        while (spares.TryPop(out var spare)) spare.Dispose();
    }

    public void KeepAsSpare() => spares.Push(this);

    public void Tell(string line)
    {
        try
        {
            process.StandardInput.WriteLine(line);
        }
        catch (IOException)
        {
            // It has died, and its next answer says so.
        }
    }

    public string TakeAnswer() => answers.TryTake(out var answer, Player.Patience) ? answer : "No answer.";

    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        process.StandardInput.BaseStream.Dispose();
        if (!process.WaitForExit(TimeToQuit)) process.Kill();
        process.Dispose();
    }
}
