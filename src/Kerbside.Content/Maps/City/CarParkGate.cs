/*
 * Hangs a lowered boom across the car park's entrance and hands it, with a trigger zone, to the
 * controller that works it; the site list must hold exactly one "Car Park", or Single throws.
 */
namespace Kerbside.Content;

/// <summary>The barrier across the way into the car park, which lifts for the player.</summary>
static class CarParkGate
{
    const float HalfWidth = 4.4f, SensesBefore = 9, SensesAfter = 4;

    public static Entity Create(OceanCity city)
    {
        var site = CitySites.All.Single(site => site.Name == "Car Park");
        var gate = city.Place(site.Name).Door.Shifted(right: -site.GateX).Turned(180);
        var post = gate.Shifted(right: HalfWidth);
        var barrier = BoomBarrier.Create("Car park barrier", post, 2 * HalfWidth, lowered: true);
        // Shifting the centre back by 2.5 makes the 13 long zone reach from 9 before the boom to 4
        // beyond it.
        var zone = Zone.At(
            gate.Shifted(forward: (SensesAfter - SensesBefore) / 2), 2 * HalfWidth, SensesBefore + SensesAfter);

        var root = new Entity("Car park gate");
        root.AddChild(barrier.Entity);
        root.Add(new QVXTriggeredBarrierController
        {
            trainTrigger = root.AddChild(zone).Add(new QVXLevelRuleCollider()),
            barrier1 = barrier,
        });
        return root;
    }
}
