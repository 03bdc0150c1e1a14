namespace Kerbside.Engine;

/// <summary>What the host decides about a run.</summary>
/// <param name="DataFolder">Where progress and settings are kept.</param>
public sealed record RunOptions(string DataFolder)
{
    public int Seed { get; init; } = 1;

    /// <summary>The local date and time at which a simulated run begins. Null follows the real clock.</summary>
    public DateTime? StartsAt { get; init; } = new DateTime(2026, 6, 15, 10, 0, 0, DateTimeKind.Local);

    /// <summary>Whether frames follow the wall clock, so that none should wait for a worker thread.</summary>
    public bool RealTime => StartsAt is null;

    public Device Device { get; init; } = new();
}
