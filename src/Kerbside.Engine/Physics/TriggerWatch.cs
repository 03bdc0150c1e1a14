/*
 * Finds the pairs of trigger and visitor that overlap after a step and tells both sides what
 * changed. Report swaps the two pair lists, so the last result becomes insideBefore and the older
 * list is refilled. It then gives out the leaves, and after them the enters and stays. No callback
 * is given until every trigger has been searched.
 */
using Jitter2.Collision;

namespace Kerbside.Engine;

/// <summary>
/// Compares who is in which trigger with the step before. Because it looks at places and not at motion, teleports
/// and things switched on, off or destroyed give their enter and leave callbacks like any other.
/// </summary>
static class TriggerWatch
{
    static readonly List<(Collider Collider, Bounds Bounds)> visitors = [];
    static List<(Collider Trigger, Collider Visitor)> inside = [];
    static List<(Collider Trigger, Collider Visitor)> insideBefore = [];

    public static void Report()
    {
        (inside, insideBefore) = (insideBefore, inside);
        inside.Clear();
        ListVisitors();
        foreach (var trigger in Physics.Triggers) FindVisitorsOf(trigger);

        foreach (var pair in insideBefore)
        {
            // IsRunning is not asked here, since a collider that was switched off must still be
            // reported as gone.
            if (!inside.Contains(pair)) TellBoth(pair, Touch.Left);
        }
        foreach (var pair in inside)
        {
            // Callbacks given earlier in this report may have switched either side off, so both
            // are asked again just before telling.
            if (pair.Trigger.IsRunning && pair.Visitor.IsRunning)
                TellBoth(pair, insideBefore.Contains(pair) ? Touch.Stayed : Touch.Entered);
        }
    }

    public static void Reset()
    {
        visitors.Clear();
        inside.Clear();
        insideBefore.Clear();
    }

    static void ListVisitors()
    {
        visitors.Clear();
        foreach (var body in Physics.Bodies)
        {
            // Bounds are worked out once per step and shared by all triggers. Only colliders of
            // bodies are listed, so scenery never counts as a visitor.
            foreach (var collider in body.Colliders) visitors.Add((collider, collider.BoundsAt(body.Pose)));
        }
    }

    static void FindVisitorsOf(Collider trigger)
    {
        var pose = trigger.ShapePose;
        var bounds = Collider.BoundsOf(trigger.Convex!, pose);
        foreach (var (visitor, around) in visitors)
        {
            // These cheap tests spare most pairs the exact overlap test below. A trigger also
            // ignores the colliders of its own body.
            if (!bounds.Overlaps(around) || visitor.Body == trigger.Body || !trigger.Meets(visitor)) continue;
            var place = visitor.ShapePose;
            if (NarrowPhase.Overlap(
                trigger.Convex!, visitor.Convex!, pose.Rotation, place.Rotation, pose.Position, place.Position))
                inside.Add((trigger, visitor));
        }
    }

    static void TellBoth((Collider Trigger, Collider Visitor) pair, Touch touch)
    {
        // Each side gets the other one as Other, and nothing else of the contact is filled in.
        Component.TellOwnersOf(pair.Trigger, touch, new Contact { Other = pair.Visitor });
        Component.TellOwnersOf(pair.Visitor, touch, new Contact { Other = pair.Trigger });
    }
}
