/*
 * Moves the tow through its stages on two signals: the player entering the trailer's zone, which
 * comes as a callback, and the coupling, which OnFrame polls. The zone swaps the first guide path
 * for the arrow, and the coupling swaps the arrow for the second path. Attached then tells
 * listeners such as TrailerWatch, which validates the level rule.
 */
namespace Kerbside.Game;

/// <summary>The tow: one guide path leads to the trailer and, once that is attached, another to the delivery.</summary>
public sealed class QVX_LevelTow : Component
{
    public required PathProgress pathToTrailer, pathToTarget;
    public required QVXLevelRuleCollider trailerLocationCollider;

    /// <summary>Shown while the trailer waits to be attached.</summary>
    public required Entity targetArrow;

    public required VehicleTrailer trailer;

    QVXNotificationManager? notificationManager;
    bool checkTrailerAttached = true;

    public event Action? Attached;

    protected override void OnCreated() => notificationManager = Scenes.Find<QVXNotificationManager>();

    protected override void OnStarted()
    {
        trailerLocationCollider.onLevelRuleEnter += OnTrailerLocationEnter;
        pathToTrailer.Entity.Active = true;
        pathToTarget.Entity.Active = targetArrow.Active = false;
    }

    protected override void OnDestroyed() => trailerLocationCollider.onLevelRuleEnter -= OnTrailerLocationEnter;

    protected override void OnFrame()
    {
        // The flag is cleared before the work below, so the notice and Attached come once even
        // though the trailer stays attached in later frames.
        if (!checkTrailerAttached || !trailer.attached) return;
        checkTrailerAttached = false;
        pathToTarget.Entity.Active = true;
        targetArrow.Active = false;
        Tell("Deliver the cargo.");
        Attached?.Invoke();
    }

    void OnTrailerLocationEnter()
    {
        pathToTrailer.Entity.Active = pathToTarget.Entity.Active = false;
        targetArrow.Active = true;
        Tell("Attach the trailer to the vehicle");
        // Only the first entry counts; driving out and in again does not bring the arrow back.
        trailerLocationCollider.onLevelRuleEnter -= OnTrailerLocationEnter;
    }

    /// <summary>
    /// In a scene without a notification manager the text is dropped and the stages go on as usual.
    /// </summary>
    void Tell(string text) => notificationManager?.ShowNotification(text, QVXNotification.Type.info, autoHide: true);
}
