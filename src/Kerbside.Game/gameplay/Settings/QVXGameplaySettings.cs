/*
 * Fills the panel's controls with the current settings and ties them to the handlers that change
 * those. OnCreated does the wiring, and OnEnabled calls LoadValues, so the values are read again
 * each time SetActive opens the panel. Show sets a toggle without its action; without that, merely
 * opening the panel would run the handlers and save. Toggles come in pairs or threes for a choice
 * between values, and singly for a switch.
 */
using static Kerbside.Game.QVXGameSettings;
using MobileController = Kerbside.Driving.VehicleControllerSettings.MobileController;

namespace Kerbside.Game;

/// <summary>The gameplay settings panel. Every change acts at once and, but for the driving aids, is saved.</summary>
public sealed partial class QVXGameplaySettings : Component
{
    public enum OnOff { On, Off }

    public required ToggleButton unitsKPHToggle, unitsMPHToggle;
    public required ToggleButton trafficOnToggle, trafficOffToggle;
    public required ToggleButton controlArrowToggle, controlSteerToggle, controlTiltToggle;
    public required ToggleButton automaticOnToggle, automaticOffToggle;
    public required ToggleButton externalControllerOnToggle, externalControllerOffToggle;
    public required ToggleButton absToggle, tcsToggle, espToggle, shToggle;
    public required ToggleButton gradualGas, gradualBrake;
    public required QVXStepper sensitivityStepper;
    public required RichText versionText;

    public void SetActive(bool active) => Entity.Active = active;

    public void LoadValues()
    {
        var saved = QVXPlayerPref.GetGameSettings();
        // The values come from several places: units from DisplayUnits, controls and gears from
        // the live VehicleControllerSettings, the aids from the car, and the rest from the saved
        // settings.
        ShowPair(unitsMPHToggle, unitsKPHToggle, DisplayUnits.AreMiles);
        ShowPair(trafficOnToggle, trafficOffToggle, saved.useTraffic);
        // Loading also applies the saved traffic choice, since Show runs no handler.
        CheckTraffic(saved.useTraffic);

        var controller = VehicleControllerSettings.mobileController;
        // Three comparisons with one value, so at most one of these toggles is on.
        Show(controlSteerToggle, controller == MobileController.SteeringWheel);
        Show(controlTiltToggle, controller == MobileController.Gyro);
        Show(controlArrowToggle, controller == MobileController.TouchScreen);
        ShowPair(automaticOnToggle, automaticOffToggle, VehicleControllerSettings.automaticGear);
        var isExternal = !VehicleControllerSettings.touchControlsEnabled;
        ShowPair(externalControllerOnToggle, externalControllerOffToggle, isExternal);
        // Without a car the four aid toggles keep what they last showed.
        if (Car is { } car)
        {
            Show(absToggle, car.abs);
            Show(tcsToggle, car.tcs);
            Show(espToggle, car.esp);
            Show(shToggle, car.steeringHelper);
        }
        Show(gradualGas, saved.useGradualGas);
        Show(gradualBrake, saved.useGradualBrake);
        ShowSensitivity();
        versionText.Text = QVXConstants.appVersion;
    }

    protected override void OnCreated()
    {
        unitsKPHToggle.onValueChanged = _ => OnUnitsToggleValueChanged(Units.KPH);
        unitsMPHToggle.onValueChanged = _ => OnUnitsToggleValueChanged(Units.MPH);
        controlArrowToggle.onValueChanged = _ => OnControlTypeToggleValueChanged(ControlType.Arrows);
        controlSteerToggle.onValueChanged = _ => OnControlTypeToggleValueChanged(ControlType.Steer);
        controlTiltToggle.onValueChanged = _ => OnControlTypeToggleValueChanged(ControlType.Tilt);
        WirePair(trafficOnToggle, trafficOffToggle, OnTrafficToggleValueChanged);
        WirePair(automaticOnToggle, automaticOffToggle, OnAutomaticToggleValueChanged);
        WirePair(externalControllerOnToggle, externalControllerOffToggle, OnExternalControllerToggleValueChanged);
        WireSwitch(absToggle, OnABSToggleValueChanged);
        WireSwitch(tcsToggle, OnTCSToggleValueChanged);
        WireSwitch(espToggle, OnESPToggleValueChanged);
        WireSwitch(shToggle, OnSHToggleValueChanged);
        WireSwitch(gradualGas, OnGradualGasValueChanged);
        WireSwitch(gradualBrake, OnGradualBrakeValueChanged);
        // An event that may have other listeners, hence += here and -= in OnDestroyed; the
        // toggles' handlers are plain assignments that replace any earlier one.
        sensitivityStepper.onValueChanged += OnSensitivityValueChanged;
    }

    protected override void OnEnabled() => LoadValues();

    protected override void OnDestroyed() => sensitivityStepper.onValueChanged -= OnSensitivityValueChanged;

    /// <summary>
    /// Neither handler looks at the toggle's state: a change reported by either button counts as
    /// choosing its side.
    /// </summary>
    static void WirePair(ToggleButton on, ToggleButton off, Action<OnOff> handler)
    {
        on.onValueChanged = _ => handler(OnOff.On);
        off.onValueChanged = _ => handler(OnOff.Off);
    }

    /// <summary>
    /// Reads the state when the handler runs, so the toggle must have updated isToggled by then.
    /// </summary>
    static void WireSwitch(ToggleButton toggle, Action<bool> handler) =>
        toggle.onValueChanged = _ => handler(toggle.isToggled);

    static void Show(ToggleButton toggle, bool isOn) => toggle.Toggle(isOn, withAction: false);

    static void ShowPair(ToggleButton first, ToggleButton second, bool isFirst)
    {
        // Exactly one of the two ends up on.
        Show(first, isFirst);
        Show(second, !isFirst);
    }

    void ShowSensitivity()
    {
        var saved = QVXPlayerPref.GetGameSettings();
        // Must pick by the same test as OnSensitivityValueChanged, or the stepper would show one
        // sensitivity and change the other.
        sensitivityStepper.SetSliderValue(
            saved.controlType == ControlType.Tilt ? saved.gyroSensitivity : saved.uiButtonsSensitivity);
    }
}
