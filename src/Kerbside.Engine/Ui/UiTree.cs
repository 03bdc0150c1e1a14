namespace Kerbside.Engine;

/// <summary>
/// Builds interface trees as expressions. A node is any component of its entity, and each modifier hands back the
/// component it was called on, so a widget keeps its type for wiring however it is sized and placed.
/// </summary>
public static class UiTree
{
    /// <summary>A new interface entity that carries this component.</summary>
    public static T Node<T>(T component, params ReadOnlySpan<Component?> children) where T : Component
    {
        var entity = new Entity(typeof(T).Name) { Layer = Layer.Interface };
        if (component is not UiRect) entity.Add(new UiRect());
        return entity.Add(component).Holding(children);
    }

    public static UiRect RectOf(this Component node) => node.Entity.Require<UiRect>();

    /// <summary>Adds children, leaving out the nulls.</summary>
    public static T Holding<T>(this T node, params ReadOnlySpan<Component?> children) where T : Component
    {
        foreach (var child in children)
        {
            if (child is not null) node.Entity.AddChild(child.Entity);
        }
        return node;
    }

    /// <summary>Adds a component to the node's entity and hands back the added one.</summary>
    public static T With<T>(this Component node, T component) where T : Component => node.Entity.Add(component);

    /// <summary>Adds a component to the node's entity and hands back the node.</summary>
    public static T Also<T>(this T node, Component component) where T : Component
    {
        node.Entity.Add(component);
        return node;
    }

    public static T Named<T>(this T node, string name) where T : Component
    {
        node.Entity.Name = name;
        return node;
    }

    /// <summary>Switched off until the game switches it on.</summary>
    public static T Hidden<T>(this T node) where T : Component
    {
        node.Entity.Active = false;
        return node;
    }

    /// <summary>Lets the pointer, and so the keys, through to what lies behind.</summary>
    public static T PassThrough<T>(this T node) where T : Component
    {
        (node.Entity.Get<OpacityGroup>() ?? node.With(new OpacityGroup())).BlocksPointer = false;
        return node;
    }

    public static T Sized<T>(this T node, float width, float height) where T : Component =>
        node.Wide(width).Tall(height);

    public static T Wide<T>(this T node, float width) where T : Component => node.Set(rect => rect.Width = width);

    public static T Tall<T>(this T node, float height) where T : Component => node.Set(rect => rect.Height = height);

    public static T AtMost<T>(this T node, float width) where T : Component => node.Set(rect => rect.MaxWidth = width);

    /// <summary>Takes a share of what is left in its row or column.</summary>
    public static T Grow<T>(this T node, float share = 1) where T : Component => node.Set(rect => rect.Grow = share);

    public static T At<T>(this T node, Anchor anchor) where T : Component => node.Set(rect => rect.Anchor = anchor);

    /// <summary>Anchored this far in from the sides that it is anchored to.</summary>
    public static T At<T>(this T node, Anchor anchor, float x, float y) where T : Component => node.At(anchor).Margin(
        new Edges(
            Left: anchor.X == Align.End ? 0 : x,
            Top: anchor.Y == Align.End ? 0 : y,
            Right: anchor.X switch { Align.Start => 0, Align.Centre => -x, _ => x },
            Bottom: anchor.Y switch { Align.Start => 0, Align.Centre => -y, _ => y }));

    /// <summary>Over its parent, outside the flow and the padding: a badge, a frame, an overlay.</summary>
    public static T Floating<T>(this T node) where T : Component => node.Set(rect => rect.Floats = true);

    public static T Margin<T>(this T node, Edges margin) where T : Component => node.Set(rect => rect.Margin = margin);

    public static T Pad<T>(this T node, Edges padding) where T : Component => node.Set(rect => rect.Padding = padding);

    public static T Pad<T>(this T node, float x, float y) where T : Component => node.Pad(new Edges(x, y, x, y));

    public static T Gap<T>(this T node, float gap) where T : Component => node.Set(rect => rect.Gap = gap);

    /// <summary>Where its children sit, unless they say otherwise.</summary>
    public static T Items<T>(this T node, Anchor anchor) where T : Component =>
        node.Set(rect => rect.ItemAnchor = anchor);

    public static T Flowing<T>(this T node, Flow flow) where T : Component => node.Set(rect => rect.Flow = flow);

    public static T Clipped<T>(this T node, float radius = 0) where T : Component =>
        node.Set(rect => (rect.Clips, rect.ClipRadius) = (true, radius));

    public static T OnClick<T>(this T button, Action action) where T : UiButton
    {
        button.Clicked += action;
        return button;
    }

    static T Set<T>(this T node, Action<UiRect> change) where T : Component
    {
        change(node.RectOf());
        return node;
    }
}
