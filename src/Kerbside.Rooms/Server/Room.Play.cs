/*
 * Carries out what seated players ask of the room. Handle turns each request into a change to the
 * sender's Place or to the room and announces it through Tell, while Relay forwards stream packets
 * without storing them. Objects and properties live on the places and recent calls in keptCalls,
 * from which BringUpToDate informs a guest who has just been seated. A failed check throws
 * BadRequestException, for which RoomHost dismisses the sender.
 */
namespace Kerbside.Rooms;

sealed partial class Room
{
    readonly Queue<Notice.Called> keptCalls = [];
    long lastSerial;

    public void Handle(Place sender, Request request)
    {
        // Runs before the switch, because a drag-race raise held back from the sender's previous
        // request is settled by this one.
        RaiseDragRaceFlag(sender, request);
        switch (request)
        {
            case Request.LeaveRoom leave:
                sender.Guest!.Send(new Notice.RoomLeft());
                Leave(sender, leave.HoldPlace);
                break;
            case Request.SetRoomProperties set:
                ChangeProperties(sender, set.Changes);
                break;
            case Request.SetPlayerProperties set:
                Change(sender.Properties, set.Changes, Limits.PlayerPropertiesSize);
                Tell(new Notice.PlayerPropertiesChanged(sender.Actor, set.Changes), except: sender);
                break;
            case Request.CreateObject creation:
                Create(sender, creation);
                break;
            case Request.DestroyObject destruction:
                Destroy(sender, destruction.ViewId);
                break;
            case Request.Call call:
                Keep(sender, call);
                break;
        }
    }

    /// <summary>
    /// An update may overtake its object's creation or destruction, so a stray one is dropped, not punished.
    /// </summary>
    public void Relay(Place sender, StreamPacket packet)
    {
        if (!sender.Owns(packet.ViewId)) return;
        foreach (var place in places)
        {
            if (place != sender) place.Guest?.Send(packet);
        }
    }

    static void Change(PropertyTable table, PropertyTable changes, int largest)
    {
        // Tries the change on a copy, so that one which makes the table too large throws and
        // leaves the real table as it was.
        var changed = new PropertyTable(table);
        changed.Apply(changes);
        BadRequestException.Unless(changed.Size <= largest);
        table.Apply(changes);
    }

    void Create(Place owner, Request.CreateObject creation)
    {
        // Actor 2 may use the ids from 2 * ViewIdsPerPlayer to just below 3 * ViewIdsPerPlayer. A
        // position that is not a number fails its comparison too.
        BadRequestException.Unless(
            creation.ViewId / Limits.ViewIdsPerPlayer == owner.Actor && !owner.Owns(creation.ViewId)
            && owner.Objects.Count < Limits.ObjectsPerPlayer && creation.Template.Length <= Limits.TemplateIdLength
            && creation.Position.Length() < Limits.FurthestPosition && float.IsFinite(creation.Rotation.Length()));
        owner.Objects.Add(creation);
        Tell(new Notice.ObjectCreated(owner.Actor, creation), except: owner);
    }

    void Destroy(Place sender, int viewId)
    {
        if (places.Find(place => place.Owns(viewId)) is not { } owner) return;
        // The master may stand in for an owner whose place is only held.
        if (owner != sender && !(sender.Actor == master && owner.Guest is null)) return;
        owner.Objects.RemoveAll(owned => owned.ViewId == viewId);
        Tell(new Notice.ObjectDestroyed(viewId), except: sender);
    }

    void Keep(Place sender, Request.Call call)
    {
        BadRequestException.Unless(ValueConverter.SizeOf([call.Method, .. call.Arguments]) <= Limits.CallSize);
        // Serials start at 1, so a guest whose lastCall is 0 is sent every kept call, and one who
        // has seen 7 is sent those from 8 on.
        var called = new Notice.Called(++lastSerial, sender.Member, sender.Actor == master, call);
        keptCalls.Enqueue(called);
        if (keptCalls.Count > Limits.KeptCalls) keptCalls.Dequeue();
        Tell(called);
    }

    void BringUpToDate(Guest guest, long lastCall)
    {
        foreach (var place in Present)
        {
            if (place.Properties.Count > 0)
                guest.Send(new Notice.PlayerPropertiesChanged(place.Actor, place.Properties));
            foreach (var creation in place.Objects) guest.Send(new Notice.ObjectCreated(place.Actor, creation));
        }
        foreach (var called in keptCalls.Where(called => called.Serial > lastCall))
            guest.Send(called with { IsReplay = true });
    }

    void ClearAfter(Place place)
    {
        // Release has already removed the place and Readmit has not yet seated its guest, so these
        // notices reach only the others.
        foreach (var leftover in place.Objects) Tell(new Notice.ObjectDestroyed(leftover.ViewId));
        place.Objects.Clear();
        place.Properties.Clear();
    }
}
