namespace Kerbside.Content;

/// <summary>
/// A painted name, eight times as wide as it is high: one row of a pattern that it shares with seven others.
/// </summary>
public sealed record Signboard(Pattern Sheet, Rect Region, uint Paint)
{
    const int Rows = 8, RowHeight = Sketch.Size / Rows;

    public static Signboard[] Painted(params (string Text, uint Paint, uint Ink)[] names) =>
        [.. names.Chunk(Rows).SelectMany(OnOneSheet)];

    /// <summary>Faces z, with the middle of its lower edge at <paramref name="foot"/>.</summary>
    public void Draw(MeshBuilder mesh, Vector3 foot, float width)
    {
        const float Thickness = 0.12f;
        var height = width / Rows;
        mesh.Box(
            foot + new Vector3(0, -0.04f, Thickness / 2), new(width + 0.1f, height + 0.08f, Thickness), new(Paint));
        var face = new Surface(0xffffff, Glow: 0.25f, Pattern: Sheet);
        mesh.Panel(foot + new Vector3(0, 0, Thickness + 0.02f), width, height, face, Region);
    }

    static IEnumerable<Signboard> OnOneSheet((string Text, uint Paint, uint Ink)[] names)
    {
        var sheet = Sketch.Of(sketch =>
        {
            foreach (var (row, name) in names.Index())
            {
                sketch.Box(0, row * RowHeight, Sketch.Size, RowHeight, name.Paint);
                sketch.Text(name.Text, new Rect(12, row * RowHeight + 4, Sketch.Size - 24, RowHeight - 8), name.Ink);
            }
        });
        return names.Select((name, row) => new Signboard(
            sheet, Sketch.Region(new Rect(2, row * RowHeight + 2, Sketch.Size - 4, RowHeight - 4)), name.Paint));
    }
}
