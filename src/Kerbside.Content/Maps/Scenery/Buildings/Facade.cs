/*
 * Adds relief to a wall whose plane is z = 0, with x running along it from its middle. Callers
 * first enter the frame of a wall, take the foot of each bay from Bays, and pass it to Window or a
 * balcony. Window returns its sill, which is where FlowerBox expects to stand. Bays spreads its
 * points evenly about the middle: 4 bays in 12 m lie at -4.5, -1.5, 1.5 and 4.5.
 */
namespace Kerbside.Content;

/// <summary>What stands out from a wall that faces z: windows, shutters, balconies and flowers.</summary>
public static class Facade
{
    /// <summary>
    /// Keeps a pane in front of the wall, as two surfaces in one plane would flicker.
    /// </summary>
    const float Proud = 0.04f;

    /// <summary>The middle of the lower edge of each bay of one storey.</summary>
    public static IEnumerable<Vector3> Bays(float width, int count, float floor) =>
        Enumerable.Range(0, count).Select(bay => new Vector3(((bay + 0.5f) / count - 0.5f) * width, floor, 0));

    /// <summary>Models the window that a bay of this size shows as a picture. Returns the middle of its sill.</summary>
    public static Vector3 Window(this MeshBuilder mesh, WindowBay bay, Vector3 foot, Vector2 baySize)
    {
        var region = Sketch.Region(bay.Glass);
        var size = region.Size * baySize;
        // The region counts down from the top of the picture but the wall is measured upwards,
        // hence the 1 - Bottom: a lower edge at 0.75 puts the sill a quarter of the bay above its
        // foot.
        var sill = foot + new Vector3(0, (1 - region.Bottom) * baySize.Y, 0);
        var picture = new Surface(0xffffff, Pattern: bay.Pattern);
        mesh.Panel(sill + new Vector3(0, 0, Proud), size.X, size.Y, picture with { Smooth = 0.75f }, region);
        Drip(mesh, sill - new Vector3(0, 0.12f, 0), size.X + 0.3f);
        Drip(mesh, sill + new Vector3(0, size.Y, 0), size.X + 0.4f);
        if (bay.ShutterWidth == 0) return sill;

        // The shutter's picture is the strip just right of the glass, and both shutters share it.
        var louvres = Sketch.Region(bay.Glass with { X = bay.Glass.Right, Width = bay.ShutterWidth });
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // Each shutter is hinged at the edge of the glass and leans 0.16 out from the wall at
            // its far end.
            var ajar = new Vector3(side * louvres.Width * baySize.X, 0, 0.16f);
            mesh.Sheet(sill + new Vector3(side * size.X / 2, 0, Proud), ajar, new(0, size.Y, 0), picture, louvres);
        }
        return sill;
    }

    public static void IronBalcony(this MeshBuilder mesh, Vector3 foot, float width, Detail detail)
    {
        const float Depth = 0.85f, Slab = 0.16f, Rail = 0.95f, Bar = 0.035f, Spacing = 0.24f;
        mesh.Ledge(foot, new(width, Slab, Depth), Finishes.Trim);
        if (detail != Detail.Close) return;

        var left = foot + new Vector3(-width / 2, Slab, 0);
        Vector3 along = new(width, 0, 0), outwards = new(0, 0, Depth), up = new(0, Rail, 0), thick = new(0, 0.06f, 0);
        mesh.Sheet(left + up + outwards, along, thick, Finishes.Iron);
        foreach (var end in (ReadOnlySpan<Vector3>)[left, left + along])
        {
            mesh.Sheet(end + up, outwards, thick, Finishes.Iron);
            mesh.Sheet(end + outwards * 0.5f, new(0, 0, Bar), up, Finishes.Iron);
            mesh.Sheet(end + outwards, new(0, 0, -Bar), up, Finishes.Iron);
        }
        // Starts half a space in, so that the bars keep clear of the corners: a width of 1 has
        // them at 0.12, 0.36, 0.6 and 0.84.
        for (var x = Spacing / 2; x < width; x += Spacing)
            mesh.Panel(left + outwards + new Vector3(x, 0, 0), Bar * 1.4f, Rail, Finishes.Iron);
    }

    /// <summary>
    /// Rounds to whole repeats of the pattern, so that no baluster is cut: 2.25 m takes one and 3.2
    /// m takes two.
    /// </summary>
    public static void StoneBalcony(this MeshBuilder mesh, Vector3 foot, float width) => mesh.Ledge(
        foot, new(width, 1.05f, 0.95f), Finishes.Trim with { Pattern = Grains.Balusters },
        new Rect(0, 0, MathF.Round(width / 2), 1));

    public static void FlowerBox(this MeshBuilder mesh, Vector3 sill, uint blossom)
    {
        // The box reaches from 0.2 below the sill to 0.04 above it, which is where the flowers
        // start.
        mesh.Ledge(sill - new Vector3(0, 0.2f, 0), new(1.1f, 0.24f, 0.32f), Finishes.Hedge, new Rect(0, 0, 1, 0.25f));
        var flowers = new Surface(blossom, Pattern: Grains.Leaves);
        mesh.Ledge(sill + new Vector3(0, 0.04f, 0), new(1, 0.16f, 0.28f), flowers, new Rect(0, 0, 1, 0.2f));
    }

    /// <summary>A sill or lintel as a wedge, which reads as a ledge from the street for half the triangles.</summary>
    static void Drip(MeshBuilder mesh, Vector3 foot, float width)
    {
        var left = foot - new Vector3(width / 2, 0, 0);
        var lip = new Vector3(0, 0.03f, 0.16f);
        mesh.Quad(left, new(width, 0, 0), lip, Finishes.Trim);
        // Goes back by exactly the depth of the lip, so that the wedge closes against the wall.
        mesh.Quad(left + lip, new(width, 0, 0), new(0, 0.14f, -lip.Z), Finishes.Trim);
    }
}
