/*
 * Works out the sizes and places of a rectangle's shown children for its flow. UiRect.Measure
 * calls Measure on the way up for the size the contents need, and UiRect.Place calls Arrange on
 * the way down, which hands each child its room through PlaceIn. Rows and columns divide their
 * length in ShareOut, which leaves its result in each child's Share for the caller to read
 * straight afterwards. Children that float are left out of the flow and add nothing to its size.
 */
namespace Kerbside.Engine;

/// <summary>The arithmetic of stacks, rows, columns and wrapped lines.</summary>
static class UiFlow
{
    const float Unbounded = float.PositiveInfinity;

    /// <summary>The room that the children need, given this much width.</summary>
    public static Vector2 Measure(UiRect parent, float width)
    {
        var size = parent.Flow switch
        {
            Flow.Row => MeasureRow(parent, width),
            Flow.Column => MeasureColumn(parent, width),
            Flow.Wrap => Wrap(parent, new Rect(0, 0, width, 0), place: false),
            _ => MeasureStack(parent, parent.OpenAxis == UiAxis.Horizontal ? Unbounded : width),
        };
        // A scrolling axis reports no length, so long contents don't stretch the rectangle that
        // scrolls them.
        if (parent.OpenAxis is { } open) size[(int)open] = 0;
        return size;
    }

    public static void Arrange(UiRect parent, Vector2 size)
    {
        var whole = new Rect(Vector2.Zero, size);
        var room = parent.Padding.Inside(whole);
        if (parent.Flow == Flow.Row) ArrangeLine(parent, room, UiAxis.Horizontal);
        else if (parent.Flow == Flow.Column) ArrangeLine(parent, room, UiAxis.Vertical);
        else if (parent.Flow == Flow.Wrap) Wrap(parent, room, place: true);

        foreach (var child in parent.Shown)
        {
            // Floating children get the whole rectangle, padding included. Rows, columns and
            // wrapped lines have placed their other children by now.
            if (child.Floats) child.PlaceIn(whole, Anchor.Fill);
            else if (parent.Flow == Flow.Stack) child.PlaceIn(Opened(room, child, parent.OpenAxis), parent.ItemAnchor);
        }
    }

    /// <summary>
    /// Lengthens the room to what the child wants along the open axis, and never shortens it: a
    /// child 500 high in a room of 300 gets 500, one of 200 gets 300.
    /// </summary>
    static Rect Opened(Rect room, UiRect child, UiAxis? open) => open switch
    {
        UiAxis.Horizontal => room with { Width = Math.Max(room.Width, child.Measure(Unbounded).X) },
        UiAxis.Vertical => room with { Height = Math.Max(room.Height, child.Measure(room.Width).Y) },
        _ => room,
    };

    static Vector2 MeasureStack(UiRect parent, float width)
    {
        var size = Vector2.Zero;
        foreach (var child in parent.Shown)
        {
            if (!child.Floats) size = Vector2.Max(size, child.Measure(width));
        }
        return size;
    }

    static Vector2 MeasureColumn(UiRect parent, float width)
    {
        // Each child adds a gap before itself, so starting one gap short leaves gaps only between
        // children: three of 20 with a gap of 5 make 70. With no children the negative start is
        // raised to zero at the end.
        var size = new Vector2(0, -parent.Gap);
        foreach (var child in parent.Shown)
        {
            if (child.Floats) continue;
            var wanted = child.Measure(width);
            size = new Vector2(Math.Max(size.X, wanted.X), size.Y + parent.Gap + wanted.Y);
        }
        return Vector2.Max(size, Vector2.Zero);
    }

    static Vector2 MeasureRow(UiRect parent, float width)
    {
        // The widths must be shared out first, because a child's height can depend on the width it
        // ends up with.
        ShareOut(parent, UiAxis.Horizontal, width, width);
        var size = new Vector2(-parent.Gap, 0);
        float grow = 0, widthPerGrow = 0;
        foreach (var child in parent.Shown)
        {
            if (child.Floats) continue;
            var wanted = child.Measure(child.Share);
            var growth = Growth(child, UiAxis.Horizontal);
            size = new Vector2(size.X + parent.Gap + (growth > 0 ? 0 : wanted.X), Math.Max(size.Y, wanted.Y));
            grow += growth;
            // Growing children are counted by the greediest of them, so that each gets enough once
            // the room is split by Grow. If one with Grow 1 wants 30 and one with Grow 2 wants 80,
            // the rate is 40 and together they need 120.
            if (growth > 0) widthPerGrow = Math.Max(widthPerGrow, wanted.X / growth);
        }
        return Vector2.Max(size + new Vector2(grow * widthPerGrow, 0), Vector2.Zero);
    }

    /// <summary>Gives each child its share of the length, and returns what is left.</summary>
    static float ShareOut(UiRect parent, UiAxis axis, float length, float width)
    {
        // The extra gap cancels the one charged for the last child below.
        float spare = length + parent.Gap, grow = 0, yielding = 0;
        foreach (var child in parent.Shown)
        {
            if (child.Floats) continue;
            child.Share = Growth(child, axis) > 0 ? 0 : child.Measure(width)[(int)axis];
            spare -= child.Share + parent.Gap;
            grow += Growth(child, axis);
            if (Yields(child, axis)) yielding += child.Share;
        }

        // A row that is too long takes the excess from children without a fixed width, whose texts then wrap or shrink.
        var kept = spare < 0 && yielding > 0 ? Math.Max(0, 1 + spare / yielding) : 1;
        // With a length of 100, no gap and yielding children of 90 and 60, spare is -50 and kept
        // is 2/3, which leaves 60 and 40. Fixed widths are not cut, so a row of them can still
        // overflow.
        foreach (var child in parent.Shown)
        {
            if (child.Floats) continue;
            if (Growth(child, axis) > 0) child.Share = Math.Max(0, spare) * child.Grow / grow;
            else if (Yields(child, axis)) child.Share *= kept;
        }
        return grow > 0 ? 0 : Math.Max(0, spare);
    }

    static float Growth(UiRect child, UiAxis axis) =>
        (axis == UiAxis.Horizontal ? child.Width : child.Height) is null ? child.Grow : 0;

    /// <summary>
    /// Only widths give way; a column that is too long runs past its room.
    /// </summary>
    static bool Yields(UiRect child, UiAxis axis) => axis == UiAxis.Horizontal && child.Width is null;

    static void ArrangeLine(UiRect parent, Rect room, UiAxis axis)
    {
        var isRow = axis == UiAxis.Horizontal;
        var items = parent.ItemAnchor;
        var along = isRow ? items.X : items.Y;
        var spare = ShareOut(parent, axis, room.Size[(int)axis], room.Width);
        var at = room.Min[(int)axis] + (along == Align.Stretch ? 0 : spare * Anchor.Lead(along));
        foreach (var child in parent.Shown)
        {
            if (child.Floats) continue;
            // The child fills its share along the line unless it has an anchor of its own, while
            // the parent's ItemAnchor still rules across it.
            if (isRow) child.PlaceIn(room with { X = at, Width = child.Share }, items with { X = Align.Stretch });
            else child.PlaceIn(room with { Y = at, Height = child.Share }, items with { Y = Align.Stretch });
            at += child.Share + parent.Gap;
        }
    }

    /// <summary>
    /// Measuring and placing share this one walk so that both break lines at the same children. In
    /// a width of 100 with a gap of 10, three children of 45 by 20 go to (0, 0), (55, 0) and (0,
    /// 30), an extent of 100 by 50.
    /// </summary>
    static Vector2 Wrap(UiRect parent, Rect room, bool place)
    {
        // Keeps float rounding from breaking a line that fits exactly.
        const float Tolerance = 0.01f;
        Vector2 at = default, extent = default;
        foreach (var child in parent.Shown)
        {
            if (child.Floats) continue;
            var size = child.Measure(room.Width);
            // A child at the start of a line stays there even if it is wider than the room, as a
            // new line would not help it.
            if (at.X > 0 && at.X + size.X > room.Width + Tolerance) at = new Vector2(0, extent.Y + parent.Gap);
            if (place) child.PlaceIn(new Rect(room.Min + at, size), Anchor.Fill);
            extent = Vector2.Max(extent, at + size);
            at.X += size.X + parent.Gap;
        }
        return extent;
    }
}
