using System.Buffers.Binary;

namespace Kerbside.Rooms;

/// <summary>
/// One unreliable update of one object: a view id, a rising number, and values that only the game reads.
/// </summary>
public readonly ref struct StreamPacket(ReadOnlySpan<byte> bytes)
{
    public const int HeaderBytes = 8;

    public ReadOnlySpan<byte> Bytes { get; } = bytes;
    public bool IsWellFormed => Bytes.Length is >= HeaderBytes and <= Limits.StreamBytes;
    public int ViewId => BinaryPrimitives.ReadInt32LittleEndian(Bytes);
    public int Sequence => BinaryPrimitives.ReadInt32LittleEndian(Bytes[4..]);
    public ReadOnlySpan<byte> Payload => Bytes[HeaderBytes..];

    public static StreamPacket Write(Span<byte> buffer, int viewId, int sequence, ReadOnlySpan<byte> payload)
    {
        BinaryPrimitives.WriteInt32LittleEndian(buffer, viewId);
        BinaryPrimitives.WriteInt32LittleEndian(buffer[4..], sequence);
        payload.CopyTo(buffer[HeaderBytes..]);
        return new StreamPacket(buffer[..(HeaderBytes + payload.Length)]);
    }
}
