using System.Net;
using System.Net.Sockets;
using LiteNetLib;

namespace Kerbside.Rooms;

/// <summary>A connected client, as the server sees it.</summary>
/// <param name="source">Where it connects from, as <see cref="SourceOf"/> gives it.</param>
sealed class Guest(LiteNetPeer peer, string nickname, IPAddress source)
{
    float allowance = Limits.MessageBurst;
    long lastMessageAt = Environment.TickCount64;

    public string Nickname => nickname;
    public IPAddress Source => source;
    public Place? Place { get; set; }
    public bool IsDismissed { get; private set; }

    /// <summary>When it was last in the lobby or a room, or else when it came.</summary>
    public long SettledAt { get; set; } = Environment.TickCount64;

    /// <summary>
    /// The address itself for IPv4, and its network for IPv6, where one machine may have countless addresses.
    /// </summary>
    public static IPAddress SourceOf(IPAddress address)
    {
        if (address.IsIPv4MappedToIPv6) return address.MapToIPv4();
        if (address.AddressFamily != AddressFamily.InterNetworkV6) return address;
        var network = new byte[16];
        address.GetAddressBytes().AsSpan(0, 8).CopyTo(network);
        return new IPAddress(network);
    }

    public void Send(Notice notice) => Send(Wire.Encode(notice));

    public void Send(byte[] notice) => peer.Send(notice, DeliveryMethod.ReliableOrdered);

    public void Send(StreamPacket packet) => peer.Send(packet.Bytes, DeliveryMethod.Unreliable);

    public void Dismiss(DisconnectCause cause)
    {
        IsDismissed = true;
        peer.Disconnect([(byte)cause]);
    }

    /// <summary>Counts one message against a bucket that refills at the permitted rate.</summary>
    public bool MaySend()
    {
        var now = Environment.TickCount64;
        allowance = Math.Min(Limits.MessageBurst, allowance + (now - lastMessageAt) * Limits.MessagesPerSecond / 1000f);
        lastMessageAt = now;
        return --allowance >= 0;
    }
}

/// <summary>Thrown for a request that no honest client makes. It costs the sender its connection.</summary>
sealed class BadRequestException : Exception
{
    public static void Unless(bool condition)
    {
        if (!condition) throw new BadRequestException();
    }
}
