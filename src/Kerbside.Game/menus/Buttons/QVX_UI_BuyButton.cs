namespace Kerbside.Game;

/// <summary>The game's one price button: an amount of coins or cash, or an offer to watch a video.</summary>
public sealed class QVX_UI_BuyButton : Component
{
    /// <summary>What a thing is paid with: coins, cash or a rewarded video.</summary>
    public enum Style { Soft, Hard, Video }

    public Style style = Style.Soft;
    public bool isPrimary = true;
    public float value = 12345;
    public required UiImage backgroundImage, currencyImage, arrowImage;
    public required RichText buyText, valueText;
    public required Sprite softCurrencySprite, hardCurrencySprite, videoCurrencySprite;
    public required Sprite nonPrimaryBackgroundSprite, primaryBackgroundSprite;

    /// <summary>Replaces the primary background while the offer is a video.</summary>
    public Sprite? videoBackgroundSprite;

    public Color nonPrimaryFontColor, primaryFontColor;

    /// <summary>Asks for a redraw in the next frame.</summary>
    public bool ForceUpdate;

    public Action? onTap;

    public void SetValue(float newValue)
    {
        value = newValue;
        UpdateUI();
    }

    public void UpdateUI()
    {
        currencyImage.Sprite = style switch
        {
            Style.Video => videoCurrencySprite,
            Style.Hard => hardCurrencySprite,
            _ => softCurrencySprite,
        };
        valueText.Text = style == Style.Video ? "Watch AD" : value.ToString("N0");
        var primary = style == Style.Video ? videoBackgroundSprite ?? primaryBackgroundSprite : primaryBackgroundSprite;
        backgroundImage.Sprite = isPrimary ? primary : nonPrimaryBackgroundSprite;
        arrowImage.Tint = buyText.Color = valueText.OutlineColor = isPrimary ? primaryFontColor : nonPrimaryFontColor;
        valueText.OutlineWidth = currencyImage.OutlineWidth = isPrimary ? 1 : 0;
    }

    protected override void OnStarted()
    {
        Entity.Get<UiButton>()?.OnClick(() => onTap?.Invoke());
        UpdateUI();
    }

    protected override void OnFrame()
    {
        if (ForceUpdate) UpdateUI();
        ForceUpdate = false;
    }
}
