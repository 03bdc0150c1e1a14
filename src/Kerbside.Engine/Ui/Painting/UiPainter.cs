namespace Kerbside.Engine;

/// <summary>What an element inherits from those around it while it is drawn.</summary>
readonly record struct PaintState(Matrix3x2 ToPixels, float Opacity, Rect Clip, RoundedClip Rounded);

/// <summary>Turns what an element draws, in design units from its top left corner, into batched triangles.</summary>
public sealed partial class UiPainter
{
    readonly UiAtlas atlas = new();
    UiDrawList list = new();
    float scale;

    internal UiPainter() { }

    internal PaintState State { get; set; }

    /// <summary>Lightens what is drawn above zero and darkens it below, for hovered and pressed controls.</summary>
    internal float Highlight { get; set; }

    /// <summary>Whether one design unit is exactly the layout's scale, so that edges can sit on whole pixels.</summary>
    bool IsUpright => State.ToPixels is { M12: 0, M21: 0 } matrix && matrix.M11 == scale && matrix.M22 == scale;

    public void Triangle(Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        var packed = Pack(color);
        Emit(atlas.White.Texture, Plain(a, packed), Plain(b, packed), Plain(c, packed));
    }

    public void Box(Rect box, Shading shading) =>
        Quad(atlas.White, Math.Min(box.Width, box.Height) * scale < 2 ? Snapped(box) : SnappedEdges(box), box, shading);

    internal void Begin(UiDrawList target)
    {
        list = target;
        list.Clear();
        scale = Ui.Scale;
        atlas.BeginFrame(scale);
        State = new PaintState(Matrix3x2.CreateScale(scale), 1, new Rect(Vector2.Zero, Display.Size), default);
    }

    internal void Enter(Matrix3x2 toParent, float opacity) =>
        State = State with { ToPixels = toParent * State.ToPixels, Opacity = State.Opacity * opacity };

    internal void ClipTo(Rect part, float radius = 0)
    {
        var box = UiRect.BoxAround(part, State.ToPixels);
        var corner = Vector2.Round(box.Min);
        box = new Rect(corner, Vector2.Round(box.Max) - corner);
        var rounded = radius > 0 ? new RoundedClip(box, radius * State.ToPixels.X.Length()) : State.Rounded;
        State = State with { Clip = State.Clip.Intersect(box), Rounded = rounded };
    }

    /// <summary>False for a rectangle so far outside the clip that not even its shadow shows.</summary>
    internal bool Shows(Vector2 size)
    {
        const float Reach = 48;
        var surroundings = ((Edges)(-Reach * scale)).Inside(UiRect.BoxAround(new Rect(default, size), State.ToPixels));
        return !State.Clip.Intersect(surroundings).IsEmpty;
    }

    Vector2 ToPixels(Vector2 point) => Vector2.Transform(point, State.ToPixels);

    Vector2 Snapped(Vector2 point) =>
        IsUpright ? (Vector2.Round(ToPixels(point)) - State.ToPixels.Translation) / scale : point;

    /// <summary>On whole pixels. The size is rounded by itself, so that a moving picture keeps one size.</summary>
    Rect Snapped(Rect box) => new(Snapped(box.Min), Vector2.Round(box.Size * scale) / scale);

    /// <summary>Each edge on its nearest pixel, so that boxes in line stay in line on the screen.</summary>
    Rect SnappedEdges(Rect box) => new(Snapped(box.Min), Snapped(box.Max) - Snapped(box.Min));

    UiVertex Plain(Vector2 point, uint color) => new(ToPixels(point), atlas.White.Uv.Min, color);

    uint Pack(Color color)
    {
        if (Highlight > 0) color = Color.Blend(color, Color.White, Highlight);
        else if (Highlight < 0) color = color.Shaded(1 + Highlight);
        return color.WithOpacity(color.A * State.Opacity).Pack();
    }

    /// <summary>A picture in a box that is a part of a whole, over which the shading runs.</summary>
    void Quad(AtlasRegion region, Rect box, Rect whole, Shading shading)
    {
        if (box.IsEmpty) return;
        var topLeft = Corner(Vector2.Zero);
        var bottomRight = Corner(Vector2.One);
        Emit(region.Texture, topLeft, Corner(Vector2.UnitX), bottomRight);
        Emit(region.Texture, topLeft, bottomRight, Corner(Vector2.UnitY));

        UiVertex Corner(Vector2 fraction)
        {
            var point = box.Min + box.Size * fraction;
            var color = Pack(shading.At((point - whole.Min) / whole.Size));
            return new UiVertex(ToPixels(point), region.Uv.Min + region.Uv.Size * fraction, color);
        }
    }

    void Emit(Texture texture, UiVertex a, UiVertex b, UiVertex c)
    {
        if (State.Rounded.Radius > 0) State.Rounded.AddClipped(list, texture, State.Clip, a, b, c);
        else list.AddTriangles(texture, State.Clip, a, b, c);
    }
}
