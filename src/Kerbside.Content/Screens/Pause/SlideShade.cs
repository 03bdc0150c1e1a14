namespace Kerbside.Content;

/// <summary>Shades the drive and fades its interface out, as far as a panel has slid in from the left.</summary>
sealed class SlideShade(UiRect panel, OpacityGroup[] fading) : UiElement
{
    float Share => Maths.Saturate(1 + panel.Offset.X / Ui.Size.X);

    protected override void OnAfterFrame() => FadeTo(1 - Share);

    protected override void OnDisabled() => FadeTo(1);

    protected override bool Blocks(Vector2 point, Vector2 size) => Share > 0.5f;

    // The right stays clear, so that a change to the graphics can be judged.
    protected override void Draw(UiPainter painter, Vector2 size) => painter.Box(new Rect(Vector2.Zero, size),
        new Shading(Theme.Scrim.WithOpacity(0.7f * Share), Theme.Scrim.WithOpacity(0), UiAxis.Horizontal));

    void FadeTo(float opacity)
    {
        foreach (var group in fading) group.Opacity = opacity;
    }
}
