using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Kerbside.Rooms;

/// <summary>A player's place in a room. It outlives a dropped connection for a while.</summary>
sealed class Place(Room room, RoomMember member)
{
    public Room Room => room;
    public RoomMember Member => member;
    public int Actor => member.Actor;
    public string Secret { get; } = RandomNumberGenerator.GetHexString(32);
    public PropertyTable Properties { get; } = [];
    public List<Request.CreateObject> Objects { get; } = [];

    /// <summary>Null while the place is only held.</summary>
    public Guest? Guest { get; set; }

    public long HeldUntil { get; set; }

    public bool Owns(int viewId)
    {
        foreach (var owned in Objects)
        {
            if (owned.ViewId == viewId) return true;
        }
        return false;
    }

    public bool IsClaimedBy(PlaceClaim claim) => CryptographicOperations.FixedTimeEquals(
        MemoryMarshal.AsBytes(Secret.AsSpan()), MemoryMarshal.AsBytes(claim.Secret.AsSpan()));
}
