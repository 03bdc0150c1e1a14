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

    /// <summary>
    /// Whether the primary answer is the one that leaves things as they are, as "No" is to "Are you sure you want to
    /// quit?". Otherwise the secondary one is, as "Cancel" is. Escape gives that answer.
    /// </summary>
    public bool primaryKeeps;

    /// <summary>Told each time the prompt is laid out, so that its keys can follow its answers.</summary>
    public Action<QVXPromptCanvas>? onLaidOut;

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
        onLaidOut?.Invoke(this);
    }

    protected override void OnCreated() => Initialize();

    new void Initialize()
    {
        primaryButton?.OnClick(() => onPrimaryTap?.Invoke());
        secondaryButton?.OnClick(() => onSecondaryTap?.Invoke());
    }
}
