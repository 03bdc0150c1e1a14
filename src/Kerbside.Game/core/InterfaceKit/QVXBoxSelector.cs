namespace Kerbside.Game;

/// <summary>Two arrows that only report their taps. The owner keeps the list and fills label and image.</summary>
public sealed class QVXBoxSelector : Component
{
    public UiButton? leftArrow;
    public UiButton? rightArrow;
    public required RichText itemText;
    public required UiImage itemImage;
    public Action? OnLeftArrow;
    public Action? OnRightArrow;

    protected override void OnCreated()
    {
        leftArrow?.OnClick(() => OnLeftArrow?.Invoke());
        rightArrow?.OnClick(() => OnRightArrow?.Invoke());
    }
}
