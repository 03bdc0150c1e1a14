/*
 * Opens a line to one server, with the Hello as connection data, and turns what the socket reports
 * into events. The owner subscribes, then calls Poll regularly; without library threads Poll also
 * drives the socket's timed work. Requests and notices travel reliably as JSON, stream packets
 * unreliably as bytes. The ended flag is shared by each way out, so Ended is raised at most once,
 * and not after Abandon or Dispose.
 */
using System.Diagnostics;
using System.Net;
using LiteNetLib;

namespace Kerbside.Rooms;

/// <summary>A client's line to one server. Its events are raised inside <see cref="Poll"/>.</summary>
public sealed class RoomConnection : IDisposable
{
    readonly LiteNetManager socket;
    /// <summary>
    /// Null if the socket did not start. Sending then does nothing, and the first Poll reports the
    /// failure.
    /// </summary>
    readonly LiteNetPeer? peer;
    readonly bool hasThreads;
    long polledAt = Stopwatch.GetTimestamp();
    bool ended;

    /// <param name="hasThreads">
    /// Two threads keep the line alive through a long frame. Without them it works only inside <see cref="Poll"/>,
    /// which suits a process that holds hundreds of lines.
    /// </param>
    /// <param name="from">The local address to send from, where a machine has several.</param>
    public RoomConnection(IPEndPoint server, Hello hello, bool hasThreads = true, IPAddress? from = null)
    {
        this.hasThreads = hasThreads;
        var listener = new EventBasedLiteNetListener();
        listener.PeerConnectedEvent += _ => Opened?.Invoke();
        listener.PeerDisconnectedEvent += (_, info) => End(CauseOf(info));
        listener.NetworkReceiveEvent += OnReceived;
        listener.ConnectionRequestEvent += request => request.RejectForce();
        socket = Wire.NewSocket(listener);
        var (v4, v6) = (from ?? IPAddress.Any, IPAddress.IPv6Any);
        if (hasThreads ? socket.Start(v4, v6, 0) : socket.StartInManualMode(v4, v6, 0))
            peer = socket.Connect(server, Wire.Encode(hello).AsSpan());
    }

    public event Action? Opened;
    public event Action<Notice>? Noticed;
    public event Action<StreamPacket>? Streamed;
    public event Action<DisconnectCause>? Ended;

    public void Poll()
    {
        // Reported here because nobody can have subscribed yet while the constructor runs. End
        // ignores the repeats on later polls.
        if (peer is null) End(DisconnectCause.ServerUnreachable);
        else socket.PollEvents();
        // Checked after PollEvents, since a handler may just have disposed of this connection and
        // stopped the socket.
        if (hasThreads || ended) return;
        var now = Stopwatch.GetTimestamp();
        socket.ManualUpdate((float)Stopwatch.GetElapsedTime(polledAt, now).TotalMilliseconds);
        polledAt = now;
    }

    public void Send(Request request) => SendBytes(Wire.Encode(request));

    public void SendBytes(ReadOnlySpan<byte> request) => peer?.Send(request, DeliveryMethod.ReliableOrdered);

    public void Send(StreamPacket packet) => peer?.Send(packet.Bytes, DeliveryMethod.Unreliable);

    /// <summary>Goes silent without a goodbye, as a pulled cable would.</summary>
    public void Abandon()
    {
        // Set before stopping, so that no disconnect event from the stop can raise Ended.
        ended = true;
        socket.Stop(sendDisconnectMessages: false);
    }

    public void Dispose()
    {
        ended = true;
        socket.Stop();
    }

    static DisconnectCause CauseOf(DisconnectInfo info)
    {
        // A server that dismisses a guest sends its cause as one byte. Byte 8 gives ServerFull,
        // while 1 or an undefined 200 falls through to the library's reason.
        if (info.AdditionalData is { IsNull: false, AvailableBytes: 1 } told
            && (DisconnectCause)told.GetByte() is > DisconnectCause.AskedByClient and var cause
            && Enum.IsDefined(cause))
            return cause;

        // Timeout means that this client heard nothing; PeerNotFound means that the server no
        // longer knows this client.
        return info.Reason switch
        {
            DisconnectReason.Timeout => DisconnectCause.ClientTimeout,
            DisconnectReason.PeerNotFound => DisconnectCause.ServerTimeout,
            DisconnectReason.ConnectionFailed or DisconnectReason.UnknownHost => DisconnectCause.ServerUnreachable,
            DisconnectReason.InvalidProtocol => DisconnectCause.WrongVersion,
            DisconnectReason.RemoteConnectionClose => DisconnectCause.ServerReasonUnknown,
            _ => DisconnectCause.Exception,
        };
    }

    void OnReceived(LiteNetPeer sender, NetPacketReader reader, DeliveryMethod delivery)
    {
        // One PollEvents call may deliver several messages, and a handler of an earlier one may
        // have ended the line.
        if (ended) return;
        var bytes = reader.GetRemainingBytesSpan();
        if (delivery == DeliveryMethod.Unreliable)
        {
            var packet = new StreamPacket(bytes);
            if (packet.IsWellFormed) Streamed?.Invoke(packet);
        }
        else if (Wire.Decode<Notice>(bytes) is { } notice) Noticed?.Invoke(notice);
        else End(DisconnectCause.MalformedMessage);
    }

    /// <summary>
    /// Sets the flag before raising, so a handler that polls or disposes cannot cause a second
    /// Ended. The socket stays open until Dispose.
    /// </summary>
    void End(DisconnectCause cause)
    {
        if (ended) return;
        ended = true;
        Ended?.Invoke(cause);
    }
}
