namespace Kerbside.Game;

/// <summary>A two-state button that shows its state by the picture or the tint of its image.</summary>
public sealed class ToggleButton : Component
{
    public Sprite? selectedSprite;
    public Sprite? unselectedSprite;
    public bool useColorChanging;
    public Color selectedSpriteColor = Color.White;
    public Color unselectedSpriteColor = Color.White;

    bool _isToggled;
    bool _selfManagement = true;

    public Action<ToggleButton>? onValueChanged;

    /// <summary>Writing it changes nothing on the screen.</summary>
    public bool isToggled { get => _isToggled; set => _isToggled = value; }

    /// <summary>Whether a tap flips the state by itself.</summary>
    public bool selfManagement { get => _selfManagement; set => _selfManagement = value; }

    public void Toggle(bool value, bool withAction)
    {
        _isToggled = value;
        if (Entity.Get<UiButton>()?.Image is { } image)
        {
            if (useColorChanging) image.Tint = value ? selectedSpriteColor : unselectedSpriteColor;
            else image.Sprite = value ? selectedSprite : unselectedSprite;
        }
        if (withAction) onValueChanged?.Invoke(this);
    }

    protected override void OnStarted() => Entity.Get<UiButton>()?.OnClick(OnTap);

    protected override void OnDestroyed() => Entity.Get<UiButton>()?.ClearClicked();

    void OnTap()
    {
        if (selfManagement) Toggle(!isToggled, withAction: true);
    }
}
