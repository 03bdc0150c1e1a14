namespace Kerbside.Engine;

/// <summary>A colour that runs from one edge to the opposite one. A plain colour converts by itself.</summary>
public readonly record struct Shading(Color From, Color To, UiAxis Axis = UiAxis.Vertical)
{
    public static implicit operator Shading(Color color) => new(color, color);

    internal Color At(Vector2 fraction) => From == To ? From : Color.Blend(From, To, fraction[(int)Axis]);
}
