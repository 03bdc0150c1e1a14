/*
 * Draws a laid-out tree and finds the rectangle under a point, both by recursion through the shown
 * children. Draw enters each rectangle's transform and opacity on the painter, draws its elements
 * and then its children, and restores the painter's state. HitTest goes the other way, carrying
 * the point into local coordinates and asking the last child first, since that one is drawn on
 * top.
 */
namespace Kerbside.Engine;

// The two walks over a laid-out tree: back to front to draw it, front to back to find what a pointer is on.
public sealed partial class UiRect
{
    internal void Draw(UiPainter painter)
    {
        var opacity = Entity.Get<OpacityGroup>()?.Opacity ?? 1;
        if (opacity <= 0) return;

        var look = Entity.Get<UiControl>()?.AdvanceLook() ?? ControlLook.Plain;
        var outer = painter.State;
        painter.Enter(ToParent(look.Squeeze), opacity * look.Opacity);
        // Drawn before ClipTo, so the rectangle's own clip doesn't cut its focus frame.
        if (UiFocus.Current?.Entity == Entity) FocusFrame.Draw(painter, this);
        if (Clips) painter.ClipTo(new Rect(Vector2.Zero, Placement.Size), ClipRadius);
        if (painter.Shows(Placement.Size))
        {
            painter.Highlight = look.Highlight;
            DrawElements(painter);
            painter.Highlight = 0;
        }
        // Children are visited even when the rectangle itself is out of view, since they may reach
        // outside it.
        for (var i = 0; i < Shown.Count; i++) shown[i].Draw(painter);
        painter.State = outer;
    }

    /// <summary>The point is in the parent's coordinates.</summary>
    internal UiRect? HitTest(Vector2 point)
    {
        if (Entity.Get<OpacityGroup>() is { BlocksPointer: false }) return null;
        // A rectangle scaled to zero has no inverse and can't be hit. The squeeze of a control's
        // look is left out, so it doesn't move the target.
        if (!Matrix3x2.Invert(ToParent(1), out var toLocal)) return null;
        point = Vector2.Transform(point, toLocal);
        var isInside = new Rect(Vector2.Zero, Placement.Size).Contains(point);
        if (Clips && !isInside) return null;

        for (var i = Shown.Count - 1; i >= 0; i--)
        {
            if (shown[i].HitTest(point) is { } hit) return hit;
        }
        if (!isInside) return null;
        foreach (var element in elements)
        {
            if (element.IsRunning && element.Blocks(point, Placement.Size)) return this;
        }
        return null;
    }

    void DrawElements(UiPainter painter)
    {
        for (var i = 0; i < Gathered().elements.Count; i++)
        {
            var element = elements[i];
            try
            {
                if (element.IsRunning) element.Draw(painter, Placement.Size);
            }
            catch (Exception exception)
            {
                // A failing element is recorded and the rest still draw.
                Faults.Record(exception, element);
            }
        }
    }
}
