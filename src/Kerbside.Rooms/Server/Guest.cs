using LiteNetLib;

namespace Kerbside.Rooms;

/// <summary>A connected client, as the server sees it.</summary>
sealed class Guest(LiteNetPeer peer, string nickname)
{
    float allowance = Limits.MessageBurst;
    long lastMessageAt = Environment.TickCount64;

    public string Nickname => nickname;
    public Place? Place { get; set; }
    public bool IsDismissed { get; private set; }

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
