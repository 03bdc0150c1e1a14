namespace Kerbside.Engine;

/// <summary>How a face takes light. The pattern, if any, is multiplied by the colour.</summary>
public readonly record struct Surface(
    Color Color, float Metal = 0, float Smooth = 0, float Glow = 0, Pattern? Pattern = null)
{
    public Surface(uint rgb, float Metal = 0, float Smooth = 0, float Glow = 0, Pattern? Pattern = null)
        : this(Color.Hex(rgb), Metal, Smooth, Glow, Pattern)
    {
    }

    /// <summary>Which of a model's materials draws the face: for paint, glass and lamps that change.</summary>
    public int Slot { get; init; }
}
