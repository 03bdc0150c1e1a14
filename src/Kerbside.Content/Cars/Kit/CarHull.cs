namespace Kerbside.Content;

/// <summary>One end of a hull.</summary>
/// <param name="At">Where it ends, along z.</param>
/// <param name="Corner">Over what length it rounds off, seen from above.</param>
/// <param name="Squareness">2 is an ellipse, 6 nearly a box.</param>
/// <param name="Rake">How far it is set back, from the floor (0) to the belt line (1).</param>
/// <param name="Taper">The share of the width that it has lost by the end.</param>
/// <param name="Upsweep">How far the floor rises towards it.</param>
public sealed record CarEnd(
    float At, float Corner, float Squareness, CarCurve Rake, float Taper = 0.04f, float Upsweep = 0.03f);

/// <summary>The body below the windows: a wall that runs round the car, under a crowned deck.</summary>
public sealed record CarHull
{
    public required float Width { get; init; }
    public required CarEnd Nose { get; init; }
    public required CarEnd Tail { get; init; }

    /// <summary>The height of the wall's top edge, along z.</summary>
    public required CarCurve Belt { get; init; }

    /// <summary>How far the side is set in from the full width, from the floor (0) to the belt line (1).</summary>
    public CarCurve Flank { get; init; } = CarProfiles.Creased;

    public Surface Finish { get; init; } = CarFinish.Paint;
    public float Floor { get; init; } = 0.18f;

    /// <summary>How much higher the deck is in the middle than at its edge.</summary>
    public float Crown { get; init; } = 0.05f;

    /// <summary>How far the middle of the deck swells or, below zero, dips between the wings, along z.</summary>
    public CarCurve Bulge { get; init; } = new((0, 0));

    /// <summary>How far the sides are drawn in between the wheels, along z.</summary>
    public CarCurve Waist { get; init; } = new((0, 0));

    public float DeckAt(float x, float z)
    {
        var outwards = MathF.Abs(x) / (Width / 2 - Flank[1]);
        return Belt[z] + Crown * (1 - outwards * outwards) + Bulge[z] * Maths.Ease(0.78f, 0.45f, outwards);
    }

    /// <summary>Half the width of the deck.</summary>
    public float EdgeAt(float z)
    {
        var end = EndNear(z);
        var along = Maths.Fraction(CornerStart(end), Tip(end, 1), z);
        return HalfWidth(z, 1) * MathF.Pow(1 - MathF.Pow(along, end.Squareness), 1 / end.Squareness);
    }

    internal IEnumerable<CarFace> Faces(CarDetail detail)
    {
        var columns = Columns(detail).ToList();
        var wall = new CarSheet(columns.Select(column => detail.Heights.Select(height => WallPoint(column, height))));
        var deck = new CarSheet(columns.Select(column => DeckRow(column(1), detail.DeckSpans)))
            .Shaded(.., corner => DeckNormal(corner.Position));
        if (detail.IsCloseUp) wall.Shaded(^1.., corner => DeckNormal(corner.Position));
        return wall.Faces((_, _) => Finish).Concat(deck.Faces((_, _) => Finish));
    }

    /// <summary>From the nose round to the tail, each as its place in plan by height.</summary>
    IEnumerable<Func<float, Vector2>> Columns(CarDetail detail)
    {
        var (front, rear) = (CornerStart(Nose), CornerStart(Tail));
        var steps = detail.CornerSteps;
        var strides = (int)MathF.Ceiling((front - rear) / detail.Stride);
        for (var i = 0; i <= steps; i++) yield return CornerColumn(Nose, i / (float)steps);
        for (var i = 1; i < strides; i++)
        {
            var z = float.Lerp(front, rear, i / (float)strides);
            yield return height => new Vector2(HalfWidth(z, height), z);
        }
        for (var i = steps; i >= 0; i--) yield return CornerColumn(Tail, i / (float)steps);
    }

    Func<float, Vector2> CornerColumn(CarEnd end, float round) => height =>
    {
        var (sin, cos) = float.SinCosPi(round / 2);
        var z = float.Lerp(CornerStart(end), Tip(end, height), MathF.Pow(MathF.Abs(cos), 2 / end.Squareness));
        return new Vector2(HalfWidth(z, height) * MathF.Pow(sin, 2 / end.Squareness), z);
    };

    Vector3 WallPoint(Func<float, Vector2> column, float height)
    {
        var edge = column(1);
        var end = EndNear(edge.Y);
        var floor = Floor + end.Upsweep * Maths.Fraction(end.At - Outwards(end), end.At, edge.Y);
        return column(height).AtHeight(float.Lerp(floor, DeckAt(edge.X, edge.Y), height));
    }

    IEnumerable<Vector3> DeckRow(Vector2 edge, float[] spans) =>
        spans.Select(span => new Vector3(edge.X * span, DeckAt(edge.X * span, edge.Y), edge.Y));

    Vector3 DeckNormal(Vector3 at)
    {
        const float Step = 0.02f;
        return new Vector3(
            DeckAt(at.X - Step, at.Z) - DeckAt(at.X + Step, at.Z), 2 * Step,
            DeckAt(at.X, at.Z - Step) - DeckAt(at.X, at.Z + Step));
    }

    float HalfWidth(float z, float height)
    {
        var end = EndNear(z);
        var nearness = Maths.Fraction(end.At - Outwards(end) * 1.1f, end.At, z);
        return Width / 2 * (1 - end.Taper * nearness * nearness) - Flank[height] - Waist[z];
    }

    CarEnd EndNear(float z) => z > (Nose.At + Tail.At) / 2 ? Nose : Tail;

    float Outwards(CarEnd end) => end.At == Nose.At ? 1 : -1;

    float CornerStart(CarEnd end) => end.At - Outwards(end) * end.Corner;

    float Tip(CarEnd end, float height) => end.At - Outwards(end) * end.Rake[height];
}
