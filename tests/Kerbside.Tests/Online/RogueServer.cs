using System.Net;
using Kerbside.Rooms;
using LiteNetLib;

namespace Kerbside.Tests;

/// <summary>
/// A server that answers each way into a room with the next notice it is given, whatever that says, and hangs up on
/// whoever speaks in the room, as a server that stops a room would. Its lobby lists the rooms it is given.
/// </summary>
sealed class RogueServer : IDisposable
{
    readonly LiteNetManager socket;

    public RogueServer()
    {
        var listener = new EventBasedLiteNetListener();
        listener.ConnectionRequestEvent += request => request.Accept();
        listener.NetworkReceiveEvent += OnReceived;
        listener.NetworkReceiveUnconnectedEvent += (sender, ping, _) =>
            socket!.SendUnconnectedMessage(ping.GetRemainingBytesSpan(), sender);
        socket = new LiteNetManager(listener) { UnsyncedEvents = true, UnconnectedMessagesEnabled = true };
        socket.Start(IPAddress.Loopback, IPAddress.IPv6Loopback, 0);
    }

    public int Port => socket.LocalPort;

    /// <summary>Each is sent in answer to a creation or a join. For a null, the server hangs up instead.</summary>
    public Queue<Notice?> Answers { get; } = [];

    public NetworkRoomInfo[] Rooms { get; set; } = [];

    public void Dispose() => socket.Stop();

    void OnReceived(LiteNetPeer peer, NetPacketReader reader, DeliveryMethod delivery)
    {
        var request = Wire.Decode<Request>(reader.GetRemainingBytesSpan());
        if (request is Request.SetInLobby { Inside: true })
        {
            Send(peer, new Notice.LobbyEntered());
            Send(peer, new Notice.RoomListChanged(Rooms));
        }
        else if (request is Request.Call) HangUp(peer);
        else if (request is Request.CreateRoom or Request.JoinRoom or Request.JoinRandomRoom
            && Answers.TryDequeue(out var answer))
        {
            if (answer is null) HangUp(peer);
            else Send(peer, answer);
        }
    }

    static void Send(LiteNetPeer peer, Notice notice) => peer.Send(Wire.Encode(notice), DeliveryMethod.ReliableOrdered);

    static void HangUp(LiteNetPeer peer) => peer.Disconnect([(byte)DisconnectCause.ServerLogic]);
}
