namespace Kerbside.Engine;

/// <summary>
/// Exceptions that escaped the game's code. The frame goes on without the callback that threw, but each is kept,
/// even with the log switched off, and fails the test or playtest in which it happened.
/// </summary>
public static class Faults
{
    // A callback that throws every frame is kept once, or it would use these places up and hide other faults.
    const int MostKept = 20;

    static readonly List<Fault> recorded = [];

    public static event Action<Fault>? Happened;

    public static IReadOnlyList<Fault> Recorded => recorded;

    public static void Record(Exception exception, object? source = null)
    {
        var fault = new Fault(exception, source?.ToString());
        lock (recorded)
        {
            if (recorded.Count == MostKept || recorded.Exists(fault.Repeats)) return;
            recorded.Add(fault);
        }
        Happened?.Invoke(fault);
    }

    public static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Record(exception);
        }
    }

    /// <summary>Hands over what has been recorded and forgets it, for a test that provokes a fault.</summary>
    public static Fault[] Take()
    {
        lock (recorded)
        {
            Fault[] taken = [.. recorded];
            recorded.Clear();
            return taken;
        }
    }

    internal static void Reset()
    {
        Take();
        Happened = null;
    }
}

public sealed record Fault(Exception Exception, string? Source)
{
    internal bool Repeats(Fault earlier) => Source == earlier.Source && Exception.Message == earlier.Exception.Message
        && Exception.TargetSite == earlier.Exception.TargetSite;

    public override string ToString() => Source is null ? $"{Exception}" : $"{Source}: {Exception}";
}
