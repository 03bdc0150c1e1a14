namespace Kerbside.Providers;

/// <summary>Someone in the current room.</summary>
public sealed class NetworkPlayer(int actorNumber, string nickName, bool isLocal)
{
    /// <summary>1 for a room's first player, counting up. A rejoining player keeps it.</summary>
    public int ActorNumber => actorNumber;

    public string NickName => nickName;
    public bool IsLocal => isLocal;
    public PropertyTable Properties { get; } = [];

    /// <summary>For the game's own use: the player's car.</summary>
    public Entity? Tag { get; set; }
}
