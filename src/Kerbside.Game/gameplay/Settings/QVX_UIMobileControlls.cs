/*
 * Loads the saved gameplay settings once the component starts, applies them to the vehicle
 * controller, and picks the plain or the gradual version of each pedal.
 */
namespace Kerbside.Game;

/// <summary>Applies the saved gameplay settings when a drive starts, and swaps plain and gradual pedals.</summary>
public sealed class QVX_UIMobileControlls : Component
{
    public required TouchPedal gas, brake, gradualGas, gradualBrake;

    TouchControls? mobileButtons;

    public void LoadValues()
    {
        var saved = QVXPlayerPref.GetGameSettings();
        saved.ApplyToVehicleController();
        ToggleGasPedal(saved.useGradualGas);
        ToggleBrakePedal(saved.useGradualBrake);
        // Only a saved "off" is acted on; otherwise the traffic is left as it is.
        if (!saved.useTraffic) QVXGameplaySettings.CheckTraffic(isOn: false);
    }

    /// <summary>
    /// Without touch controls the right-hand side is not evaluated either, so Show never runs and
    /// both pedals keep their state.
    /// </summary>
    public void ToggleGasPedal(bool isGradual) => mobileButtons?.gasButton = Show(gas, gradualGas, isGradual);

    public void ToggleBrakePedal(bool isGradual) => mobileButtons?.brakeButton = Show(brake, gradualBrake, isGradual);

    protected override void OnCreated() => mobileButtons = Entity.Get<TouchControls>();

    protected override void OnStarted() => LoadValues();

    static TouchPedal Show(TouchPedal plain, TouchPedal gradual, bool isGradual)
    {
        plain.Entity.Active = !isGradual;
        gradual.Entity.Active = isGradual;
        return isGradual ? gradual : plain;
    }
}
