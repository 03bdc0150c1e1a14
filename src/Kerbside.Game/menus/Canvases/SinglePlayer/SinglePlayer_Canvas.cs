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

    static void OnFreeRideButtonTapped() => CloseAndThen(hub => hub.ShowFreeRun());

    static void OnTopSpeedButtonTapped() => CloseAndThen(hub => hub.ShowTopSpeed());

    static void CloseAndThen(Action<CarGarageManager> show)
    {
        if (Scenes.Find<CarGarageManager>() is { } hub) hub.transitionsManager.Close(animated: true, () => show(hub));
    }
}
