/*
 * Draws one rewarded-video offer from its state, and reports to its owner through two callbacks.
 * OnTap shows the video and raises OnFinishWatchAd if the reward was earned; OnFrame runs the
 * countdown and raises OnCooldownExpires at its end. Neither changes the state itself, so the
 * owner must set CurrentState in response.
 */
namespace Kerbside.Game;

/// <summary>Coins or cash for a rewarded video: on offer, counting down, claimed or still locked.</summary>
public sealed class QVX_Shop_Free_Button : Component
{
    public enum Type { cash, coins }

    public enum State { available, waiting, done, locked }

    public required RichText titleText, valueText;
    public required UiImage centerImage;
    public required RichText timerText;
    public required Entity mainBottomContainer, doneContainer, lockedContainer;
    public required Sprite cashSprite, coinsSprite;
    public int value;

    /// <summary>The wait after the claim before it.</summary>
    public int nextAdInMin;

    public required string itemName;
    public Type type;
    /// <summary>
    /// The moment at which the wait ends, not its start or length; OnFrame subtracts the current
    /// time from it.
    /// </summary>
    public DateTime dateTimeInWaiting;
    public Action<QVX_Shop_Free_Button>? OnFinishWatchAd, OnCooldownExpires;

    State _state;

    public State CurrentState
    {
        get => _state;
        set
        {
            _state = value;
            // Redraws even when the state is unchanged. The value and type fields do not redraw,
            // so set them before the state.
            UpdateUI();
        }
    }

    UiButton button => Entity.Require<UiButton>();

    public string GetCurrencyText() => type == Type.coins ? "Free Coins" : "Free Cash";

    public Sprite GetCenterImageSprite() => type == Type.coins ? coinsSprite : cashSprite;

    public void UpdateUI()
    {
        titleText.Text = GetCurrencyText();
        valueText.Text = value.ToString("N0");
        centerImage.Sprite = GetCenterImageSprite();
        SetContainerState();
        button.Interactable = _state == State.available;
    }

    public void SetContainerState()
    {
        // A locked offer keeps its bottom part visible beneath the lock; done and waiting replace
        // it.
        mainBottomContainer.Active = _state is State.available or State.locked;
        doneContainer.Active = _state == State.done;
        lockedContainer.Active = _state == State.locked;
        timerText.Entity.Active = _state == State.waiting;
    }

    public void OnTap()
    {
        if (_state != State.available) return;
        AdsManager.Instance.ShowRewarded(earned =>
        {
            // A video that earned nothing leaves the offer available for another try.
            if (earned) OnFinishWatchAd?.Invoke(this);
        });
    }

    protected override void OnEnabled() => UpdateUI();

    protected override void OnStarted() => button.Clicked += OnTap;

    protected override void OnDestroyed() => Entity.Get<UiButton>()?.Clicked -= OnTap;

    protected override void OnFrame()
    {
        if (_state != State.waiting) return;
        var left = dateTimeInWaiting - Clock.Now;
        // With 90 seconds left this reads "Next ad: 01:30". At zero or below the callback is
        // raised on each frame until the owner moves the state away from waiting.
        if (left > TimeSpan.Zero) timerText.Text = "Next ad: " + left.ToString("mm':'ss");
        else OnCooldownExpires?.Invoke(this);
    }
}
