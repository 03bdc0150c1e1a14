namespace Kerbside.Content;

/// <summary>A soft shadow under a rounded box. It goes on the entity before the box's image.</summary>
public sealed class DropShadow(float radius, float reach) : UiElement
{
    readonly Sprite blur = Sprite.Shadow(radius, reach);

    protected override void Draw(UiPainter painter, Vector2 size) =>
        painter.Picture(blur, new Rect(new Vector2(0, reach / 3), size), Color.Black.WithOpacity(0.4f));
}
