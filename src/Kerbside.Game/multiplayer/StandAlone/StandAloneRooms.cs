using Kerbside.Rooms;

namespace Kerbside.Game;

/// <summary>The kind of room that the stand-alone lobby and map make.</summary>
static class StandAloneRooms
{
    const int RoomNumbers = 999;

    public static void Create() => NetworkSession.JoinOrCreateRoom(
        "New Room " + Dice.Range(0, RoomNumbers), new RoomOptions { MaxPlayers = QVXOnlineManager.DefaultRoomSize });
}
