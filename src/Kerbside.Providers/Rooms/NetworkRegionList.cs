using System.Net;

namespace Kerbside.Providers;

/// <summary>One room server. Regions share nothing with each other.</summary>
public sealed class NetworkRegion(string code, string address)
{
    public string Code => code;

    /// <summary>In milliseconds, once measured.</summary>
    public int Ping { get; private set; }

    /// <summary>Known once the region has answered a ping.</summary>
    internal IPEndPoint? EndPoint { get; private set; }

    public override string ToString() => $"{code}: {Ping} ms";

    internal void Measure()
    {
        if (Addresses.Resolve(address) is { } found && Pinger.Measure(found) is { } ping)
            (EndPoint, Ping) = (found, ping);
    }
}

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
