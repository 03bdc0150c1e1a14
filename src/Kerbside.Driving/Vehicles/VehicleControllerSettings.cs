namespace Kerbside.Driving;

/// <summary>What holds for every car, and outlives the scene.</summary>
public static class VehicleControllerSettings
{
    public enum Units { KMH, MPH }

    public enum MobileController { TouchScreen, Gyro, SteeringWheel, Joystick }

    /// <summary>The range of both sensitivities, whose usual value is 1.</summary>
    public const float LeastSensitivity = 0.5f, MostSensitivity = 2;

    public static readonly HandlingPreset[] handlingPresets = [HandlingPreset.Simulator, HandlingPreset.Drift];

    public static HandlingPreset selectedHandlingPreset = HandlingPreset.Simulator;
    public static Units units;
    public static MobileController mobileController;
    public static bool automaticGear;
    public static bool touchControlsEnabled;
    public static bool runEngineAtStart;
    public static bool noParticleEffects;
    public static float buttonSensitivity;
    public static float tiltSensitivity;

    public static int maxFps
    {
        get => Display.FrameCap;
        set => Display.FrameCap = value;
    }

    static VehicleControllerSettings()
    {
        Reset();
        GameLoop.ResetBetweenRuns(Reset);
    }

    /// <summary>A saved sensitivity may be anything, and the car must steer all the same.</summary>
    internal static float Usable(float sensitivity) =>
        sensitivity > 0 ? Math.Clamp(sensitivity, LeastSensitivity, MostSensitivity) : 1;

    static void Reset()
    {
        selectedHandlingPreset = HandlingPreset.Simulator;
        units = Units.KMH;
        mobileController = MobileController.TouchScreen;
        automaticGear = touchControlsEnabled = runEngineAtStart = true;
        noParticleEffects = false;
        buttonSensitivity = tiltSensitivity = 1;
    }
}
