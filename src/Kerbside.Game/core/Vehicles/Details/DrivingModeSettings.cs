/*
 * Holds five handling values as a snapshot that Of reads from a controller and WriteTo puts back.
 */
namespace Kerbside.Game;

/// <summary>The controller's values that a driving mode sets.</summary>
public sealed record DrivingModeSettings(
    float gearShiftDownRPM, float gearShiftUpRPM, float gearShiftingThreshold, float engineInertia,
    float steeringSensitivityFactor)
{
    public static DrivingModeSettings Comfort() => new(gearShiftDownRPM: 2000, gearShiftUpRPM: 3200,
        gearShiftingThreshold: 0.4f, engineInertia: 0.12f, steeringSensitivityFactor: 0.25f);

    public static DrivingModeSettings Of(VehicleController car) =>
        new(car.shiftDownRpm, car.shiftUpRpm, car.shiftThreshold, car.engineInertia, car.steeringSensitivity);

    /// <summary>
    /// The record's generated Deconstruct yields its values in parameter order, so these targets
    /// must follow it: a swapped pair of floats would still compile.
    /// </summary>
    public void WriteTo(VehicleController car) =>
        (car.shiftDownRpm, car.shiftUpRpm, car.shiftThreshold, car.engineInertia, car.steeringSensitivity) = this;
}
