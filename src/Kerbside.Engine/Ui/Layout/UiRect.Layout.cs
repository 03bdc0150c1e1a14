namespace Kerbside.Engine;

// Layout is two passes, measuring upwards and placing downwards. Both remember their answers, so a change costs
// only the path from it to the root and an unchanged tree costs nothing.
public sealed partial class UiRect
{
    readonly List<UiRect> shown = [];
    readonly List<UiElement> elements = [];
    UiRect? arrangedBy;
    bool isGathered;
    bool isArranged;
    float measuredFor = float.NaN;
    Vector2 measured;

    /// <summary>Within the parent, before offset, scale and rotation.</summary>
    internal Rect Placement { get; private set; }

    /// <summary>The axis along which the children may be as long as they like, for a scroll list.</summary>
    internal UiAxis? OpenAxis { get; set; }

    /// <summary>Scratch space for the row or column that is sharing out its length.</summary>
    internal float Share { get; set; }

    /// <summary>The children that are switched on.</summary>
    internal List<UiRect> Shown => Gathered().shown;

    /// <summary>Asks for a new layout. Changes to rectangles, texts and the tree do so by themselves.</summary>
    public void Invalidate()
    {
        for (var rect = this; rect is not null; rect = rect.arrangedBy)
            (rect.isGathered, rect.isArranged, rect.measuredFor) = (false, false, float.NaN);
    }

    protected override void OnEnabled() => OnRearranged();

    protected override void OnDisabled() => Invalidate();

    internal override void OnRearranged()
    {
        Invalidate();
        arrangedBy = Parent;
        Invalidate();
    }

    /// <summary>The size that it would like, margin included, given this much width.</summary>
    internal Vector2 Measure(float width)
    {
        if (width == measuredFor) return measured;
        var room = Width ?? Math.Clamp(width - Margin.Total.X, 0, MaxWidth);
        var size = MinSize;
        if (Width is null || Height is null)
        {
            size = Vector2.Max(size, UiFlow.Measure(this, Math.Max(0, room - Padding.Total.X)) + Padding.Total);
            foreach (var element in Gathered().elements)
            {
                if (element.Enabled) size = Vector2.Max(size, element.MeasureFor(this, room));
            }
        }
        measuredFor = width;
        return measured = new Vector2(Width ?? Math.Min(size.X, MaxWidth), Height ?? size.Y) + Margin.Total;
    }

    /// <summary>Takes its anchored place in the room that the parent gives it.</summary>
    internal void PlaceIn(Rect room, Anchor inherited)
    {
        var x = Anchor.X == Align.Auto ? inherited.X : Anchor.X;
        var y = Anchor.Y == Align.Auto ? inherited.Y : Anchor.Y;
        var inner = Margin.Inside(room);
        var wanted = Measure(room.Width) - Margin.Total;
        var width = Width ?? Math.Min(x == Align.Stretch ? MaxWidth : wanted.X, inner.Width);
        var height = Height ?? (y == Align.Stretch ? inner.Height : wanted.Y);
        var size = Vector2.Max(MinSize, new Vector2(width, height));
        Place(new Rect(inner.Min + (inner.Size - size) * new Vector2(Anchor.Lead(x), Anchor.Lead(y)), size));
    }

    internal void Place(Rect placement)
    {
        isArranged &= placement.Size == Placement.Size;
        Placement = placement;
        if (isArranged) return;
        isArranged = true;
        UiFlow.Arrange(this, placement.Size);
    }

    UiRect Gathered()
    {
        if (isGathered) return this;
        isGathered = true;
        shown.Clear();
        elements.Clear();
        for (var i = 0; i < Entity.Children.Count; i++)
        {
            if (Entity.Children[i].Get<UiRect>() is { IsRunning: true, Parent: not null } child) shown.Add(child);
        }
        for (var i = 0; i < Entity.Components.Count; i++)
        {
            if (Entity.Components[i] is UiElement element) elements.Add(element);
        }
        return this;
    }
}
