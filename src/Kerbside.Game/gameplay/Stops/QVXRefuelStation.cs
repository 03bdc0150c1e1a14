/*
 * Runs the common stop sequence at a petrol pump with a progress ring over its cutscene, and does
 * not finish the level afterwards.
 */
namespace Kerbside.Game;

/// <summary>A stop at a petrol pump, after which the level goes on.</summary>
public sealed class QVXRefuelStation(StopFixtures fixtures) : StopSequence(fixtures)
{
    public const float FillSeconds = 5;

    public required CircularProgress circularProgress;
    public required Sprite circularProgressSprite;

    /// <summary>The stop at the pump.</summary>
    public QVXLevelCheckpoint checkpoint => checkoutCheckpoint;

    /// <summary>
    /// Replaces the base method without calling it, since the routine below switches the checkpoint
    /// off and runs the same iterator itself. Calling both would play the stop twice.
    /// </summary>
    protected override void PrepareForCheckout() => PrepareForRefuel();

    protected override void StartCutscene()
    {
        circularProgress.StartProgress(FillSeconds);
        base.StartCutscene();
    }

    protected override void DirectorStopped(Timeline stopped)
    {
        circularProgress.Entity.Active = false;
        base.DirectorStopped(stopped);
    }

    void PrepareForRefuel() => StartRoutine(PrepareForRefuelIterator());

    IEnumerable<Wait> PrepareForRefuelIterator()
    {
        checkpoint.Entity.Active = false;
        circularProgress.Label("Refueling...", circularProgressSprite);
        // The inherited iterator moves the car, lets it settle and calls StartCutscene, which
        // starts the ring.
        yield return Wait.For(PrepareForCheckoutIterator());
    }
}
