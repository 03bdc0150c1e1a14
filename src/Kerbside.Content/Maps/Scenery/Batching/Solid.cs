namespace Kerbside.Content;

/// <summary>A box or an upright post that a car can hit, standing on its foot.</summary>
public readonly record struct Solid(Pose Foot, Vector3 Size, bool IsRound = false)
{
    const float SmallestBuilding = 2.5f;

    /// <summary>The chase camera steers clear of buildings, but must not twitch at every post and hedge.</summary>
    Layer Layer => Math.Min(Size.Y, Math.Min(Size.X, Size.Z)) > SmallestBuilding ? Layer.Buildings : Layer.Obstacles;

    public static Solid Box(Vector3 foot, Vector3 size) => new(new Pose(foot), size);

    public static Solid Post(float radius, float height, Vector3 foot = default) =>
        new(new Pose(foot), new Vector3(radius * 2, height, radius * 2), IsRound: true);

    /// <summary>A wall between two points on the ground.</summary>
    public static Solid Wall(Vector3 from, Vector3 to, float height, float thickness) =>
        new(Pose.Looking((from + to) / 2, to), new Vector3(thickness, height, Vector3.Distance(from, to)));

    /// <summary>The same solid as part of a thing that stands at a pose.</summary>
    public Solid Within(Pose frame, float scale = 1) => this with
    {
        Foot = new Pose(frame.PointToWorld(Foot.Position * scale), frame.Rotation * Foot.Rotation),
        Size = Size * scale,
    };

    /// <summary>Whether a point lies in the box round it.</summary>
    public bool Contains(Vector3 point)
    {
        var local = Foot.PointToLocal(point) / Size;
        return local is { X: > -0.5f and < 0.5f, Y: > 0 and < 1, Z: > -0.5f and < 0.5f };
    }

    public Entity NewEntity()
    {
        var middle = new Vector3(0, Size.Y / 2, 0);

        // A post is a capsule whose round ends lie beyond its own, so that it is full width at bumper height.
        Collider collider = IsRound
            ? new CapsuleCollider { Radius = Size.X / 2, Height = Size.Y + Size.X, Centre = middle }
            : new BoxCollider { Size = Size, Centre = middle };
        return new Entity("Solid", collider) { Layer = Layer, Transform = { Pose = Foot } };
    }
}
