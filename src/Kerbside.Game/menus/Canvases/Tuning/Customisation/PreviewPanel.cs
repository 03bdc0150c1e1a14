using static Kerbside.Game.QVXCurrencySystem;

namespace Kerbside.Game;

/// <summary>
/// A tab whose changes show on the car at once, are saved when paid for, and are undone on leaving. Another screen
/// over it, such as the shop, is not a leaving: the changes on the tab in front wait for the player to come back.
/// </summary>
public abstract class PreviewPanel : WorkshopPanel
{
    public required QVX_UI_BuyButton buyButton;
    public required UiImage inUseImage;
    public UiButton? resetButton;

    /// <summary>Of what is being previewed, in coins.</summary>
    protected abstract float Price { get; }

    /// <summary>Begins a preview from the saved car.</summary>
    protected abstract void Setup();

    protected abstract void Save();

    /// <summary>Puts the car back as it was saved.</summary>
    protected abstract void Reset();

    protected abstract void Refresh();

    protected override void Initialize()
    {
        base.Initialize();
        buyButton.onTap = Buy;
        resetButton?.OnClick(Refreshing(Reset));
    }

    protected override void OnEnabled()
    {
        if (!IsCovered) Setup();
        Refresh();
    }

    protected override void OnDisabled()
    {
        // A tab left for another is done with, even when the shop comes over the workshop while it fades out.
        if (!IsCovered || !IsTabComeBackTo) Reset();
    }

    bool IsTabComeBackTo =>
        Entity.Parent?.GetInParents<MultipleSelection_Panel>() is not { } tabs || tabs.IsChosen(Entity);

    protected Action Refreshing(Action change) => () =>
    {
        change();
        Refresh();
    };

    protected void ShowOffer(bool isForSale, bool isInUse)
    {
        buyButton.SetValue(Price);
        buyButton.Entity.Active = isForSale;
        inUseImage.Entity.Active = isInUse;
    }

    void Buy() => QVXCurrencySystem.instance.Buy(new Purchase(Price, PurchaseType.soft), paid =>
    {
        if (!paid) return;
        Save();
        Refresh();
    });
}
