/*
 * Plays the accident scene on top of the common stop sequence. StartCutscene starts separate
 * routines, each timed from the same moment: the view moves inside the car at 3 seconds, the
 * driver reaches for the phone at 6, and the special rule is marked at 15. The driver model is
 * visible only between StartCutscene and the timeline's end.
 */
namespace Kerbside.Game;

/// <summary>The end of the crash-site level: the driver stops at an accident and calls the police.</summary>
public sealed class QVXCrashSite(StopFixtures fixtures) : FinalStop(fixtures)
{
    public const string CallTrigger = "call";
    public const float InteriorAt = 3, ReachesAt = 6, DiallingSeconds = 2.7f, RuleCountsAt = 15;

    /// <summary>The cutscene's camera that is put where the driver's eyes are.</summary>
    public required VirtualCamera interiorCamera;

    public required SoundSource policeCallAudio;
    public Animator? driverAnimator;

    /// <summary>Shown only during the cutscene.</summary>
    public Entity? driver;

    protected override void OnStarted()
    {
        base.OnStarted();
        driver?.Active = false;
    }

    protected override void StartCutscene()
    {
        // Goes first because it stores the player's camera mode and sets TPS, which the interior
        // routine later replaces with FPS.
        base.StartCutscene();
        StartRoutine(SmoothTransitionToInteriorCamera(InteriorAt));
        StartRoutine(ReachPhone(ReachesAt));
        StartRoutine(ValidateSpecialRuleWithDelay(RuleCountsAt));
        TrafficSystem.SetSpawnWaypointSelector(SpawnWaypointSelector.Forward);
    }

    protected override void DirectorStopped(Timeline stopped)
    {
        driver?.Active = false;
        base.DirectorStopped(stopped);
    }

    IEnumerable<Wait> SmoothTransitionToInteriorCamera(float delay)
    {
        yield return Wait.Seconds(delay);
        playerCamera.mode = VehicleCamera.CameraMode.FPS;
        // Gives the player's camera a physics step to take up the FPS view before its pose is
        // copied.
        yield return Wait.PhysicsStep;
        interiorCamera.Transform.Pose = playerCamera.Transform.Pose;
    }

    IEnumerable<Wait> ReachPhone(float delay)
    {
        driver?.Active = true;
        yield return Wait.Seconds(delay);
        driverAnimator?.Trigger(CallTrigger);
        // The call is heard 2.7 seconds after the trigger, 8.7 seconds into the cutscene.
        StartRoutine(PlayPoliceCallAudio(DiallingSeconds));
    }

    IEnumerable<Wait> PlayPoliceCallAudio(float delay)
    {
        yield return Wait.Seconds(delay);
        policeCallAudio.Play();
    }
}
