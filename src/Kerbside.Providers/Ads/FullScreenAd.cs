/*
 * Plays a loaded ad over the game and reports the outcome through events. Show puts an AdPlayback
 * and its view in one entity, and the playback's end callback pays any reward and raises Closed. A
 * refused show raises FailedToOpen instead.
 */
namespace Kerbside.Providers;

/// <summary>What watching a rewarded video to its end earns.</summary>
public sealed record AdReward(string Type, int Amount);

/// <summary>A loaded interstitial, rewarded video or app-open ad. It can be shown once.</summary>
public sealed class FullScreenAd
{
    static readonly AdReward Reward = new("view", 1);

    readonly AdKind kind;
    readonly AdInventory inventory;

    internal FullScreenAd(AdKind kind, AdInventory inventory) => (this.kind, this.inventory) = (kind, inventory);

    public event Action? Opened;
    public event Action? Closed;
    public event Action<AdError>? FailedToOpen;

    public bool CanShow { get; private set; } = true;

    public void Show(Action<AdReward>? rewarded = null)
    {
        var canOpen = CanShow && !AdService.ShowsFail && AdPlayback.Current is null;
        // Spent even when opening fails, so a retry needs a newly loaded ad.
        CanShow = false;
        if (!canOpen)
        {
            AdService.RunNextUpdate(() => FailedToOpen?.Invoke(new AdError("The ad could not be opened.")));
            return;
        }
        var playback = new AdPlayback(kind, AdService.NextTip(inventory), earned =>
        {
            // The reward comes before Closed, whose handlers may already request the next ad.
            if (earned) rewarded?.Invoke(Reward);
            Closed?.Invoke();
        });
        var holder = new Entity("Ad", playback);
        holder.AddChild(inventory.FullScreenView(playback));
        Scenes.Lasting.Add(holder);
        Opened?.Invoke();
    }

    public void Destroy() => CanShow = false;
}
