/*
 * Spawns the car at once if the session is already connected and ready, and otherwise connects
 * first. From there each callback starts the next step: master server, lobby, random room, and a
 * new room if no random one can be joined.
 */
using Kerbside.Rooms;

namespace Kerbside.Game;

/// <summary>
/// Takes a map online without the garage: connects, finds or makes a room, and spawns the player's car.
/// </summary>
public sealed class QVXOnlineScene : NetworkListener
{
    public bool reconnectIfFails = true;
    public required Transform[] spawnPoints;

    /// <summary>
    /// Set only when this scene opens the connection. The callbacks check it, so they don't join
    /// rooms or spawn cars on a connection that was made elsewhere.
    /// </summary>
    bool connectedWithThis;

    protected override void OnStarted()
    {
        if (!QVXTransientData.isMultiplayer) return;
        Log.Info("Scene is Multiplyer. Starting multiplayer");
        // Comes before either path to Spawn, and keeps a pool that is already in place.
        NetworkObjects.Pool ??= new QVXOnlineTemplatePool();
        if (NetworkSession.IsConnectedAndReady) Spawn();
        else if (reconnectIfFails) ConnectToService();
    }

    protected override void OnReachedMasterServer()
    {
        if (!connectedWithThis) return;
        Log.Info("Connected to server");
        Log.Info("Entering to lobby");
        VehicleInfoLabel.ShowInfo("Entering to lobby");
        NetworkSession.JoinLobby();
    }

    protected override void OnLobbyEntered()
    {
        if (!connectedWithThis) return;
        Log.Info("Entered to lobby");
        VehicleInfoLabel.ShowInfo("Creating / Joining Random Room");
        NetworkSession.JoinRandomRoom();
    }

    protected override void OnRefused(Attempt attempt, string reason)
    {
        // Other refusals are passed over; only a failed random join leads to a new room.
        if (connectedWithThis && attempt == Attempt.JoinRandom) StandAloneRooms.Create();
    }

    protected override void OnRoomCreated() => OnRoomEntered();

    protected override void OnRoomEntered()
    {
        if (connectedWithThis) Spawn();
    }

    void ConnectToService()
    {
        Log.Info("Connecting to server");
        connectedWithThis = true;
        VehicleInfoLabel.ShowInfo("Entering to lobby");
        NetworkSession.NickName = QVXOnlineManager.ChooseNickName();
        NetworkSession.Connect(NetworkSettings.Stored);
    }

    void Spawn() => OnlineCarSpawner.Spawn(spawnPoints);
}
