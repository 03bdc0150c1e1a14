namespace Kerbside.Providers;

/// <summary>Who sent a message, as the server vouches for it. The sender may have left since.</summary>
/// <param name="IsReplay">A remote call that was kept for this client, which was not there when it was made.</param>
public readonly record struct MessageInfo(
    int ActorNumber, string NickName, bool FromMasterClient, bool IsReplay = false)
{
    public NetworkPlayer? Sender => NetworkSession.CurrentRoom?.Find(ActorNumber);
}

/// <summary>A component whose state its owner streams to the other players.</summary>
public interface INetworkObserved
{
    void OnSerializeView(StateStream stream, MessageInfo info);

    void OnNetworkInstantiate(MessageInfo info);
}

/// <summary>Makes and removes the entities behind networked objects.</summary>
public interface INetworkTemplatePool
{
    /// <summary>
    /// An inactive entity with a <see cref="NetworkView"/>, or null. The id may come from another player.
    /// </summary>
    Entity? Instantiate(string templateId, Vector3 position, Quaternion rotation);

    void Destroy(Entity entity);
}

/// <summary>
/// An entity's identity across the room. Ownership never changes hands. A view that is part of a scene is given the
/// same id, below 1000, on every client; a view on a template gets its id when it is created through the session.
/// </summary>
public sealed class NetworkView(int sceneId = 0) : Component
{
    readonly Dictionary<string, Action<object[], MessageInfo>> targets = [];

    public int ViewId { get; private set; } = sceneId;

    /// <summary>Streamed unreliably: a lost update is superseded by the next.</summary>
    public List<INetworkObserved> Observed { get; } = [];

    /// <summary>Kept after the owner has left. Null for a view of the scene, and outside online play.</summary>
    public NetworkPlayer? Owner { get; private set; }

    public bool IsMine => Owner is { IsLocal: true };

    public bool IsOwnerActive => Owner is not null && NetworkSession.CurrentRoom?.Find(Owner.ActorNumber) is not null;

    internal int Sequence { get; set; }

    internal MessageInfo OwnerInfo => new(Owner!.ActorNumber, Owner.NickName, FromMasterClient: false);

    /// <summary>Names a target of remote calls. A call whose arguments are of other types is ignored.</summary>
    public void Answer<T1, T2>(string method, Action<T1, T2, MessageInfo> target) =>
        targets[method] = (arguments, info) =>
        {
            if (arguments is [T1 first, T2 second]) target(first, second, info);
        };

    /// <summary>Calls the target on every player, this one too, and on those who join later.</summary>
    public void Call(string method, params object[] arguments) =>
        NetworkSession.SendInRoom(new Request.Call(ViewId, method, arguments));

    internal void Identify(int viewId, NetworkPlayer owner) => (ViewId, Owner) = (viewId, owner);

    internal void Receive(Notice.Called called) => targets.GetValueOrDefault(called.Request.Method)?.Invoke(
        called.Request.Arguments,
        new MessageInfo(called.Sender.Actor, called.Sender.Nickname, called.FromMaster, called.IsReplay));

    protected override void OnCreated() => NetworkObjects.Register(this);

    protected override void OnDestroyed() => NetworkObjects.Unregister(this);
}
