/*
 * Builds lines and arcs from bands, each a strip between two points with a sideways vector at
 * either end. Polyline takes those vectors from Mitre and Arc from the circle's radii, and
 * neighbouring bands share them so that no gap opens at a joint. Band emits the triangles with the
 * atlas's white texel.
 */
namespace Kerbside.Engine;

// Lines and arcs. Their edges fade out over one pixel, which smooths them without help from the renderer.
public sealed partial class UiPainter
{
    /// <summary>The unit vector at a clock angle: 0 is up and 90 is right.</summary>
    public static Vector2 Direction(float degrees) =>
        new(MathF.Sin(degrees * Maths.ToRadians), -MathF.Cos(degrees * Maths.ToRadians));

    public void Line(Vector2 from, Vector2 to, float width, Color color) => Polyline([from, to], width, color);

    public void Polyline(ReadOnlySpan<Vector2> points, float width, Color color)
    {
        for (var i = 1; i < points.Length; i++)
            Band(points[i - 1], Mitre(points, i - 1), points[i], Mitre(points, i), width, color);
    }

    /// <summary>Along a circle between two clock angles.</summary>
    public void Arc(Vector2 centre, float radius, float fromDegrees, float toDegrees, float width, Color color)
    {
        const float LongestStep = 5;
        // A sweep of 12 degrees takes 3 steps of 4, and an empty one draws nothing.
        var steps = (int)MathF.Ceiling(Math.Abs(toDegrees - fromDegrees) / LongestStep);
        var from = Direction(fromDegrees);
        for (var step = 1; step <= steps; step++)
        {
            var to = Direction(float.Lerp(fromDegrees, toDegrees, (float)step / steps));
            Band(centre + from * radius, from, centre + to * radius, to, width, color);
            from = to;
        }
    }

    static Vector2 Mitre(ReadOnlySpan<Vector2> points, int index)
    {
        const float ShortestCosine = 0.5f;
        var before = (points[index] - points[Math.Max(index - 1, 0)]).Unit();
        var after = (points[Math.Min(index + 1, points.Length - 1)] - points[index]).Unit();
        var along = (before + after).Unit();
        var cosine = Math.Max(Vector2.Dot(along, before), Vector2.Dot(along, after));
        // Lengthened so that the stroke keeps its width through a bend: a right angle gives 1.41.
        // The floor on the cosine stops sharp turns from spiking beyond twice the usual length.
        return new Vector2(-along.Y, along.X) / Math.Max(cosine, ShortestCosine);
    }

    void Band(Vector2 from, Vector2 fromSide, Vector2 to, Vector2 toSide, float width, Color color)
    {
        var pixel = 1 / scale;
        // Half the solid part. At scale 1 a width of 3 is solid to 1 and clear at 2, so it is half
        // faded at its nominal edge, 1.5.
        var core = Math.Max(0, width - pixel) / 2;
        var solid = Pack(color);
        // Only the top byte, the alpha, is cleared, so the fade keeps its colour.
        var clear = solid & 0x00FFFFFF;
        ReadOnlySpan<float> across = [-core - pixel, -core, core, core + pixel];
        ReadOnlySpan<uint> colors = [clear, solid, solid, clear];
        for (var i = 0; i < 3; i++)
        {
            var first = Plain(from + fromSide * across[i], colors[i]);
            var opposite = Plain(to + toSide * across[i + 1], colors[i + 1]);
            Emit(atlas.White.Texture, first, Plain(from + fromSide * across[i + 1], colors[i + 1]), opposite);
            Emit(atlas.White.Texture, first, opposite, Plain(to + toSide * across[i], colors[i]));
        }
    }
}
