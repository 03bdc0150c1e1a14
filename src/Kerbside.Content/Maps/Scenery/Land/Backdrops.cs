/*
 * Offers ready-made distant trees, copses and houses, built once as shared props whose drawing
 * ignores the requested detail.
 */
namespace Kerbside.Content;

/// <summary>Things of a dozen triangles, for hillsides that are only ever seen from afar.</summary>
public static class Backdrops
{
    static readonly uint[] Greens = [0x488838, 0x5c9840, 0x387044];

    /// <summary>
    /// The index sets the height, so the three greens stand 9, 11 and 13 tall.
    /// </summary>
    public static readonly Prop[] Trees = [.. Greens.Select((green, i) => Tree(green, height: 9 + 2 * i))];
    public static readonly Prop[] Copses = [.. Greens.Select(Copse)];
    public static readonly Prop[] Houses = [House(0xfaf2e0, floors: 2), House(0xf4d8a4, 2), House(0xf0c0a8, 3)];

    static Prop Tree(uint green, float height) => new(Layer.Default, (mesh, _) =>
    {
        var heart = new Vector3(0, height * 0.6f, 0);
        mesh.Spike(-Vector3.UnitY, heart * 1.5f, radius: 0.7f, new(0x80705c));
        mesh.Clump(heart, new(5, height * 0.42f, 5), heart, new(green, Pattern: Grains.Leaves), new Random(1));
    });

    static Prop Copse(uint green) => new(Layer.Default, (mesh, _) =>
        mesh.Tuft(new(0, 3, 0), new(6.5f, 6, 6.5f), new(Color.Hex(green).Shaded(0.8f))));

    static Prop House(uint plaster, int floors) => new(Layer.Default, (mesh, _) =>
    {
        // Walls reach this far below the origin, so that a house on a slope shows no gap downhill.
        // It is two storeys of 3.1, which keeps the window rows in step with the floors, and the
        // roof subtracts it again.
        const float Footing = 6.2f;
        var size = new Vector3(14, floors * 3.1f + Footing, 10);
        mesh.Walls(new(0, -Footing, 0), size, new(plaster, Pattern: WindowBay.Shuttered[0].Pattern), new(3.5f, 3.1f));
        mesh.HipRoof(new(0, size.Y - Footing, 0), size with { Y = 3 }, Finishes.Terracotta);
    });
}
