/*
 * Checks how tuning stages change a car's figures, gears and sounds. Stages come either through
 * the garage, by Choose, or in the record that Drive stores before the car is spawned. Saving
 * applies a tuning over time, so the garage test waits before it reads the result.
 */
namespace Kerbside.Tests;

public sealed class TuningTests : PlayerCarTest
{
    [Fact]
    public void Overlapping_saves_leave_one_tuning_and_stock_undoes_it()
    {
        var car = Drive("camaro");
        var stock = car.specs!;
        Garage.FetchVehicleTuning();
        Choose(stage: 3);
        // Saved again without waiting, so two applications overlap. Torque must rise by 1.5 once
        // and not by 2.25, and the sound parts must not be doubled.
        Choose(stage: 3);
        Seconds(0.5f);
        Assert.Equal(stock.torque * 1.5f, car.specs!.torque);
        Assert.Equal((2, 0, 4, 1, 2), Sounds(car));

        Choose(stage: 0);
        Seconds(0.5f);
        Assert.Equal(stock, car.specs);
        Assert.Equal((0, 0, 0, 1, 0), Sounds(car));
    }

    [Fact]
    public void The_electric_car_refuses_a_gearbox()
    {
        var car = Drive("whisp", record => record.vehicleTuning.gearboxStageIndex = 3);

        // One gear remains although the record asks for stage 3, and the gearbox's whine is
        // missing as well.
        Assert.Single(car.vehicleController!.gears);
        Assert.Null(car.Entity.GetInChildren<StraightCutGearSound>());
    }

    [Theory, InlineData(0, false), InlineData(1, true)]
    public void A_sequential_box_gets_close_ratios_above_320(int engineStage, bool close)
    {
        var car = Drive("zenit", record => record.vehicleTuning = new()
        {
            engineStageIndex = engineStage,
            gearboxStageIndex = 3,
        }).vehicleController!;

        // Matches the first and last ratios with any number of gears between. Engine stage 0 falls
        // short of the limit and stage 1 passes it.
        Assert.Equal(close, car.gears is [{ maxRatio: 2.97f }, .., { maxRatio: 0.62f }]);
        Assert.Equal((int)(car.maxSpeed * car.shiftThreshold), car.gears[^1].targetSpeedForNextGear);
    }

    [Fact]
    public void Horsepower_is_rounded_from_torque_and_revs()
    {
        var car = Drive("golf");
        (car.vehicleController!.maxEngineTorque, car.vehicleController.maxTorqueRpm) = (400, 5000);
        car.SetSpecs();

        // 400 Nm at 5000 rpm is about 209,440 W, and divided by 745.7 that is 280.9, so cutting
        // off the fraction would give 280.
        Assert.Equal(281, car.specs!.horsepower);
    }

    /// <summary>
    /// Sets four stages to the same number and saves them together; the suspension is left alone.
    /// </summary>
    static void Choose(int stage)
    {
        Garage.ChangeEngineStageIndex(stage);
        Garage.ChangeExhaustStageIndex(stage);
        Garage.ChangeGearboxStageIndex(stage);
        Garage.ChangeBrakesStageIndex(stage);
        Garage.SaveTuning();
    }

    static (int Superchargers, int Turbos, int Crackles, int Shifts, int Whines) Sounds(QVXVehicle car)
    {
        int Count<T>() where T : CarSound => car.Entity.GetAllInChildren<T>().Count;

        return (Count<SuperchargerSound>(), Count<TurboSound>(), Count<ExhaustCrackleSound>(),
            Count<GearShiftSound>(), Count<StraightCutGearSound>());
    }
}
