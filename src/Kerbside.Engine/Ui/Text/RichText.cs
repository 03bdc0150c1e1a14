using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Kerbside.Engine;

/// <summary>A label with <see cref="Markup"/>. With too little room it wraps or, up to a point, shrinks.</summary>
public sealed class RichText : UiElement
{
    readonly List<char> source = [];
    readonly List<Letter> letters = [];
    readonly List<TextLine> lines = [];
    string? text = "";
    bool isRead;
    Vector2? fittedTo;
    float fittedSize;
    Vector2 extent;

    public RichText(string text = "") => Text = text;

    [AllowNull]
    public string Text
    {
        get => text ??= new string(CollectionsMarshal.AsSpan(source));
        set
        {
            SetText(value);
            text = value ?? "";
        }
    }

    public float FontSize { get; set => Change(ref field, value); } = 20;
    public FontStyle Style { get; set => Change(ref field, value); }
    public float LineHeight { get; set => Change(ref field, value); } = 1.25f;
    public bool Wraps { get; set => Change(ref field, value); }

    /// <summary>Switch off for what a player wrote, so that its angle brackets are only letters.</summary>
    public bool ReadsMarkup { get; set => Change(ref field, value); } = true;

    /// <summary>The smallest fraction of its font size that it shrinks to.</summary>
    public float LeastScale { get; set => Change(ref field, value); } = 0.7f;

    public Color Color { get; set; } = Color.White;

    /// <summary>Where the lines sit within the rectangle.</summary>
    public Anchor Alignment { get; set; } = Anchor.Left;

    public float OutlineWidth { get; set; }
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>What a player reads: the text without its tags.</summary>
    public string PlainText => string.Concat(Letters.Select(letter => letter.Rune));

    /// <summary>Whether the text is larger than its rectangle even at its smallest.</summary>
    public bool Overflows => !FitTo(Rect.Size);

    /// <summary>The box round the letters themselves on the screen, in pixels.</summary>
    public Rect InkBounds
    {
        get
        {
            FitTo(Rect.Size);
            var ink = extent - new Vector2(0, (LineHeight - FontMeasures.CapHeight) * fittedSize);
            var lead = new Vector2(Anchor.Lead(Alignment.X), Anchor.Lead(Alignment.Y));
            return Rect.OnScreen(new Rect((Rect.Size - extent) * lead + (extent - ink) / 2, ink));
        }
    }

    List<Letter> Letters
    {
        get
        {
            if (!isRead) Markup.Read(CollectionsMarshal.AsSpan(source), Style, ReadsMarkup, letters);
            isRead = true;
            return letters;
        }
    }

    /// <summary>Allocates nothing, and costs nothing when the text is the same as before.</summary>
    public void SetText(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(CollectionsMarshal.AsSpan(source))) return;
        source.Clear();
        source.AddRange(value);
        text = null;
        Invalidate();
    }

    /// <summary>For figures that change every frame. The format may hold text too, as in <c>"0' km'"</c>.</summary>
    public void SetNumber(double value, string format = "0")
    {
        Span<char> digits = stackalloc char[128];
        SetText(value.TryFormat(digits, out var length, format) ? digits[..length] : value.ToString(format));
    }

    protected internal override Vector2 Measure(float width)
    {
        fittedTo = null;
        return Break(width, FontSize);
    }

    protected internal override void Draw(UiPainter painter, Vector2 size)
    {
        FitTo(size);
        if (OutlineWidth > 0) DrawLetters(painter, size, OutlineWidth);
        DrawLetters(painter, size, outline: 0);
    }

    void DrawLetters(UiPainter painter, Vector2 size, float outline)
    {
        var lineHeight = LineHeight * fittedSize;
        var top = (size.Y - extent.Y) * Anchor.Lead(Alignment.Y);
        var pen = new Vector2(0, top + (lineHeight + FontMeasures.CapHeight * fittedSize) / 2);
        foreach (var line in lines)
        {
            pen.X = (size.X - line.Width * fittedSize) * Anchor.Lead(Alignment.X);
            foreach (var letter in CollectionsMarshal.AsSpan(letters)[line.Start..line.End])
            {
                var own = outline > 0 ? OutlineColor : letter.Color;
                var color = own?.WithOpacity(own.Value.A * Color.A) ?? Color;
                painter.Glyph(letter.Rune, letter.Style, fittedSize, outline, pen, color);
                pen.X += letter.Advance * fittedSize;
            }
            pen.Y += lineHeight;
        }
    }

    bool FitTo(Vector2 size)
    {
        const float ShrinkStep = 0.05f;
        if (fittedTo == size) return Fits(size);
        fittedTo = size;
        for (var scale = 1f; ; scale -= ShrinkStep)
        {
            fittedSize = FontSize * Math.Max(scale, LeastScale);
            extent = Break(size.X, fittedSize);
            if (Fits(size) || scale <= LeastScale) return Fits(size);
        }
    }

    // The space above and below the letters may stick out unnoticed.
    bool Fits(Vector2 size) => letters.Count == 0
        || (extent.X <= size.X + 0.5f && extent.Y - (LineHeight - 1) * fittedSize <= size.Y + 0.5f);

    Vector2 Break(float width, float fontSize)
    {
        var widest = TextLines.Break(Letters, Wraps ? width / fontSize : float.PositiveInfinity, lines);
        return new Vector2(widest, lines.Count * LineHeight) * fontSize;
    }

    void Change<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value)) return;
        property = value;
        Invalidate();
    }

    void Invalidate()
    {
        (isRead, fittedTo) = (false, null);
        InvalidateLayout();
    }
}
