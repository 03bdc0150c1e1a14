/*
 * Draws low plants and a boulder from rounded clumps. Shrub makes a green body and sets smaller
 * clumps in the given colour on it; Bush passes the body's own green, so it looks like plain
 * leaves.
 */
namespace Kerbside.Content;

/// <summary>Bushes, and the boulders that lie among them.</summary>
public static class Shrubs
{
    const uint Green = 0x5c9840;

    public static readonly Prop Bush = Shrub(Green);
    public static readonly Prop[] Flowering = [.. Finishes.Blossoms.Select(Shrub)];

    public static readonly Prop Boulder = new(Layer.Vegetation, (mesh, _) =>
        mesh.Clump(
            new(0, 0.3f, 0), new(1.3f, 0.95f, 1.05f), default, new(0x9c9488, Pattern: Grains.Gravel), new Random(3)))
    {
        UpTo = Detail.Far,
        Solids = [Solid.Post(radius: 0.95f, height: 1.1f)],
    };

    static Prop Shrub(uint top) => new(Layer.Vegetation, (mesh, detail) =>
    {
        // The body takes its numbers first, so it starts from the same sequence at each level of
        // detail and keeps its shape when the level changes.
        var random = new Random((int)top);
        Surface leaves = new(Green, Pattern: Grains.Leaves), blossom = new(top, Pattern: Grains.Leaves);
        mesh.Clump(new(0, 0.4f, 0), new(0.95f, 0.65f, 0.95f), default, leaves, random);
        // Close up, four small clumps take the first four of twelve spread directions; otherwise
        // one larger clump stands for them.
        var (count, size) = detail == Detail.Close ? (4, 0.3f) : (1, 0.5f);
        for (var i = 0; i < count; i++)
            mesh.Clump(
                new Vector3(0, 0.5f, 0) + Foliage.Spread(i, 12) * new Vector3(0.68f, 0.48f, 0.68f), new Vector3(size),
                default, blossom, random);
    })
    {
        Solids = [Solid.Post(radius: 0.6f, height: 0.9f)],
    };
}
