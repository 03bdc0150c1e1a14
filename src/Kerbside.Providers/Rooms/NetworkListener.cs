namespace Kerbside.Providers;

/// <summary>A component that hears the room service's notices, on the main thread, while it is enabled.</summary>
public abstract class NetworkListener : Component
{
    /// <summary>
    /// If any listener chooses, the session waits for it; otherwise it connects to the best region itself.
    /// </summary>
    protected internal virtual bool ChoosesRegion => false;

    /// <summary>Not pinged yet: see <see cref="NetworkSession.PingRegions"/>.</summary>
    protected internal virtual void OnRegionList(NetworkRegionList regions) { }

    /// <summary>Also after leaving a room.</summary>
    protected internal virtual void OnReachedMasterServer() { }

    protected internal virtual void OnLobbyEntered() { }

    protected internal virtual void OnLobbyLeft() { }

    protected internal virtual void OnRoomListChanged(List<NetworkRoomInfo> changes) { }

    /// <summary>Followed at once by <see cref="OnRoomEntered"/>.</summary>
    protected internal virtual void OnRoomCreated() { }

    protected internal virtual void OnRoomEntered() { }

    protected internal virtual void OnRefused(Attempt attempt, string reason) { }

    protected internal virtual void OnRoomLeft() { }

    protected internal virtual void OnPlayerEntered(NetworkPlayer player) { }

    /// <summary>Also when the player has only dropped and may come back.</summary>
    protected internal virtual void OnPlayerLeft(NetworkPlayer player) { }

    protected internal virtual void OnConnectionEnded(DisconnectCause cause) { }

    protected override void OnEnabled() => NetworkSession.Listeners.Add(this);

    protected override void OnDisabled() => NetworkSession.Listeners.Remove(this);
}
