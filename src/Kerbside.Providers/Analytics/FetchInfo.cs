namespace Kerbside.Providers;

public enum FetchStatus { Success, Failure, Pending }

public enum FetchFailure { None, Throttled, Error }

/// <summary>How the last fetch of the remote settings went.</summary>
public sealed record FetchInfo(FetchStatus Status, FetchFailure Failure = FetchFailure.None)
{
    public DateTime FetchTime { get; init; }
    public DateTime ThrottledUntil { get; init; }
}
