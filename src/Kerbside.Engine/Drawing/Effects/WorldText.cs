using SkiaSharp;

namespace Kerbside.Engine;

/// <summary>
/// One line of text in the world, centred in a box and squeezed to fit it: a plate, a nickname, a gauge. It is read
/// by someone who looks along its entity's z axis.
/// </summary>
public sealed class WorldText : Model
{
    const int PixelHeight = 64;
    const int WidestPicture = 1024;
    const float LetterShare = 0.86f;
    const float HeightsLegible = 350;

    static readonly SKTypeface Typeface = Fonts.Bold;

    readonly Vector2 size;

    /// <param name="width">Of the box, in metres, as is the height.</param>
    public WorldText(float width, float height, string text = "")
    {
        size = new Vector2(width, height);
        var mesh = new MeshBuilder();
        var corner = new Vector3(width / 2, -height / 2, 0);
        mesh.Quad(corner, -Vector3.UnitX * width, Vector3.UnitY * height, new Surface(Color.White), Vector2.One);
        Mesh = mesh.Build();
        Details = [new DetailLevel(height * HeightsLegible, null)];
        CastsShadows = false;
        Text = text;
        Restyle();
    }

    public string Text { get; set => Change(ref field, value); } = "";
    public Color Color { get; set => Change(ref field, value); } = Color.White;

    /// <summary>A rim around the letters that keeps them legible against anything.</summary>
    public Color Outline { get; set => Change(ref field, value); } = Color.Clear;

    /// <summary>Shows its colour whatever the light, as a display does. Paint on a plate does not.</summary>
    public bool Unlit { get; set => Change(ref field, value); }

    public bool FacesCamera { get; set; }

    /// <summary>Whether the letter has a shape of its own, rather than showing as an empty box.</summary>
    public static bool Draws(System.Text.Rune letter)
    {
        using var font = new SKFont(Typeface);
        return font.ContainsGlyph(letter.Value);
    }

    protected override void OnAfterFrame()
    {
        if (FacesCamera && Camera.Main is { } camera) Transform.Rotation = camera.Transform.Rotation;
    }

    void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        setting = value;
        Restyle();
    }

    // A new material each time, because a copy of this entity shares the old one.
    void Restyle()
    {
        var width = Math.Clamp((int)(PixelHeight * size.X / size.Y), 1, WidestPicture);
        var picture = new Texture(width, PixelHeight, canvas => Paint(canvas, width));
        Materials = [new Material { Texture = picture, Blending = Blending.Transparent, Unlit = Unlit }];
    }

    void Paint(SKCanvas canvas, int width)
    {
        const float Rim = PixelHeight / 9f;
        using var font = new SKFont(Typeface, PixelHeight * LetterShare);
        font.ScaleX = MathF.Min(1, (width - Rim) / MathF.Max(1, font.MeasureText(Text)));
        var baseline = (PixelHeight + font.Metrics.CapHeight) / 2 - Rim / 2;
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = Rim, StrokeJoin = SKStrokeJoin.Round };
        foreach (var (color, stroke) in new[] { (Outline, true), (Color, false) })
        {
            (paint.Color, paint.IsStroke) = (color.ToSkia(), stroke);
            canvas.DrawText(Text, width / 2f, baseline, SKTextAlign.Center, font, paint);
        }
    }
}
