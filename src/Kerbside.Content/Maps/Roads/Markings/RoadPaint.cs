namespace Kerbside.Content;

/// <summary>Paints on a road, in metres along a line and to the right of it.</summary>
public sealed class RoadPaint(RoadLine line, SceneryBatch batch)
{
    /// <summary>Heights above the asphalt: too little to see, but enough that layers never fight for a pixel.</summary>
    public const float UnderPaint = 0.008f, PaintHeight = 0.018f;

    public const float LineWidth = 0.15f;

    const float PieceLength = 48;

    /// <summary>Thin paint is left out far away, where it would be narrower than a pixel and sparkle.</summary>
    public void Band(float from, float to, float right, float width, Surface surface, float height = PaintHeight)
    {
        for (var start = from; start < to; start += PieceLength)
        {
            float near = start, far = Math.Min(to, start + PieceLength);
            batch.DrawNear(line.PointAt((near + far) / 2), Layer.Road, mesh =>
            {
                foreach (var (i, along) in line.Stations(near, far).Index())
                {
                    mesh.AddGroundVertex(At(along, right - width / 2, height), surface);
                    var last = mesh.AddGroundVertex(At(along, right + width / 2, height), surface);
                    if (i > 0) mesh.AddQuad(last - 3, last - 1, last, last - 2);
                }
            }, upTo: width > 1 ? Detail.Far : Detail.Middle);
        }
    }

    public void Line(float from, float to, float right, Surface surface) => Band(from, to, right, LineWidth, surface);

    /// <summary>Whole dashes, spread evenly with half a gap at each end.</summary>
    public void Dashes(float from, float to, float right, Surface surface, float dash = 3, float every = 8)
    {
        var count = (int)MathF.Round((to - from) / every);
        for (var i = 0; i < count; i++)
        {
            var middle = float.Lerp(from, to, (i + 0.5f) / count);
            Line(middle - dash / 2, middle + dash / 2, right, surface);
        }
    }

    public void Zebra(float from, float to, float halfWidth)
    {
        const float Stripe = 0.55f;
        var count = (int)((halfWidth - Stripe / 2) / Stripe);
        for (var i = 0; i < count; i++) Band(from, to, (2 * i + 1 - count) * Stripe, Stripe, RoadFinishes.White);
    }

    public void Symbol(float along, float right, RoadSymbol symbol, Surface surface, float height = PaintHeight) =>
        batch.DrawNear(line.PointAt(along), Layer.Road, mesh =>
        {
            foreach (var corners in symbol.Pieces)
            {
                var first = 0;
                foreach (var (i, corner) in corners.Index())
                {
                    var vertex = mesh.AddGroundVertex(At(along + corner.Y, right + corner.X, height), surface);
                    if (i == 0) first = vertex;
                    if (i > 1) mesh.AddTriangle(first, vertex - 1, vertex);
                }
            }
        }, upTo: Detail.Middle);

    Vector3 At(float along, float right, float height) => line.PointAt(along, right) + Vector3.UnitY * height;
}
