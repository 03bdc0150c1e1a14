namespace Kerbside.Providers;

/// <summary>The regions of the settings, in their order.</summary>
public sealed class NetworkRegionList
{
    // Pings wander by a few milliseconds, and friends should not be sent to different regions by that.
    const int LoyaltyMs = 10;

    internal NetworkRegionList(IEnumerable<NetworkRegion> regions) => EnabledRegions = [.. regions];

    /// <summary>After pinging, only those that answered.</summary>
    public IReadOnlyList<NetworkRegion> EnabledRegions { get; private set; }

    public NetworkRegion? BestRegion { get; private set; }

    /// <summary>The results in a line, the best region's code first.</summary>
    public string Summary => $"{BestRegion?.Code};{string.Join(", ", EnabledRegions)}";

    internal void Measure(string previousSummary)
    {
        Parallel.ForEach(EnabledRegions, region => region.Measure());
        EnabledRegions = [.. EnabledRegions.Where(region => region.EndPoint is not null)];
        var previousBest = previousSummary.Split(';')[0];
        BestRegion = EnabledRegions.MinBy(region => region.Ping - (region.Code == previousBest ? LoyaltyMs : 0));
    }
}
