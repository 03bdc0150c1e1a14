/*
 * Turns the server's messages into session state and listener calls. Poll runs from the game loop
 * and empties the inbox, which the connection's events fill; Handle takes the notices that matter
 * anywhere and passes the rest to HandleInRoom if there is a room. State is changed before
 * listeners are told, so that they can read the new state from within their callbacks. State
 * updates bypass the inbox and go straight to NetworkObjects.
 */
namespace Kerbside.Providers;

// What the server tells this client.
public static partial class NetworkSession
{
    // Messages are queued rather than handled as they are polled, because a handler may hang up or start a level load.
    static readonly Queue<Action> inbox = [];

    /// <summary>
    /// The connection is polled even during a level load, so messages gather in the inbox
    /// meanwhile. The loop checks the level again before each message, so a handler that calls
    /// LoadLevel holds back those behind it.
    /// </summary>
    static void Poll()
    {
        connection?.Poll();
        if (level is not null)
        {
            // The scene's components start later in the frame in which it opened, so its messages wait one more.
            if (level.IsDone) level = null;
            return;
        }
        while (level is null && inbox.TryDequeue(out var next)) Faults.Guard(next);
        // In the InRoom stage there is a connection, because HangUp clears both together.
        if (stage == Stage.InRoom) NetworkObjects.StreamOwnViews(connection!);
    }

    static void Handle(Notice notice)
    {
        switch (notice)
        {
            case Notice.LobbyEntered:
                stage = Stage.InLobby;
                Announce(listener => listener.OnLobbyEntered());
                break;
            case Notice.LobbyLeft:
                stage = Stage.OnMasterServer;
                Announce(listener => listener.OnLobbyLeft());
                break;
            case Notice.RoomListChanged list:
                Announce(listener => listener.OnRoomListChanged([.. list.Changes]));
                break;
            case Notice.Counts counts:
                (PlayerCount, RoomCount) = counts;
                break;
            case Notice.Refused refused:
                // A refused rejoin gives up the held place, so ReconnectAndRejoin returns false
                // from then on. Other refusals leave the place alone.
                if (rejoining) (rejoining, heldPlace) = (false, null);
                Announce(listener => listener.OnRefused(refused.Attempt, refused.Reason));
                break;
            // Must stand before the plain RoomEntered case, as the NetworkRoom constructor relies
            // on this check.
            case Notice.RoomEntered entered when !IsWellFormed(entered):
                End(DisconnectCause.MalformedMessage);
                break;
            case Notice.RoomEntered entered:
                Enter(entered);
                break;
            default:
                if (CurrentRoom is { } room) HandleInRoom(room, notice);
                break;
        }
    }

    // A server that names this player never, or anyone twice, is not to be believed about the rest.
    static bool IsWellFormed(Notice.RoomEntered entered) =>
        entered.Members.Count(member => member.Actor == entered.Actor) == 1
        && entered.Members.DistinctBy(member => member.Actor).Count() == entered.Members.Length;

    static void Enter(Notice.RoomEntered entered)
    {
        (stage, CurrentRoom, rejoining) = (Stage.InRoom, new NetworkRoom(entered), false);
        // An equal secret means the same place was taken back, so its claim keeps the serial of
        // the last call received. Any other secret starts a new claim at 0.
        if (heldPlace?.Claim.Secret != entered.Secret) heldPlace = (entered.Name, new PlaceClaim(entered.Secret, 0));
        if (entered.Created) Announce(listener => listener.OnRoomCreated());
        Announce(listener => listener.OnRoomEntered());
    }

    static void HandleInRoom(NetworkRoom room, Notice notice)
    {
        switch (notice)
        {
            case Notice.RoomLeft:
                (stage, CurrentRoom) = (Stage.OnMasterServer, null);
                // Own objects go too, whereas End keeps them when the connection is lost.
                NetworkObjects.RemoveAll(keepOwn: false);
                Announce(listener => listener.OnRoomLeft());
                Announce(listener => listener.OnReachedMasterServer());
                break;
            // A second entry under a present actor number contradicts the member list, so the
            // connection is ended.
            case Notice.PlayerEntered entered when room.Find(entered.Member.Actor) is not null:
                End(DisconnectCause.MalformedMessage);
                break;
            case Notice.PlayerEntered entered:
                var newcomer = room.Add(entered.Member);
                Announce(listener => listener.OnPlayerEntered(newcomer));
                break;
            // The leaver is out of the list before listeners hear of it, so Find no longer returns
            // them; their objects are not removed here.
            case Notice.PlayerLeft left when room.Find(left.Actor) is { } leaver:
                room.Remove(leaver);
                room.Master = left.Master;
                Announce(listener => listener.OnPlayerLeft(leaver));
                break;
            case Notice.RoomPropertiesChanged changed:
                room.Properties.Apply(changed.Changes);
                break;
            case Notice.PlayerPropertiesChanged changed:
                room.Find(changed.Actor)?.Properties.Apply(changed.Changes);
                break;
            case Notice.ObjectCreated made when room.Find(made.Owner) is { } owner:
                NetworkObjects.Build(made.Creation, owner);
                break;
            case Notice.ObjectDestroyed destroyed:
                NetworkObjects.Remove(destroyed.ViewId);
                break;
            case Notice.Called called:
                // The serial is noted before delivery, so a call counts as received even if its
                // target throws. The pattern matches only a place that is still held.
                if (heldPlace is var (name, claim)) heldPlace = (name, claim with { LastCall = called.Serial });
                NetworkObjects.Receive(called);
                break;
        }
    }
}
