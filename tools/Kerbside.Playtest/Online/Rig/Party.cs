using System.Net;
using System.Net.Sockets;

namespace Kerbside.Playtest;

/// <summary>
/// The processes of one online case, all of which end with it. The case's own player is the cast's first.
/// </summary>
sealed class Party(Player host) : IDisposable
{
    readonly Stack<IDisposable> owned = [];

    // Not the usual one, on which a real game or another playtest may be hosting.
    readonly int localPort = FreePort();

    int invited;

    public ServerProcess Server => field ??= Own(new ServerProcess());

    /// <summary>A way to the server that can be made slow, lossy or dead.</summary>
    public BadLine Line => field ??= Own(new BadLine(Server.Address));

    /// <summary>Whether the players are left to find or host the region "local".</summary>
    public bool HasNoSettings { get; init; }

    /// <summary>Starts the case's own player's game.</summary>
    public void Arrive(IPEndPoint? through = null, string scene = QVXConstants.mainMenuSceneName) =>
        OnlineSteps.Arrive(host, OnlineProfile.Cast[0], RegionsFor(through), localPort, scene);

    /// <summary>Starts the game of the cast's next player, without waiting for it.</summary>
    /// <param name="startsElsewhere">Lists an empty region ahead of the party's.</param>
    public Friend Invite(
        string scene = QVXConstants.mainMenuSceneName, string? name = null, bool startsElsewhere = false)
    {
        var profile = OnlineProfile.Cast[++invited];
        string[] regions = startsElsewhere ? [$"{Own(new ServerProcess()).Address}", .. RegionsFor()] : RegionsFor();
        return Own(new Friend(host, profile.Name, host.Setup.Seed + invited))
            .Begin(OnlineSteps.Arrive, profile with { Name = name ?? profile.Name }, regions, localPort, scene);
    }

    public void Dispose()
    {
        while (owned.TryPop(out var next)) next.Dispose();
    }

    static int FreePort()
    {
        using var socket = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        return ((IPEndPoint)socket.Client.LocalEndPoint!).Port;
    }

    string[] RegionsFor(IPEndPoint? through = null) => HasNoSettings ? [] : [$"{through ?? Server.Address}"];

    T Own<T>(T thing) where T : IDisposable
    {
        owned.Push(thing);
        return thing;
    }
}
