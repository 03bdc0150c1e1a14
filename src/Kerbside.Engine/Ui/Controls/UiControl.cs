namespace Kerbside.Engine;

/// <summary>How a control's state changes the way it is drawn.</summary>
readonly record struct ControlLook(float Highlight, float Squeeze, float Opacity)
{
    public static readonly ControlLook Plain = new(Highlight: 0, Squeeze: 1, Opacity: 1);
}

/// <summary>Something that a pointer or a key can press, on its own rectangle or on its children's.</summary>
public abstract class UiControl : UiElement
{
    const float HoverHighlight = 0.14f, PressHighlight = -0.14f, PressSqueeze = 0.96f, DisabledOpacity = 0.4f;
    const float LookSharpness = 28;

    int presses;
    long clickedInFrame = -1;
    float highlight;
    float squeeze = 1;

    public bool Interactable { get; set; } = true;
    public bool DimsWhenDisabled { get; set; } = true;
    public bool IsHovered => UiPointers.Hovered == this;

    /// <summary>Held by at least one pointer or key.</summary>
    public bool IsPressed => presses > 0;

    /// <summary>Running and interactable, as are the opacity groups around it.</summary>
    public bool TakesInput
    {
        get
        {
            for (var entity = Entity; entity is not null; entity = entity.Parent)
            {
                if (entity.Get<OpacityGroup>() is { Interactable: false }) return false;
            }
            return IsRunning && Interactable;
        }
    }

    /// <summary>Whether a finger on its centre would press it just now: nothing covers it and it takes input.</summary>
    public bool IsReachable => TakesInput && Ui.ControlAt(Rect.ScreenBounds.Centre) == this;

    /// <summary>Whether it keeps a pointer that moves, rather than leaving the drag to a list around it.</summary>
    protected internal virtual bool Drags => false;

    /// <summary>Whether it lights up under the mouse and gives way when pressed.</summary>
    protected virtual bool ShowsFeedback => false;

    /// <summary>Whether a gamepad's focus stops on it.</summary>
    internal virtual bool TakesFocus => false;

    /// <summary>A gamepad pushes this way while it has the focus. False lets the focus move on.</summary>
    internal virtual bool Nudge(Vector2 direction) => false;

    /// <summary>The first pointer or key has come down on it.</summary>
    protected virtual void OnPressed(Vector2 point) { }

    protected internal virtual void OnDragged(Vector2 point) { }

    /// <summary>The last pointer or key has let go, or has been made to.</summary>
    protected virtual void OnReleased() { }

    /// <summary>A pointer was pressed and released on it, or its key went down.</summary>
    protected virtual void OnClicked() { }

    protected internal override bool Blocks(Vector2 point, Vector2 size) =>
        Entity.Get<UiImage>()?.IsSolidAt(point, size) ?? true;

    internal static UiControl? Around(Entity? entity) => entity?.GetInParents<UiControl>();

    internal void Press(Vector2 point)
    {
        if (presses++ == 0) OnPressed(point);
    }

    internal void Release()
    {
        if (--presses == 0 && !IsDestroyed) OnReleased();
    }

    // After a hitch several clicks arrive together, before the screen could answer the first. They must not pay for
    // one thing twice, or ask for a second scene while the first is on its way.
    internal void Click()
    {
        if (clickedInFrame == Clock.Frame || Scenes.IsLoading) return;
        clickedInFrame = Clock.Frame;
        OnClicked();
    }

    internal ControlLook AdvanceLook()
    {
        if (ShowsFeedback)
        {
            var target = IsPressed ? PressHighlight : IsHovered ? HoverHighlight : 0;
            highlight = Maths.Damp(highlight, target, LookSharpness, Clock.RealDelta);
            squeeze = Maths.Approach(squeeze, IsPressed ? PressSqueeze : 1, Clock.RealDelta);
        }
        return new ControlLook(highlight, squeeze, Interactable || !DimsWhenDisabled ? 1 : DisabledOpacity);
    }
}
