namespace Kerbside.Game;

/// <summary>A scene's one message popup. It keeps whatever the last caller wrote, and has no close button.</summary>
public sealed class QVXPromptCanvas : Popup_Panel
{
    /// <summary>One button and no picture, or two buttons and a picture.</summary>
    public enum Type { Confirmation, Actions }

    const float LeftOffsetAlone = 100;
    const float LeftOffsetBesidePicture = 400;

    public required RichText titleText;
    public required RichText bodyText;
    public UiButton? primaryButton;
    public UiButton? secondaryButton;
    public required Entity imageHolder;
    public required Entity buttonsHolder;
    public required UiImage image;
    public Action? onPrimaryTap;
    public Action? onSecondaryTap;
    public Type _type = Type.Confirmation;

    public Type type => _type;

    public void SetType(Type newType) => _type = newType;

    public void SetData(string title, string body, Sprite? sprite, string primaryButtonText, string secondaryButtonText)
    {
        titleText.Text = title;
        bodyText.Text = body;
        image.Sprite = sprite ?? image.Sprite;
        primaryButton?.Label?.Text = primaryButtonText;
        secondaryButton?.Label?.Text = secondaryButtonText;
        UpdateUI();
    }

    public void UpdateUI()
    {
        if (!Enum.IsDefined(type)) return;
        var hasActions = type == Type.Actions;
        secondaryButton?.Entity.Active = hasActions;
        imageHolder.Active = image.Entity.Active = hasActions;
        foreach (var rect in new[] { bodyText.Rect, buttonsHolder.Require<UiRect>() })
            rect.Margin = rect.Margin with { Left = hasActions ? LeftOffsetBesidePicture : LeftOffsetAlone };
    }

    protected override void OnCreated() => Initialize();

    new void Initialize()
    {
        primaryButton?.OnClick(() => onPrimaryTap?.Invoke());
        secondaryButton?.OnClick(() => onSecondaryTap?.Invoke());
    }
}
