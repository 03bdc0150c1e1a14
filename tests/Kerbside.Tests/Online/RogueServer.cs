using System.Net;
using Kerbside.Rooms;
using LiteNetLib;

namespace Kerbside.Tests;

/// <summary>
/// A server that answers each way into a room with the next notice it is given, whatever that says, and hangs up on
/// whoever speaks in the room, as a server that stops a room would.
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

    /// <summary>Each is sent in answer to a creation or a join.</summary>
    public Queue<Notice> Answers { get; } = [];

    public void Dispose() => socket.Stop();

    void OnReceived(LiteNetPeer peer, NetPacketReader reader, DeliveryMethod delivery)
    {
        var request = Wire.Decode<Request>(reader.GetRemainingBytesSpan());
        if (request is Request.Call) peer.Disconnect([(byte)DisconnectCause.ServerLogic]);
        else if (request is Request.CreateRoom or Request.JoinRoom && Answers.TryDequeue(out var answer))
            peer.Send(Wire.Encode(answer), DeliveryMethod.ReliableOrdered);
    }
}
