/*
 * Runs a sequence of waits step by step. Resume is called with a phase of the frame, IsDue decides
 * whether the present wait ends there, and Advance runs the steps up to the next wait. Nested
 * sequences lie on a stack with the innermost on top, and the routine ends when the stack is
 * empty. An exception stops it and is recorded against the owner.
 */
namespace Kerbside.Engine;

/// <summary>A timed sequence in progress.</summary>
public sealed class Routine
{
    readonly Stack<IEnumerator<Wait>> stack = [];
    Wait wait;
    long waitingSinceFrame;
    double dueAt;

    internal Routine(Component? owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        stack.Push(steps.GetEnumerator());
    }

    public bool IsRunning { get; private set; } = true;

    internal Component? Owner { get; }

    /// <summary>
    /// Only lowers the flag; Routines.Resume takes the routine off its list at the end of a pass.
    /// </summary>
    public void Stop() => IsRunning = false;

    /// <summary>Runs on to the next wait if the present one belongs to this phase of the frame and is over.</summary>
    internal void Resume(WaitKind phase)
    {
        try
        {
            if (IsRunning && IsDue(phase)) Advance();
        }
        catch (Exception exception)
        {
            Stop();
            Faults.Record(exception, Owner);
        }
    }

    bool IsDue(WaitKind phase)
    {
        if (wait.Kind is WaitKind.EndOfFrame or WaitKind.PhysicsStep) return wait.Kind == phase;
        // Routines.Start passes this phase to run the first steps at once, before there is any
        // wait to test.
        if (phase == WaitKind.Steps) return true;
        // A wait begun in frame 120 is first looked at in frame 121, so even zero seconds cost one
        // frame.
        if (phase != WaitKind.NextFrame || Clock.Frame == waitingSinceFrame) return false;
        return wait.Kind switch
        {
            WaitKind.Seconds => Clock.Elapsed >= dueAt,
            WaitKind.RealSeconds => Clock.RealElapsed >= dueAt,
            WaitKind.Condition => wait.Condition!(),
            _ => true,
        };
    }

    void Advance()
    {
        while (IsRunning && stack.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                // The sequence below goes on in the same call, so an inner one that ends, or is
                // empty, costs no frame.
                stack.Pop().Dispose();
                continue;
            }
            wait = steps.Current;
            if (wait.Steps is { } inner)
            {
                stack.Push(inner.GetEnumerator());
                continue;
            }
            waitingSinceFrame = Clock.Frame;
            // Two seconds begun at 10 are due at 12, on the clock that IsDue reads for that kind.
            dueAt = (wait.Kind == WaitKind.RealSeconds ? Clock.RealElapsed : Clock.Elapsed) + wait.Duration;
            return;
        }
        Stop();
    }
}
