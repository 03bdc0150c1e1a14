using static Kerbside.Game.QVX_Shop_Free_Button;
using static Kerbside.Game.QVXCurrencySystem;

namespace Kerbside.Game;

/// <summary>
/// What rewarded videos earn: a ladder that starts over at midnight, and one item that can be claimed again and
/// again. All their progress is worked out from saved times, so the waits go on while the game is closed.
/// </summary>
public sealed class FreeItem_Shop_Penel : Component
{
    const string RungPrefix = "item";

    public required QVX_Shop_Free_Button permanentItem;
    public required QVX_Shop_Free_Button[] items;
    public required BulletProgressBar progressBar;
    public required RichText nextResetTime;

    static TimeSpan UntilReset => QVXPlayerPref.nextFreeItemResetTime - Clock.Now;

    static int RungsClaimedToday => QVXPlayerPref.lastVideoRewardedWatchedForRoadmap is var (date, name)
        && date.Date == Clock.Now.Date ? GetItemNumber(name) : 0;

    /// <summary>The rung that a name such as "item2" stands for; 0 for a damaged name.</summary>
    public static int GetItemNumber(string name) =>
        name.Length > RungPrefix.Length && int.TryParse(name.AsSpan(RungPrefix.Length), out var number) ? number : 0;

    public void UpdateStates()
    {
        foreach (var item in items.Prepend(permanentItem)) UpdateItemStates(item);
        UpdateProgress();
    }

    public void UpdateItemStates(QVX_Shop_Free_Button item)
    {
        if (item == permanentItem)
        {
            SetItemToWaitingIfNeeded(item, QVXPlayerPref.GetLastVideoRewardedWatched(item.itemName));
            return;
        }
        var (rung, claimed) = (GetItemNumber(item.itemName), RungsClaimedToday);
        if (rung <= claimed) item.CurrentState = State.done;
        else if (rung > claimed + 1) item.CurrentState = State.locked;
        else if (claimed == 0) item.CurrentState = State.available;
        else SetItemToWaitingIfNeeded(item, QVXPlayerPref.lastVideoRewardedWatchedForRoadmap.date);
    }

    public static void SetItemToWaitingIfNeeded(QVX_Shop_Free_Button item, DateTime lastClaim)
    {
        item.dateTimeInWaiting = lastClaim.AddMinutes(item.nextAdInMin);
        item.CurrentState = item.dateTimeInWaiting > Clock.Now ? State.waiting : State.available;
    }

    public void UpdateProgress() => progressBar.value = RungsClaimedToday + 1;

    public void OnFinishWatchAd(QVX_Shop_Free_Button item)
    {
        QVXCurrencySystem.instance.Add(item.type == QVX_Shop_Free_Button.Type.cash
            ? new Purchase(SoftCurrencyValueForHard(item.value), PurchaseType.hard)
            : new Purchase(item.value, PurchaseType.soft));
        AnalyticsDispatch.Instance.LogDailyRewarded(item.itemName);
        QVXPlayerPref.SetLastVideoRewardedWatched(Clock.Now, item.itemName);
        if (item != permanentItem) QVXPlayerPref.lastVideoRewardedWatchedForRoadmap = (Clock.Now, item.itemName);
        UpdateStates();
    }

    public static void OnCooldownExpires(QVX_Shop_Free_Button item) => item.CurrentState = State.available;

    protected override void OnStarted()
    {
        foreach (var item in items.Prepend(permanentItem))
            (item.OnFinishWatchAd, item.OnCooldownExpires) = (OnFinishWatchAd, OnCooldownExpires);
    }

    protected override void OnEnabled()
    {
        var left = UntilReset;
        Log.Info($"Next Reset = {QVXPlayerPref.nextFreeItemResetTime} Diff = {left} Total = {left.TotalSeconds}");
        if (left < TimeSpan.Zero) StartNewDay();
        else UpdateStates();
    }

    protected override void OnFrame()
    {
        // Midnight may pass while the panel is open, and yesterday's rung must not be claimed as today's.
        if (UntilReset < TimeSpan.Zero) StartNewDay();
        nextResetTime.Text = UntilReset.ToString("hh'h 'mm'm 'ss's'");
    }

    void StartNewDay()
    {
        QVXPlayerPref.nextFreeItemResetTime = Clock.Now.Date.AddDays(1);
        UpdateStates();
    }
}
