namespace Kerbside.Content;

/// <summary>The dark glass under a round control. Its rim takes the colour of the icon when that is lit.</summary>
sealed class GlassDisc(UiImage lamp) : UiElement
{
    public const float LitRim = 2, GlowOpacity = 0.12f;

    public static readonly Color Rim = Color.White.WithOpacity(0.22f);

    protected override void Draw(UiPainter painter, Vector2 size)
    {
        var box = new Rect(Vector2.Zero, size);
        var light = Entity.Get<TouchPedal>() is { input: > 0 } ? Theme.Accent : lamp.Tint;
        var isLit = light != Color.White;
        painter.Picture(Sprite.Circle, box, Theme.Glass);
        if (isLit) painter.Picture(Sprite.Circle, box, light.WithOpacity(light.A * GlowOpacity));
        painter.Picture(Sprite.Outline(size.X / 2, isLit ? LitRim : 1), box, isLit ? light : Rim);
    }
}
