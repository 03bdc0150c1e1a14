namespace Kerbside.Providers;

/// <summary>A component that says which player of an online room its entity belongs to.</summary>
public interface INetworkOwned
{
    /// <summary>Whether the owner is in the room.</summary>
    bool IsOwnerActive { get; }

    bool IsMine { get; }
}
