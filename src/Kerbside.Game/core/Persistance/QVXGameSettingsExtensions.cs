/*
 * Translates settings in both directions between the saved record and the static
 * VehicleControllerSettings. ApplyToVehicleController pushes a whole record across, while
 * unitsFrom and controlTypeFrom serve QVXGameSettings.FromVehicleController on the way back.
 */
using static Kerbside.Driving.VehicleControllerSettings;
using ControllerUnits = Kerbside.Driving.VehicleControllerSettings.Units;
using ControlType = Kerbside.Game.QVXGameSettings.ControlType;
using SavedUnits = Kerbside.Game.QVXGameSettings.Units;

namespace Kerbside.Game;

/// <summary>Between the saved gameplay settings and the vehicle controller's own.</summary>
public static class QVXGameSettingsExtensions
{
    /// <summary>
    /// The gradual pedals and useTraffic are not passed on here, so a change to those does not
    /// reach the controller by this call.
    /// </summary>
    public static void ApplyToVehicleController(this QVXGameSettings saved)
    {
        VehicleControllerSettings.units = saved.units.vehicleControllerUnits();
        VehicleControllerSettings.mobileController = saved.controlType.vehicleControllerMobileController();
        VehicleControllerSettings.automaticGear = saved.useAutomaticGear;
        // The meaning is reversed: an external controller turns the touch controls off.
        VehicleControllerSettings.touchControlsEnabled = !saved.useExternalController;
        VehicleControllerSettings.buttonSensitivity = saved.uiButtonsSensitivity;
        VehicleControllerSettings.tiltSensitivity = saved.gyroSensitivity;
    }

    public static ControllerUnits vehicleControllerUnits(this SavedUnits saved) =>
        saved == SavedUnits.MPH ? ControllerUnits.MPH : ControllerUnits.KMH;

    public static SavedUnits unitsFrom(ControllerUnits controller) =>
        controller == ControllerUnits.MPH ? SavedUnits.MPH : SavedUnits.KPH;

    public static MobileController vehicleControllerMobileController(this ControlType saved) => saved switch
    {
        ControlType.Tilt => MobileController.Gyro,
        ControlType.Steer => MobileController.SteeringWheel,
        _ => MobileController.TouchScreen,
    };

    /// <summary>
    /// Must mirror the method above, or a setting would change on its way there and back. Any mode
    /// but the two named reads as Arrows, which goes back as TouchScreen.
    /// </summary>
    public static ControlType controlTypeFrom(MobileController controller) => controller switch
    {
        MobileController.Gyro => ControlType.Tilt,
        MobileController.SteeringWheel => ControlType.Steer,
        _ => ControlType.Arrows,
    };
}
