/*
 * Turns saved tuning into figures on the vehicle controller. ApplyTuning resolves the stages,
 * writes them through ApplyStages, sets the suspension and refreshes the specs, while the stages'
 * sounds load in the task it returns. Percentages are applied to the stock figures that
 * UntunedValues captures once, not to the current ones. The ride-height and camber setters also
 * work by themselves, and they check their values before passing them on.
 */
namespace Kerbside.Game;

// Puts tuning stages and the suspension's set-up on the vehicle controller.
public sealed partial class QVXVehicle
{
    // A six-speed sequential box gets closer ratios when the car is faster than this.
    const float CloseRatiosAbove = 320;

    static readonly float[] CloseRatios = [2.97f, 2.07f, 1.43f, 1.0f, 0.8f, 0.62f];

    /// <summary>What every tuning starts from, so that applying one twice changes nothing.</summary>
    sealed record Untuned(float Torque, float Speed, float Brakes, float ShiftDelay, int Gears, Suspension Suspension);

    /// <summary>
    /// Filled by the first call to UntunedValues and kept from then on, so that call has to come
    /// before the first change to any figure it holds.
    /// </summary>
    Untuned? untuned;

    /// <summary>The figures take effect at once; the task ends when the stages' sounds have arrived too.</summary>
    public Task ApplyTuning(QVXVehicleData record)
    {
        var saved = record.vehicleTuning;
        var sounds = Task.CompletedTask;
        if (VehicleCustomisations.Instance?.tuningCustomisations is { } part)
        {
            var stages = TuningStageSet.Of(saved, part);
            if (vehicleController is { } car) ApplyStages(stages, car);
            if (tuning.useGearboxTuning && stages.Gearbox.useSequencialGearbox)
                gearbox.gearboxType = GearboxType.automatedManual;
            sounds = ApplyTuningSounds(stages, part);
        }
        ApplySuspension(saved);
        // Before the car is ready this can be skipped, since BecomeReady loads the specs itself
        // once customisation is over.
        if (isVehicleReady) LoadSpecs();
        return sounds;
    }

    public void ConfigureGearbox()
    {
        if (vehicleController is not { } car) return;
        car.InitGears();
        // The gear count must equal the table's length because the loop below indexes CloseRatios
        // by gear. A five-speed box keeps its own ratios however fast the car is.
        var close = car.maxSpeed > CloseRatiosAbove && car.totalGears == CloseRatios.Length
            && gearbox.gearboxType == GearboxType.automatedManual;
        foreach (var (index, gear) in car.gears.Index())
        {
            // Shift speeds rise evenly to the threshold's share of top speed. At 300 km/h with a
            // threshold of 0.8 and six gears, the third gets 300 * 0.8 * 3/6, about 120, and the
            // sixth about 240.
            var target = car.maxSpeed * Maths.Saturate(car.shiftThreshold) * ((index + 1f) / car.gears.Length);
            gear.SetGear(close ? CloseRatios[index] : gear.maxRatio, gear.maxSpeed, (int)target);
        }
    }

    public void SetFrontRideHeight(float value)
    {
        if (vehicleController is not { } car) return;
        // Read before the new distance is set; otherwise a first call would record the altered
        // height as stock.
        var stock = UntunedValues(car).Suspension.FrontHeight;
        car.SetFrontSuspensionDistance(RideHeight(value, car.frontLeftWheel, stock));
    }

    public void SetRearRideHeight(float value)
    {
        if (vehicleController is not { } car) return;
        var stock = UntunedValues(car).Suspension.RearHeight;
        car.SetRearSuspensionDistance(RideHeight(value, car.rearLeftWheel, stock));
    }

    /// <summary>
    /// A camber outside the accepted range becomes 0 instead of being clamped to the nearest limit.
    /// </summary>
    public void SetFrontCamber(float value) =>
        vehicleController?.SetFrontCamber(Suspension.IsCamber(value) ? value : 0);

    public void SetRearCamber(float value) =>
        vehicleController?.SetRearCamber(Suspension.IsCamber(value) ? value : 0);

    internal void ApplySuspension(QVXVehicleData.VehicleTuning saved)
    {
        SetFrontRideHeight(saved.frontRideHeight);
        SetRearRideHeight(saved.rearRideHeight);
        SetFrontCamber(saved.frontCamber);
        SetRearCamber(saved.rearCamber);
    }

    static float RideHeight(float wanted, VehicleWheelCollider wheel, float stock) =>
        wanted == QVXVehicleData.Factory ? wheel.suspensionDistance : Suspension.IsHeight(wanted) ? wanted : stock;

    Untuned UntunedValues(VehicleController car) => untuned ??= new Untuned(
        car.maxEngineTorque, car.maxSpeed, car.brakeTorque, car.shiftDelay, car.totalGears, Suspension.Of(car));

    void ApplyStages(TuningStageSet stages, VehicleController car)
    {
        var stock = UntunedValues(car);
        // The increases are fractions: 400 Nm with 0.1 gives 440, and applying the stage again
        // still gives 440, as it starts from 400.
        car.maxEngineTorque = stock.Torque * (1 + stages.Engine.torqueIncreasePercentage);
        car.maxSpeed = stock.Speed * (1 + stages.Engine.speedIncreasePercentage);
        car.useNitro = stages.Engine.useNOS;
        car.useExhaustFlame = stages.Exhaust.useExhaustFlame;
        car.brakeTorque = stock.Brakes * (1 + stages.Brakes.brakeTorqueIncreasePercentage);
        // A car that refuses gearbox tuning keeps its shift delay, gear count and ratios.
        if (!tuning.useGearboxTuning) return;

        var box = stages.Gearbox;
        var delay = gearbox.gearboxType == GearboxType.manual ? box.shiftDelayForManual : box.shiftDelayForAutomatic;
        car.shiftDelay = box.useShiftDelay ? delay : stock.ShiftDelay;
        car.totalGears = gearbox.noOfGears = box.useNoOfGears ? box.noOfGears : stock.Gears;
        // Has to come last, because it works out ratios and shift speeds from the top speed and
        // gear count set above.
        ConfigureGearbox();
    }
}
