/*
 * Decides what follows when a connection ends. Listeners are told first; then, if shouldReconnect
 * is set and the cause allows it, Recover tries to rejoin the room, to reach the master server, or
 * to connect afresh, and stops at the first that gets under way. Only the rejoin sets
 * reconnecting, which OnRoomEntered clears.
 */
using Kerbside.Rooms;

namespace Kerbside.Game;

// Getting back after a dropped connection: one attempt for each drop.
public sealed partial class QVXOnlineManager
{
    public bool shouldReconnect = true;

    readonly NetworkSettings appSettings = NetworkSettings.Stored;

    /// <summary>A rejoin is under way, or has failed.</summary>
    public bool reconnecting { get; private set; }

    /// <summary>
    /// AskedByClient is not among these causes, so a player who leaves on purpose is not brought
    /// back.
    /// </summary>
    public bool CanRecoverFromDisconnect(DisconnectCause cause) => cause
        is DisconnectCause.Exception or DisconnectCause.ServerTimeout or DisconnectCause.ClientTimeout
        or DisconnectCause.ServerLogic or DisconnectCause.ServerReasonUnknown;

    protected override void OnConnectionEnded(DisconnectCause cause)
    {
        Log.Info("Disconnected " + cause);
        // Raised before Recover, so the map clears its icons before onOnlineReconnect makes it
        // show the reconnecting prompt.
        onOnlineDisconnected?.Invoke(cause is DisconnectCause.None or DisconnectCause.AskedByClient, $"{cause}");
        if (!shouldReconnect) return;
        if (CanRecoverFromDisconnect(cause)) Recover();
        else Log.Info("Could not attemp to recover after disconnect");
    }

    void Recover()
    {
        Log.Info("Attemp to recover after disconnect");
        if (NetworkSession.ReconnectAndRejoin())
        {
            Log.Info("Recconect and rejoin success");
            // Set before the event, so that handlers already see the rejoin as under way.
            reconnecting = true;
            onOnlineReconnect?.Invoke();
            return;
        }
        Log.Error("There is no room to rejoin. Reconnecting to the master server.");
        if (NetworkSession.ReconnectToMaster())
        {
            Log.Info("Reconnect to master success");
            return;
        }
        Log.Error("There is no master server to reconnect to. Connecting afresh.");
        Log.Error(NetworkSession.Connect(appSettings) ? "Connecting has begun." : "Connecting was refused.");
    }
}
