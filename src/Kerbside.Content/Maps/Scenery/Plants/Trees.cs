/*
 * Builds trees in three ways, each giving Tree a drawing callback that chooses its shapes by level
 * of detail. Crowned gathers leaf clumps round a heart above the trunk, Spire turns one profile
 * about the axis, and Tiered stacks cones. Tree adds what they share: the layer, the furthest
 * level and a thin post as the solid part, so nothing collides with the leaves. The public arrays
 * group the finished trees for planting.
 */
namespace Kerbside.Content;

/// <summary>Broadleaves and conifers.</summary>
public static class Trees
{
    static readonly Surface Bark = new(0x80705c);

    public static readonly Prop Plane = Crowned(0x74ac44, trunk: 3, new(2.9f, 2.5f, 2.9f));
    public static readonly Prop Oak = Crowned(0x54923c, trunk: 2.8f, new(3.9f, 3.2f, 3.9f));
    public static readonly Prop Lime = Crowned(0x94b848, trunk: 2.8f, new(2.4f, 3.2f, 2.4f));
    public static readonly Prop Jacaranda = Crowned(0xb8a0e8, trunk: 2.8f, new(2.9f, 2.1f, 2.9f));
    public static readonly Prop Cherry = Crowned(0xf8b0c8, trunk: 2.5f, new(2.7f, 2, 2.7f));
    public static readonly Prop StonePine = Crowned(0x4c8448, trunk: 7, new(4.8f, 1.7f, 4.8f));
    public static readonly Prop Cypress = Spire(
        0x3c7040, [new(0.3f, 0.4f), new(1.05f, 2), new(0.9f, 5.5f), new(0, 10)]);
    public static readonly Prop Fir = Tiered(0x38704c, height: 11, radius: 2.9f);

    /// <summary>
    /// The arrays must stay below the trees they list, because static fields are set in the order
    /// they are written and an earlier array would hold nulls.
    /// </summary>
    public static readonly Prop[] Broadleaves = [Plane, Oak, Lime];
    public static readonly Prop[] Garden = [Cherry, Lime, Jacaranda, Cypress, Plane];
    /// <summary>
    /// Oak and StonePine are listed twice, which doubles their share under an even pick.
    /// </summary>
    public static readonly Prop[] Woodland = [Oak, Oak, Plane, StonePine, StonePine, Cypress, Fir];

    static Prop Crowned(uint green, float trunk, Vector3 radii) => Tree((mesh, detail) =>
    {
        // A seed taken from the colour gives a kind the same crown each time it is drawn. Adding
        // or reordering random calls reshapes the crown.
        var random = new Random((int)green);
        var leaves = new Surface(green, Pattern: Grains.Leaves);
        var heart = new Vector3(0, trunk + radii.Y * 0.85f, 0);
        var fork = new Vector3(0.1f, trunk * 0.85f, 0);
        // From afar the crown is one tuft, shaded darker and 1.15 times as wide to stand in for
        // the clumps, on a spike that reaches well up into it.
        if (detail == Detail.Far)
        {
            mesh.Spike(-Vector3.UnitY, heart + radii * Vector3.UnitY * 0.9f, radius: 0.4f, Bark);
            mesh.Tuft(heart, radii * 1.15f, new Surface(leaves.Color.Shaded(0.8f)));
            return;
        }

        var isClose = detail == Detail.Close;
        // Close up the trunk ends at the fork, where the limbs drawn below take over. At the
        // middle level there are no limbs, so it runs on to the heart.
        mesh.Tube(-Vector3.UnitY, isClose ? fork : heart, 0.28f, Bark, sides: isClose ? 6 : 3, endRadius: 0.17f);
        var (clumps, size) = isClose ? (12, 0.48f) : (4, 0.72f);
        for (var i = 0; i < clumps; i++)
        {
            var outwards = Foliage.Spread(i, clumps);
            // Clumps are set in by their own size, so the crown reaches 1.08 of its radii before
            // the random scaling at either level: 0.6 + 0.48 close up, 0.36 + 0.72 at the middle
            // level.
            var centre = heart + outwards * radii * (1.08f - size);
            var tint = leaves with { Color = leaves.Color.Shaded(random.Range(0.92f, 1.1f)) };
            mesh.Clump(centre, radii * size * random.Range(0.92f, 1.12f), heart, tint, random);
            if (!isClose) continue;
            Sprigs(mesh, centre, radii * size, outwards, new Surface(tint.Color.Shaded(0.9f)), random);
            // Only the last four of the twelve clumps get a limb, which starts 0.3 below the fork
            // so that the joint is buried in the trunk.
            if (i >= clumps - 4) mesh.Spike(fork - Vector3.UnitY * 0.3f, centre, radius: 0.17f, Bark);
        }
    });

    /// <summary>Loose leaves on the outer side of a clump, which break up its outline.</summary>
    static void Sprigs(MeshBuilder mesh, Vector3 centre, Vector3 radii, Vector3 side, Surface leaves, Random random)
    {
        const int Count = 6, Choices = 50;
        for (var i = 0; i < Count; i++)
        {
            var outwards = (side * 0.7f + Foliage.Spread(i, Count)).Unit();
            var middle = centre + outwards * radii * 1.02f;
            // The cross product lies at right angles to the outward direction, so the leaf's base
            // runs along the clump's surface at a random slant.
            var across = Vector3.Cross(outwards, Foliage.Spread(random.Next(Choices), Choices)).Unit() * 0.2f;
            mesh.Leaf(
                middle - across, middle + across * 0.6f + outwards * 0.14f, middle - outwards * 0.4f,
                outwards + Vector3.UnitY, leaves);
        }
    }

    static Prop Spire(uint green, Vector2[] profile) => Tree((mesh, detail) =>
    {
        var leaves = new Surface(green, Pattern: Grains.Leaves);
        if (detail == Detail.Far)
            mesh.Spike(-Vector3.UnitY, profile[^1].Y * Vector3.UnitY, radius: 1.5f, new(leaves.Color.Shaded(0.8f)));
        else mesh.Lathe(default, [new(0.2f, -1), .. profile], leaves, sides: detail == Detail.Close ? 8 : 4);
    });

    static Prop Tiered(uint green, float height, float radius) => Tree((mesh, detail) =>
    {
        const float Bare = 1.6f;
        var (tiers, sides) = detail switch { Detail.Close => (5, 9), Detail.Middle => (3, 6), _ => (2, 5) };
        mesh.Tube(-Vector3.UnitY, new(0, height / 2, 0), 0.28f, Bark, sides: detail == Detail.Close ? 6 : 3);
        for (var tier = 0; tier < tiers; tier++)
        {
            var share = tier / (float)tiers;
            var skirt = float.Lerp(Bare, height * 0.92f, share);
            // The tip lies 1.8 tiers further up than the hem's share, so each cone reaches past
            // the next hem. With five tiers and a height of 11, the first two hems are at 1.6 and
            // 3.3.
            var tip = Maths.Blend(Bare, height, share + 1.8f / tiers);
            var needles = new Surface(Color.Hex(green).Shaded(0.9f + share * 0.3f), Pattern: Grains.Leaves);
            Vector2 hem = new(radius * (1 - share * 0.85f), skirt);
            mesh.Lathe(default, [hem, new(0, tip)], needles, sides);
            // Closes the cone from beneath, rising 0.5 towards the axis, since only a near viewer
            // can look up under the hem.
            if (detail == Detail.Close) mesh.Lathe(default, [new(0, skirt + 0.5f), hem], needles, sides);
        }
    });

    static Prop Tree(Action<MeshBuilder, Detail> draw) =>
        new(Layer.Vegetation, draw) { UpTo = Detail.Far, Solids = [Solid.Post(radius: 0.28f, height: 3)] };
}
