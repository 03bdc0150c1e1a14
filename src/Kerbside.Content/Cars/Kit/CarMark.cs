namespace Kerbside.Content;

/// <summary>
/// A lamp, grille, stripe or seam, drawn flat on one view of the car's right half. It takes the shape of the
/// bodywork under it, and later marks lie on top of earlier ones.
/// </summary>
public sealed record CarMark(CarView View, CarOutline Outline, Surface Finish)
{
    const float SeamWidth = 0.008f;

    /// <summary>How far it stands out of the body, or below zero, how deep an opening it is.</summary>
    public float Relief { get; init; }

    /// <summary>How far from the nose or tail a mark may wrap round the corner.</summary>
    public float Wrap { get; init; } = 0.5f;

    /// <summary>Whether the finish's pattern is laid once across the outline rather than tiled.</summary>
    public bool IsPicture { get; init; }

    /// <summary>Whether it is left off all but the full model, however large it is.</summary>
    public bool IsFine { get; init; }

    public static CarMark Front(CarOutline outline, Surface finish) => new(CarView.Front, outline, finish);

    public static CarMark Rear(CarOutline outline, Surface finish) => new(CarView.Rear, outline, finish);

    public static CarMark Side(CarOutline outline, Surface finish) => new(CarView.Side, outline, finish);

    public static CarMark Top(CarOutline outline, Surface finish) => new(CarView.Top, outline, finish);

    public static IEnumerable<CarMark> Seam(CarView view, params (double X, double Y)[] points) =>
        Strip(view, SeamWidth, CarFinish.PanelGap, points).Select(mark => mark with { IsFine = true });

    /// <summary>A line of even width.</summary>
    public static IEnumerable<CarMark> Strip(
        CarView view, double width, Surface finish, params (double X, double Y)[] points)
    {
        var line = points.Select(p => new Vector2((float)p.X, (float)p.Y)).ToList();
        return line.Zip(line.Skip(1), (a, b) => new CarMark(view, CarOutline.Stroke(a, b, (float)width), finish));
    }

    public CarMark Sunk(double depth = 0.035) => this with { Relief = -(float)depth };

    public CarMark Raised(double height = 0.015) => this with { Relief = (float)height };

    public CarMark Wrapping(double reach) => this with { Wrap = (float)reach };

    public CarMark Picture() => this with { IsPicture = true };
}
