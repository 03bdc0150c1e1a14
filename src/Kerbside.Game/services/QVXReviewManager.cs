/*
 * Requests a review ticket from the store and launches the review flow with it, through one
 * instance made on first use.
 */
namespace Kerbside.Game;

/// <summary>Asks the store for a review prompt. Whether one appears is the store's decision.</summary>
public sealed class QVXReviewManager
{
    static QVXReviewManager? instance;

    readonly StoreReview _reviewManager = new();
    ReviewTicket? _playReviewInfo;

    static QVXReviewManager() => GameLoop.ResetBetweenRuns(() => instance = null);

    QVXReviewManager() => InitReview(null);

    public static QVXReviewManager Instance => instance ??= new QVXReviewManager();

    public void ShowReview() => LaunchStoreReview();

    public void InitReview(Action? onCompleted) => _reviewManager.RequestFlow(ticket =>
    {
        // Without a ticket the request ends here and onCompleted is not called.
        if (ticket is null) return;
        // Stored before onCompleted, because the launch callback reads this field.
        _playReviewInfo = ticket;
        onCompleted?.Invoke();
    });

    void LaunchStoreReview()
    {
        if (_playReviewInfo is not null) return;
        InitReview(() => _reviewManager.LaunchFlow(_playReviewInfo, () => _playReviewInfo = null));
    }
}
