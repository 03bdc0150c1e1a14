/*
 * Keeps the views of networked objects in a table by id and steers creation, removal, remote calls
 * and state updates to them. Create and Destroy act on this client and tell the server through
 * NetworkSession, whose notice handlers call Build, Remove and Receive for what comes back from
 * it. Views enter and leave the table through Register and Unregister, which NetworkView calls as
 * it is created and destroyed. One StateStream serves both directions, so each update starts with
 * BeginReading or BeginWriting and is finished before the next.
 */
namespace Kerbside.Providers;

/// <summary>The room's objects on this client: their creation, destruction and state streams.</summary>
public static class NetworkObjects
{
    public const float StreamInterval = 0.05f;

    static readonly Dictionary<int, NetworkView> views = [];
    static readonly StateStream stream = new();
    static int created;
    static double nextStreamAt;

    static NetworkObjects() => GameLoop.ResetBetweenRuns(() => (Pool, nextStreamAt) = (null, 0));

    public static INetworkTemplatePool? Pool { get; set; }

    /// <summary>Creates the object here at once, and on every other client, with this client as its owner.</summary>
    public static Entity? Create(string templateId, Vector3 position, Quaternion rotation)
    {
        if (NetworkSession.CurrentRoom?.LocalPlayer is not { } me) return null;
        // Each actor number has its own block of ids, so clients can number objects without asking
        // the server. With blocks of 1000, the third creation by actor 2 gets 2 * 1000 + 3 = 2003.
        var viewId = me.ActorNumber * Limits.ViewIdsPerPlayer + ++created % Limits.ViewIdsPerPlayer;
        var creation = new Request.CreateObject(viewId, templateId, position, rotation);
        var entity = Build(creation, me);
        if (entity is not null) NetworkSession.SendInRoom(creation);
        return entity;
    }

    /// <summary>
    /// Removes an own object, or one whose owner has left, from this client; the server passes that on if this client
    /// is the owner or the master. Another player's object is left alone.
    /// </summary>
    public static void Destroy(Entity entity)
    {
        if (entity.Get<NetworkView>() is { Owner: not null } view)
        {
            if (!view.IsMine && view.IsOwnerActive) return;
            NetworkSession.SendInRoom(new Request.DestroyObject(view.ViewId));
            Remove(view);
        }
        else entity.Destroy();
    }

    internal static void Register(NetworkView view)
    {
        if (view.ViewId != 0) views.TryAdd(view.ViewId, view);
    }

    internal static void Unregister(NetworkView view)
    {
        // A view that lost the TryAdd to another with the same id must not evict that one.
        if (views.GetValueOrDefault(view.ViewId) == view) views.Remove(view.ViewId);
    }

    internal static Entity? Build(Request.CreateObject creation, NetworkPlayer owner)
    {
        // A quaternion of almost no length cannot be normalised, so (0, 0, 0, 0) becomes the
        // identity.
        var rotation = creation.Rotation.Length() > 1e-3f
            ? Quaternion.Normalize(creation.Rotation)
            : Quaternion.Identity;
        if (Pool?.Instantiate(creation.Template, creation.Position, rotation) is not { } entity) return null;
        var view = entity.Require<NetworkView>();
        view.Identify(creation.ViewId, owner);
        // Id and owner are set before activation, so whatever starts with the entity finds them in
        // place.
        entity.Active = true;
        foreach (var observed in entity.Components.OfType<INetworkObserved>())
            observed.OnNetworkInstantiate(view.OwnerInfo);
        return entity;
    }

    internal static void Remove(int viewId)
    {
        if (views.GetValueOrDefault(viewId) is { Owner: not null } view) Remove(view);
    }

    internal static void RemoveAll(bool keepOwn)
    {
        // The copy is needed because Remove changes the table during the loop. Scene views have no
        // owner and stay.
        foreach (var view in views.Values.Where(view => view.Owner is not null && !(keepOwn && view.IsMine)).ToList())
            Remove(view);
    }

    internal static void Receive(Notice.Called called) =>
        views.GetValueOrDefault(called.Request.ViewId)?.Receive(called);

    internal static void Receive(StreamPacket packet)
    {
        if (views.GetValueOrDefault(packet.ViewId) is not { Owner.IsLocal: false } view) return;
        // Updates may arrive late or twice: after number 7, another 7 or a 6 is dropped.
        if (packet.Sequence <= view.Sequence) return;
        view.Sequence = packet.Sequence;
        stream.BeginReading(packet.Payload);
        try
        {
            // The observers share one payload without separators, so they must read in the order
            // in which the owner's wrote.
            foreach (var observed in view.Observed) observed.OnSerializeView(stream, view.OwnerInfo);
        }
        catch (FormatException exception)
        {
            Log.Warning($"An update from {view.Owner.NickName} was dropped. {exception.Message}");
        }
    }

    internal static void StreamOwnViews(RoomConnection connection)
    {
        if (Clock.RealElapsed < nextStreamAt) return;
        // Due at 1.00 and run at 1.02, the next is due at 1.05, which keeps the pace. After a
        // stall until 3.00 it is due at 3.00, so missed updates are not made up in a burst.
        nextStreamAt = Math.Max(nextStreamAt + StreamInterval, Clock.RealElapsed);
        Span<byte> packet = stackalloc byte[Limits.StreamBytes];
        foreach (var view in views.Values)
        {
            if (view is not { IsMine: true, IsRunning: true, Observed.Count: > 0 }) continue;
            stream.BeginWriting();
            foreach (var observed in view.Observed) observed.OnSerializeView(stream, view.OwnerInfo);
            // Counting before sending makes the first number 1, which passes the receiver's check
            // against its initial 0.
            connection.Send(StreamPacket.Write(packet, view.ViewId, ++view.Sequence, stream.Bytes));
        }
    }

    static void Remove(NetworkView view)
    {
        Unregister(view);
        Pool?.Destroy(view.Entity);
    }
}
