namespace Kerbside.Content;

/// <summary>Things of a dozen triangles, for hillsides that are only ever seen from afar.</summary>
public static class Backdrops
{
    public static readonly Prop[] Trees = [Mound(0x3c7438, 4, 7), Mound(0x4c8438, 4.6f, 6.5f), Mound(0x2c6040, 2.2f, 11)];
    public static readonly Prop[] Houses = [House(0xfaf2e0, floors: 2), House(0xf4d8a4, floors: 2), House(0xf0c0a8, floors: 3)];

    static Prop Mound(uint green, float radius, float height) => new(Layer.Default, (mesh, _) =>
        mesh.Tuft(new(0, height * 0.25f, 0), new(radius * 1.2f, height * 0.8f, radius * 1.2f), new(green)));

    static Prop House(uint plaster, int floors) => new(Layer.Default, (mesh, _) =>
    {
        const float footing = 6.2f;
        var size = new Vector3(14, floors * 3.1f + footing, 10);
        mesh.Walls(new(0, -footing, 0), size, new(plaster, Pattern: WindowBay.Shuttered[0].Pattern), new(3.5f, 3.1f));
        mesh.HipRoof(new(0, size.Y - footing, 0), size with { Y = 3 }, Finishes.Terracotta);
    });
}
