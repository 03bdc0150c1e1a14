namespace Kerbside.Engine;

enum Touch { Entered, Stayed, Left, Hit }

// Both sides hear of a touch: the enabled components beside each collider, and those beside its body.
public abstract partial class Component
{
    protected virtual void OnTriggerEntered(Collider other) { }

    /// <summary>In each physics step after the one of the entry.</summary>
    protected virtual void OnTriggerStayed(Collider other) { }

    /// <summary>Also when the other collider has been switched off or destroyed.</summary>
    protected virtual void OnTriggerLeft(Collider other) { }

    protected virtual void OnContact(Contact contact) { }

    internal static void TellOwnersOf(Collider collider, Touch touch, in Contact contact)
    {
        TellAllOn(collider.Entity, touch, contact);
        if (collider.Body is { } body && body.Entity != collider.Entity) TellAllOn(body.Entity, touch, contact);
    }

    static void TellAllOn(Entity entity, Touch touch, in Contact contact)
    {
        var components = entity.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning) components[i].Tell(touch, contact);
        }
    }

    void Tell(Touch touch, in Contact contact)
    {
        try
        {
            switch (touch)
            {
                case Touch.Entered: OnTriggerEntered(contact.Other); break;
                case Touch.Stayed: OnTriggerStayed(contact.Other); break;
                case Touch.Left: OnTriggerLeft(contact.Other); break;
                case Touch.Hit: OnContact(contact); break;
            }
        }
        catch (Exception exception)
        {
            Faults.Record(exception, this);
        }
    }
}
