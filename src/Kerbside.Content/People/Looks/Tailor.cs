/*
 * Builds the mesh of one bone of a person, close up or coarse, in the joint's own space with Y up
 * and Z forward. Model picks a method by bone; that method lists rings of girths, for most limbs
 * through Limb, and Wrap skins them into the builder. Clothes are mostly colours and girths taken
 * from the look, so neighbouring pieces have to agree on them.
 */
namespace Kerbside.Content;

/// <summary>
/// A level cut through a body: its height, half width and half depth, and the colour from here upwards.
/// </summary>
readonly record struct Girth(float Y, float Wide, float Deep, uint Color, float Forward = 0);

/// <summary>Models the trunk and limbs of a look, each round the joint that carries it.</summary>
sealed class Tailor(PersonLook look, bool fine)
{
    const uint Sole = 0x3A3835;

    /// <summary>
    /// Thins the limbs without shortening them, since their lengths have to match the skeleton's
    /// joints. The trunk has separate numbers for a woman.
    /// </summary>
    readonly float slim = look.IsWoman ? 0.88f : 1;

    /// <summary>A skin over girths that are listed from the bottom up. A front colour runs down its middle.</summary>
    public static void Wrap(MeshBuilder mesh, int sides, Girth[] girths, Func<int, uint?>? front = null) =>
        mesh.Loft(girths.Length - 1, sides, (row, side) =>
        {
            // Turned back by half a side so that side 0 faces straight ahead: with 12 sides its
            // edges lie at -15 and +15 degrees. The front colour relies on this.
            var (sin, cos) = float.SinCosPi((2f * side - 1) / sides);
            var girth = girths[row];
            return new Vector3(sin * girth.Wide, girth.Y, girth.Forward + cos * girth.Deep);
        }, (row, side) => new Surface((side == 0 ? front?.Invoke(row) : null) ?? girths[row].Color));

    public Mesh Model(Bone bone)
    {
        var mesh = new MeshBuilder();
        switch (bone)
        {
            case Bone.Trunk: Trunk(mesh); break;
            case Bone.UpperArm: UpperArm(mesh); break;
            case Bone.Forearm: Forearm(mesh); break;
            case Bone.Thigh: Thigh(mesh); break;
            case Bone.Shin: Shin(mesh); break;
            case Bone.Foot: Foot(mesh); break;
        }
        return mesh.Build();
    }

    /// <summary>
    /// Cloth that hangs below the hips, or null for plain trousers and shorts. A long coat wins
    /// over a skirt. Trunk and Thigh both read it, so that hem and thigh match.
    /// </summary>
    uint? Hem => look.LongCoat ? look.Top : look.Legwear == Legwear.Skirt ? look.Bottom : null;

    void Trunk(MeshBuilder mesh)
    {
        // Indices into the girths below, to be moved if a ring is added before them. An open shirt
        // shows on rows 2 to 7, from 0.08 up to the neck at 0.54.
        const int Waist = 2, Neck = 8;
        var (hips, waist, chest) = look.IsWoman ? (0.178f, 0.128f, 0.148f) : (0.182f, 0.16f, 0.178f);
        var bust = look.IsWoman ? 0.018f : 0.004f;
        // Each colour fills the band up to the next ring, so a stripe covers 0.28 to 0.36. A hem
        // flares out and drops to -0.34; without one the trunk narrows to end at -0.13.
        Girth[] girths =
        [
            Hem is { } hem ? new(-0.34f, 0.23f, 0.235f, hem, 0.025f) : new(-0.13f, 0.11f, 0.035f, look.Bottom),
            new(-0.02f, hips, 0.112f, Hem ?? look.Top, -0.006f),
            new(0.08f, (hips + waist) / 2, 0.108f, look.Top),
            new(0.17f, waist, 0.1f, look.Top),
            new(0.28f, chest - 0.008f, 0.112f, look.Stripe ?? look.Top, bust),
            new(0.36f, chest, 0.12f, look.Top, bust),
            new(0.45f, chest + 0.034f, 0.094f, look.Top, -0.006f),
            new(0.5f, chest - 0.025f, 0.072f, look.Top, -0.01f),
            new(0.54f, 0.052f, 0.052f, look.Skin, -0.005f),
            new(0.62f, 0.045f, 0.047f, look.Skin),
        ];
        Wrap(mesh, fine ? 12 : 7, girths, row => row is >= Waist and < Neck ? look.Shirt : null);
        if (look.Backpack is { } pack)
            mesh.Pebble(new(0, 0.31f, -0.165f), new(0.135f, 0.18f, 0.08f), new Surface(pack), 0.6f, fine ? 5 : 3);
        // The scale comes first, so the head grows about its own origin and the lift of 0.695 is
        // not enlarged.
        using (mesh.At(Matrix4x4.CreateScale(1.1f) * Matrix4x4.CreateTranslation(0, 0.695f, 0.012f)))
            new Barber(look, fine).AddHead(mesh);
    }

    void UpperArm(MeshBuilder mesh)
    {
        var upper = look.Sleeves == Sleeves.None ? look.Skin : look.Top;
        // Short sleeves give cloth above and skin below; Limb changes colour 0.55 of the way down.
        var lower = look.Sleeves == Sleeves.Long ? look.Top : look.Skin;
        Limb(mesh, Skeleton.UpperArm, (0.053f, upper), (0.051f, lower), end: 0.042f);
    }

    void Forearm(MeshBuilder mesh)
    {
        var color = look.Sleeves == Sleeves.Long ? look.Top : look.Skin;
        Limb(mesh, Skeleton.Forearm - 0.06f, (0.043f, color), (0.041f, color), end: 0.031f);
        var hand = new Vector3(0.027f, 0.064f, 0.042f) * slim;
        mesh.Pebble(new(0, 0.01f - Skeleton.Forearm, 0), hand, new Surface(look.Skin), 0.8f, fine ? 4 : 2);
    }

    // Under a skirt or coat the thigh wears the same cloth, so that a long stride only seems to swing the hem.
    void Thigh(MeshBuilder mesh)
    {
        var lower = look.Legwear == Legwear.Trousers ? look.Bottom : look.Skin;
        Limb(mesh, Skeleton.Thigh, (0.086f, Hem ?? look.Bottom), (0.072f, lower), end: 0.06f, middleAt: 0.78f);
    }

    void Shin(MeshBuilder mesh)
    {
        var (color, ankle) = look.Legwear == Legwear.Trousers ? (look.Bottom, 0.048f) : (look.Skin, 0.036f);
        Limb(mesh, Skeleton.Shin, (0.06f, color), (0.062f, color), ankle, middleAt: 0.3f);
    }

    void Foot(MeshBuilder mesh)
    {
        const float Ground = -Skeleton.Ankle;
        Girth upper = new(Ground + 0.018f, 0.052f * slim, 0.13f * slim, look.Shoes, 0.05f);
        Girth ankle = new(0.015f, 0.034f, 0.045f, look.Shoes);
        // Close up, a ring of no width closes the sole and the next, at the same height, starts
        // its dark edge. The coarse shoe is two rings, open underneath.
        Wrap(mesh, fine ? 8 : 4, fine
            ?
            [
                new(Ground, 0, 0, Sole, 0.05f), upper with { Y = Ground, Color = Sole }, upper,
                upper with { Y = Ground + 0.05f, Deep = 0.112f * slim, Forward = 0.04f }, ankle,
            ]
            : [upper with { Y = Ground, Wide = 0.07f, Deep = 0.16f }, ankle]);
    }

    /// <summary>Hangs from its joint. Close up both ends are domed, which keeps a bent joint closed.</summary>
    void Limb(
        MeshBuilder mesh, float length, (float Radius, uint Color) top, (float Radius, uint Color) middle, float end,
        float middleAt = 0.55f)
    {
        Girth Round(float y, float radius, uint color) => new(y, radius * slim, radius * slim, color);

        Girth[] shaft =
        [
            Round(-length, end, middle.Color),
            Round(-length * middleAt, middle.Radius, top.Color),
            Round(0, top.Radius, top.Color),
        ];
        var shoulder = Round(top.Radius * 0.55f, top.Radius * 0.7f, top.Color);
        var crown = Round(top.Radius * 0.8f, 0, top.Color);
        // For a man's upper arm the shoulder ring sits at 0.029 with radius 0.037, and the crown
        // closes it at 0.042. The coarse limb keeps the crown but leaves its lower end open.
        Wrap(mesh, fine ? 8 : 4, fine
            ? [Round(-length - end * 0.8f, 0, middle.Color), .. shaft, shoulder, crown]
            : [.. shaft, crown]);
    }
}
