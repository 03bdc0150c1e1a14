/*
 * Shows the figures of a finished level and reports button taps through callbacks; paying the
 * doubled coins and leaving the level are up to whoever sets them. OnCreated zeroes the display,
 * OnEnabled decides which video offers are visible, and SetData starts the counters, the star fill
 * and the fade of the Next button. SetData also stores reward and totalAfterVideo, which the
 * double button and DoubleRewardGranted rely on, so it must come before both.
 */
namespace Kerbside.Game;

/// <summary>The screen that closes a career level: stars, coins, the video offers and the ways onwards.</summary>
public sealed class QVXFinishPanel : Component
{
    public required RichText baseReward;
    public required RichText rulesReward;
    public required RichText totalReward;
    public required RichText bonusReward;
    public required RichText noOfRulesText;

    /// <summary>Three stars in one image, filled as far as they were earned.</summary>
    public required UiImage stars;

    public required Entity bonusRewardRow;
    public required RichText doubleText;
    public required UiButton homeButton;
    public required UiButton replayButton;
    public required UiButton nextButton;
    public required UiButton doubleRewardButton;
    public required RichText doubleRewardText;
    public required Entity doubleReward_2_x_Container;
    public required Entity doubleReward_Full_Container;
    public required QVXFinishPanelVideoVehicle finishPanelVideoVehicle;
    public required NativeAdDisplay nativeAdDisplay;

    /// <summary>Seconds for which Next is held back while a video is on offer.</summary>
    public float showNextLevelAfterDelay = 3;

    public Action? onTapHomeButton;
    public Action? onTapNextButton;
    public Action? onTapReplayButton;
    public Action<float>? onTapDoubleRewardButton;
    public int CountFPS = 30;
    public float Duration = 1;

    /// <summary>What the video pays; null until the figures have arrived.</summary>
    float? reward;

    int totalAfterVideo;

    static AdsManager Ads => AdsManager.Instance;

    public void SetData(
        float baseReward, float rulesReward, float totalReward, int totalRules, int followedRules,
        bool shouldShowBonus, float bonusReward, bool wasLevelReplay, float doubleRewardValue)
    {
        // On a replay the video makes up the gap to a first completion: 60 paid out of 300 leaves
        // 240. Otherwise it pays the total a second time.
        var videoPays = wasLevelReplay ? doubleRewardValue - totalReward : totalReward;
        reward = videoPays;
        // Truncated before doubling, to match the number CountTo shows: 150.6 counts to 150 and
        // then to 300, not 301.
        totalAfterVideo = wasLevelReplay ? (int)doubleRewardValue : 2 * (int)totalReward;

        bonusRewardRow.Active = shouldShowBonus;
        CountTo(this.baseReward, baseReward);
        CountTo(this.rulesReward, rulesReward);
        CountTo(this.totalReward, totalReward);
        if (shouldShowBonus) CountTo(this.bonusReward, bonusReward);
        ShowRuleCount(followedRules, totalRules);

        doubleReward_2_x_Container.Active = !wasLevelReplay;
        doubleReward_Full_Container.Active = wasLevelReplay;
        if (wasLevelReplay)
        {
            doubleText.Text = $"(+ {videoPays:0})";
            doubleRewardText.Text = $"{doubleRewardValue:0}";
        }
        // Next has been hidden since Initialize; with no video to offer, its fade starts without
        // delay.
        ShowNextButton(Ads.CanShowRewardAd() ? showNextLevelAfterDelay : 0);
        AnimateStars(QVXHelper.GetLevelCompletionByRules(totalRules, followedRules));
    }

    /// <summary>
    /// Changes only what is shown. Before SetData, totalAfterVideo is 0 and the total would count
    /// to that.
    /// </summary>
    public void DoubleRewardGranted()
    {
        doubleText.Entity.Active = true;
        CountTo(totalReward, totalAfterVideo);
        WithdrawOffers();
    }

    public void VehicleRewardedGranted(bool success)
    {
        // When no car was won, both offers stay up.
        if (success) WithdrawOffers();
    }

    protected override void OnCreated() => Initialize();

    protected override void OnEnabled()
    {
        doubleRewardButton.Entity.Active = Ads.CanShowRewardAd();
        finishPanelVideoVehicle.Entity.Active =
            Ads.CanShowRewardAd() && QVXFinishPanelVideoVehicle.Candidates is not [];
        nativeAdDisplay.Entity.Active = false;
        QVXSegmentation.ApplyIfNeeded(QVXSegmentation.SgmAction.NativeAd, applies =>
        {
            if (!applies) return;
            // Where the segment applies, the car offer goes even if no native ad can be shown; the
            // double offer is untouched.
            finishPanelVideoVehicle.Entity.Active = false;
            if (!Ads.CanShowNativeAd()) return;
            nativeAdDisplay.Fill(Ads.nativeAd!);
            nativeAdDisplay.Entity.Active = true;
        });
    }

    protected override void OnStarted()
    {
        // These handlers read the callbacks at each click, so a callback may be set or replaced
        // after this point.
        homeButton.Clicked += () => onTapHomeButton?.Invoke();
        nextButton.Clicked += () => onTapNextButton?.Invoke();
        replayButton.Clicked += () => onTapReplayButton?.Invoke();
        doubleRewardButton.Clicked += () =>
        {
            // A tap does nothing until SetData has stored a reward.
            if (reward is { } coins) onTapDoubleRewardButton?.Invoke(coins);
        };
        finishPanelVideoVehicle.onRewardGranted = VehicleRewardedGranted;
    }

    void Initialize()
    {
        baseReward.Text = rulesReward.Text = totalReward.Text = bonusReward.Text = "0";
        ShowRuleCount(followed: 0, total: 0);
        stars.Fill = 0;
        nextButton.Entity.Active = bonusRewardRow.Active = doubleText.Entity.Active = false;
    }

    void ShowRuleCount(int followed, int total) => noOfRulesText.Text = $"({followed}/{total})";

    void ShowNextButton(float delay) => StartRoutine(DriveFade.In(nextButton.Entity, delay: delay));

    void AnimateStars(float percent) => StartRoutine(IAnimateStars(percent));

    IEnumerable<Wait> IAnimateStars(float percent)
    {
        // Spreads the fill over Duration: 0.6 in 30 steps adds 0.02 a step. Math.Min stops
        // rounding from overshooting, and at 0 percent the loop never runs, so the stars stay
        // empty.
        var step = percent / (Duration * CountFPS);
        for (var fill = 0f; fill < percent;)
        {
            stars.Fill = fill = Math.Min(percent, fill + step);
            yield return Wait.Seconds(1f / CountFPS);
        }
    }

    /// <summary>
    /// Winning either the coins or the car takes both offers away, so a finish pays for one video.
    /// </summary>
    void WithdrawOffers() => doubleRewardButton.Entity.Active = finishPanelVideoVehicle.Entity.Active = false;

    /// <summary>
    /// Drops the fraction. A text without a NumberCounter on its entity keeps what it shows.
    /// </summary>
    static void CountTo(RichText text, float amount) => text.Entity.Get<NumberCounter>()?.Value = (int)amount;
}
