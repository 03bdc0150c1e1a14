/*
 * Holds the handlers that the panel's controls call. Most of them change the running game first,
 * through VehicleControllerSettings, the traffic system, the pedals or the player's car, and then
 * store the choice through Save. The four driving aids change only the present car, and do nothing
 * when there is none.
 */
using static Kerbside.Game.QVXGameSettings;

namespace Kerbside.Game;

// What each control of the panel changes.
public sealed partial class QVXGameplaySettings
{
    const float TrafficClearingRadius = 300;

    static VehicleController? Car => VehicleSceneManager.activePlayerCar;
    static QVX_UIMobileControlls? Pedals => Scenes.Find<QVX_UIMobileControlls>(includeInactive: true);

    public static void CheckTraffic(bool isOn)
    {
        if (TrafficSystem.Current is not { } traffic) return;
        // Enabled is read before it is overwritten, so the area round the car is cleared only on a
        // change from on to off.
        if (!isOn && traffic.Enabled && Car is { } car)
            TrafficSystem.ClearTrafficOnArea(car.Transform.Position, TrafficClearingRadius);
        traffic.Enabled = isOn;
    }

    static void OnUnitsToggleValueChanged(Units units)
    {
        VehicleControllerSettings.units = units.vehicleControllerUnits();
        Save(saved => saved.units = units);
    }

    static void OnTrafficToggleValueChanged(OnOff value)
    {
        CheckTraffic(value == OnOff.On);
        Save(saved => saved.useTraffic = value == OnOff.On);
    }

    void OnControlTypeToggleValueChanged(ControlType type)
    {
        VehicleControllerSettings.mobileController = type.vehicleControllerMobileController();
        Save(saved => saved.controlType = type);
        // Tilt has a sensitivity of its own, so the stepper is refilled, after the save because it
        // reads the stored type.
        ShowSensitivity();
    }

    static void OnAutomaticToggleValueChanged(OnOff value)
    {
        VehicleControllerSettings.automaticGear = value == OnOff.On;
        Save(saved => saved.useAutomaticGear = value == OnOff.On);
    }

    static void OnExternalControllerToggleValueChanged(OnOff value)
    {
        // Touch controls are the reverse of an external controller: On here turns them off.
        VehicleControllerSettings.touchControlsEnabled = value == OnOff.Off;
        Save(saved => saved.useExternalController = value == OnOff.On);
    }

    static void OnABSToggleValueChanged(bool isOn) => Car?.abs = isOn;

    static void OnTCSToggleValueChanged(bool isOn) => Car?.tcs = isOn;

    static void OnESPToggleValueChanged(bool isOn) => Car?.esp = isOn;

    static void OnSHToggleValueChanged(bool isOn) => Car?.steeringHelper = isOn;

    static void OnGradualGasValueChanged(bool isOn)
    {
        Pedals?.ToggleGasPedal(isOn);
        Save(saved => saved.useGradualGas = isOn);
    }

    static void OnGradualBrakeValueChanged(bool isOn)
    {
        Pedals?.ToggleBrakePedal(isOn);
        Save(saved => saved.useGradualBrake = isOn);
    }

    static void OnSensitivityValueChanged(float value) => Save(saved =>
    {
        // The stored control type decides which sensitivity changes; Arrows and Steer share one.
        // The same value goes to the live setting.
        if (saved.controlType == ControlType.Tilt)
            saved.gyroSensitivity = VehicleControllerSettings.tiltSensitivity = value;
        else
            saved.uiButtonsSensitivity = VehicleControllerSettings.buttonSensitivity = value;
    });

    /// <summary>
    /// Fetches the settings anew for each change, so that a handler sets its own field and keeps
    /// the others.
    /// </summary>
    static void Save(Action<QVXGameSettings> change)
    {
        var saved = QVXPlayerPref.GetGameSettings();
        change(saved);
        QVXPlayerPref.SetGameSettings(saved);
    }
}
