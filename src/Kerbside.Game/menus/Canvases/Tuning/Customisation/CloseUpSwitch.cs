namespace Kerbside.Game;

/// <summary>Switches one of the hub's close-up cameras for a tab, and remembers whether it is on.</summary>
sealed class CloseUpSwitch(Action<CarGarageManager, bool> switchCamera)
{
    bool isCloseUpCamera;

    public void Set(bool isOn)
    {
        isCloseUpCamera = isOn;
        if (Scenes.Find<CarGarageManager>() is { } hub) switchCamera(hub, isOn);
    }

    public void Toggle() => Set(!isCloseUpCamera);
}
