namespace Kerbside.Playtest;

/// <summary>Prints a line for each case and the totals at the end.</summary>
sealed class Tally
{
    readonly Lock gate = new();
    int passed;
    int failed;

    public void Add(Outcome outcome)
    {
        lock (gate)
        {
            if (outcome.Passed) passed++;
            else failed++;
            Console.WriteLine($"{(outcome.Passed ? "pass" : "FAIL")}  {outcome.Name}  {outcome.Detail}".TrimEnd());
        }
    }

    /// <summary>The exit code. A run in which nothing was played has proved nothing, and fails.</summary>
    public int Close()
    {
        Console.WriteLine($"{passed} passed, {failed} failed");
        if (passed + failed == 0) Console.Error.WriteLine("No case goes by that name.");
        return failed == 0 && passed > 0 ? 0 : 1;
    }
}
