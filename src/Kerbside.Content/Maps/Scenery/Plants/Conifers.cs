/*
 * Builds conifers at three levels of cost from one recipe. Close up, and more coarsely at middle
 * distance, Conifer stacks star-shaped cones from Boughs around a trunk spike; from afar Outline
 * makes a four-sided pyramid that wears the painted Tiers pattern instead. Both mesh builders add
 * an apex first and then its rim, and count on AddVertex numbering vertices consecutively. A
 * triangle may name the rim vertex that only the next turn of the loop adds.
 */
namespace Kerbside.Content;

/// <summary>Trees cheap enough to stand in thousands: tiers of drooping boughs, or from afar a painted cone.</summary>
public static class Conifers
{
    static readonly Surface Bark = new(0x6c5844);

    /// <summary>Tiers with ragged hems, each shading the one below. The top of the pattern is the tree's.</summary>
    static readonly Pattern Tiers = Sketch.Of(sketch =>
    {
        const int Tiers = 5, Tier = Sketch.Size / Tiers, Bough = 32, Droop = 22;
        for (var y = 0; y < Tiers * Tier; y += Tier)
            sketch.Fade(new Rect(0, y, Sketch.Size, Tier), top: y == 0 ? 0xe0e0e0u : 0x586468u, bottom: 0xffffff);
        // A second loop, because the boughs hang 22 pixels into the tier below, whose fade would
        // otherwise paint over them.
        for (var y = Tier; y < Tiers * Tier; y += Tier)
        {
            for (var x = 0; x < Sketch.Size; x += Bough)
                sketch.Polygon([new(x, y - 1), new(x + Bough, y - 1), new(x + Bough / 2, y + Droop)], 0xffffff);
        }
    });

    public static readonly Prop Spruce = Conifer(0x356846, height: 14, radius: 3.1f);
    public static readonly Prop SilverFir = Conifer(0x467c50, height: 11.5f, radius: 3);
    public static readonly Prop Pine = Conifer(0x2e5c48, height: 16, radius: 2.9f);
    public static readonly Prop Larch = Conifer(0x7c9c48, height: 12.5f, radius: 2.7f);
    /// <summary>
    /// Repeats act as weights: an even pick gives a larch one time in seven and each other kind
    /// two.
    /// </summary>
    public static readonly Prop[] All = [Spruce, Spruce, SilverFir, SilverFir, Pine, Pine, Larch];

    static Prop Conifer(uint green, float height, float radius) => new(Layer.Vegetation, (mesh, detail) =>
    {
        var needles = new Surface(green);
        if (detail == Detail.Far)
        {
            Outline(mesh, radius * 1.2f, height, needles with { Pattern = Tiers });
            return;
        }
        const float Bare = 1.9f;
        // Up close, 14 points make 7 tips with notches between. Otherwise a notch of 1 turns the
        // star into a plain pentagon; with a smaller one, an odd count would put two tips side by
        // side.
        var (tiers, points, notch) = detail == Detail.Close ? (7, 14, 0.62f) : (4, 5, 1);
        // The trunk starts a metre below ground, so that it still meets a slope.
        mesh.Spike(-Vector3.UnitY, new(0, height * 0.7f, 0), radius: 0.42f, Bark);
        for (var tier = 0; tier < tiers; tier++)
        {
            var share = tier / (float)tiers;
            var hem = new Vector2(radius * (1.1f - share * 0.98f), float.Lerp(Bare, height * 0.96f, share));
            // The tip lies 2.1 tiers further up than the hem, so that each cone overlaps those
            // above it.
            var tip = Maths.Blend(Bare, height, share + 2.1f / tiers);
            Boughs(mesh, hem, tip, points, notch, twist: tier * 0.37f, needles);
            // The lowest four tiers can be seen from beneath. Their undersides share hem and
            // twist, so the rims coincide.
            if (detail == Detail.Close && tier < 4)
                Boughs(mesh, hem, hem.Y + 0.9f, points, notch, tier * 0.37f, needles, isUnderside: true);
        }
    })
    {
        UpTo = Detail.Far,
        Solids = [Solid.Post(radius: 0.3f, height: 3)],
    };

    static void Outline(MeshBuilder mesh, float radius, float height, Surface needles)
    {
        const int Sides = 4;
        const float Sunk = -0.5f;
        var apex = mesh.AddVertex(new(0, height, 0), Vector3.UnitY, needles, new(0.5f, 0), shade: 1.2f);
        for (var side = 0; side < Sides; side++)
        {
            var outwards = new Pose(default, 360f * side / Sides).Forward;
            var hem = (outwards * radius) with { Y = Sunk };
            // The picture is mirrored on alternate faces, which lets its edges meet; that needs an
            // even number of sides.
            mesh.AddVertex(hem, outwards with { Y = 0.7f }, needles, uv: new(side % 2, 1));
            mesh.AddTriangle(apex, apex + 1 + side, apex + 1 + (side + 1) % Sides);
        }
    }

    /// <summary>A cone with a star for its hem (radius, height), dark at the trunk and light at the tips.</summary>
    static void Boughs(
        MeshBuilder mesh, Vector2 hem, float top, int points, float notch, float twist, Surface needles,
        bool isUnderside = false)
    {
        var apex = mesh.AddVertex(new(0, top, 0), Vector3.UnitY, needles, shade: 0.68f);
        for (var i = 0; i < points; i++)
        {
            // Angles are in half turns, so a twist of 0.37 turns a tier by about 67 degrees.
            var (sin, cos) = float.SinCosPi(2f * i / points + twist);
            var reach = i % 2 == 0 ? 1 : notch;
            // Notches are drawn in and also raised: with a hem of 3 and a reach of 0.62, by 0.38 *
            // 3 * 0.7 = 0.8.
            var point = new Vector3(sin * hem.X * reach, hem.Y + (1 - reach) * hem.X * 0.7f, cos * hem.X * reach);
            var shade = isUnderside ? 0.6f : 0.5f + 0.62f * reach;
            mesh.AddVertex(point, new(sin, 0.7f, cos), needles, shade: shade);
            int here = apex + 1 + i, next = apex + 1 + (i + 1) % points;
            // An underside runs the other way round, so that it faces down.
            mesh.AddTriangle(apex, isUnderside ? next : here, isUnderside ? here : next);
        }
    }
}
