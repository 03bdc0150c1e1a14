/*
 * Turns a height and a lean into a palm that is drawn afresh for each level of detail. Palm picks
 * the counts, Trunk lofts rings from just under the ground to the crown point, and Frond then
 * draws inside a pose placed at that point, so its coordinates start at the top of the trunk.
 */
namespace Kerbside.Content;

/// <summary>Palms with ringed, leaning trunks and feathered fronds.</summary>
public static class Palms
{
    public static readonly Prop[] All = [Palm(height: 7.2f, lean: 0.5f), Palm(8.6f, lean: 1.1f), Palm(10, lean: 0.7f)];

    static Prop Palm(float height, float lean) => new(Layer.Vegetation, (mesh, detail) =>
    {
        var crown = new Vector3(lean, height, 0);
        var (rings, sides, fronds, leaflets) = detail switch
        {
            Detail.Close => (10, 6, 17, 8),
            Detail.Middle => (3, 4, 12, 3),
            _ => (1, 3, 8, 1),
        };
        Trunk(mesh, crown, rings, sides);
        if (detail == Detail.Close) mesh.Pebble(crown, new(0.36f, 0.5f, 0.36f), new(0x74682c), roundness: 1, steps: 3);
        for (var frond = 0; frond < fronds; frond++)
        {
            // Runs from 0 to 1, so the first frond is pale and rises by 4.2 while the last is dark
            // and almost flat. It needs at least two fronds.
            var age = frond / (fronds - 1f);
            var green = new Surface(Color.Blend(Color.Hex(0x74b440), Color.Hex(0x3c7c30), age));
            using (mesh.At(crown, heading: frond * 137.5f)) Frond(mesh, float.Lerp(4.2f, 0.1f, age), leaflets, green);
        }
    })
    {
        UpTo = Detail.Far,
        Solids = [Solid.Post(radius: 0.27f, height: 3)],
    };

    static void Trunk(MeshBuilder mesh, Vector3 crown, int rings, int sides) => mesh.Loft(rings, sides, (ring, side) =>
    {
        var t = ring / (float)rings;
        var (sin, cos) = float.SinCosPi(2f * side / sides);
        var radius = 0.15f + 0.15f * (1 - t) * (1 - t) + ring % 2 * 0.02f;
        // Squaring t for the sideways part makes the trunk curve instead of tilt. The foot is sunk
        // by 0.3 and the top ring is centred on the crown.
        return crown * new Vector3(t * t, t, 0) + new Vector3(sin * radius, t * 0.3f - 0.3f, cos * radius);
    }, (ring, _) => new Surface(ring % 2 == 0 ? 0xa08868u : 0x907858u));

    static void Frond(MeshBuilder mesh, float rise, int leaflets, Surface green)
    {
        var reach = 3.5f - rise * 0.25f;
        Vector3 Spine(float t) => new(0, rise * t - 2.3f * t * t, reach * t);

        for (var i = 0; i < leaflets; i++)
        {
            // Each leaflet runs 0.35 of a step into the next, which hides gaps: of eight, the
            // first spans 0 to 0.17 and the second starts at 0.125.
            float from = i / (float)leaflets, to = Math.Min(1, (i + 1.35f) / leaflets);
            var length = 0.75f * float.SinPi(0.18f + 0.7f * (from + to) / 2);

            // A frond that is a single leaflet is widest half-way along.
            var level = leaflets > 1 ? Spine(to + 0.04f) : Spine(0.45f) + Vector3.UnitY * 0.5f;
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            {
                var tip = level + new Vector3(side * length, -length * 0.55f, 0);
                mesh.Leaf(Spine(from), Spine(to), tip, new Vector3(side * 0.45f, 1, from * 0.6f), green);
            }
        }
    }
}
