using System.Net;

namespace Kerbside.Playtest;

/// <summary>
/// The processes of one online case, all of which end with it. The case's own player is the cast's first.
/// </summary>
sealed class Party(Player host) : IDisposable
{
    readonly Stack<IDisposable> owned = [];
    int invited;

    public ServerProcess Server => field ??= Own(new ServerProcess());

    /// <summary>A way to the server that can be made slow, lossy or dead.</summary>
    public BadLine Line => field ??= Own(new BadLine(Server.Address));

    /// <summary>Whether the players are left to find or host the region "local".</summary>
    public bool HasNoSettings { get; init; }

    /// <summary>Starts the case's own player's game.</summary>
    public void Arrive(IPEndPoint? through = null, string scene = QVXConstants.mainMenuSceneName) =>
        OnlineSteps.Arrive(host, OnlineProfile.Cast[0], RegionsFor(through), scene);

    /// <summary>Starts the game of the cast's next player, without waiting for it.</summary>
    /// <param name="startsElsewhere">Lists an empty region ahead of the party's.</param>
    public Friend Invite(
        string scene = QVXConstants.mainMenuSceneName, string? name = null, bool startsElsewhere = false)
    {
        var profile = OnlineProfile.Cast[++invited];
        string[] regions = startsElsewhere ? [$"{Own(new ServerProcess()).Address}", .. RegionsFor()] : RegionsFor();
        return Own(new Friend(host, profile.Name, host.Setup.Seed + invited))
            .Begin(OnlineSteps.Arrive, profile with { Name = name ?? profile.Name }, regions, scene);
    }

    public void Dispose()
    {
        while (owned.TryPop(out var next)) next.Dispose();
    }

    string[] RegionsFor(IPEndPoint? through = null) => HasNoSettings ? [] : [$"{through ?? Server.Address}"];

    T Own<T>(T thing) where T : IDisposable
    {
        owned.Push(thing);
        return thing;
    }
}
