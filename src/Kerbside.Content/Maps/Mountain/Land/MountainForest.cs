/*
 * Covers the mountain in trees in two passes over jittered grids. The first walks a fine grid and
 * handles what lies within NearRoad of a street, through Plant, which chooses a tree, undergrowth
 * or, on ground that fails IsSoil, Outcrops. The second walks a coarser grid and adds bare
 * outlines where the first did nothing. DensityAt is the shared measure of how wooded a place is,
 * and the ground's colouring reads it too. One seeded Random runs through the grids and the
 * planting, so an added, removed or reordered draw changes everything laid after it.
 */
namespace Kerbside.Content;

/// <summary>The woods: whole trees and undergrowth near the roads, and mere outlines on the slopes beyond.</summary>
static class MountainForest
{
    /// <summary>Outside this, the forest is only painted on.</summary>
    public static readonly Rect Planted = new(-1000, -700, 2080, 1380);

    const float NearRoad = 75, Thickest = 22, Spacing = 7.5f, DistantSpacing = 15, BroadleafLine = 30;

    static readonly Vector3 Outcrop = new(2.6f, 3.2f, 2.2f);

    /// <summary>Kept open, for a view or a building: x, z and the radius.</summary>
    static readonly Vector3[] Clearings =
    [
        new(-240, -300, 235), new(-520, 265, 85), new(60, -390, 90), new(330, -390, 110), new(600, -325, 85),
        new(-350, -110, 50), new(-20, 235, 70), new(175, 270, 90), new(-350, 50, 45), new(570, -25, 60),
        new(-440, 225, 70), new(160, -205, 50), new(-440, -112, 45),
    ];

    /// <summary>From 0 in the open to 1 in the thick of it.</summary>
    public static float DensityAt(Vector3 point)
    {
        var plan = point.Plan();
        var density = Maths.Ease(0.3f, 0.44f, LandNoise.At(plan + new Vector2(400), 150) + plan.X / 9000);
        // A clearing is wholly open out to 0.7 of its radius and has no effect from the full
        // radius outwards. With a radius of 235, that means nothing within 164.5 and the usual
        // density from 235.
        foreach (var clearing in Clearings)
            density *= Maths.Ease(0.7f, 1, Vector2.Distance(plan, new(clearing.X, clearing.Y)) / clearing.Z);
        return density * Maths.Ease(MountainGround.TreeLine, MountainGround.TreeLine - 90, point.Y);
    }

    public static void Lay(MountainLand land, SceneryBatch scenery)
    {
        var random = new Random(8);
        foreach (var plan in Grid(Spacing, random))
        {
            // Behind the first ranks, fewer and larger trees look just as thick.
            if (land.Roads.NearestStreet(plan, NearRoad) is not { } road) continue;
            // At 33 from the road depth is 0.5, so a spot is tried with a chance of 0.65 and
            // growth is 1.15; at 44 these become 0.3 and 1.3.
            var depth = Maths.Fraction(Thickest, Thickest * 2, road.Distance);
            if (random.Chance(1 - depth * 0.7f)) Plant(land, scenery, plan, growth: 1 + depth * 0.3f, random);
        }
        foreach (var plan in Grid(DistantSpacing, random))
        {
            var (point, normal) = land.Mesh.SurfaceAt(plan);
            // The 0.02 leaves a rare lone tree even where the density is 0. The draw is made only
            // on soil, so moving this test would shift the random sequence.
            if (!IsSoil(point, normal) || !random.Chance(DensityAt(point) * 0.9f + 0.02f)) continue;
            // Anything this near a street belonged to the first pass; without this test both
            // passes would plant there.
            if (land.Roads.NearestStreet(plan, NearRoad) is not null || land.Clearance(plan) < 3) continue;
            if (MountainVillage.NeedsRoomAt(plan) || MountainProps.NeedsRoomAt(plan)) continue;
            var outline = random.Pick(Conifers.All).MeshFor(Detail.Far);
            var place = Matrix4x4.CreateScale(random.Range(1.1f, 1.7f)) * new Pose(point, plan.X * 40).Matrix;
            scenery.DrawNear(MountainGround.TileAt(plan), Layer.Default, mesh =>
            {
                using (mesh.At(place)) mesh.Add(outline);
            });
        }
    }

    static void Plant(MountainLand land, SceneryBatch scenery, Vector2 plan, float growth, Random random)
    {
        var clearance = land.Clearance(plan);
        if (clearance < 2.5f || MountainVillage.NeedsRoomAt(plan) || MountainProps.NeedsRoomAt(plan)) return;
        var (point, normal) = land.Mesh.SurfaceAt(plan);
        var pose = new Pose(point, heading: random.Range(0, 360));
        // The heading above is drawn even when the spot turns out to be rock, which keeps it part
        // of the sequence either way.
        if (!IsSoil(point, normal)) Outcrops(land, scenery, plan, random);
        else if (clearance > 3.5f && random.Chance(DensityAt(point) * 0.75f + 0.02f))
        {
            // Half the trees are broadleaves at height 0 or below, and none are from BroadleafLine
            // up.
            var isBroadleaf = random.Chance(0.5f * Maths.Ease(BroadleafLine, 0, point.Y));
            var tree = random.Pick(isBroadleaf ? Trees.Broadleaves : Conifers.All);
            scenery.Place(tree, pose, growth * random.Range(0.75f, 1.35f));
        }
        else if (clearance < 14 && random.Chance(0.45f))
            scenery.Place(random.Pick(Undergrowth.All), pose, random.Range(0.7f, 1.4f));
    }

    /// <summary>Blocks that jut from a cliff and break up its outline.</summary>
    static void Outcrops(MountainLand land, SceneryBatch scenery, Vector2 near, Random random)
    {
        for (var i = 0; i < 3; i++)
        {
            var plan = near + new Vector2(random.Range(-4f, 4), random.Range(-4f, 4));
            var (point, normal) = land.Mesh.SurfaceAt(plan);
            // A block shrinks to fit the room it has: with a clearance of 2.5 it is at most 0.69,
            // and below 2.16 it falls under 0.6 and is skipped.
            var size = Math.Min(random.Range(0.8f, 1.9f), land.Clearance(plan) / 3.6f);
            if (size < 0.6f || normal.Y > MountainGround.Steepest) continue;
            // The block is sunk into the face along the normal. Its seed is drawn here, not in the
            // callback, so the rock has the same shape whenever and however often it is built.
            var (pose, seed) = (new Pose(point - normal * size, plan.X * 40), random.Next());
            scenery.Draw(pose, Layer.Vegetation,
                mesh => mesh.Rock(Outcrop * size, MountainGround.RockAt(point), new Random(seed)), upTo: Detail.Middle);
        }
    }

    static bool IsSoil(Vector3 point, Vector3 normal) =>
        normal.Y > MountainGround.Steepest && point.Y > MountainRelief.LakeLevel + 1;

    /// <summary>
    /// Yields points lazily, so each jitter is drawn between the caller's own draws from the same
    /// Random. The jitter is at most 0.8 of the spacing on each axis.
    /// </summary>
    static IEnumerable<Vector2> Grid(float spacing, Random random)
    {
        for (var x = Planted.X; x < Planted.Right; x += spacing)
        {
            for (var z = Planted.Y; z < Planted.Bottom; z += spacing)
                yield return new Vector2(x, z) + new Vector2(random.NextSingle(), random.NextSingle()) * spacing * 0.8f;
        }
    }
}
