/*
 * Packs typed values into a fixed buffer and unpacks them again. A user calls BeginWriting, the
 * Write methods and then Bytes, or BeginReading and the Read methods in the same order as the
 * writes. Put and Take do the work for all types, and TakeFinite adds a check for those made of
 * floats.
 */
using System.Runtime.InteropServices;

namespace Kerbside.Providers;

/// <summary>
/// The values of one update, each behind a byte that says what it is. Reading a value of another type, one past the
/// end, or a number that is not finite throws <see cref="FormatException"/>, upon which the update is dropped.
/// </summary>
public sealed class StateStream
{
    enum Kind : byte { Bool, Int, Float, Vector, Rotation }

    /// <summary>
    /// Sized so that a full buffer and the packet header together fill exactly one packet.
    /// </summary>
    readonly byte[] buffer = new byte[Limits.StreamBytes - StreamPacket.HeaderBytes];
    int length;
    int position;

    public bool IsWriting { get; private set; } = true;
    public bool HasMore => position < length;
    /// <summary>
    /// A window onto the buffer, not a copy: the next Begin call and the writes after it change
    /// what it shows.
    /// </summary>
    public ReadOnlySpan<byte> Bytes => buffer.AsSpan(0, length);

    public void BeginWriting() => (IsWriting, length, position) = (true, 0, 0);

    public void BeginReading(ReadOnlySpan<byte> bytes)
    {
        bytes.CopyTo(buffer);
        (IsWriting, length, position) = (false, bytes.Length, 0);
    }

    public void Write(bool value) => Put(Kind.Bool, (byte)(value ? 1 : 0));

    public void Write(int value) => Put(Kind.Int, value);

    public void Write(float value) => Put(Kind.Float, value);

    public void Write(Vector3 value) => Put(Kind.Vector, value);

    public void Write(Quaternion value) => Put(Kind.Rotation, value);

    public bool ReadBool() => Take<byte>(Kind.Bool) != 0;

    public int ReadInt() => Take<int>(Kind.Int);

    public float ReadFloat() => TakeFinite<float>(Kind.Float);

    public Vector3 ReadVector() => TakeFinite<Vector3>(Kind.Vector);

    public Quaternion ReadRotation() => TakeFinite<Quaternion>(Kind.Rotation);

    void Put<T>(Kind kind, T value) where T : unmanaged
    {
        // A vector takes 13 bytes: one for its kind and three floats of four. Writing past the
        // buffer's end throws.
        buffer[length++] = (byte)kind;
        var bytes = MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in value));
        bytes.CopyTo(buffer.AsSpan(length));
        length += bytes.Length;
    }

    T Take<T>(Kind kind) where T : unmanaged
    {
        // Fails on an empty rest, another kind or too few bytes, and leaves the position where it
        // was.
        if (Bytes[position..] is not [var found, .. var rest] || found != (byte)kind
            || !MemoryMarshal.TryRead(rest, out T value))
            throw new FormatException($"The stream holds no {kind} here.");
        position += 1 + MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in value)).Length;
        return value;
    }

    T TakeFinite<T>(Kind kind) where T : unmanaged
    {
        var value = Take<T>(kind);
        // Views the value as its floats, three for a vector and four for a rotation, so T must
        // consist of floats alone.
        foreach (var number in MemoryMarshal.Cast<T, float>(new ReadOnlySpan<T>(in value)))
        {
            if (!float.IsFinite(number)) throw new FormatException("The stream holds a number that is not finite.");
        }
        return value;
    }
}
