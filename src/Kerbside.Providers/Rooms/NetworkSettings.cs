using System.Net;

namespace Kerbside.Providers;

/// <summary>The regions to choose from, as "host:port" by code. With none, the game uses the region "local".</summary>
public sealed record NetworkSettings(IReadOnlyDictionary<string, string> Regions)
{
    const string LocalRegion = "local";

    static RoomHost? localHost;

    static NetworkSettings() => GameLoop.ResetBetweenRuns(() =>
    {
        localHost?.Dispose();
        (localHost, LocalPort) = (null, Wire.DefaultPort);
    });

    public static NetworkSettings Stored => new(SettingsFile.Current.RoomRegions);

    /// <summary>Where the games of one machine meet. A playtest moves it, to keep out of a real game's rooms.</summary>
    public static int LocalPort { get; set; } = Wire.DefaultPort;

    static IPEndPoint LocalAddress => new(IPAddress.Loopback, LocalPort);

    internal NetworkRegionList ListRegions() => new(Regions.Count == 0
        ? [new NetworkRegion(LocalRegion, LocalAddress.ToString())]
        : Regions.Select(region => new NetworkRegion(region.Key, region.Value)));

    /// <summary>
    /// The first game on a machine gets the port and hosts; for the others the attempt fails, and they join it.
    /// </summary>
    internal void HostLocalRegionIfNeeded()
    {
        if (Regions.Count == 0) localHost ??= RoomHost.Start(LocalAddress);
    }
}
