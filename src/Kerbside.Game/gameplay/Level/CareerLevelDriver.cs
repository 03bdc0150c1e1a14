/*
 * Sets up a career level and settles it once when FinishLevel is called. OnStarted works out the
 * level's number and place and wires up the rules and the panel's buttons. FinishLevel hides the
 * HUD, grades the rules, pays through ShowFinishPanel and saves the progress. The panel's buttons
 * then lead home or into PlayLevel, which normally opens QVXTransientData.currentLevel, so the
 * next button changes that value first.
 */
using static Kerbside.Game.QVXCurrencySystem;

namespace Kerbside.Game;

/// <summary>
/// What every career level does, however it ends: toasts for its rules, the reward, and the way onwards.
/// </summary>
public abstract class CareerLevelDriver : IntroDriver
{
    const float PanelFade = 1;

    /// <summary>The level that its scene plays, whatever a menu handed over.</summary>
    public required QVXLevelSO level;

    public required QVXLevelRule[] rules;
    public required QVXFinishPanel finishPanel;

    /// <summary>The level's saved number; 0 for a level that is not in the career.</summary>
    public int levelNo { get; private set; }

    /// <summary>Counted from 1: where the level stands in the career, which sets its reward; 0 outside it.</summary>
    public int place { get; private set; }

    public bool IsFinished { get; private set; }

    /// <summary>Pays, saves and shows the result. Only the first call counts.</summary>
    public void FinishLevel()
    {
        if (IsFinished) return;
        // Set before the reward is paid, so a call that arrives during the work below cannot pay
        // again.
        IsFinished = true;
        QVXSegmentation.LogStatusAtLevel(CareerProgress.Reached);
        dashboardDisplay?.SetIsShowing(false, animated: true, delay: 0);

        var grade = new LevelGrade(rules.Length, rules.Count(rule => rule.wasRuleFollowed));
        ShowFinishPanel(grade);
        // Comes after ShowFinishPanel, whose callback asks IsPassed to tell a replay from a first
        // finish. Passed earlier, a first finish would count as a replay and lose the hard bonus.
        CareerProgress.Pass(level);
        // Stars only rise: finishing with 2 leaves a saved 3 alone.
        if (QVXPlayerPref.GetStarsForLevel(levelNo) < grade.Stars) QVXPlayerPref.SetStarsForLevel(levelNo, grade.Stars);
        // With a threshold of 5, finishing the level at place 5 or any later one unlocks the rest.
        if (AnalyticsDispatch.Instance.GetNonCareerUnlock() <= place) QVXPlayerPref.isNonCareerUnlocked = true;
    }

    protected override void OnStarted()
    {
        QVXTransientData.currentLevel = level;
        levelNo = QVXLevelsHolder.Instance.LevelNoOf(level);
        place = QVXLevelsHolder.Instance.PlaceOf(level);
        foreach (var rule in rules) rule.onLevelRuleFollowed += OnLevelRuleFollowed;
        finishPanel.onTapHomeButton = OnTapHomeButton;
        finishPanel.onTapNextButton = OnTapNextButton;
        finishPanel.onTapReplayButton = OnTapReplayButton;
        finishPanel.onTapDoubleRewardButton = OnTapDoubleRewardButton;
        base.OnStarted();
    }

    protected override void OnDestroyed()
    {
        foreach (var rule in rules) rule.onLevelRuleFollowed -= OnLevelRuleFollowed;
        base.OnDestroyed();
    }

    /// <summary>
    /// Despite its name the event also reports broken rules, so the text and the type of the toast
    /// both depend on wasRuleFollowed.
    /// </summary>
    static void OnLevelRuleFollowed(QVXLevelRule rule) => Scenes.Find<QVXNotificationManager>()?.ShowNotification(
        rule.RuleString() + (rule.wasRuleFollowed ? " Rule was followed" : " Rule was not followed"),
        rule.wasRuleFollowed ? QVXNotification.Type.success : QVXNotification.Type.failed,
        autoHide: true);

    void ShowFinishPanel(LevelGrade grade) =>
        QVXSegmentation.ApplyIfNeeded(QVXSegmentation.SgmAction.CoinMultiplier, withMultiplier =>
        {
            var isReplay = CareerProgress.IsPassed(level);
            var reward = new LevelReward(place, grade.noOfRulesFollowed, isReplay, withMultiplier);
            var shouldShowBonusReward = level.rewardInHard && !isReplay;
            // HandOver is the fade's completion, so the panel gets its figures afterwards. The
            // credits below do not wait for it.
            StartRoutine(QVXUIHelper.FadeInAndShow(finishPanel.Entity, HandOver, animated: true, PanelFade, delay: 0));

            Credit(reward.totalReward, PurchaseType.soft);
            // The hard amount is converted to its soft value because Credit takes a reference
            // price; the panel is given the unconverted amount.
            if (shouldShowBonusReward) Credit(SoftCurrencyValueForHard(level.hardCurrencyValue), PurchaseType.hard);
            AnalyticsDispatch.Instance.LogLevelEnd($"{levelNo}", grade.Stars);

            void HandOver() => finishPanel.SetData(
                reward.baseRewardCoins, reward.rulesRewardCoins, reward.totalReward, grade.noOfRules,
                grade.noOfRulesFollowed, shouldShowBonusReward, level.hardCurrencyValue, reward.isLevelReplayed,
                reward.doubleRewardValue);
        });

    void OnTapHomeButton() => GoHome();

    void OnTapReplayButton() => PlayLevel();

    void OnTapNextButton()
    {
        var levels = QVXLevelsHolder.Instance.levels;
        // Places count from 1 and the list from 0, so levels[place] is the next level: at place 3
        // it is the fourth. The last level has no next one and leads home.
        if (place >= levels.Count)
        {
            GoHome();
            return;
        }
        QVXTransientData.currentLevel = levels[place];
        PlayLevel();
    }

    void OnTapDoubleRewardButton(float reward) => AdsManager.Instance.ShowRewarded(earned =>
    {
        if (!earned) return;
        // Paid before the panel is touched, so the coins do not depend on the panel still being
        // there after the ad.
        Credit(reward, PurchaseType.soft);
        finishPanel.IfAlive()?.DoubleRewardGranted();
    });

    static void GoHome() => QVXLoadingScreen.Instance.LoadScene(QVXLoadingScreen.HomeScene);

    void PlayLevel()
    {
        // A player without a car who stands at the last school level is sent to choose one first.
        // This goes by the place of the level just played, while currentLevel may already hold the
        // next.
        var isLeavingSchool =
            !QVXPlayerPref.userOwesVehicle && place == (int)AnalyticsDispatch.Instance.GetNumberOfSchoolLevels();
        QVXLoadingScreen.Instance.LoadScene(
            isLeavingSchool ? QVXConstants.chooseVehicleScene : QVXTransientData.currentLevel.sceneName);
    }

    static void Credit(float referencePrice, PurchaseType type) =>
        QVXCurrencySystem.instance.Add(new Purchase(referencePrice, type));
}
