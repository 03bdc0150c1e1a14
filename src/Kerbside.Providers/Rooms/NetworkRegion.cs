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
