/*
 * Runs a region's server over LiteNetLib. Start binds the socket and launches a background thread,
 * whose loop in Serve polls the socket, tidies up at intervals and shuts the socket down at the
 * end. An accepted connection becomes a Guest, kept in the peer's Tag so that later events can
 * find it, and listed in both guests and crowd until OnDisconnected undoes this. Received messages
 * go to the guest's room if it has a place and to the lobby if not.
 */
using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Kerbside.Rooms;

/// <summary>One region's room server. All of its state belongs to one thread, so it needs no locks.</summary>
public sealed class RoomHost : IDisposable
{
    const int TidyEveryMs = 100;

    readonly Lobby lobby;
    readonly HashSet<Guest> guests = [];
    readonly Crowd crowd;
    readonly LiteNetManager socket;
    readonly Thread thread;
    /// <summary>
    /// Written by the thread that calls Dispose and read by the server's loop, hence volatile.
    /// </summary>
    volatile bool stopping;

    RoomHost(Capacity capacity)
    {
        (lobby, crowd) = (new Lobby(capacity.Rooms), new Crowd(capacity.Clients));
        var listener = new EventBasedLiteNetListener();
        listener.ConnectionRequestEvent += OnConnectionRequest;
        listener.PeerDisconnectedEvent += OnDisconnected;
        listener.NetworkReceiveEvent += OnReceived;
        listener.NetworkReceiveUnconnectedEvent += OnPing;
        socket = Wire.NewSocket(listener);
        thread = new Thread(Serve) { Name = "Room server", IsBackground = true };
    }

    /// <summary>Raised on the server's thread when handling a message threw. Only its sender is dropped.</summary>
    public event Action<Exception>? Failed;

    public int Port => socket.LocalPort;

    /// <summary>Null if the address cannot be listened on. Port 0 picks a free one.</summary>
    public static RoomHost? Start(IPEndPoint address, Capacity? capacity = null)
    {
        var host = new RoomHost(capacity ?? new Capacity());
        // With IPv6 on, the socket binds an IPv4 address as well. Listening on every IPv6 address
        // therefore opens every IPv4 one, while a particular IPv6 address leaves IPv4 on loopback
        // only. For an IPv4 address IPv6 stays off, and the loopback passed below goes unused.
        var isV6 = host.socket.IPv6Enabled = address.AddressFamily == AddressFamily.InterNetworkV6;
        var v4 = !isV6 ? address.Address
            : address.Address.Equals(IPAddress.IPv6Any) ? IPAddress.Any : IPAddress.Loopback;
        if (!host.socket.Start(v4, isV6 ? address.Address : IPAddress.IPv6Loopback, address.Port)) return null;
        Wire.Rehearse();
        host.thread.Start();
        return host;
    }

    /// <summary>
    /// Only asks the loop to end and waits; Serve itself disconnects the peers. It must not be
    /// called on the server's own thread, for instance from a Failed handler, because Join would
    /// then wait for itself.
    /// </summary>
    public void Dispose()
    {
        stopping = true;
        thread.Join();
    }

    void Serve()
    {
        var nextTidy = 0L;
        while (!stopping)
        {
            socket.PollEvents();
            if (Environment.TickCount64 >= nextTidy)
            {
                // Counted from now rather than from the last due time, so a slow pass is not
                // followed by a burst of tidying.
                nextTidy = Environment.TickCount64 + TidyEveryMs;
                lobby.Tidy(socket.ConnectedPeersCount);
                DismissTheUnsettled();
            }
            Thread.Sleep(millisecondsTimeout: 2);
        }
        socket.DisconnectAll([(byte)DisconnectCause.ServerLogic]);
        socket.Stop();
    }

    void OnConnectionRequest(LiteConnectionRequest request)
    {
        var hello = Wire.Decode<Hello>(request.Data.GetRemainingBytesSpan());
        var source = Guest.SourceOf(request.RemoteEndPoint.Address);
        if (hello is null) request.Reject([(byte)DisconnectCause.MalformedMessage]);
        else if (hello.Version != Wire.Version) request.Reject([(byte)DisconnectCause.WrongVersion]);
        else if (!crowd.MakeRoomFor(source)) request.Reject([(byte)DisconnectCause.ServerFull]);
        else if (request.Accept() is { } peer)
        {
            // Made only once the peer is accepted, so a rejected request leaves nothing to clean
            // up.
            var guest = new Guest(peer, Names.Nickname(hello.Nickname), source);
            peer.Tag = guest;
            guests.Add(guest);
            crowd.Add(guest);
        }
    }

    void OnDisconnected(LiteNetPeer peer, DisconnectInfo info)
    {
        // Remove succeeds once per guest, so the clean-up below cannot run twice.
        if (peer.Tag is not Guest guest || !guests.Remove(guest)) return;
        crowd.Remove(guest);
        lobby.Forget(guest);
        // A place is held only for a connection that was lost, as by a timeout, and not when the
        // client closed it or the server dismissed the guest.
        var dropped = !guest.IsDismissed && info.Reason != DisconnectReason.RemoteConnectionClose;
        guest.Place?.Room.Leave(guest.Place, holdPlace: dropped);
    }

    // A connection costs the server a slot of those from its address, which the client must not sit on.
    void DismissTheUnsettled()
    {
        var now = Environment.TickCount64;
        foreach (var guest in guests)
        {
            // Being in a room or watching the lobby keeps moving the clock on, so only an unbroken
            // spell of doing neither counts towards the limit.
            if (guest.Place is not null || lobby.IsWatchedBy(guest)) guest.SettledAt = now;
            else if (!guest.IsDismissed && now - guest.SettledAt > Limits.LongestUnsettledMs)
                guest.Dismiss(DisconnectCause.Unsettled);
        }
    }

    void OnReceived(LiteNetPeer peer, NetPacketReader reader, DeliveryMethod delivery)
    {
        // Messages still arriving from a guest already dismissed are ignored.
        if (peer.Tag is not Guest { IsDismissed: false } guest) return;
        try
        {
            // Both kinds of message count against the allowance. The delivery method tells them
            // apart: unreliable ones are stream packets, all others are encoded requests.
            if (!guest.MaySend()) guest.Dismiss(DisconnectCause.TooManyMessages);
            else if (delivery == DeliveryMethod.Unreliable)
                Relay(guest, new StreamPacket(reader.GetRemainingBytesSpan()));
            else Handle(guest, reader.GetRemainingBytesSpan());
        }
        catch (BadRequestException)
        {
            guest.Dismiss(DisconnectCause.MalformedMessage);
        }
        catch (Exception exception)
        {
            guest.Dismiss(DisconnectCause.ServerReasonUnknown);
            Failed?.Invoke(exception);
        }
    }

    static void Relay(Guest guest, StreamPacket packet)
    {
        // Checked before the place, so a malformed packet is punished even outside a room, where a
        // good one is just dropped.
        BadRequestException.Unless(packet.IsWellFormed);
        guest.Place?.Room.Relay(guest.Place, packet);
    }

    // A request meant for a room that the guest has just left, or the other way round, is a race and is ignored.
    void Handle(Guest guest, ReadOnlySpan<byte> bytes)
    {
        // The size is checked first, so an oversized message is never decoded.
        BadRequestException.Unless(bytes.Length <= Limits.MessageBytes);
        var request = Wire.Decode<Request>(bytes) ?? throw new BadRequestException();
        if (guest.Place is { } place) place.Room.Handle(place, request);
        else lobby.Handle(guest, request);
    }

    // The echo is no larger than the ping, so the server cannot be used to amplify a flood.
    void OnPing(IPEndPoint sender, NetPacketReader reader, UnconnectedMessageType type)
    {
        if (reader.AvailableBytes == Pinger.PingBytes)
            socket.SendUnconnectedMessage(reader.GetRemainingBytesSpan(), sender);
    }
}
