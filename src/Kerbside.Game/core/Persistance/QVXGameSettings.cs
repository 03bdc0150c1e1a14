/*
 * Carries the player's driving choices between the saved file and the game: QVXPlayerPref stores
 * it as one record, and QVXGameSettingsExtensions copies the controller's share of it into
 * VehicleControllerSettings. FromVehicleController goes the other way, to make the starting
 * values.
 */
namespace Kerbside.Game;

/// <summary>The saved gameplay settings.</summary>
public sealed record QVXGameSettings
{
    public enum Units { KPH, MPH }

    public enum ControlType { Arrows, Steer, Tilt }

    public Units units;
    public ControlType controlType;
    public bool useAutomaticGear;
    /// <summary>
    /// FromVehicleController sets neither this nor the two gradual pedals, so all three start out
    /// false.
    /// </summary>
    public bool useExternalController;
    public bool useGradualGas;
    public bool useGradualBrake;
    public float uiButtonsSensitivity;
    public float gyroSensitivity;
    public bool useTraffic;

    /// <summary>The settings of a player who has saved none.</summary>
    public static QVXGameSettings FromVehicleController() => new()
    {
        units = QVXGameSettingsExtensions.unitsFrom(VehicleControllerSettings.units),
        controlType = QVXGameSettingsExtensions.controlTypeFrom(VehicleControllerSettings.mobileController),
        useAutomaticGear = VehicleControllerSettings.automaticGear,
        uiButtonsSensitivity = VehicleControllerSettings.buttonSensitivity,
        gyroSensitivity = VehicleControllerSettings.tiltSensitivity,
        useTraffic = true,
    };
}
