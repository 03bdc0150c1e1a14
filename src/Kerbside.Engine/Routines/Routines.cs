/*
 * Starts routines, keeps them in one list and resumes them for each phase of the frame. Stopping
 * only marks a routine, and Resume removes the marked ones after its pass, so the indices hold
 * while steps start or stop others.
 */
namespace Kerbside.Engine;

/// <summary>Every routine in progress, resumed in the order they were started.</summary>
static class Routines
{
    static readonly List<Routine> running = [];

    public static Routine Start(Component? owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner is not null && (owner.IsDestroyed || !owner.Entity.IsRunning))
        {
            // The caller still gets a routine, already stopped and never listed, rather than null.
            Log.Warning($"{owner} is switched off and cannot start a routine.");
            routine.Stop();
            return routine;
        }
        // Component.Refresh reads this flag and searches the list only for owners that have
        // started something.
        owner?.HasRoutines = true;
        // Listed before its first steps run, so StopAllOf called from within them finds it.
        running.Add(routine);
        routine.Resume(WaitKind.Steps);
        return routine;
    }

    public static IEnumerable<Wait> Then(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    public static void StopAllOf(Component owner)
    {
        owner.HasRoutines = false;
        foreach (var routine in running)
        {
            if (routine.Owner == owner) routine.Stop();
        }
    }

    public static void Resume(WaitKind phase)
    {
        // Routines started during this pass have had their turn.
        var count = running.Count;
        for (var i = 0; i < count; i++) running[i].Resume(phase);
        running.RemoveAll(static routine => !routine.IsRunning);
    }

    public static void Reset() => running.Clear();
}
