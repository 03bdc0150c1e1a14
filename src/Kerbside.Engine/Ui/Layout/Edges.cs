namespace Kerbside.Engine;

/// <summary>A distance on each side of a rectangle. A single number converts to the same on all four.</summary>
public readonly record struct Edges(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Edges(float all) => new(all, all, all, all);

    public static Edges operator +(Edges a, Edges b) =>
        new(a.Left + b.Left, a.Top + b.Top, a.Right + b.Right, a.Bottom + b.Bottom);

    public Rect Inside(Rect outer) => new(outer.Min + new Vector2(Left, Top), Vector2.Max(default, outer.Size - Total));
}
