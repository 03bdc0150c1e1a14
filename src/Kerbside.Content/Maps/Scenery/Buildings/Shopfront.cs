/*
 * Turns one number into a whole shop by plain arithmetic, so nothing is stored and each level of
 * detail gets the same shop. DrawRow splits a wall into equal widths, enters the frame of each and
 * gives its shop a consecutive number. From that number come the trade, with its name and display,
 * the side of the door and the awning.
 */
namespace Kerbside.Content;

/// <summary>A shop on the ground floor: display windows, a door, a name and perhaps an awning.</summary>
/// <param name="number">Any number; it decides everything about the shop, and neighbouring numbers differ.</param>
public readonly struct Shopfront(int number)
{
    public const float Height = 4.2f;

    const float GlassHeight = 2.85f, UsualWidth = 10;
    const int Stride = 17;

    /// <summary>
    /// Neighbours lie 17 entries apart in the list: in a list of 40, numbers 2 and 3 give 34 and
    /// 11. The number must not be negative, or the index would be too.
    /// </summary>
    readonly int trade = (int)((long)number * Stride % TradeNames.Shops.Length);

    Signboard Name => TradeNames.Shops[trade];
    /// <summary>
    /// Scales the trade to the displays, so runs of neighbouring trades share one: with 40 trades
    /// and 8 displays, 0 to 4 share the first. Reordering the shops therefore changes their
    /// windows.
    /// </summary>
    Pattern Display => ShopWindows.Displays[trade * ShopWindows.Displays.Length / TradeNames.Shops.Length];

    /// <summary>Fills a long wall with as many different shops as fit.</summary>
    public static void DrawRow(MeshBuilder mesh, float width, int seed, Detail detail)
    {
        var count = BuildingShapes.BaysIn(width, UsualWidth);
        foreach (var (index, foot) in Facade.Bays(width, count, floor: 0).Index())
        {
            // The remainder leaves room to add the index without overflow.
            using (mesh.At(foot)) new Shopfront(seed % ushort.MaxValue + index).Draw(mesh, width / count, detail);
        }
    }

    void Draw(MeshBuilder mesh, float wallWidth, Detail detail)
    {
        const float Door = 1.6f, Pier = 0.95f;
        var width = wallWidth - 2 * Pier;
        // Odd numbers give 1 and put the door on the right, even ones -1. On a 10 m wall with the
        // door at the right, glass fills -4.05 to 2.45 and the door 2.45 to 4.05.
        var side = number % 2 * 2 - 1;
        var glass = new Surface(0xffffff, Smooth: 0.7f, Glow: 0.3f, Pattern: Display);
        var panes = new Rect(0, 0, BuildingShapes.BaysIn(width - Door, GlassHeight), 1);
        mesh.Panel(new(-side * Door / 2, 0, 0.05f), width - Door, GlassHeight, glass, panes);
        mesh.Panel(
            new(side * (width - Door) / 2, 0, 0.05f), Door, GlassHeight, glass with { Pattern = ShopWindows.GlassDoor },
            BuildingShapes.WholePattern);
        mesh.ShopLight(width, GlassHeight);
        // Two shops in three have an awning. Dividing by 3 first keeps the cloth from depending on
        // the same remainder.
        if (number % 3 > 0) Awning(mesh, width, number / 3 % ShopWindows.AwningCount);
        else mesh.Ledge(new(0, GlassHeight, 0), new(width + 0.4f, 0.3f, 0.45f), new Surface(Name.Paint));
        Name.Draw(mesh, new(0, 3.3f, 0), Math.Min(width, 6));
        if (detail != Detail.Close) return;

        mesh.Ledge(new(-side * Door / 2, 0, 0), new(width - Door, 0.5f, 0.12f), new Surface(Name.Paint));
        foreach (var x in (ReadOnlySpan<float>)[-width / 2 - 0.15f, width / 2 + 0.15f])
            mesh.Ledge(new(x, 0, 0), new(0.3f, GlassHeight, 0.16f), new Surface(Name.Paint));
    }

    static void Awning(MeshBuilder mesh, float width, int index)
    {
        const float Reach = 1.5f, Drop = 0.6f, Valance = 0.22f, Top = 3.2f;
        var cloth = new Surface(0xffffff, Glow: 0.08f, Pattern: ShopWindows.Awnings);
        var uv = ShopWindows.AwningCloth(index, MathF.Round(width / 2.6f));
        // The front edge hangs at 2.6, and the cloth climbs from there to 3.2 at the wall, just
        // under the name.
        var hem = new Vector3(-width / 2, Top - Drop, Reach);
        mesh.Sheet(hem, new(width, 0, 0), new(0, Drop, -Reach), cloth, uv);
        mesh.Sheet(hem - new Vector3(0, Valance, 0), new(width, 0, 0), new(0, Valance, 0), cloth, uv);
    }
}
