namespace Kerbside.Providers;

/// <summary>Leave to ask for one review.</summary>
public sealed class ReviewTicket;

/// <summary>What the content gives the review flow: when a player has seen enough to be asked, and the card.</summary>
public sealed record StoreListing(Func<bool> HasPlayedEnough, Template Card);

/// <summary>The review flow. However often it is launched, it shows its card at most once per installation.</summary>
public sealed class StoreReview
{
    public const string ShownKey = "review_card_shown";

    static StoreReview() => GameLoop.ResetBetweenRuns(() => Listing = null);

    public static StoreListing? Listing { get; set; }

    /// <summary>Answers in the next frame, with no ticket if the game has no listing.</summary>
    public void RequestFlow(Action<ReviewTicket?> completed) =>
        MainThreadDispatcher.RunOnMainThread(() => completed(Listing is null ? null : new ReviewTicket()));

    /// <summary>Completes without saying whether the card was shown.</summary>
    public void LaunchFlow(ReviewTicket? ticket, Action completed)
    {
        if (ticket is not null && Listing is { } listing && listing.HasPlayedEnough() && !Preferences.Has(ShownKey))
        {
            Preferences.SetInt(ShownKey, 1);
            listing.Card.Create();
        }
        MainThreadDispatcher.RunOnMainThread(completed);
    }
}
