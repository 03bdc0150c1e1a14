/*
 * Draws small verge plants that are shown only close up, and gathers them with a bush and two
 * boulders into one array to scatter. Fern is a ring of folded leaves, while Lupins sows eight
 * spikes from a seed taken from the blossom colour, so each colour keeps its own arrangement.
 */
namespace Kerbside.Content;

/// <summary>What grows and lies along a country verge.</summary>
public static class Undergrowth
{
    static readonly Prop Fern = new(Layer.Vegetation, (mesh, _) =>
    {
        const int Fronds = 9;
        for (var i = 0; i < Fronds; i++)
        {
            var frond = new Pose(default, 360f * i / Fronds);
            Vector3 At(float right, float up, float forward) => frond.PointToWorld(new(right, up, forward));
            // Alternate fronds are 0.6 and 0.8 high. Both leaves below share this edge, so the
            // frond bends here without a gap.
            Vector3 left = At(-0.2f, 0.6f + i % 2 * 0.2f, 0.55f), right = At(0.2f, 0.6f + i % 2 * 0.2f, 0.55f);
            mesh.Leaf(left, right, At(0, -0.2f, 0), Vector3.UnitY, new(0x4c8838));
            mesh.Leaf(left, right, At(0, 0.5f, 1.25f), Vector3.UnitY, new(0x68a444));
        }
    })
    { UpTo = Detail.Close };

    /// <summary>
    /// Must follow Fern, as static fields are set in written order.
    /// </summary>
    public static readonly Prop[] All =
        [Fern, Fern, Lupins(0x9870d8), Lupins(0xf0d048), Lupins(0xe878a0), Shrubs.Bush, .. Rocks.Boulders[..2]];

    static Prop Lupins(uint blossom) => new(Layer.Vegetation, (mesh, _) =>
    {
        var random = new Random((int)blossom);
        for (var i = 0; i < 8; i++)
        {
            var foot = new Vector3(random.Range(-0.9f, 0.9f), -0.3f, random.Range(-0.9f, 0.9f));
            var stem = new Vector3(foot.X * 0.1f, random.Range(0.7f, 1), foot.Z * 0.1f);
            mesh.Spike(foot, foot + stem * 1.15f, radius: 0.2f, new(0x5c9840));
            // The blossom starts at 0.85 of the stem, below the green tip at 1.15, so the two
            // overlap.
            mesh.Spike(foot + stem * 0.85f, foot + stem * 1.4f, radius: 0.1f, new(blossom));
        }
    })
    { UpTo = Detail.Close };
}
