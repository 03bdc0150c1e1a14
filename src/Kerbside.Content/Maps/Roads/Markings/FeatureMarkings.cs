/*
 * Paints the markings for features along a segment, as met by drivers leaving by one arm.
 * RoadScenery calls Paint for both arms, so whatever belongs to one direction is painted per arm,
 * and a zebra, which both share, by one alone.
 */
using static Kerbside.Content.RoadFinishes;

namespace Kerbside.Content;

/// <summary>The zebras, bus bays and crossing lines that a driver leaving by an arm meets.</summary>
static class FeatureMarkings
{
    public static void Paint(JunctionArm arm, SceneryBatch batch)
    {
        var (paint, street) = (new RoadPaint(arm.Line, batch), arm.Street);
        if (arm.Leaving.Count == 0) return;
        foreach (var (feature, at) in arm.Features)
        {
            float from = at - feature.Length / 2, to = at + feature.Length / 2;
            switch (feature.Kind)
            {
                case RoadFeatureKind.Crosswalk:
                    // The zebra spans the full road, so painting it from both arms would lay two
                    // copies in the same place. The teeth differ for each direction.
                    if (arm.Way > 0) paint.Zebra(from, to, street.HalfWidth);
                    ApproachMarkings.Teeth(paint, street, at - feature.StopDistance);
                    break;
                case RoadFeatureKind.LevelCrossing:
                    ApproachMarkings.StopBar(paint, street, at - feature.StopDistance);
                    break;
                case RoadFeatureKind.BusStop:
                    BusBay(paint, street, from, to);
                    break;
            }
        }
    }

    static void BusBay(RoadPaint paint, Street street, float from, float to)
    {
        // The box is 0.7 m narrower than the kerbside lane, so its dashed sides keep 0.35 m clear
        // of the lane's edges.
        float middle = street.LaneOffset(0), width = street.LaneWidth - 0.7f;
        foreach (var end in new[] { from, to }) paint.Band(end - 0.12f, end + 0.12f, middle, width, Yellow);
        foreach (var side in new[] { -0.5f, 0.5f })
            paint.Dashes(from, to, middle + side * width, Yellow, dash: 1.3f, every: 2);
        paint.Symbol((from + to) / 2, middle, RoadSymbol.Bus, Yellow);
    }
}
