/*
 * Holds the shapes that RoadPaint.Symbol lays on the road, each a list of convex polygons. Stroke
 * turns a run of points into such polygons, and Word, Circle, Stretched and Mirrored build letters
 * and pictures from them. RoadPaint fans triangles out from a piece's first corner, so a hollow or
 * anticlockwise piece would draw wrongly. Static fields are set in the order written: the letter
 * tables must stay above the words, and TurnRight above TurnLeft.
 */
namespace Kerbside.Content;

/// <summary>
/// A stencil for road paint: convex pieces with clockwise corners, x to the right and y ahead, in metres.
/// </summary>
public sealed class RoadSymbol(IEnumerable<Vector2[]> pieces)
{
    const float LetterPitch = 5.8f;

    // Letters and pictures are drawn long, because a driver sees them foreshortened.
    static readonly Vector2 LetterScale = new(0.125f, 0.36f);

    /// <summary>Each letter's strokes, as the digits x and y of points on a grid 4 wide and 8 high.</summary>
    static readonly Dictionary<char, string> Letters = new()
    {
        ['S'] = "01 10 30 41 43 34 14 05 07 18 38 47",
        ['T'] = "08 48, 28 20",
        ['O'] = "10 30 41 47 38 18 07 01 10 30",
        ['P'] = "00 08 38 47 45 34 04",
        ['B'] = "04 34 43 41 30 00 08 38 47 45 34",
        ['U'] = "08 01 10 30 41 48",
    };

    public static readonly RoadSymbol Ahead =
        new([.. Stroke(0.2f, [new(0, -2.2f), new(0, 1)]), [new(-0.42f, 0.8f), new(0, 2.5f), new(0.42f, 0.8f)]]);

    /// <summary>
    /// The shaft starts at -2.2 like the one in Ahead, so that the two line up when painted
    /// together.
    /// </summary>
    public static readonly RoadSymbol TurnRight = new(
    [
        .. Stroke(0.2f, [new(0, -2.2f), new(0, -0.7f)]),
        [new(-0.1f, -0.7f), new(0.55f, 0.1f), new(0.55f, -0.5f), new(0.1f, -1.1f)],
        [new(0.5f, -1.1f), new(0.5f, 0.7f), new(1.05f, -0.05f)],
    ]);

    public static readonly RoadSymbol TurnLeft = new(TurnRight.Pieces.Select(Mirrored));

    /// <summary>
    /// The tip points back at the driver, and the flat base lies on the give-way line.
    /// </summary>
    public static readonly RoadSymbol Tooth = new([[new(-0.3f, 0), new(0.3f, 0), new(0, -0.9f)]]);
    public static readonly RoadSymbol GiveWay =
        new(Stroke(0.17f, [new(0, -2), new(-0.8f, 1.5f), new(0.8f, 1.5f), new(0, -2)]));
    /// <summary>
    /// The circle's last point repeats its first. Dropping one leaves a plain polygon of twelve
    /// corners, while the bicycle's wheels need both to close their strokes.
    /// </summary>
    public static readonly RoadSymbol Manhole = new([[.. Circle(Vector2.Zero, 0.42f).Skip(1)]]);
    public static readonly RoadSymbol Stop = Word("STOP"), Bus = Word("BUS");

    public static readonly RoadSymbol Bicycle = new(new[]
    {
        Circle(new(-0.32f, 0), 0.2f), Circle(new(0.32f, 0), 0.2f),
        [new(-0.32f, 0), new(-0.13f, 0.32f), new(0.2f, 0.32f), new(0, 0), new(-0.32f, 0)],
        [new(0, 0), new(-0.17f, 0.43f), new(-0.27f, 0.43f)],
        [new(0.32f, 0), new(0.16f, 0.46f), new(0.3f, 0.48f)],
    }.SelectMany(points => Stretched(Stroke(0.06f, points), new Vector2(1.1f, 2.6f))));

    /// <summary>
    /// The copy runs any lazy query once, here, and not again whenever the symbol is drawn.
    /// </summary>
    public IReadOnlyList<Vector2[]> Pieces { get; } = [.. pieces];

    /// <summary>
    /// Taking 2 and 4 off centres the letter grid on the symbol's origin. Scaled, a letter is 0.5 m
    /// wide and 2.88 m long, and letters sit 0.725 m apart. A character without an entry in Letters
    /// throws.
    /// </summary>
    static RoadSymbol Word(string word) => new(
        from letter in word.Index()
        from stroke in Letters[letter.Item].Split(", ")
        let corner = new Vector2((letter.Index - (word.Length - 1) / 2f) * LetterPitch - 2, -4)
        let points = stroke.Split(' ').Select(digits => corner + new Vector2(digits[0] - '0', digits[1] - '0'))
        from piece in Stretched(Stroke(1.05f, [.. points]), LetterScale)
        select piece);

    /// <summary>
    /// Mirroring turns clockwise corners anticlockwise, so the order is reversed to put them right.
    /// </summary>
    static Vector2[] Mirrored(Vector2[] piece) => [.. piece.Select(corner => corner with { X = -corner.X }).Reverse()];

    static Vector2[] Circle(Vector2 centre, float radius) =>
    [
        .. Enumerable.Range(0, 13).Select(i => centre + radius * new Vector2(float.SinPi(i / 6f), float.CosPi(i / 6f))),
    ];

    /// <summary>
    /// Scaling comes after the strokes are made, so it stretches their thickness as well as their
    /// length.
    /// </summary>
    static IEnumerable<Vector2[]> Stretched(IEnumerable<Vector2[]> pieces, Vector2 scale) =>
        pieces.Select(piece => Array.ConvertAll(piece, corner => corner * scale));

    /// <summary>
    /// Each pair of neighbouring points becomes one rectangle, so the two must differ to give a
    /// direction. The ends run on by 0.45 of half the width to fill the corners at bends: at width
    /// 0.2, a stroke from -2.2 to 1 covers -2.245 to 1.045.
    /// </summary>
    static IEnumerable<Vector2[]> Stroke(float width, Vector2[] points) => points.Zip(points.Skip(1), (from, to) =>
    {
        var ahead = (to - from).Unit() * width / 2;
        Vector2 right = new(ahead.Y, -ahead.X), overlap = ahead * 0.45f;
        return new[] { from - overlap - right, to + overlap - right, to + overlap + right, from - overlap + right };
    });
}
