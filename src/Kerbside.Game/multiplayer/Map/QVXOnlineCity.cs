/*
 * Follows QVXOnlineManager's events from creation to destruction and keeps the map in step with
 * the room. The player's car is spawned at the start if the connection is ready, and again after
 * each successful join. OnFrame gives the other players minimap icons and moves them, while a
 * departure or a drop removes them. The traffic setting is applied by a routine of its own, in
 * single player too.
 */
namespace Kerbside.Game;

/// <summary>
/// Makes a map scene an online room: the player's car, the others on the minimap, and the way back after a drop. In
/// single player it only applies the traffic setting.
/// </summary>
public sealed partial class QVXOnlineCity : Component
{
    const float TrafficCheckDelay = 0.3f, TrafficClearRadius = 300;

    /// <summary>At least one.</summary>
    public required Transform[] spawnPoints;

    public Minimap? minimap;

    /// <summary>
    /// Actor numbers of the players whose icon has been added to the minimap.
    /// </summary>
    readonly List<int> otherPlayers = [];
    /// <summary>
    /// Keeps the setting from being applied again when the component is disabled and enabled later.
    /// </summary>
    bool trafficChecked;

    public void Spawn()
    {
        Log.Info("Spawn");
        OnlineCarSpawner.Spawn(spawnPoints);
    }

    protected override void OnCreated()
    {
        // The events are static, so each handler added here must be removed in OnDestroyed, or it
        // would still be called for a map that is gone.
        QVXOnlineManager.onOnlineJoinedRoom += OnJoinedRoom;
        QVXOnlineManager.onOnlineReconnect += OnReconnect;
        QVXOnlineManager.onOnlineDisconnected += OnDisconnected;
        QVXOnlineManager.OnOnlinePlayerEnteredRoom += OnPlayerEntered;
        QVXOnlineManager.OnOnlinePlayerLeftRoom += OnPlayerLeft;
    }

    protected override void OnEnabled() => StartRoutine(CheckTrafficUntilFinished());

    protected override void OnStarted()
    {
        if (!QVXTransientData.isMultiplayer) return;
        Log.Info("Scene is Multiplyer. Starting multiplayer");
        // If the connection is not ready yet, OnJoinedRoom spawns the car once the room is
        // entered.
        if (NetworkSession.IsConnectedAndReady) Spawn();
    }

    protected override void OnFrame()
    {
        if (!QVXTransientData.isMultiplayer || QVXOnlineManager.Instance is not { IsConnectedAndReady: true } manager)
            return;
        var players = manager.RoomPlayer;
        for (var i = 0; i < players.Count; i++)
        {
            var player = players[i];
            if (player.IsLocal || !player.Tag.IsAlive()) continue;
            // The number is recorded only after the icon was added, so a player whose record is
            // still missing is tried again on the next frame.
            if (!otherPlayers.Contains(player.ActorNumber) && AddPlayerToMap(player))
                otherPlayers.Add(player.ActorNumber);
            minimap?.UpdateMapIconPosition(player.Tag, IconName(player.ActorNumber));
        }
    }

    protected override void OnDestroyed()
    {
        QVXOnlineManager.onOnlineJoinedRoom -= OnJoinedRoom;
        QVXOnlineManager.onOnlineReconnect -= OnReconnect;
        QVXOnlineManager.onOnlineDisconnected -= OnDisconnected;
        QVXOnlineManager.OnOnlinePlayerEnteredRoom -= OnPlayerEntered;
        QVXOnlineManager.OnOnlinePlayerLeftRoom -= OnPlayerLeft;
    }

    // The runtime keeps the texts of small numbers, so this allocates nothing.
    static string IconName(int actorNumber) => actorNumber.ToString();

    static void OnPlayerEntered(NetworkPlayer player) => Log.Info($"Player {player.NickName} Joined.");

    void OnPlayerLeft(NetworkPlayer player)
    {
        Log.Info($"Player {player.NickName} Left.");
        RemovePlayerToMap(player.ActorNumber);
    }

    bool AddPlayerToMap(NetworkPlayer player)
    {
        if (minimap is null || player.Tag?.Get<QVXOnlineNetwork>()?.OwnersRecord is not { } record) return false;
        // Paint with an A below 1, such as 0, would make a faint icon, so white takes its place.
        var color = record.vehicleMaterial.color is { A: >= 1 } paint ? paint : Color.White;
        var position = player.Tag.Transform.Position;
        minimap.AddObjectToMap(minimap.OpponentIcon, position, IconName(player.ActorNumber), color);
        return true;
    }

    void RemovePlayerToMap(int actorNumber)
    {
        // OnDisconnected loops until this list is empty, so the number must go even when there is
        // no minimap.
        otherPlayers.Remove(actorNumber);
        minimap?.RemoveObjectFromMap(IconName(actorNumber));
    }

    IEnumerable<Wait> CheckTrafficUntilFinished()
    {
        yield return Wait.Seconds(TrafficCheckDelay);
        if (!trafficChecked) CheckTraffic(QVXPlayerPref.GetGameSettings().useTraffic);
    }

    void CheckTraffic(bool on)
    {
        // Set even if the scene has no traffic system, so there is one check and no retry.
        trafficChecked = true;
        if (TrafficSystem.Current is not { } traffic) return;
        // Must come before Enabled is changed, since the test reads the old value: cars are
        // cleared only when running traffic is being switched off.
        if (!on && traffic.Enabled && VehicleSceneManager.activePlayerCar is { } car)
            TrafficSystem.ClearTrafficOnArea(car.Transform.Position, TrafficClearRadius);
        traffic.Enabled = on;
    }
}
