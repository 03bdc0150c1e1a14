namespace Kerbside.Content;

/// <summary>How finely a design is turned into triangles.</summary>
/// <param name="Heights">The rows of a hull's wall, from its floor (0) to its belt line (1).</param>
/// <param name="DeckSpans">The columns of a deck or roof, from its edge (1) to the centre line (0).</param>
/// <param name="Stride">The length of a cell along the car's side.</param>
/// <param name="SmallestMark">The area below which a mark is left out.</param>
/// <param name="Lift">How far each layer of marks floats, which must grow with the distance it is seen from.</param>
public sealed record CarDetail(
    float[] Heights, float[] DeckSpans, int CornerSteps, float Stride, int RoofSteps, int ArchSides, float SmallestMark,
    float Lift)
{
    public static readonly CarDetail Full = new(
        Heights: [0, 0.07f, 0.14f, 0.2f, 0.33f, 0.47f, 0.6f, 0.72f, 0.76f, 0.84f, 0.92f, 0.97f, 1],
        DeckSpans: [1, 0.93f, 0.78f, 0.64f, 0.52f, 0.28f, 0],
        CornerSteps: 9, Stride: 0.17f, RoofSteps: 5, ArchSides: 26, SmallestMark: 0, Lift: 0.002f);

    public static readonly CarDetail Near = new(
        Heights: [0, 0.2f, 0.72f, 0.92f, 1], DeckSpans: [1, 0.6f, 0],
        CornerSteps: 4, Stride: 1.1f, RoofSteps: 2, ArchSides: 12, SmallestMark: 0.009f, Lift: 0.004f);

    public static readonly CarDetail Far = new(
        Heights: [0, 0.72f, 1], DeckSpans: [1, 0],
        CornerSteps: 2, Stride: 2, RoofSteps: 1, ArchSides: 0, SmallestMark: 0.03f, Lift: 0.012f);

    public static readonly CarDetail Distant = Far with
    {
        Heights = [0.1f, 1],
        Stride = 20,
        SmallestMark = 0.4f,
        Lift = 0.04f,
    };

    /// <summary>Only the full model has real openings, clear glass and a cabin behind it.</summary>
    public bool IsFull => this == Full;

    public bool IsCloseUp => ArchSides > 0;

    /// <summary>How many corners a mark keeps on the simpler models.</summary>
    public int MarkCorners => IsCloseUp ? 10 : 6;
}
