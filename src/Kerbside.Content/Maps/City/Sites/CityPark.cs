/*
 * Designs two planted plots, the park and the formal gardens, on the `SitePlan` each is given. The
 * park is built outwards from its lake: the water, wall and walk share one outline function, the
 * paths are cut to meet that walk, and trees are scattered over what is left. The gardens use
 * regular rows instead of chance. Both get the same hedge along the pavement, open in the middle.
 */
namespace Kerbside.Content;

/// <summary>The park with its lake and bandstand, and the formal gardens on the museum's other side.</summary>
static class CityPark
{
    const float LakeDepth = 50, PathWidth = 3.4f;
    const int Sides = 28;

    /// <summary>
    /// These are half-widths, not full sizes: the walk's middle line is 51 from the centre along x
    /// and 31 towards the street.
    /// </summary>
    static readonly Vector2 Lake = new(42, 22), Walk = Lake + new Vector2(9);
    static readonly Surface Path = Finishes.Sand with { Color = Color.Hex(0xe4d0a8) };

    public static void Design(SitePlan plan)
    {
        const float BandstandX = -70;
        Water(plan);
        // Runs from the pavement to the walk's middle line, 50 - 31 = 19 deep, so its centre is at
        // 9.5. The next patch spans x = -70 to -51 in the same way.
        plan.Patch(0, (LakeDepth - Walk.Y) / 2, new(PathWidth, LakeDepth - Walk.Y), Path);
        plan.Patch((BandstandX - Walk.X) / 2, LakeDepth, new(-BandstandX - Walk.X, PathWidth), Path);
        plan.Place(Monuments.Bandstand, BandstandX, LakeDepth);
        Border(plan);
        for (var i = 0; i < 170; i++)
        {
            var spot = new Vector2(plan.Chance.Range(-84f, 84f), plan.Chance.Range(7f, 88f));
            // Dividing by the half-widths turns the ellipse to be kept clear into a circle of
            // radius 1. The spot (40, 30) becomes (0.71, -0.56), of length 0.91, and is skipped.
            // Skipped spots are not retried, so fewer than 170 plants may appear, and as they draw
            // no further chances, changing a test also moves the plants after it.
            var fromLake = (spot - new Vector2(0, LakeDepth)) / (Walk + new Vector2(5));
            var fromBandstand = Vector2.Distance(spot, new(BandstandX, LakeDepth));
            if (fromLake.Length() < 1 || MathF.Abs(spot.X) < 6 || fromBandstand < 18) continue;
            var kinds = (i % 3) switch { 0 => Trees.Woodland, 1 => Trees.Garden, _ => Shrubs.Flowering };
            plan.Place(plan.Chance.Pick(kinds), spot.X, spot.Y, turn: i * 53, plan.Chance.Range(1, 1.4f));
        }
    }

    public static void Gardens(SitePlan plan)
    {
        var (width, depth) = (plan.Site.Width, plan.Site.Depth);
        Border(plan);
        plan.Patch(0, depth / 2, new(PathWidth * 2, depth), Path);
        plan.Place(Monuments.Fountain, 0, depth / 2);
        // A step of 11 leaves 3 when divided by 4, so the rows at 8, 19, 30 and 41 take shrubs 0,
        // 3, 2 and 1. A step of 12 would repeat one kind throughout.
        for (var along = 8f; along < depth; along += 11)
        {
            foreach (var side in (int[])[-1, 1])
            {
                plan.Place(Trees.Cypress, side * 8, along);
                plan.Place(Trees.Cherry, side * (width / 2 - 7), along, turn: along * 9);
                foreach (var x in (float[])[14, 18, 22])
                    plan.Place(Shrubs.Flowering[(int)along % 4], side * x, along, scale: 1.3f);
            }
        }
    }

    static void Border(SitePlan plan)
    {
        foreach (var side in (int[])[-1, 1])
        {
            // Each hedge starts 5 from the middle, leaving an entrance 10 wide with the lanterns
            // just inside its edges.
            plan.Hedge(side * 5, 0.8f, side * (plan.Site.Width / 2 - 6), 0.8f);
            plan.Place(StreetFurniture.Lantern, side * 4.2f, depth: 1);
        }
    }

    static void Water(SitePlan plan)
    {
        var centre = plan.At(0, LakeDepth);
        // Step 0 points at the street and step 7 along positive x. The sine term makes the outline
        // egg-shaped, deeper on the positive x side, but leaves steps 0 and 21 on the plain
        // ellipse, where the paths meet it. Step 28 lands on step 0 again, which closes the ring.
        Vector3 Around(Vector2 radii, int step)
        {
            var (sin, cos) = float.SinCosPi(2f * step / Sides);
            return centre.PointToWorld(new Vector3(sin * radii.X, 0, cos * radii.Y * (1 + 0.2f * sin)));
        }

        plan.Scenery.DrawNear(centre.Position, Layer.Road, mesh =>
        {
            mesh.Polygon(
                Finishes.Water,
                [.. Enumerable.Range(0, Sides).Select(step => Around(Lake, step) + new Vector3(0, 0.2f, 0))]);
            Vector2 outer = Walk + new Vector2(PathWidth / 2), inner = Walk - new Vector2(PathWidth / 2);
            // Patches lie at 0.04, so the ring at 0.06 covers the path ends that run into it
            // instead of sharing their plane.
            using var lifted = mesh.At(new Vector3(0, 0.06f, 0));
            for (var step = 0; step < Sides; step++)
                mesh.GroundQuad(
                    Around(inner, step), Around(outer, step), Around(outer, step + 1), Around(inner, step + 1), Path);
        });
        for (var step = 0; step < Sides; step++)
        {
            // Thick walls overlap where they meet, so heights alternate between 0.55 and 0.56 to
            // keep their tops out of one plane. An odd number of sides would put two equal heights
            // together at the join.
            plan.Scenery.Wall(
                Around(Lake, step), Around(Lake, step + 1), 0.55f + step % 2 * 0.01f, thickness: 0.8f, Finishes.Stone);
            var seat = Pose.Looking(Around(Walk - new Vector2(3), step), centre.Position);
            if (step % 2 == 1)
                plan.Scenery.Place(step % 4 == 1 ? StreetFurniture.Bench : StreetFurniture.Lantern, seat);
        }
        plan.Place(Monuments.Fountain, 0, LakeDepth);
    }
}
