/*
 * Shows a stage in one of four states and reports taps by stage index. The owner fills it through
 * SetTextAndDescription, which stores the data and then redraws, and sets onBuy and onTap to
 * receive the taps. The cell doesn't change its own state after a tap; that is left to the owner.
 */
namespace Kerbside.Game;

/// <summary>One stage in a tuning tab's list.</summary>
public sealed class TuningStageUICell : Component
{
    public enum State { Locked, ReadyToBuy, Owned, InUse }

    public required RichText titleText, descriptionText;
    public required UiImage lockedBackground, inUseImage;
    public required QVX_UI_BuyButton buyButton;

    /// <summary>Says that a tap puts an owned stage back on the car.</summary>
    public Entity? ownedHint;

    public Action<int>? onTap;
    public Action<int, QVX_UI_BuyButton.Style>? onBuy;

    public State state { get; private set; }
    public int stageIndex { get; private set; }

    public void SetTextAndDescription(
        string title, string description, State state, int stageIndex, float price,
        QVX_UI_BuyButton.Style buyButtonStyle)
    {
        (titleText.Text, descriptionText.Text) = (title, description);
        (this.state, this.stageIndex) = (state, stageIndex);
        (buyButton.value, buyButton.style) = (price, buyButtonStyle);
        // Must come last, since it draws from the state and button values stored above.
        UpdateUI();
    }

    /// <summary>
    /// Each state switches on its own element and hides the other three, so a Locked stage shows
    /// neither price button nor hint.
    /// </summary>
    public void UpdateUI()
    {
        lockedBackground.Entity.Active = state == State.Locked;
        buyButton.Entity.Active = state == State.ReadyToBuy;
        ownedHint?.Active = state == State.Owned;
        inUseImage.Entity.Active = state == State.InUse;
        buyButton.UpdateUI();
    }

    protected override void OnStarted()
    {
        buyButton.onTap = () =>
        {
            // State and index are read at the time of the tap, so one handler serves whatever the
            // cell was last filled with.
            if (state == State.ReadyToBuy) onBuy?.Invoke(stageIndex, buyButton.style);
        };
        Entity.Get<UiButton>()?.OnClick(() =>
        {
            // Tapping the cell counts only for an owned stage that is not in use; buying goes
            // through the buy button alone.
            if (state == State.Owned) onTap?.Invoke(stageIndex);
        });
    }
}
