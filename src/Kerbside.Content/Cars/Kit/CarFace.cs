namespace Kerbside.Content;

/// <summary>A corner of a <see cref="CarFace"/>.</summary>
readonly record struct CarCorner(Vector3 Position, Vector3 Normal, Vector2 Uv = default)
{
    public CarCorner Towards(CarCorner other, float amount) => new(
        Vector3.Lerp(Position, other.Position, amount), Vector3.Lerp(Normal, other.Normal, amount),
        Vector2.Lerp(Uv, other.Uv, amount));

    public CarCorner Moved(Vector3 by) => this with { Position = Position + by };
}

/// <summary>A flat convex piece of bodywork. It looks the way its normals do, whichever way its corners run.</summary>
sealed record CarFace(CarCorner[] Corners, Surface Surface)
{
    const float OnPlane = 1e-5f;

    /// <summary>Square to the face and as long as twice its area.</summary>
    public Vector3 Span
    {
        get
        {
            var (sum, first) = (Vector3.Zero, Corners[0].Position);
            for (var i = 2; i < Corners.Length; i++)
                sum += Vector3.Cross(Corners[i - 1].Position - first, Corners[i].Position - first);
            return sum;
        }
    }

    public CarFace With(Func<CarCorner, CarCorner> change) => this with { Corners = [.. Corners.Select(change)] };

    public CarFace Lifted(float by) => With(corner => corner.Moved(corner.Normal.Unit() * by));

    /// <summary>The other side of the panel.</summary>
    public CarFace Backing(Surface surface) =>
        With(corner => corner with { Normal = -corner.Normal }) with { Surface = surface };

    public bool IsBehind(Plane plane)
    {
        foreach (var corner in Corners)
        {
            if (Plane.DotCoordinate(plane, corner.Position) > OnPlane) return false;
        }
        return true;
    }

    /// <summary>The part in front of the plane, if there is any.</summary>
    public CarFace? Clip(Plane plane)
    {
        if (IsBehind(plane)) return null;
        var kept = new List<CarCorner>();
        for (var i = 0; i < Corners.Length; i++)
        {
            var (a, b) = (Corners[i], Corners[(i + 1) % Corners.Length]);
            var (depthA, depthB) = (Plane.DotCoordinate(plane, a.Position), Plane.DotCoordinate(plane, b.Position));
            if (depthA >= -OnPlane) kept.Add(a);
            if (MathF.Min(depthA, depthB) < -OnPlane && MathF.Max(depthA, depthB) > OnPlane)
                kept.Add(a.Towards(b, depthA / (depthA - depthB)));
        }
        return kept.Count < 3 ? null : this with { Corners = [.. kept] };
    }
}
