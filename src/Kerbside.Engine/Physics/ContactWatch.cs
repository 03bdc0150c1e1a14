using Jitter2.Dynamics;

namespace Kerbside.Engine;

/// <summary>Finds the pairs of solid colliders that have just begun to push one another.</summary>
static class ContactWatch
{
    // A scrape along a wall makes and breaks contact all the time, yet is one touch.
    const int StepsToForget = 10;

    // These bits mark the points that took part in the step. The lower four mark those still touching after it,
    // and miss the hit itself: a fast body is stopped just short of a wall.
    const uint FirstPointSolved = 1 << 4;

    static readonly Dictionary<(Collider, Collider), long> lastPushed = [];
    static readonly List<Contact> begun = [];
    static long step;

    public static void Collect()
    {
        step++;
        foreach (var body in Physics.Bodies)
        {
            if (body.IsKinematic) continue;
            foreach (var arbiter in body.Rigid!.Contacts) Examine(arbiter);
        }
        foreach (var (pair, pushed) in lastPushed)
        {
            if (step - pushed > StepsToForget) lastPushed.Remove(pair);
        }
    }

    public static void Report()
    {
        foreach (var contact in begun)
        {
            Component.TellOwnersOf(contact.Own, Touch.Hit, contact);
            Component.TellOwnersOf(contact.Other, Touch.Hit, contact.Mirrored);
        }
        begun.Clear();
    }

    public static void Reset() => lastPushed.Clear();

    static void Examine(Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        ReadOnlySpan<ContactData.Contact> points = [data.Contact0, data.Contact1, data.Contact2, data.Contact3];
        for (var i = 0; i < points.Length; i++)
        {
            // Fast bodies also hold contacts that are only foreseen, and those carry no impulse.
            if ((data.UsageMask & (FirstPointSolved << i)) == 0 || points[i].Impulse <= 0) continue;
            var first = Physics.ColliderOf(arbiter.Body1.Tag, data.Key.Key1, data.Key.Key2);
            var second = Physics.ColliderOf(arbiter.Body2.Tag, data.Key.Key1, data.Key.Key2);
            Note(second, first, arbiter.Body1.Position + points[i].RelativePosition1, points[i].Normal);
            return;
        }
    }

    static void Note(Collider own, Collider other, Vector3 point, Vector3 normal)
    {
        var known = lastPushed.ContainsKey((own, other)) || lastPushed.ContainsKey((other, own));
        lastPushed[(own, other)] = step;
        if (known) return;
        var closing = (other.Body?.VelocityBeforeStep ?? default) - (own.Body?.VelocityBeforeStep ?? default);
        begun.Add(new Contact(own, other, point, normal, MathF.Abs(Vector3.Dot(closing, normal))));
    }
}
