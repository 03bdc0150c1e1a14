/*
 * Adds a labelled progress ring to the police stop, shown from the cutscene's start until its
 * timeline stops.
 */
namespace Kerbside.Game;

/// <summary>A check of the driver's papers, which lasts until a ring has filled.</summary>
public sealed class QVXPoliceCheckout(StopFixtures fixtures) : PoliceStop(fixtures)
{
    const float FillSeconds = 5;

    public required CircularProgress circularProgress;
    public required Sprite circularProgressSprite;

    protected override void PrepareForCheckout()
    {
        circularProgress.Label("Checking...", circularProgressSprite);
        base.PrepareForCheckout();
    }

    protected override void StartCutscene()
    {
        // The ring fills on its own clock and does not end the cutscene; the timeline stopping
        // does that and hides the ring.
        circularProgress.StartProgress(FillSeconds);
        base.StartCutscene();
    }

    protected override void DirectorStopped(Timeline stopped)
    {
        circularProgress.Entity.Active = false;
        base.DirectorStopped(stopped);
    }
}
