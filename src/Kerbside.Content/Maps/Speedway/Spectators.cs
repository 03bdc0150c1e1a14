/*
 * Makes 48 different people from fixed seeds, so the set is the same on each run. A person is
 * three stacked spindles, for body, head and hair, with two spikes for arms if cheering. The
 * colour arrays must stay above All, whose initialiser reads them.
 */
namespace Kerbside.Content;

/// <summary>People for a grandstand, in about forty triangles each, on the origin and looking along z.</summary>
static class Spectators
{
    /// <summary>
    /// Repeated entries raise the odds: the pale shirt is twice as likely as any single bright one
    /// listed once.
    /// </summary>
    public static readonly uint[] Shirts = [.. Finishes.Bright, 0xf4f4f0, 0xf4f4f0, 0x28344c];
    public static readonly uint[] Skins = [0xf0c8a4, 0xd8a47c, 0xa87450, 0x70482c];

    const int Kinds = 48, Sides = 4;
    const float Glow = 0.18f;

    static readonly uint[] Hairs = [0x241c18, 0x241c18, 0x5c3820, 0xc8a058, 0xb0b0b0, 0xe04c44];

    public static Mesh[] All { get; } = [.. Enumerable.Range(0, Kinds).Select(seed => Fan(new Random(seed)))];

    static Mesh Fan(Random random)
    {
        var mesh = new MeshBuilder();
        Surface From(uint[] colours) => new(random.Pick(colours), Glow: Glow);

        var (shirt, skin, hair) = (From(Shirts), From(Skins), From(Hairs));
        var isCheering = random.Chance(0.3f);
        // Cheering lifts the shoulders from a seated height of 0.82 to 0.95 up to a standing 1.25
        // to 1.4. Head, hair and hands are measured from there and follow.
        var shoulders = isCheering ? random.Range(1.25f, 1.4f) : random.Range(0.82f, 0.95f);
        var chin = shoulders + 0.06f;
        // The point ends 0.03 above the chin, inside the head, so no gap opens at the neck.
        Spindle(mesh, (0, new(0.17f, 0.15f), new(0x303848)), (shoulders - 0.06f, new(0.3f, 0.2f), shirt), chin + 0.03f);
        Spindle(mesh, (chin, new(0.09f), skin), (chin + 0.2f, new(0.16f), skin), chin + 0.22f);
        Spindle(mesh, (chin + 0.19f, new(0.175f), hair), (chin + 0.3f, new(0.12f), hair), chin + 0.33f);
        foreach (var side in isCheering ? (int[])[-1, 1] : [])
        {
            var hand = new Vector3(side * random.Range(0.3f, 0.5f), shoulders + 0.65f, 0.15f);
            mesh.Spike(new(side * 0.22f, shoulders - 0.1f, 0), hand, radius: 0.1f, skin);
        }
        return mesh.Build();
    }

    /// <summary>Two rings with a point on top, shaded smoothly so that four sides look round.</summary>
    static void Spindle(
        MeshBuilder mesh, (float Y, Vector2 Radii, Surface Surface) low, (float Y, Vector2 Radii, Surface Surface) high,
        float top)
    {
        var apex = mesh.AddVertex(Vector3.UnitY * top, Vector3.UnitY, high.Surface);
        for (var side = 0; side < Sides; side++)
        {
            var outwards = new Pose(default, 360f * (side + 0.5f) / Sides).Forward;
            foreach (var (y, radii, surface) in new[] { low, high })
                mesh.AddVertex((outwards.Plan() * radii).AtHeight(y), outwards, surface);
            // Vertices follow the apex in pairs, low then high, so side 3 wraps round to apex + 1.
            // This relies on AddVertex numbering them consecutively; adding another vertex inside
            // the loop would break it.
            int here = apex + 1 + side * 2, next = apex + 1 + (side + 1) % Sides * 2;
            mesh.AddQuad(here, next, next + 1, here + 1);
            mesh.AddTriangle(apex, here + 1, next + 1);
        }
    }
}
