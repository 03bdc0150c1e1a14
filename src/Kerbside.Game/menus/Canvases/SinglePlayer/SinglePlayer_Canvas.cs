/*
 * Offers two ways on, and leaves both the closing of this popup and the opening of the next screen
 * to CarGarageManager.ClosePopupThen.
 */
namespace Kerbside.Game;

/// <summary>The choice between a free ride and the top-speed challenge.</summary>
public sealed class SinglePlayer_Canvas : Popup_Panel
{
    public UiButton? freeRideButton, topSpeedButton;

    protected override void OnCreated()
    {
        Initialize();
        freeRideButton?.OnClick(OnFreeRideButtonTapped);
        topSpeedButton?.OnClick(OnTopSpeedButtonTapped);
    }

    protected override void OnDestroyed()
    {
        freeRideButton?.ClearClicked();
        topSpeedButton?.ClearClicked();
    }

    /// <summary>
    /// Uses the hub passed to the callback and nothing of this popup, so it does not depend on the
    /// popup staying open.
    /// </summary>
    static void OnFreeRideButtonTapped() => CarGarageManager.ClosePopupThen(hub => hub.ShowFreeRun());

    static void OnTopSpeedButtonTapped() => CarGarageManager.ClosePopupThen(hub => hub.ShowTopSpeed());
}
