/*
 * Keeps two grids of one-metre cells, 1200 by 1200 around the origin: which block covers a cell,
 * and whether something has taken it. The constructor rasterises the block outlines into the first
 * grid, and Take does the same with rotated plots in the second. Builders ask IsFree or TryTake
 * before placing things, so whoever takes ground first keeps it.
 */
namespace Kerbside.Content;

/// <summary>
/// The city while it is being laid out: its roads, its scenery so far, and which square metres are still free.
/// </summary>
sealed class CityLand
{
    /// <summary>The height of the pavements and of all the ground behind them.</summary>
    public const float Level = Street.KerbHeight;

    const int Half = 600;
    const byte NoBlock = 0;

    readonly byte[,] blocks = new byte[2 * Half, 2 * Half];
    readonly bool[,] taken = new bool[2 * Half, 2 * Half];
    readonly District[] districts;

    public CityLand(RoadNetwork roads, SceneryBatch scenery)
    {
        (Roads, Scenery) = (roads, scenery);
        Blocks = [.. roads.Blocks.Where(block => !block.IsOutside)];
        Outside = roads.Blocks.Single(block => block.IsOutside);
        districts = [.. Blocks.Select(Districts.Of)];
        // Cells store the block's index plus one, which leaves 0 for no block. The number has to
        // fit a byte, so the scheme holds up to 255 blocks.
        foreach (var (index, block) in Blocks.Index()) Fill(block.Outline, (x, z) => blocks[z, x] = (byte)(index + 1));
    }

    public RoadNetwork Roads { get; }
    public SceneryBatch Scenery { get; }
    public StreetBlock[] Blocks { get; }
    public StreetBlock Outside { get; }

    /// <summary>Null on a road and outside the town.</summary>
    public District? DistrictAt(Vector3 point) =>
        Cell(point) is var (x, z) && blocks[z, x] != NoBlock ? districts[blocks[z, x] - 1] : null;

    public bool IsFree(Vector3 point) => Cell(point) is var (x, z) && blocks[z, x] != NoBlock && !taken[z, x];

    public bool IsFree(Pose centre, float width, float depth)
    {
        const float ProbeSpacing = 3;
        // Adding one keeps the probes less than 3 m apart and includes both edges: a width of 16
        // gives 6 gaps of 2.67 m, hence 7 probes.
        int columns = (int)(width / ProbeSpacing) + 1, rows = (int)(depth / ProbeSpacing) + 1;
        Vector3 across = centre.Right * width, back = centre.Forward * depth;
        var corner = centre.Position - (across + back) / 2;
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                if (!IsFree(corner + across * column / columns + back * row / rows)) return false;
            }
        }
        return true;
    }

    public void Take(Pose centre, float width, float depth)
    {
        Vector2 Corner(int x, int z) => centre.PointToWorld(new Vector3(x * width / 2, 0, z * depth / 2)).Plan();

        // Marks the cells without checking whether they were free. The plot must lie within the
        // grid, as Fill does not test its bounds.
        Fill([Corner(-1, -1), Corner(1, -1), Corner(1, 1), Corner(-1, 1)], (x, z) => taken[z, x] = true);
    }

    /// <summary>Takes the plot if all of it is free.</summary>
    public bool TryTake(Pose centre, float width, float depth)
    {
        if (!IsFree(centre, width, depth)) return false;
        Take(centre, width, depth);
        return true;
    }

    static (int X, int Z)? Cell(Vector3 point) =>
        Math.Max(MathF.Abs(point.X), MathF.Abs(point.Z)) < Half - 1
            ? ((int)(point.X + Half), (int)(point.Z + Half))
            : null;

    /// <summary>Visits the cells whose centres lie inside an outline, row by row.</summary>
    static void Fill(IReadOnlyList<Vector2> outline, Action<int, int> visit)
    {
        // The shift puts cell centres on whole numbers, so that scanning at a whole z runs through
        // the centres of a row.
        Vector2[] points = [.. outline.Select(point => point + new Vector2(Half - 0.5f))];
        var crossings = new List<float>();
        var (first, last) = ((int)points.Min(point => point.Y), (int)points.Max(point => point.Y));
        for (var z = first; z <= last; z++)
        {
            crossings.Clear();
            for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
            {
                Vector2 a = points[i], b = points[j];
                // Counting an end as above only if it is strictly greater makes a shared corner
                // count once, so crossings come in pairs. Level edges never pass the test, which
                // also rules out a division by zero.
                if (a.Y > z != b.Y > z) crossings.Add(a.X + (b.X - a.X) * (z - a.Y) / (b.Y - a.Y));
            }
            crossings.Sort();
            for (var i = 0; i < crossings.Count; i += 2)
            {
                // Crossings at 2.3 and 5.7 fill cells 3, 4 and 5.
                for (int x = (int)crossings[i] + 1, end = (int)crossings[i + 1]; x <= end; x++) visit(x, z);
            }
        }
    }
}
