namespace Kerbside.Game;

/// <summary>The on/off button with an indicator light that the drive controls are made of.</summary>
public sealed class QVXToggleButton : Component
{
    const float BounceScale = 1.2f;
    const float BounceSeconds = 0.5f;

    public Color onColor = new(0, 1, 0);
    public Color offColor = new(1, 0, 0);
    public required UiImage led;
    public bool isOn;
    public Action<bool>? action;

    // Looked up on use, since the drive controls set these buttons while the HUD is still hidden.
    UiButton button => Entity.Require<UiButton>();
    QVXSoundHolder? soundHolder => Entity.Get<QVXSoundHolder>();

    public bool interactable { get => button.Interactable; set => button.Interactable = value; }

    /// <summary>Sets the state and the light without raising <see cref="action"/>.</summary>
    public void ChangeIsOn(bool value)
    {
        isOn = value;
        ChangeColor();
    }

    public void ChangeColor() => led.Tint = isOn ? onColor : offColor;

    public void PlaySound(string soundName, bool loop) => soundHolder?.PlaySound(soundName, sound2D: true, loop);

    public void StopSound() => soundHolder?.StopSound();

    public void StartBounce() => Tween.Scale(Entity, new Vector3(BounceScale), BounceSeconds).SetLoopPingPong();

    public void StopBounce()
    {
        Tween.Scale(Entity, Vector3.One, seconds: 0);
        Tween.Cancel(Entity);
    }

    protected override void OnStarted()
    {
        button.Clicked += OnTap;
        ChangeColor();
    }

    protected override void OnDestroyed() => button.Clicked -= OnTap;

    void OnTap()
    {
        ChangeIsOn(!isOn);
        action?.Invoke(isOn);
    }
}
