namespace Kerbside.Driving;

/// <summary>Which part of the world a minimap shows in this frame, and how it is turned.</summary>
readonly struct MapView
{
    /// <summary>The car sits below the middle, since the road ahead matters more.</summary>
    static readonly Vector2 CarAt = new(0.5f, 0.66f);

    readonly Matrix3x2 toMap;
    readonly Vector2 size;

    public MapView(Vector2 size, Vector2 car, float heading, float metresAcross)
    {
        (this.size, Heading, Scale, Focus) = (size, heading, size.X / metresAcross, size * CarAt);
        toMap = Matrix3x2.CreateTranslation(-car) * Matrix3x2.CreateRotation(heading * Maths.ToRadians)
            * Matrix3x2.CreateScale(Scale, -Scale) * Matrix3x2.CreateTranslation(Focus);
    }

    public float Heading { get; }

    /// <summary>Design units to a metre.</summary>
    public float Scale { get; }

    /// <summary>Where the car is on the map.</summary>
    public Vector2 Focus { get; }

    public Vector2 ToMap(Vector2 world) => Vector2.Transform(world, toMap);

    /// <summary>Whether the box round two points of the map comes within a margin of what is shown.</summary>
    public bool Touches(Vector2 a, Vector2 b, float margin)
    {
        Vector2 min = Vector2.Min(a, b), max = Vector2.Max(a, b);
        return max.X > -margin && max.Y > -margin && min.X < size.X + margin && min.Y < size.Y + margin;
    }

    /// <summary>A point of the map, drawn back towards the car until it lies this far inside the rim.</summary>
    public Vector2 Pinned(Vector2 point, float inset)
    {
        var way = point - Focus;
        var room = new Vector2(way.X < 0 ? Focus.X : size.X - Focus.X, way.Y < 0 ? Focus.Y : size.Y - Focus.Y);
        var share = (room - new Vector2(inset)) / Vector2.Abs(way);
        return Focus + way * Math.Min(1, Math.Min(share.X, share.Y));
    }
}
