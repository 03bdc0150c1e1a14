/*
 * Builds a person's head in layers from the skull outwards: skin, face, hair, then hat. Nearly
 * every part is placed through OnSkull, which turns an elevation and an angle round from the nose
 * into a point, and whose scale decides which layer lies on top. Shell makes fitted hair, caps and
 * helmets from that same surface, while looser shapes are separate solids. The coarse version uses
 * fewer sides and leaves out the face.
 */
namespace Kerbside.Content;

/// <summary>Models a head round its middle: face, hair and hat.</summary>
sealed class Barber(PersonLook look, bool fine)
{
    const uint Dark = 0x1C1A1E, EyeWhite = 0xF4F1EC, Badge = 0xF2C84B;

    const float Parting = 9;

    static readonly Vector3 Skull = new(0.088f, 0.116f, 0.1f);

    readonly Surface skin = new(look.Skin), hair = new(look.Hair), hat = new(look.HeadwearColor);
    readonly int sides = fine ? 14 : 6;

    public void AddHead(MeshBuilder mesh)
    {
        var rows = fine ? 8 : 4;
        // Rows climb from -90 under the chin to 90 at the crown, and sides go once round from the
        // nose.
        mesh.Loft(rows, sides, (row, side) => OnSkull(180f * row / rows - 90, 360f * side / sides), (_, _) => skin);
        if (fine) AddFace(mesh);
        AddHair(mesh);
        AddHat(mesh);
    }

    /// <summary>By elevation, and by the angle round from the nose. The jaw narrows towards the chin.</summary>
    static Vector3 OnSkull(float up, float round, float scale = 1)
    {
        var (y, outwards) = float.SinCos(up * Maths.ToRadians);
        var (x, z) = float.SinCos(round * Maths.ToRadians);
        // Zero above the middle of the head and 1 at the very bottom, so only the lower half
        // changes. There the chin comes forward by 0.22 of the skull's depth, which is 0.022.
        var jaw = Math.Max(0, -y);
        return scale * Skull * new Vector3(x * outwards * (1 - 0.1f * jaw), y, z * outwards + 0.22f * jaw * jaw);
    }

    void AddFace(MeshBuilder mesh)
    {
        void Dab(Vector3 at, Vector3 radii, Surface surface) =>
            mesh.Pebble(at, radii, surface, roundness: 0.8f, steps: 3);

        var lips = look.IsWoman ? new Surface(0xB8484A) : new Surface(skin.Color.Shaded(0.68f));
        Dab(OnSkull(-12, 0), new(0.014f, 0.022f, 0.018f), skin);
        // The features are given for one side only and the call repeats them mirrored. The return
        // below for sunglasses leaves just this lambda, so a beard is still added.
        mesh.BothSides(() =>
        {
            // The beard lies at 1.06, so the lips must move out to 1.07 or it would bury them.
            var proud = look.Beard ? 1.07f : 1;
            mesh.Tube(OnSkull(-33, 0, proud), OnSkull(-28, 22, proud), 0.006f, lips, sides: 4, endRadius: 0.003f);
            Dab(OnSkull(-4, 90), new(0.012f, 0.024f, 0.016f), skin);
            Dab(OnSkull(17, 24, 0.97f), new(0.021f, 0.005f, 0.009f), hair);
            if (look.Sunglasses)
            {
                Dab(OnSkull(4, 23), new(0.036f, 0.02f, 0.014f), new Surface(Dark, Smooth: 0.9f));
                return;
            }
            Dab(OnSkull(4, 24, 0.95f), new(0.018f, 0.012f, 0.009f), new Surface(EyeWhite));
            Dab(OnSkull(4, 23, 0.99f), new(0.01f, 0.012f, 0.008f), new Surface(Dark));
        });
        // Covers the front half of the lower face, from -88 to -22 in elevation and from 88
        // degrees on one side to 88 on the other.
        if (look.Beard)
            mesh.Loft(3, 8, (row, side) => OnSkull(-88 + 22 * row, 22 * side - 88, scale: 1.06f), (_, _) => hair);
    }

    void AddHair(MeshBuilder mesh)
    {
        var steps = fine ? 5 : 2;
        // Bald and curly heads return early because they bring all their hair with them. The other
        // styles add their own piece, if any, and then share the shell at the end.
        switch (look.HairStyle)
        {
            case HairStyle.Bald:
                // A fringe round the back from 80 to 280 degrees, which leaves the crown and the
                // face bare.
                mesh.Loft(2, 8, (row, side) => OnSkull(24 * row - 22, 80 + 25 * side, scale: 1.06f), (_, _) => hair);
                return;
            case HairStyle.Curly:
                Shell(mesh, hair, brow: 28, temple: 0, nape: -35, scale: 1.3f);
                return;
            case HairStyle.Bob or HairStyle.Long:
                Curtain(mesh, length: look.HairStyle == HairStyle.Long ? 0.23f : 0.11f);
                break;
            case HairStyle.Ponytail:
                mesh.Pebble(new(0, -0.04f, -0.135f), new(0.035f, 0.11f, 0.04f), hair, roundness: 1, steps);
                break;
            case HairStyle.Bun:
                mesh.Pebble(new(0, 0.085f, -0.095f), new(0.052f), hair, roundness: 1, steps);
                break;
        }
        Shell(mesh, hair, brow: 32, temple: 2, nape: -42, scale: 1.15f);
    }

    void AddHat(MeshBuilder mesh)
    {
        var peak = new Vector3(0.078f, 0.009f, 0.085f);
        switch (look.Headwear)
        {
            case Headwear.Cap:
                // Scales of 1.2 here and 1.34 for the helmet keep both outside the common hair
                // shell at 1.15.
                Shell(mesh, hat, brow: 24, temple: 15, nape: 5, scale: 1.2f);
                mesh.Pebble(new(0, 0.055f, 0.11f), peak, hat, roundness: 0.8f, fine ? 4 : 2);
                break;
            case Headwear.Helmet:
                Shell(mesh, hat with { Smooth = 0.7f }, brow: 22, temple: 12, nape: -8, scale: 1.34f);
                break;
            case Headwear.SunHat:
                // Pairs of radius and height, from the axis out to the brim at 0.2, back in to the
                // crown and up to the axis again, so the shape is closed.
                Vector2[] brimmed =
                    [new(0, 0.05f), new(0.2f, 0.04f), new(0.112f, 0.068f), new(0.095f, 0.14f), new(0, 0.15f)];
                mesh.Lathe(default, brimmed, hat, sides);
                break;
            case Headwear.PeakedCap:
                // The white band reaches up to 0.09 and the crown starts at 0.085, so they overlap
                // without a gap.
                mesh.Lathe(default, [new(0.106f, 0.045f), new(0.11f, 0.09f)], new Surface(EyeWhite), sides);
                mesh.Lathe(
                    default, [new(0.108f, 0.085f), new(0.135f, 0.125f), new(0.12f, 0.14f), new(0, 0.15f)], hat, sides);
                mesh.Pebble(new(0, 0.048f, 0.09f), peak, new Surface(Dark, Smooth: 0.8f), roundness: 0.8f, steps: 4);
                mesh.Pebble(new(0, 0.105f, 0.122f), new(0.016f, 0.02f, 0.008f), new Surface(Badge), steps: 2);
                break;
        }
    }

    /// <summary>Covers the skull down to an edge that is given, as elevations, at the front, sides and back.</summary>
    void Shell(MeshBuilder mesh, Surface surface, float brow, float temple, float nape, float scale)
    {
        var rows = fine ? 5 : 3;
        // Row 0 is the tucked edge and row 1 the visible one; the rest climb evenly to the crown.
        // With five rows, rows 1 to 5 lie at 0, 0.25, 0.5, 0.75 and 1 of the way.
        mesh.Loft(rows, sides, (row, side) =>
        {
            // The edge passes from brow to temple between 30 and 90 degrees from the nose, and
            // from temple to nape between 90 and 150. The common hair gives 32 in front, 2 at the
            // side and -42 behind. The sweep adds up to 9 degrees on one side of the brow and
            // takes as much off the other, fading out by 60.
            var round = 360f * side / sides;
            var back = MathF.Abs(Maths.AngleBetween(0, round));
            var edge = float.Lerp(brow, temple, Maths.Ease(30, 90, back)) + (nape - temple) * Maths.Ease(90, 150, back);

            // Hair is swept to one side.
            if (surface == hair) edge += Parting * float.SinPi(Math.Clamp(Maths.AngleBetween(0, round) / 60, -1, 1));

            // The first row is tucked in to the skin, so that no gap shows from below.
            return row == 0
                ? OnSkull(edge, round, scale: 0.95f)
                : OnSkull(float.Lerp(edge, 90, (row - 1f) / (rows - 1)), round, scale);
        }, (_, _) => surface);
    }

    /// <summary>Hair that falls past the ears and leaves the face free.</summary>
    void Curtain(MeshBuilder mesh, float length) => Tailor.Wrap(mesh, sides,
    [
        new(-length, 0, 0, look.Hair, -0.05f),
        new(-length, 0.095f, 0.055f, look.Hair, -0.06f),
        new(-0.05f, 0.112f, 0.085f, look.Hair, -0.036f),
        new(0.05f, 0.096f, 0.085f, look.Hair, -0.022f),
    ]);
}
