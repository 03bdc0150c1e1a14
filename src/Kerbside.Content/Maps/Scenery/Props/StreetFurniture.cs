/*
 * Builds pavement props from a drawing function and a separately stated solid, so changing a shape
 * does not change what cars hit. The larger pieces receive the detail level and, where they have
 * fine parts, return early unless it is Close; the little ones go through Small, which draws at
 * one level. Parasol and Bunting are extensions that draw into whatever mesh the caller is
 * building. Static fields initialise from top to bottom, so an array made of other props has to
 * stay below them.
 */
using static Kerbside.Content.Finishes;

namespace Kerbside.Content;

/// <summary>What stands on a pavement. Each piece faces the road along z.</summary>
public static class StreetFurniture
{
    /// <summary>
    /// The column stands on the origin and the arm leans out along positive z, so the lit head
    /// hangs 2.1 or more in front of the foot. The light is added before the detail check and
    /// therefore survives at a distance, while the glowing panel and the collar round the foot are
    /// drawn only close up.
    /// </summary>
    public static readonly Prop Lamp = new(Layer.Obstacles, (mesh, detail) =>
    {
        var pole = new Surface(0x68747c, Metal: 0.3f, Smooth: 0.4f);
        Vector3 top = new(0, 7.4f, 0), elbow = new(0, 8.2f, 0.7f), head = new(0, 8.45f, 2.1f);
        mesh.Tube(default, top, 0.11f, pole, detail == Detail.Close ? 6 : 3, endRadius: 0.06f);
        mesh.Tube(top, elbow, 0.06f, pole, sides: 3);
        mesh.Tube(elbow, head, 0.055f, pole, sides: 3);
        mesh.Box(head + new Vector3(0, -0.06f, 0.35f), new(0.34f, 0.13f, 0.9f), pole);
        mesh.LampLight(head + new Vector3(0, -0.15f, 0.42f), halo: 1.1f, pool: 6);
        if (detail != Detail.Close) return;
        mesh.Box(head + new Vector3(0, -0.11f, 0.42f), new(0.24f, 0.05f, 0.6f), Lamplight);
        mesh.Lathe(default, [new(0.17f, 0), new(0.16f, 0.9f), new(0.09f, 1.05f)], pole, sides: 6);
    })
    { Solids = [Solid.Post(radius: 0.15f, height: 7)] };

    /// <summary>
    /// The glass runs from 3.9 to 4.4, the cap sits on top of it, and the light is placed halfway
    /// up the glass at 4.15. Lathe profiles are pairs of radius and height, measured from the foot
    /// given.
    /// </summary>
    public static readonly Prop Lantern = new(Layer.Obstacles, (mesh, detail) =>
    {
        const float Height = 3.9f;
        mesh.Tube(default, new(0, Height, 0), 0.07f, Iron, sides: 4, endRadius: 0.045f);
        mesh.Lathe(new(0, Height, 0), [new(0.13f, 0), new(0.25f, 0.5f)], Lamplight with { Glow = 0.6f }, sides: 4);
        mesh.Lathe(new(0, Height + 0.5f, 0), [new(0.33f, 0), new(0, 0.32f)], Iron, sides: 4);
        mesh.LampLight(new(0, Height + 0.25f, 0), halo: 0.9f, pool: 4);
        if (detail != Detail.Close) return;
        mesh.Lathe(default, [new(0.18f, 0), new(0.12f, 0.25f), new(0.11f, 0.9f), new(0.05f, 1.1f)], Iron, sides: 6);
        foreach (var side in (int[])[-1, 1])
        {
            mesh.Beam(new(0, 3.1f, 0), new(side * 0.5f, 3.25f, 0), 0.035f, Iron);
            var flowers = new Surface(Blossoms[0]);
            // Random takes the absolute value of a negative seed, so -1 and 1 start the same
            // sequence and both baskets draw the same numbers on each build.
            var (basket, random) = (new Vector3(side * 0.48f, 2.92f, 0), new Random(side));
            mesh.Clump(basket, new(0.2f, 0.24f, 0.2f), basket, Hedge, random);
            for (var i = 0; i < 7; i++) mesh.Tuft(basket + Foliage.Spread(i, count: 9) * 0.19f, new(0.08f), flowers);
        }
    })
    { Solids = [Solid.Post(radius: 0.14f, height: 4)] };

    /// <summary>
    /// The backrest lies at negative z, which makes the sitter look along positive z, towards the
    /// road.
    /// </summary>
    public static readonly Prop Bench = Small(Solid.Box(default, new(1.8f, 0.9f, 0.55f)), mesh =>
    {
        mesh.Block(new(0, 0.42f, 0), new(1.8f, 0.06f, 0.5f), Timber, new(2, 2));
        mesh.Block(new(0, 0.56f, -0.26f), new(1.8f, 0.36f, 0.05f), Timber, new(2, 2));
        foreach (var x in (float[])[-0.75f, 0.75f]) mesh.Walls(new(x, 0, -0.04f), new(0.07f, 0.42f, 0.5f), Iron);
    });

    public static readonly Prop Bin = Small(Solid.Post(radius: 0.28f, height: 0.9f), mesh =>
    {
        mesh.Lathe(default, [new(0.24f, 0), new(0.28f, 0.8f)], new(0x2c6850, Smooth: 0.4f), sides: 6);
        mesh.Lathe(default, [new(0.31f, 0.8f), new(0.24f, 0.96f), new(0, 1)], Iron, sides: 6);
    });

    public static readonly Prop Hydrant = Small(Solid.Post(radius: 0.15f, height: 0.8f), mesh =>
    {
        mesh.Lathe(default, [new(0.13f, 0), new(0.12f, 0.6f), new(0.16f, 0.65f), new(0, 0.85f)], RedPaint, sides: 6);
        mesh.Block(new(0, 0.42f, 0), new(0.44f, 0.11f, 0.11f), RedPaint);
    });

    public static readonly Prop PostBox = Small(Solid.Box(default, new(0.5f, 1.3f, 0.4f)), mesh =>
    {
        mesh.Walls(default, new(0.14f, 0.7f, 0.14f), Iron);
        mesh.Box(new(0, 0.7f, 0), new(0.5f, 0.6f, 0.4f), new(0xf4c030, Smooth: 0.4f));
        mesh.Panel(new(0, 1.12f, 0.21f), 0.34f, 0.05f, Iron);
    });

    /// <summary>
    /// One planter is made per flowering shrub, and the close mesh is used directly because Small
    /// draws at no other level.
    /// </summary>
    public static readonly Prop[] Planters =
    [
        .. Shrubs.Flowering.Select(shrub => Small(Solid.Box(default, new(0.95f, 0.9f, 0.95f)), mesh =>
        {
            mesh.Block(
                default, new(0.95f, 0.5f, 0.95f), Trim with { Pattern = Grains.Planks }, new(2, 2), footShade: 0.75f);
            // Scaling comes first in the product, so the lift of 0.45 is not shrunk. The shrub's
            // foot ends 0.05 below the top of the box, which is 0.5 high, and no gap shows.
            using (mesh.At(Matrix4x4.CreateScale(0.6f) * Matrix4x4.CreateTranslation(0, 0.45f, 0)))
                mesh.Add(shrub.MeshFor(Detail.Close));
        })),
    ];

    public static readonly Prop[] CafeTables = [.. Bright.Select(CafeTable)];
    public static readonly Prop[] MarketStalls = [.. Enumerable.Range(0, 6).Select(MarketStall)];
    public static readonly Prop[] Flags = [.. Bright.Select(Flag)];
    /// <summary>
    /// Bin and Bench are listed twice, so an even random pick yields them twice as often as Hydrant
    /// or PostBox.
    /// </summary>
    public static readonly Prop[] Clutter = [Bench, Bin, Hydrant, PostBox, Bin, Bench, .. Planters];

    /// <summary>A cone of cloth in two colours, seen from above and below.</summary>
    public static void Parasol(this MeshBuilder mesh, Vector3 foot, float radius, uint colour)
    {
        const int Gores = 8;
        var tip = foot + new Vector3(0, 2.65f, 0);
        // Gives a corner of the rim, 2.15 above the foot, at steps of 45 degrees. Hem(8) is a full
        // turn and meets Hem(0), which closes the cone. An even number of gores keeps the two
        // colours alternating across that join.
        Vector3 Hem(int gore) =>
            tip + new Pose(default, gore * 360f / Gores).Forward * radius - new Vector3(0, 0.5f, 0);

        mesh.Tube(foot - Vector3.UnitY * 0.3f, tip, 0.03f, WhitePaint, sides: 3);
        for (var gore = 0; gore < Gores; gore++)
        {
            var cloth = new Surface(gore % 2 == 0 ? colour : 0xfff8ec, Glow: 0.1f);
            mesh.Polygon(cloth, tip, Hem(gore), Hem(gore + 1));
            // Swapping the last two corners turns the triangle over, which supplies the underside.
            mesh.Polygon(cloth, tip, Hem(gore + 1), Hem(gore));
        }
    }

    /// <summary>A sagging string of pennants.</summary>
    public static void Bunting(this MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        // Rounds down, and At then divides by the count, so the pennants stretch to fill the span:
        // 10 metres give 18 of about 0.556 each. Below 0.55 metres the count is 0 and the loop
        // draws nothing.
        var count = (int)(Vector3.Distance(from, to) / 0.55f);
        // The sine is 0 at both ends and 1 in the middle, so the string meets its two fixings and
        // hangs 0.9 lower halfway along.
        Vector3 At(float i) => Vector3.Lerp(from, to, i / count) - Vector3.UnitY * float.SinPi(i / count) * 0.9f;

        for (var i = 0; i < count; i++)
        {
            var cloth = new Surface(Bright[i % Bright.Length], Glow: 0.15f);
            mesh.Leaf(At(i), At(i + 1), At(i + 0.5f) - new Vector3(0, 0.5f, 0), Vector3.UnitY, cloth);
        }
    }

    /// <summary>
    /// The parasol is drawn at any level, the table and chairs only close up. The solid covers the
    /// furniture, not the cloth, which spreads to 1.45 overhead.
    /// </summary>
    static Prop CafeTable(uint colour) => new(Layer.Obstacles, (mesh, detail) =>
    {
        mesh.Parasol(default, radius: 1.45f, colour);
        if (detail != Detail.Close) return;
        mesh.Lathe(default, [new(0.04f, 0.66f), new(0.5f, 0.72f), new(0, 0.75f)], WhitePaint, sides: 8);
        foreach (var side in (int[])[-1, 1])
        {
            var chair = new Surface(colour);
            mesh.Block(new(side * 0.8f, 0.42f, 0), new(0.42f, 0.04f, 0.42f), chair);
            mesh.Sheet(new(side * 1.01f, 0.62f, -0.21f), new(0, 0, 0.42f), new(0, 0.24f, 0), chair);
            foreach (var z in (float[])[-0.2f, 0.2f])
            {
                // Two strips cross to form the chair's side. This one leans outwards from 0.58 to
                // 1.0 and ends at 0.86, the top of the backrest; the next leans inwards from 0.98
                // to 0.62 and ends at seat height, 0.42.
                mesh.Sheet(new(side * 0.58f, 0, z), new(side * 0.05f, 0, 0), new(side * 0.42f, 0.86f, 0), Iron);
                mesh.Sheet(new(side * 0.98f, 0, z), new(side * 0.05f, 0, 0), new(side * -0.36f, 0.42f, 0), Iron);
            }
        }
    })
    { Solids = [Solid.Box(default, new(2, 0.9f, 1))] };

    /// <summary>
    /// The number chooses the awning cloth and also shifts the crate colours, so neighbouring
    /// stalls in the array start from different ones.
    /// </summary>
    static Prop MarketStall(int cloth) => new(Layer.Obstacles, (mesh, _) =>
    {
        const float Width = 3.6f, Eaves = 2.3f;
        mesh.Block(default, new(Width - 0.2f, 0.85f, 1.6f), Timber, new(2, 2), footShade: 0.7f);
        foreach (var (index, crate) in Facade.Bays(Width - 0.4f, 4, floor: 0.85f).Index())
            mesh.Block(
                crate, new(0.7f, 0.2f, 1.3f), new(Bright[(cloth + index) % Bright.Length], Pattern: Grains.Leaves),
                new(1, 1));
        foreach (var side in (int[])[-1, 1])
        {
            // Posts are 2.9 high and stop 0.05 short of the ridge, where the two awning sheets
            // meet at 2.95.
            mesh.Walls(new(side * (Width / 2 - 0.15f), 0, 0), new(0.07f, Eaves + 0.6f, 0.07f), Timber);
            mesh.Sheet(
                new(-Width / 2, Eaves, side * 1.4f), new(Width, 0, 0), new(0, 0.65f, -side * 1.4f),
                new(0xffffff, Glow: 0.08f, Pattern: ShopWindows.Awnings), ShopWindows.AwningCloth(cloth, 1.5f));
        }
    })
    { Solids = [Solid.Box(default, new(3.4f, 2, 1.6f))] };

    static Prop Flag(uint colour) => new(Layer.Obstacles, (mesh, _) =>
    {
        mesh.Tube(default, new(0, 8, 0), 0.07f, WhitePaint, sides: 4, endRadius: 0.04f);
        for (var fold = 0; fold < 4; fold++)
        {
            var swing = fold % 2 == 0 ? 0.18f : -0.18f;
            var cloth = new Surface(fold == 1 ? 0xffffff : colour, Glow: 0.1f);
            // Each fold starts where the previous one ended: z goes from 0 to 0.18 and back again,
            // while the height drops 0.06 per fold. Altering the width, drop or swing in one
            // argument only would tear the cloth apart.
            mesh.Sheet(
                new(fold * 0.5f, 6.6f - fold * 0.06f, fold % 2 * 0.18f), new(0.5f, -0.06f, swing), new(0, 1.3f, 0),
                cloth);
        }
    })
    { Solids = [Solid.Post(radius: 0.1f, height: 8)] };

    /// <summary>
    /// UpTo is set to the close level, so the drawing function is not told the detail.
    /// </summary>
    static Prop Small(Solid solid, Action<MeshBuilder> draw) =>
        new(Layer.Obstacles, (mesh, _) => draw(mesh)) { UpTo = Detail.Close, Solids = [solid] };
}
