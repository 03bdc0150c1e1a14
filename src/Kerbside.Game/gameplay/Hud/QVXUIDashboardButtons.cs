/*
 * Joins four HUD toggles to the player's car in both directions. A tap reaches the car through the
 * action that OnStarted gives each toggle. ChangeTo runs the same operations from a menu's
 * settings and sets the lights itself, while LoadValues reads the car's state back into the lights
 * once the car is ready. Belt and sport go to QVXVehicle.Active; engine and drift go through
 * VehicleSceneManager.
 */
using static Kerbside.Driving.VehicleControllerSettings;

namespace Kerbside.Game;

/// <summary>
/// The belt, sport, engine and drift toggles. The operations act on the car alone: a caller other than the toggle
/// itself also sets its light, with <see cref="QVXToggleButton.ChangeIsOn"/>.
/// </summary>
public sealed class QVXUIDashboardButtons : Component
{
    const string DriftPreset = "Drift", SimulatorPreset = "Simulator";
    const float SecondsBetweenToggles = 0.3f;

    public required QVXToggleButton seatbelt, sport, engineOn, driftMode;
    public QVXHightlightsButton? hightlightsButton;

    static QVXVehicle? Vehicle => QVXVehicle.Active;

    public void ToggleSeatbealt(bool isOn)
    {
        // Without a car the belt sound is skipped as well.
        if (Vehicle is not { } vehicle) return;
        vehicle.dashboard?.isSeatbeltOn = isOn;
        seatbelt.PlaySound(isOn ? "seatbelt_on" : "seatbelt_off", loop: false);
    }

    public void ToggleSportMode(bool isSport) =>
        Vehicle?.drivingMode?.ChangeDrivingMode(isSport ? DrivingMode.sport : DrivingMode.comfort);

    public void ToggleEngineOn(bool isOn)
    {
        if (isOn) VehicleSceneManager.activePlayerCar?.StartEngine();
        else VehicleSceneManager.activePlayerCar?.StopEngine();
    }

    public void ToggleDriftMode(bool isOn)
    {
        // An index of -1 marks a missing preset. Both are looked up whichever way the toggle goes,
        // so unless the list holds both names the handling stays as it is.
        var (simulator, drift) = (IndexOfPreset(SimulatorPreset), IndexOfPreset(DriftPreset));
        if (simulator >= 0 && drift >= 0) VehicleSceneManager.SetHandlingPreset(isOn ? drift : simulator);
    }

    public void TurnHighlightsOn() => hightlightsButton?.TurnHighlightsOn();

    public void EnableSportButton(bool isOn) => sport.interactable = isOn;

    public bool IsDriftMode() => selectedHandlingPreset.Name == DriftPreset;

    /// <summary>Works the toggles one after another into the state that a menu handed over.</summary>
    public IEnumerable<Wait> ChangeTo(VehicleSettings settings)
    {
        // The waits spread the steps out: drift, engine and headlights come at once, the belt
        // after 0.3 seconds and the driving mode after 0.6.
        Switch(driftMode, ToggleDriftMode, settings.isDriftModeActiveAtStartup);
        Switch(engineOn, ToggleEngineOn, settings.isEngineOnStartup);
        TurnHighlightsOn();
        yield return Wait.Seconds(SecondsBetweenToggles);
        Switch(seatbelt, ToggleSeatbealt, settings.isSeatbeltOnAtStartup);
        yield return Wait.Seconds(SecondsBetweenToggles);
        // A default mode other than sport ends up as comfort, because the toggle knows only two
        // states.
        Switch(sport, ToggleSportMode, settings.defaultDrivingMode == DrivingMode.sport);
    }

    public void LoadValues()
    {
        if (Vehicle is not { } vehicle) return;
        // A car without a driving mode, dashboard or controller compares as false here and below,
        // so its light goes off instead of the read failing.
        sport.ChangeIsOn(vehicle.drivingMode?.DrivingMode == DrivingMode.sport);
        seatbelt.ChangeIsOn(vehicle.dashboard is { isSeatbeltOn: true });
        engineOn.ChangeIsOn(vehicle.vehicleController is { engineRunning: true });
        driftMode.ChangeIsOn(IsDriftMode());
        // Assigned rather than added, so loading the same car again does not make the chime
        // handler run twice.
        vehicle.dashboard?.onActivateSeatbeltChime = OnActivateSeatbeltChime;
    }

    public void OnActivateSeatbeltChime(bool isOn)
    {
        if (isOn)
        {
            // The sound loops until a call with false stops it, so whatever is started here needs
            // its counterpart in the other branch.
            seatbelt.PlaySound("seatbelt_chime", loop: true);
            seatbelt.StartBounce();
        }
        else
        {
            seatbelt.StopSound();
            seatbelt.StopBounce();
        }
    }

    protected override void OnStarted()
    {
        QVXVehicle.onVehicleReady += OnVehicleReady;
        seatbelt.action = ToggleSeatbealt;
        sport.action = ToggleSportMode;
        engineOn.action = ToggleEngineOn;
        driftMode.action = ToggleDriftMode;
    }

    protected override void OnDestroyed()
    {
        QVXVehicle.onVehicleReady -= OnVehicleReady;
        seatbelt.action = sport.action = engineOn.action = driftMode.action = null;
    }

    static int IndexOfPreset(string name) => Array.FindIndex(handlingPresets, preset => preset.Name == name);

    static void Switch(QVXToggleButton toggle, Action<bool> operation, bool isOn)
    {
        operation(isOn);
        toggle.ChangeIsOn(isOn);
    }

    void OnVehicleReady(QVXVehicle vehicle)
    {
        // LoadValues reads the active car and not the argument, so the event of another car is
        // ignored.
        if (vehicle == Vehicle) LoadValues();
    }
}
