namespace Kerbside.Game;

/// <summary>A panel shown over the screen. A subclass that overrides OnCreated may call Initialize.</summary>
public class Popup_Panel : QVX_BasePanel
{
    public UiButton? closeButton;

    /// <summary>What the close button does. The panel stack sets it when it presents the popup.</summary>
    public Action? onTap;

    protected override void OnCreated() => Initialize();

    protected void Initialize() => closeButton?.OnClick(() => onTap?.Invoke());
}
