namespace Kerbside.Driving;

/// <summary>A place on the map, written (x, z) or (x, z, height).</summary>
public readonly record struct RoadPoint(float X, float Z, float? Height = null)
{
    /// <summary>The radius of the bend at this point, in place of the street's own.</summary>
    public float? Bend { get; init; }

    public Vector2 Plan => new(X, Z);

    public static implicit operator RoadPoint((float X, float Z) at) => new(at.X, at.Z);

    public static implicit operator RoadPoint((float X, float Z, float Height) at) => new(at.X, at.Z, at.Height);

    public static implicit operator RoadPoint(Vector2 at) => new(at.X, at.Y);
}
