/*
 * Offers the requests a game can make and the state it can read between them. Requests pass
 * through SendOutsideRoom or SendInRoom, which check the stage and return false without sending if
 * it does not fit. True means only that the request was handed to the connection; the outcome
 * arrives later as a notice.
 */
namespace Kerbside.Providers;

// The lobby, the ways into a room, and what can be asked there.
public static partial class NetworkSession
{
    /// <summary>
    /// Set on entering a room and kept when the connection drops, so that a rejoin can present it.
    /// Disconnect and a refused rejoin clear it.
    /// </summary>
    static (string Room, PlaceClaim Claim)? heldPlace;
    static bool rejoining;
    /// <summary>
    /// Not null while a scene loads, during which Poll hands out no messages.
    /// </summary>
    static SceneLoad? level;

    public static NetworkRoom? CurrentRoom { get; private set; }
    public static bool IsMasterClient => CurrentRoom is { } room && room.Master == room.LocalPlayer.ActorNumber;

    /// <summary>In this region, as last told in the lobby.</summary>
    public static int PlayerCount { get; private set; }

    public static int RoomCount { get; private set; }
    public static float LevelLoadingProgress => level?.Progress ?? 1;

    public static bool JoinLobby() => SendOutsideRoom(new Request.SetInLobby(true));

    public static bool LeaveLobby() => SendOutsideRoom(new Request.SetInLobby(false));

    public static bool CreateRoom(string name, RoomOptions options) =>
        SendOutsideRoom(new Request.CreateRoom(name, options, OrJoin: false));

    public static bool JoinOrCreateRoom(string name, RoomOptions options) =>
        SendOutsideRoom(new Request.CreateRoom(name, options, OrJoin: true));

    /// <summary>
    /// The claim goes along only if the name is that of the room where the place is held; otherwise
    /// this is an ordinary join.
    /// </summary>
    public static bool JoinRoom(string name) =>
        SendOutsideRoom(new Request.JoinRoom(name, heldPlace?.Room == name ? heldPlace.Value.Claim : null));

    public static bool JoinRandomRoom() => SendOutsideRoom(new Request.JoinRandomRoom());

    public static bool LeaveRoom(bool holdPlace) => SendInRoom(new Request.LeaveRoom(holdPlace));

    /// <summary>Readable here at once.</summary>
    public static void SetRoomProperties(PropertyTable changes)
    {
        // A change that could not be sent is not applied here either.
        if (SendInRoom(new Request.SetRoomProperties(changes))) CurrentRoom!.Properties.Apply(changes);
    }

    public static void SetLocalPlayerProperties(PropertyTable changes)
    {
        if (SendInRoom(new Request.SetPlayerProperties(changes))) CurrentRoom!.LocalPlayer.Properties.Apply(changes);
    }

    /// <summary>Opens a scene, holding back the room's messages until its components have started.</summary>
    public static void LoadLevel(string scene) => level = Scenes.LoadAsync(scene);

    internal static bool SendInRoom(Request request) => stage == Stage.InRoom && Send(request);

    /// <summary>
    /// The "or" belongs to the pattern, so Send runs only if one of the two stages matches.
    /// </summary>
    static bool SendOutsideRoom(Request request) => stage is Stage.OnMasterServer or Stage.InLobby && Send(request);

    static bool Send(Request request)
    {
        connection!.Send(request);
        return true;
    }
}
