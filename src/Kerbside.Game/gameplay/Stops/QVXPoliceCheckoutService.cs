namespace Kerbside.Game;

/// <summary>A check of the car itself: the cutscene waits, in neutral, until the player revs.</summary>
public sealed class QVXPoliceCheckoutService(StopFixtures fixtures) : PoliceStop(fixtures)
{
    const float FirmPress = 0.5f;

    /// <summary>Seconds into the cutscene.</summary>
    public float cutscenePauseTime = 5;

    /// <summary>The checkout's own pedal, which shows whatever the control type.</summary>
    public required TouchPedal gasButton;

    TouchControls? controls;
    TouchPedal? originalGasButton;

    public bool IsWaitingForGas { get; private set; }

    protected override void OnStarted()
    {
        base.OnStarted();
        gasButton.Entity.Active = false;
        gasButton.Clicked += OnGasButtonTapped;
    }

    // Neither a gamepad's trigger nor a key that was already down makes a click.
    protected override void OnFrame()
    {
        if (IsWaitingForGas && Clock.Delta > 0 && DriveKeys.Read(DriveControl.Gas) > FirmPress) OnGasButtonTapped();
    }

    protected override IEnumerable<Wait> PrepareForCheckoutIterator()
    {
        yield return Wait.For(base.PrepareForCheckoutIterator());
        yield return Wait.For(PauseCutscene(cutscenePauseTime));
    }

    protected override void ReturnToDriving()
    {
        controls?.gasButton = originalGasButton;
        gasButton.Entity.Active = false;
        VehicleSceneManager.activePlayerCar?.neutralGear = false;
        base.ReturnToDriving();
    }

    IEnumerable<Wait> PauseCutscene(float delay)
    {
        yield return Wait.Seconds(delay);
        if (!director.IsPlaying) yield break;
        director.Pause();
        IsWaitingForGas = true;

        controls = Scenes.Find<TouchControls>(includeInactive: true);
        originalGasButton = controls?.gasButton;
        controls?.gasButton = gasButton;
        gasButton.Entity.Active = true;
        VehicleSceneManager.activePlayerCar?.neutralGear = true;
    }

    void OnGasButtonTapped()
    {
        if (!IsWaitingForGas) return;
        IsWaitingForGas = false;
        director.Play();
    }
}
