namespace Kerbside.Content;

/// <summary>Shades the drive, and keeps pointer and keys from it, as far as a panel has slid in from the left.</summary>
sealed class SlideShade(UiRect panel) : UiElement
{
    float Share => Maths.Saturate(1 + panel.Offset.X / Ui.Size.X);

    protected override bool Blocks(Vector2 point, Vector2 size) => Share > 0.5f;

    // The right stays clear, so that a change to the graphics can be judged.
    protected override void Draw(UiPainter painter, Vector2 size) => painter.Box(new Rect(Vector2.Zero, size),
        new Shading(Theme.Scrim.WithOpacity(0.8f * Share), Theme.Scrim.WithOpacity(0.1f * Share), UiAxis.Horizontal));
}
