namespace Kerbside.Content;

/// <summary>A shop on the ground floor: display windows, a door, a name and perhaps an awning.</summary>
public sealed class Shopfront(Random random)
{
    public const float Height = 4.2f;

    const float GlassHeight = 2.85f, UsualWidth = 10;

    readonly Signboard name = random.Pick(TradeNames.Shops);
    readonly Pattern display = random.Pick(ShopWindows.Displays);
    readonly int? cloth = random.Chance(0.7f) ? random.Next(ShopWindows.AwningCount) : null;
    readonly bool doorOnLeft = random.Chance(0.5f);

    /// <summary>Fills a long wall with as many different shops as fit.</summary>
    public static void DrawRow(MeshBuilder mesh, float width, int seed, Detail detail)
    {
        var random = new Random(seed);
        var count = BuildingShapes.BaysIn(width, UsualWidth);
        foreach (var foot in Facade.Bays(width, count, floor: 0))
        {
            using (mesh.At(foot)) new Shopfront(random).Draw(mesh, width / count, detail);
        }
    }

    public void Draw(MeshBuilder mesh, float wallWidth, Detail detail)
    {
        const float door = 1.6f, pier = 0.6f;
        var width = wallWidth - 2 * pier;
        var side = doorOnLeft ? -1 : 1;
        var glass = new Surface(0xffffff, Smooth: 0.7f, Glow: 0.3f, Pattern: display);
        var panes = new Rect(0, 0, BuildingShapes.BaysIn(width - door, GlassHeight), 1);
        mesh.Panel(new(-side * door / 2, 0, 0.05f), width - door, GlassHeight, glass, panes);
        mesh.Panel(
            new(side * (width - door) / 2, 0, 0.05f), door, GlassHeight, glass with { Pattern = ShopWindows.GlassDoor },
            BuildingShapes.WholePattern);
        if (cloth is { } index) Awning(mesh, width, index);
        else mesh.Ledge(new(0, GlassHeight, 0), new(width + 0.4f, 0.3f, 0.45f), new Surface(name.Paint));
        if (detail != Detail.Close) return;

        name.Draw(mesh, new(0, 3.3f, 0), Math.Min(width, 6));
        foreach (var x in (ReadOnlySpan<float>)[-width / 2 - 0.15f, width / 2 + 0.15f])
            mesh.Ledge(new(x, 0, 0), new(0.3f, GlassHeight, 0.16f), new Surface(name.Paint));
    }

    static void Awning(MeshBuilder mesh, float width, int index)
    {
        const float reach = 1.5f, drop = 0.6f, valance = 0.22f, top = 3.2f;
        var cloth = new Surface(0xffffff, Glow: 0.08f, Pattern: ShopWindows.Awnings);
        var uv = ShopWindows.AwningCloth(index, MathF.Round(width / 2.6f));
        var hem = new Vector3(-width / 2, top - drop, reach);
        mesh.Sheet(hem, new(width, 0, 0), new(0, drop, -reach), cloth, uv);
        mesh.Sheet(hem - new Vector3(0, valance, 0), new(width, 0, 0), new(0, valance, 0), cloth, uv);
    }
}
