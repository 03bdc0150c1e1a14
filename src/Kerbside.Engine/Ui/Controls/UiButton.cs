namespace Kerbside.Engine;

/// <summary>A control that is clicked or held.</summary>
public class UiButton : UiControl
{
    public event Action? Clicked;
    public event Action? Pressed;
    public event Action? Released;

    /// <summary>The image on the button's own entity.</summary>
    public UiImage? Image => Entity.Get<UiImage>();

    /// <summary>The first text among its children.</summary>
    public RichText? Label => Entity.GetInChildren<RichText>(includeInactive: true);

    /// <summary>False for a surface that should not look like a button, such as a whole screen to tap on.</summary>
    public bool Reacts { get; set; } = true;

    protected override bool ShowsFeedback => Reacts;
    internal override bool TakesFocus => Reacts;

    public void ClearClicked() => Clicked = null;

    protected override void OnPressed(Vector2 point) => Pressed?.Invoke();

    protected override void OnReleased() => Released?.Invoke();

    protected override void OnClicked() => Clicked?.Invoke();
}
