/*
 * Turns junction arms into loops of kerb points, one block to a loop. From an arm, Trace takes its
 * corner, then its right kerb as far as the next junction, where Previous picks the arm to go on
 * with. The walked set is shared by all loops, so no arm is used twice.
 */
namespace Kerbside.Driving;

/// <summary>Walks along every kerb, keeping the road on the left, until it comes back to where it began.</summary>
static class BlockTracer
{
    const float DropRamp = 1.2f;

    public static List<StreetBlock> Trace(IEnumerable<Junction> junctions)
    {
        var (blocks, walked) = (new List<StreetBlock>(), new HashSet<JunctionArm>());
        foreach (var first in junctions.SelectMany(junction => junction.Arms))
        {
            var kerb = new List<KerbPoint>();
            // Add returns false for an arm already walked, which both closes a loop and leaves the
            // kerb empty when the starting arm belongs to an earlier one.
            for (var arm = first; walked.Add(arm); arm = Previous(arm.FarEnd))
            {
                foreach (var point in Enumerable.Reverse(arm.Corner).Concat(RightKerb(arm)))
                {
                    if (kerb.Count == 0 || !Coincide(kerb[^1], point)) kerb.Add(point);
                }
            }
            if (kerb.Count == 0) continue;
            if (Coincide(kerb[0], kerb[^1])) kerb.RemoveAt(kerb.Count - 1);
            blocks.Add(new StreetBlock(kerb));
        }
        return blocks;
    }

    static bool Coincide(KerbPoint a, KerbPoint b) => Vector3.Distance(a.Foot, b.Foot) < 0.02f;

    /// <summary>
    /// Next links the arms one way only, so the arm before is found by search; First throws if
    /// there is none.
    /// </summary>
    static JunctionArm Previous(JunctionArm arm) => arm.Junction.Arms.First(other => other.Next == arm);

    static IEnumerable<KerbPoint> RightKerb(JunctionArm arm)
    {
        float start = arm.Mouth, end = arm.Line.Length - arm.FarEnd.Mouth;
        var drops = arm.Features
            .Where(met => met.Feature.Kind is RoadFeatureKind.Driveway or RoadFeatureKind.Crosswalk)
            .Select(met => (Middle: met.At, Half: met.Feature.Length / 2)).ToList();
        // A drop 4 long at 50 adds stations at 46.8, 48, 52 and 53.2. The inner two are lowered
        // and the outer two are not, which makes the ramps.
        var edges =
            from drop in drops
            from reach in new[] { -drop.Half - DropRamp, -drop.Half, drop.Half, drop.Half + DropRamp }
            where drop.Middle + reach > start && drop.Middle + reach < end
            select drop.Middle + reach;
        return arm.Line.Stations(start, end).Concat(edges).Order().Select(along => KerbCorners.Across(
            arm, along, side: 1, dropped: drops.Exists(drop => MathF.Abs(along - drop.Middle) < drop.Half + 0.01f)));
    }
}
