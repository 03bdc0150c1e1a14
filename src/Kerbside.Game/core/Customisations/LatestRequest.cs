namespace Kerbside.Game;

/// <summary>
/// Lets only the newest of overlapping loads take effect. Loads finish out of order, since an asset that is
/// already in memory arrives at once.
/// </summary>
sealed class LatestRequest
{
    int latest;

    /// <summary>The result of the load, or null if another was asked for while it ran.</summary>
    public async Task<T?> Await<T>(Task<T?> load) where T : class
    {
        var ticket = ++latest;
        var result = await load;
        return ticket == latest ? result : null;
    }
}
