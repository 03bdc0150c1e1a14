namespace Kerbside.Engine;

/// <summary>Pulled over the rectangle, whole and undistorted within it, or cropped to cover it.</summary>
public enum ImageFit { Stretch, Contain, Cover }

/// <summary>The way in which a partly filled image fills up.</summary>
public enum FillDirection { Rightwards, Leftwards, Upwards, Downwards, Clockwise, Anticlockwise }

/// <summary>A tinted sprite, or without one a plain box of the tint. It has no size of its own.</summary>
public sealed class UiImage(Sprite? sprite = null) : UiElement
{
    public Sprite? Sprite { get; set; } = sprite;
    public Color Tint { get; set; } = Color.White;

    /// <summary>When set, the tint runs to this colour at the bottom or the right.</summary>
    public Color? TintTo { get; set; }

    public UiAxis TintAxis { get; set; } = UiAxis.Vertical;

    /// <summary>An image that fits by containing or covering shows nothing while it has no sprite.</summary>
    public ImageFit Fit { get; set; }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float Fill { get; set => field = Maths.Saturate(value); } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>The clock angle at which a radial fill begins.</summary>
    public float FillStart { get; set; }

    /// <summary>Above zero, four copies in the outline's colour are drawn behind it, this far to each corner.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;
    public bool BlocksPointer { get; set; } = true;

    /// <summary>The pointer passes through the parts of the sprite that are less opaque than this.</summary>
    public float HitOpacity { get; set; }

    protected internal override bool Blocks(Vector2 point, Vector2 size) => BlocksPointer && IsSolidAt(point, size);

    protected internal override void Draw(UiPainter painter, Vector2 size)
    {
        if (Fill <= 0 || (Sprite is null && Fit != ImageFit.Stretch)) return;
        var box = BoxIn(size);
        var outer = painter.State;
        if (Fit == ImageFit.Cover) painter.ClipTo(new Rect(Vector2.Zero, size));

        if (Fill < 1 && FillDirection is FillDirection.Clockwise or FillDirection.Anticlockwise)
        {
            var sweep = Fill * (FillDirection == FillDirection.Clockwise ? 360 : -360);
            painter.Wedge(Sprite, box, Tint, FillStart, FillStart + sweep);
        }
        else
        {
            if (Fill < 1) painter.ClipTo(FilledPartOf(box));
            if (OutlineWidth > 0) DrawOutline(painter, box);
            DrawWhole(painter, box, new Shading(Tint, TintTo ?? Tint, TintAxis));
        }
        painter.State = outer;
    }

    internal bool IsSolidAt(Vector2 point, Vector2 size)
    {
        if (HitOpacity <= 0 || Sprite is null) return true;
        var box = BoxIn(size);
        if (!box.Contains(point)) return false;
        point -= box.Min;
        if (Sprite.Border <= 0) return Sprite.OpacityAt(point / box.Size) >= HitOpacity;

        // All four corners of a sliced sprite are taken to be alike.
        var rim = Math.Min(Sprite.Border, Math.Min(box.Width, box.Height) / 2);
        var fromEdge = Vector2.Min(Vector2.Min(point, box.Size - point), new Vector2(rim));
        return Sprite.OpacityAt(fromEdge * Sprite.Border / rim / Sprite.Size) >= HitOpacity;
    }

    void DrawOutline(UiPainter painter, Rect box)
    {
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)])
            DrawWhole(painter, new Rect(box.Min + corner * OutlineWidth, box.Size), OutlineColor);
    }

    void DrawWhole(UiPainter painter, Rect box, Shading shading)
    {
        if (Sprite is null) painter.Box(box, shading);
        else painter.Picture(Sprite, box, shading);
    }

    Rect BoxIn(Vector2 size)
    {
        if (Fit == ImageFit.Stretch || Sprite is null) return new Rect(Vector2.Zero, size);
        var ratio = size / Sprite.Size;
        var fitted = Sprite.Size * (Fit == ImageFit.Cover ? Math.Max(ratio.X, ratio.Y) : Math.Min(ratio.X, ratio.Y));
        return new Rect((size - fitted) / 2, fitted);
    }

    Rect FilledPartOf(Rect box) => FillDirection switch
    {
        FillDirection.Rightwards => box with { Width = box.Width * Fill },
        FillDirection.Leftwards => box with { X = box.Right - box.Width * Fill, Width = box.Width * Fill },
        FillDirection.Downwards => box with { Height = box.Height * Fill },
        _ => box with { Y = box.Bottom - box.Height * Fill, Height = box.Height * Fill },
    };
}
