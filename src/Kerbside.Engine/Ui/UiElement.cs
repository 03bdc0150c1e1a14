namespace Kerbside.Engine;

/// <summary>
/// Something that fills the <see cref="UiRect"/> of its entity. Derive from it to draw a widget of your own. Points
/// and sizes are in design units from the rectangle's top left corner.
/// </summary>
public abstract class UiElement : Component
{
    UiRect? rect;

    public UiRect Rect => rect ??= Entity.Require<UiRect>();

    /// <summary>The size that it would like, given this much width.</summary>
    protected internal virtual Vector2 Measure(float width) => Vector2.Zero;

    /// <summary>Called every frame that is shown, before the entity's children are drawn. Must not allocate.</summary>
    protected internal virtual void Draw(UiPainter painter, Vector2 size) { }

    /// <summary>Whether a pointer at this point inside the rectangle stops here.</summary>
    protected internal virtual bool Blocks(Vector2 point, Vector2 size) => false;

    /// <summary>Call when <see cref="Measure"/> would now answer differently.</summary>
    protected void InvalidateLayout() => rect?.Invalidate();

    /// <summary>Ties the element to its rectangle, so that its later changes reach the layout.</summary>
    internal Vector2 MeasureFor(UiRect owner, float width)
    {
        rect = owner;
        return Measure(width);
    }
}
