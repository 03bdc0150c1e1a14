/*
 * Draws sprites and glyphs by finding each one's region of the atlas, painted for its size in
 * pixels, and laying it over a box in design units. Picture goes through Sliced for a sprite with
 * a border and straight to Quad for others, Text places Glyph after Glyph, and Wedge emits its own
 * triangles. All of them depend on the scale, atlas and State that Begin sets up.
 */
using System.Text;

namespace Kerbside.Engine;

// Sprites and glyphs.
public sealed partial class UiPainter
{
    /// <summary>Stretches the sprite over the box, turned clockwise about its centre.</summary>
    public void Picture(Sprite sprite, Rect box, Shading shading, float degrees = 0)
    {
        var outer = State;
        // A turned State is usually no longer upright, so snapping leaves the box where it is.
        if (degrees != 0) Enter(Matrix3x2.CreateRotation(degrees * Maths.ToRadians, box.Centre), opacity: 1);
        box = ((Edges)(-sprite.Bleed)).Inside(box);
        if (sprite.Border > 0) Sliced(sprite, SnappedEdges(box), shading);
        else Quad(RegionOf(sprite, box.Size), Snapped(box), box, shading);
        State = outer;
    }

    public void Disc(Vector2 centre, float radius, Color color) =>
        Picture(Sprite.Circle, new Rect(centre - new Vector2(radius), new Vector2(2 * radius)), color);

    /// <summary>The wedge of the sprite between two clock angles: 0 is up and 90 is right.</summary>
    public void Wedge(Sprite? sprite, Rect box, Color color, float fromDegrees, float toDegrees)
    {
        box = Snapped(box);
        var region = sprite is null ? atlas.White : RegionOf(sprite, box.Size);
        var packed = Pack(color);
        var (from, end) = (Math.Min(fromDegrees, toDegrees), Math.Max(fromDegrees, toDegrees));
        while (from < end)
        {
            // The next of the box's corners, at 45, 135 and so on: from 0 it is 45, and from 45 it
            // is 135. The small addition keeps an angle a hair short of a corner from yielding
            // that same corner again.
            var nextCorner = (MathF.Floor((from + 45) / 90 + 0.0001f) + 1) * 90 - 45;
            var to = Math.Min(end, nextCorner);
            Emit(region.Texture, At(Vector2.Zero), At(OnRim(from)), At(OnRim(to)));
            from = to;
        }

        // Dividing by the longer component moves the point from the circle out to the square's
        // edge. As no triangle spans a corner, its outer side runs along the box's.
        static Vector2 OnRim(float degrees)
        {
            var direction = Direction(degrees);
            return direction / Math.Max(Math.Abs(direction.X), Math.Abs(direction.Y));
        }

        UiVertex At(Vector2 fromCentre) => new(
            ToPixels(box.Centre + fromCentre * box.Size / 2),
            region.Uv.Centre + fromCentre * region.Uv.Size / 2,
            packed);
    }

    /// <summary>One line of plain text centred on a point, such as a number on a dial.</summary>
    public void Text(ReadOnlySpan<char> text, Vector2 centre, float size, Color color, FontStyle style = FontStyle.Bold)
    {
        // The pen starts half the line's width to the left and half a capital's height below the
        // centre, on the baseline.
        var pen = centre + new Vector2(-FontMeasures.Width(text, style), FontMeasures.CapHeight) * size / 2;
        var previous = default(Rune);
        foreach (var rune in text.EnumerateRunes())
        {
            pen.X += FontMeasures.Kerning(previous, rune, style) * size;
            Glyph(rune, style, size, outline: 0, pen, color);
            pen.X += FontMeasures.Advance(rune, style) * size;
            previous = rune;
        }
    }

    internal void Glyph(Rune rune, FontStyle style, float size, float outline, Vector2 pen, Color color)
    {
        if (Rune.IsWhiteSpace(rune)) return;
        var shift = 0f;
        if (IsUpright)
        {
            // The glyph sits on whole pixels, and the rest of the way is painted into its picture.
            var x = MathF.Round(ToPixels(pen).X * GlyphKey.ShiftsPerPixel) / GlyphKey.ShiftsPerPixel;
            // If x rounds to 10.5, the glyph is painted 0.5 to the right and its pen is put on
            // pixel 10. Taking off M31 and dividing by the scale brings that pixel back to design
            // units.
            shift = x - MathF.Floor(x);
            pen = Snapped(pen) with { X = (MathF.Floor(x) - State.ToPixels.M31) / scale };
        }
        var glyph = atlas.Get(GlyphKey.Near(rune, style, size * scale, outline * scale, shift));
        var box = new Rect(pen + glyph.Box.Min / scale, glyph.Box.Size / scale);
        Quad(glyph.Region, box, box, color);
    }

    AtlasRegion RegionOf(Sprite sprite, Vector2 size)
    {
        // At least one pixel each way, so a very thin box still gets a picture.
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(size * scale));
        return atlas.Get(sprite, (int)pixels.X, (int)pixels.Y);
    }

    void Sliced(Sprite sprite, Rect box, Shading shading)
    {
        // Whole pixels, and no more than half the shorter side, so that opposite rims never
        // overlap: a border of 200 in a box 120 by 40 at scale 1 gives 20. The 0.01 saves a pixel
        // that float error would floor away.
        var rimPixels = MathF.Floor(Math.Min(sprite.Border, Math.Min(box.Width, box.Height) / 2) * scale + 0.01f);
        var rim = rimPixels / scale;
        // The picture's size follows from the rim and not from the box, so boxes of different
        // sizes share one picture. With a rim of 20, a sprite 402 wide with a border of 200 is
        // painted 42 wide.
        var middle = (sprite.Size - new Vector2(2 * sprite.Border)) * rimPixels / sprite.Border;
        var pixels = Vector2.Max(new Vector2(2), Vector2.Round(middle)) + new Vector2(2 * rimPixels);
        var region = RegionOf(sprite, pixels / scale);
        // A drawing is repainted with its rim at rimPixels, but a texture keeps its own pixels, so
        // its rim is measured against its own size.
        var uvRim = region.Uv.Size * (sprite.Texture is null
            ? new Vector2(rimPixels) / pixels
            : new Vector2(sprite.Border) / sprite.Size);

        ReadOnlySpan<Vector2> cuts = [box.Min, box.Min + new Vector2(rim), box.Max - new Vector2(rim), box.Max];
        ReadOnlySpan<Vector2> uvCuts = [region.Uv.Min, region.Uv.Min + uvRim, region.Uv.Max - uvRim, region.Uv.Max];
        for (var cell = 0; cell < 9; cell++)
            Quad(region with { Uv = Cell(uvCuts, cell % 3, cell / 3) }, Cell(cuts, cell % 3, cell / 3), box, shading);

        static Rect Cell(ReadOnlySpan<Vector2> cuts, int x, int y) =>
            new(cuts[x].X, cuts[y].Y, cuts[x + 1].X - cuts[x].X, cuts[y + 1].Y - cuts[y].Y);
    }
}
