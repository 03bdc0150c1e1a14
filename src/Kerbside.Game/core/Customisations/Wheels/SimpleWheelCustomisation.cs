/*
 * Keeps one index into a list of wheel templates and puts the chosen wheel on the car. SetupWheels
 * takes the index from the saved record, the step methods move it and refit at once, and SaveWheel
 * writes it back.
 */
namespace Kerbside.Game;

/// <summary>Chooses among whole, ready-made wheels. The record's rim index then names the wheel.</summary>
public sealed class SimpleWheelCustomisation : CustomisationPart, IWheelChooser
{
    public required Template[] wheels;

    int currentWheelIndex;

    public Template currentWheel => wheels[currentWheelIndex];

    public void SetupWheels()
    {
        // Without a car the index stays as it was.
        if (HasCar(out var car)) currentWheelIndex = IndexFor(car, car.SavedRecord);
    }

    public void ResetWheels()
    {
        // Must come first, or the unsaved preview would be fitted again.
        SetupWheels();
        SetWheels();
    }

    public void SetWheels() => Car?.ChangeWheels(currentWheel.Build(), useSimpleWheel: true);

    public void PreviousWheelType() => Step(-1);

    public void NextWheelType() => Step(1);

    public void SaveWheel() => Save(record => record.wheel.rimIndex = currentWheelIndex);

    /// <summary>
    /// The car's starting rim index stands in when the record's own index cannot be used.
    /// </summary>
    internal int IndexFor(QVXVehicle car, QVXVehicleData record) =>
        wheels.Resolve(record.wheel.rimIndex, car.startingRimIndex);

    protected override void OnStarted() => currentWheelIndex = 0;

    void Step(int by)
    {
        currentWheelIndex = wheels.Clamp(currentWheelIndex + by);
        SetWheels();
    }
}
