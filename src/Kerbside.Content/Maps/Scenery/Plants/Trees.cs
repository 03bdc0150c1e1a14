namespace Kerbside.Content;

/// <summary>Broadleaves and conifers.</summary>
public static class Trees
{
    static readonly Surface Bark = new(0x7c644c);

    public static readonly Prop Plane = Crowned(0x74ac44, trunk: 3, new(2.9f, 2.5f, 2.9f));
    public static readonly Prop Oak = Crowned(0x54923c, trunk: 2.8f, new(3.9f, 3.2f, 3.9f));
    public static readonly Prop Lime = Crowned(0x94b848, trunk: 2.8f, new(2.4f, 3.2f, 2.4f));
    public static readonly Prop Jacaranda = Crowned(0xb48ce0, trunk: 2.8f, new(2.9f, 2.1f, 2.9f));
    public static readonly Prop Cherry = Crowned(0xf8b0c8, trunk: 2.5f, new(2.7f, 2, 2.7f));
    public static readonly Prop StonePine = Crowned(0x4c8448, trunk: 7, new(4.8f, 1.7f, 4.8f));
    public static readonly Prop Cypress = Spire(0x3c7040, [new(0.3f, 0.4f), new(1.05f, 2), new(0.9f, 5.5f), new(0, 10)]);
    public static readonly Prop Fir = Tiered(0x38704c, height: 11, radius: 2.9f);

    public static readonly Prop[] Broadleaves = [Plane, Oak, Lime];
    public static readonly Prop[] Garden = [Cherry, Lime, Jacaranda, Cypress, Plane];
    public static readonly Prop[] Woodland = [Oak, Oak, Plane, StonePine, StonePine, Cypress, Fir];

    static Prop Crowned(uint green, float trunk, Vector3 radii) => Tree((mesh, detail) =>
    {
        var random = new Random((int)green);
        var leaves = new Surface(green, Pattern: Grains.Leaves);
        var heart = new Vector3(0, trunk + radii.Y * 0.85f, 0);
        var fork = new Vector3(0.1f, trunk * 0.85f, 0);
        mesh.Tube(-Vector3.UnitY, detail == Detail.Close ? fork : heart, 0.3f, Bark, detail == Detail.Close ? 6 : 3, 0.19f);
        if (detail == Detail.Far)
        {
            mesh.Clump(heart, radii * 1.05f, heart, leaves, random);
            return;
        }

        var (clumps, size) = detail == Detail.Close ? (11, 0.52f) : (4, 0.72f);
        for (var i = 0; i < clumps; i++)
        {
            var centre = heart + Foliage.Spread(i, clumps) * radii * (1.1f - size);
            var tint = leaves with { Color = leaves.Color.Shaded(random.Range(0.9f, 1.1f)) };
            mesh.Clump(centre, radii * size, heart, tint, random);
            if (detail == Detail.Close && i >= clumps - 4) mesh.Tube(fork - Vector3.UnitY * 0.2f, centre, 0.15f, Bark, 3, 0.07f);
        }
        if (detail == Detail.Close) Sprigs(mesh, heart, radii, new Surface(leaves.Color.Shaded(0.86f)), random);
    });

    /// <summary>Loose leaves that break up the outline.</summary>
    static void Sprigs(MeshBuilder mesh, Vector3 heart, Vector3 radii, Surface leaves, Random random)
    {
        const int count = 44;
        for (var i = 0; i < count; i++)
        {
            var outwards = Foliage.Spread(i, count);
            var root = heart + outwards * radii * 0.92f;
            var across = Foliage.Spread(random.Next(count), count) * 0.32f;
            mesh.Leaf(root - across, root + across, root + outwards * 0.65f, outwards + Vector3.UnitY * 0.4f, leaves);
        }
    }

    static Prop Spire(uint green, Vector2[] profile) => Tree((mesh, detail) =>
    {
        var sides = detail == Detail.Close ? 8 : 4;
        mesh.Lathe(default, [new(0.2f, -1), .. profile], new Surface(green, Pattern: Grains.Leaves), sides);
    });

    static Prop Tiered(uint green, float height, float radius) => Tree((mesh, detail) =>
    {
        const float bare = 1.6f;
        var (tiers, sides) = detail switch { Detail.Close => (5, 9), Detail.Middle => (3, 6), _ => (2, 5) };
        mesh.Tube(-Vector3.UnitY, new(0, height / 2, 0), 0.28f, Bark, sides: detail == Detail.Close ? 6 : 3);
        for (var tier = 0; tier < tiers; tier++)
        {
            var share = tier / (float)tiers;
            float skirt = float.Lerp(bare, height * 0.92f, share), tip = float.Lerp(bare, height, Math.Min(1, share + 1.8f / tiers));
            var needles = new Surface(Color.Hex(green).Shaded(0.9f + share * 0.3f), Pattern: Grains.Leaves);
            Vector2 hem = new(radius * (1 - share * 0.85f), skirt);
            mesh.Lathe(default, [hem, new(0, tip)], needles, sides);
            if (detail == Detail.Close) mesh.Lathe(default, [new(0, skirt + 0.5f), hem], needles, sides);
        }
    });

    static Prop Tree(Action<MeshBuilder, Detail> draw) =>
        new(Layer.Vegetation, draw) { UpTo = Detail.Far, Solids = [Solid.Post(radius: 0.28f, height: 3)] };
}
