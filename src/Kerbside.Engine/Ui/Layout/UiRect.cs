namespace Kerbside.Engine;

/// <summary>
/// An entity's rectangle in the interface, and how it arranges its children's. Without a fixed size it is as large
/// as its contents, or as the room it is stretched over. Children that are switched off take no room.
/// </summary>
public sealed partial class UiRect : Component
{
    /// <summary>Left to itself, a rectangle follows its parent's <see cref="ItemAnchor"/>.</summary>
    public Anchor Anchor { get; set => Change(ref field, value); }

    public float? Width { get; set => Change(ref field, value); }
    public float? Height { get; set => Change(ref field, value); }
    public Vector2 MinSize { get; set => Change(ref field, value); }
    public float MaxWidth { get; set => Change(ref field, value); } = float.PositiveInfinity;

    /// <summary>The offsets kept clear around the rectangle.</summary>
    public Edges Margin { get; set => Change(ref field, value); }

    /// <summary>The offsets kept clear between the rectangle and its children.</summary>
    public Edges Padding { get; set => Change(ref field, value); }

    /// <summary>Its share of the room that is left over in a row or a column. A fixed size comes first.</summary>
    public float Grow { get; set => Change(ref field, value); }

    /// <summary>Anchored to the whole parent, outside its flow and padding, and adding nothing to its size.</summary>
    public bool Floats { get; set => Change(ref field, value); }

    public Flow Flow { get; set => Change(ref field, value); }
    public float Gap { get; set => Change(ref field, value); }

    /// <summary>The anchor of children that have none. Along a row or a column, it places them as one block.</summary>
    public Anchor ItemAnchor { get; set => Change(ref field, value); } = Anchor.Fill;

    /// <summary>Hides whatever reaches outside the rectangle, from the eye and from the pointer.</summary>
    public bool Clips { get; set; }

    /// <summary>Rounds the corners that <see cref="Clips"/> cuts along.</summary>
    public float ClipRadius { get; set; }

    /// <summary>What it turns and scales about, in fractions of its size.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>A shift from its place in the layout. Like scale and rotation, it is kept in the transform.</summary>
    public Vector2 Offset
    {
        get => Transform.LocalPosition.AsVector2();
        set => Transform.LocalPosition = new Vector3(value, 0);
    }

    public float Scale
    {
        get => Transform.LocalScale.X;
        set => Transform.LocalScale = new Vector3(value);
    }

    /// <summary>Degrees clockwise.</summary>
    public float Rotation
    {
        get => 2 * MathF.Atan2(Transform.LocalRotation.Z, Transform.LocalRotation.W) * Maths.ToDegrees;
        set => Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, value * Maths.ToRadians);
    }

    public UiRect? Parent => Entity.Get<UiLayer>() is null ? Entity.Parent?.Get<UiRect>() : null;

    /// <summary>The size after layout, which is brought up to date first.</summary>
    public Vector2 Size
    {
        get
        {
            Entity.GetInParents<UiLayer>()?.LaidOut();
            return Placement.Size;
        }
    }

    /// <summary>The upright box around it on the screen, in pixels.</summary>
    public Rect ScreenBounds => OnScreen(new Rect(Vector2.Zero, Size));

    /// <summary>The part of the screen that its clipping ancestors leave it, in pixels.</summary>
    public Rect ScreenClip => Parent switch
    {
        null => new Rect(Vector2.Zero, Display.Size),
        { Clips: true } parent => parent.ScreenClip.Intersect(parent.ScreenBounds),
        var parent => parent.ScreenClip,
    };

    /// <summary>The product of its own and its ancestors' opacity groups.</summary>
    public float Opacity => (Entity.Get<OpacityGroup>()?.Opacity ?? 1) * (Parent?.Opacity ?? 1);

    /// <summary>From a pixel to design units from the rectangle's top left corner.</summary>
    public Vector2 ToLocal(Vector2 pixel) =>
        Matrix3x2.Invert(ToScreen, out var toLocal) ? Vector2.Transform(pixel, toLocal) : Vector2.Zero;

    internal Rect OnScreen(Rect part) => BoxAround(part, ToScreen);

    internal static Rect BoxAround(Rect box, Matrix3x2 matrix)
    {
        var reach = (Vector2.Abs(matrix.X * box.Width) + Vector2.Abs(matrix.Y * box.Height)) / 2;
        return new Rect(Vector2.Transform(box.Centre, matrix) - reach, reach * 2);
    }

    Matrix3x2 ToScreen => ToParent(1) * (Parent?.ToScreen ?? Matrix3x2.CreateScale(Ui.Scale));

    Matrix3x2 ToParent(float squeeze)
    {
        var pivot = Pivot * Placement.Size;
        var matrix = Matrix3x2.CreateScale(Transform.LocalScale.AsVector2() * squeeze, pivot);
        if (Transform.LocalRotation.Z != 0) matrix *= Matrix3x2.CreateRotation(Rotation * Maths.ToRadians, pivot);
        matrix.Translation += Placement.Min + Offset;
        return matrix;
    }

    void Change<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value)) return;
        property = value;
        Invalidate();
    }
}
