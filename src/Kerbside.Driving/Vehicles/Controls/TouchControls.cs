using static Kerbside.Driving.VehicleControllerSettings;

namespace Kerbside.Driving;

/// <summary>
/// The on-screen driving controls, shown as the settings say. Keys and gamepad drive in every control type, but like
/// a finger they do nothing while the controls as a whole are hidden for a cutscene.
/// </summary>
public sealed class TouchControls : Component
{
    const float TiltDeadZone = 0.06f;
    const float FullTilt = 0.8f;

    static readonly DriveInputs polled = new();
    static TouchControls? inScene;

    public TouchPedal? gasButton, brakeButton, leftButton, rightButton, handbrakeButton, nitroButton;
    public TouchSteeringWheel? steeringWheel;

    /// <summary>The child that holds all the controls, hidden for a player with an external controller.</summary>
    public Entity? panel;

    static TouchControls() => GameLoop.ResetBetweenRuns(() => sharedInputs = new DriveInputs());

    /// <summary>What the player's car obeys. A scene with no controls and no driving camera sets it.</summary>
    public static DriveInputs sharedInputs { get; set; } = new();

    static bool UsesWheel => mobileController == MobileController.SteeringWheel;
    static bool UsesTilt => mobileController == MobileController.Gyro;

    internal static DriveInputs Poll()
    {
        var controls = inScene.IfAlive();
        if (controls is null && VehicleSceneManager.playerCamera is null) return sharedInputs;
        var keysWork = controls?.IsRunning ?? true;
        polled.throttleInput = Read(controls?.gasButton, DriveControl.Gas, keysWork, out polled.throttleIsAnalogue);
        polled.brakeInput = Read(controls?.brakeButton, DriveControl.Brake, keysWork, out polled.brakeIsAnalogue);
        polled.handbrakeInput = Read(controls?.handbrakeButton, DriveControl.Handbrake, keysWork, out _);
        polled.boostInput = Read(controls?.nitroButton, DriveControl.Nitro, keysWork, out _);
        var buttons = Read(controls?.rightButton, DriveControl.Right, keysWork, out var right)
            - Read(controls?.leftButton, DriveControl.Left, keysWork, out var left);
        var wheelOrTilt = controls?.WheelOrTilt ?? 0;
        polled.steerInput = buttons != 0 ? buttons : wheelOrTilt;
        polled.steerIsAnalogue = buttons != 0 ? right || left : wheelOrTilt != 0;
        return sharedInputs = polled;
    }

    protected override void OnCreated() => inScene = this;

    protected override void OnFrame()
    {
        var arrows = !UsesWheel && !UsesTilt;
        panel?.Active = touchControlsEnabled;
        steeringWheel?.Entity.Active = UsesWheel;
        leftButton?.Entity.Active = arrows;
        rightButton?.Entity.Active = arrows;
        nitroButton?.Entity.Active = VehicleSceneManager.activePlayerCar is { useNitro: true };
    }

    protected override void OnDestroyed() => sharedInputs = new DriveInputs();

    float WheelOrTilt
    {
        get
        {
            if (!IsRunning || !touchControlsEnabled) return 0;
            if (!UsesTilt) return steeringWheel?.input ?? 0;
            return DriveKeys.OutOfDeadZone(Input.Tilt, TiltDeadZone, FullTilt / Usable(tiltSensitivity));
        }
    }

    static float Read(TouchPedal? pedal, DriveControl control, bool keysWork, out bool isAnalogue)
    {
        if (pedal is { IsRunning: true })
        {
            isAnalogue = pedal.IsAnalogue;
            return pedal.input;
        }
        isAnalogue = keysWork && DriveKeys.IsAnalogue(control);
        return keysWork ? DriveKeys.Read(control) : 0;
    }
}
