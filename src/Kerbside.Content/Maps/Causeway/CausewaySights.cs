/*
 * Furnishes the shore and the sea: villas, kiosks, huts and flags by the start, a sign over the
 * road, a lighthouse on the last cay, then ships and wind turbines. Things ashore take their
 * height from the banks, while those afloat are set from sea level. A single seeded generator runs
 * through the resort and on into Shipping, so an extra draw ashore also rearranges the boats.
 */
using static Kerbside.Content.Causeway;
using static Kerbside.Content.SpeedCourse;

namespace Kerbside.Content;

/// <summary>The resort at the causeway's start, the lighthouse at its end, and the shipping in between.</summary>
static class CausewaySights
{
    static readonly Signboard Welcome = Signboard.Painted(("SUNSET CAUSEWAY", 0xe86838, 0xffffff))[0];

    // The resort is left of the start; to the right a lawn lies open down to the beach.
    static readonly Rect Resort = new(-40, -150, 40, 195), OpenLawn = new(0, -22, 200, 67);

    /// <summary>
    /// Asked by the islands' planting, so that no palm or boulder grows through the resort or
    /// blocks the view to the beach.
    /// </summary>
    public static bool IsKeptClear(Vector3 point) => Resort.Contains(point.Plan()) || OpenLawn.Contains(point.Plan());

    public static void Lay(Terrain banks, SceneryBatch scenery)
    {
        var random = new Random(5);
        Pose On(float along, float right, float heading = 90) => new(banks.PointAt(new(right, along)), heading);

        foreach (var along in Every(30, -135, -70))
            new Villa(random, width: 13, depth: 10).PlaceIn(scenery, On(along, right: -30));
        foreach (var along in Every(9, -50, -25)) scenery.Place(random.Pick(BeachThings.Kiosks), On(along, right: -16));
        foreach (var along in Every(4.5f, -14, 40)) scenery.Place(random.Pick(BeachThings.Huts), On(along, right: -17));
        foreach (var along in Every(12, -70, 50))
            scenery.Place(random.Pick(StreetFurniture.Flags), On(along, right: -12, heading: 20));
        scenery.Overhead(At(40), RailOffset + 1, Finishes.WhitePaint, Welcome);
        scenery.Place(Monuments.Lighthouse, On(RoadLength + 75, right: 0), scale: 1.6f);
        Shipping(scenery, random);
    }

    static void Shipping(SceneryBatch scenery, Random random)
    {
        const float Draught = 3;
        foreach (var along in Every(70, 0, RoadLength))
        {
            var afloat = At(along, (random.Chance(0.5f) ? 1 : -1) * random.Range(75f, 260f), up: SeaLevel);
            // Tests the bank's own height, so a boat goes only where the water is more than 3
            // deep; a spot that fails is left empty and not tried again.
            if (CausewayIslands.BankHeight(afloat.Position.Plan()) < SeaLevel - Draught)
                scenery.Place(random.Pick(Boats.Sailing), afloat.Turned(random.Range(40f, 140f)), scale: 1.3f);
        }
        // The two big ships skip the depth test. They lie level with the bridges, 160 in from the
        // nearer end, where BankHeight gives sea bed at any distance from the road.
        scenery.Place(Boats.Liner, At(1500, right: -330, up: SeaLevel).Turned(60));
        scenery.Place(Boats.Freighter, At(2700, right: 320, up: SeaLevel).Turned(-70));
        foreach (var (i, along) in Every(170, 2000, 2700).Index())
            scenery.Place(Monuments.WindTurbine, At(along, i % 2 == 0 ? -360 : -275, up: SeaLevel - 1).Turned(190));
    }
}
