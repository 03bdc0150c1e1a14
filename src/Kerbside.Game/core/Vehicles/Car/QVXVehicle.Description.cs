namespace Kerbside.Game;

public sealed partial class QVXVehicle
{
    public enum VehicleType { vehicle, ambulance, police }

    public enum Aspiration { naturalyAspirated, turbocharged, supercharged }

    public enum Combustion { internalCombustion, EV }

    public enum GearboxType { manual, automatic, automatedManual }

    /// <summary>The gearbox as the spec sheet describes it.</summary>
    public sealed class Gearbox
    {
        public GearboxType gearboxType;
        public int noOfGears = 6;
    }

    /// <summary>Which kinds of tuning the car accepts.</summary>
    public sealed class Tuning
    {
        public bool useEngineTuning = true;
        public bool useGearboxTuning = true;
        public bool useBrakesTuning = true;
        public bool useExhasutTuning = true;
    }

    /// <summary>A paintable part of the body, and which of its material slots holds the paint.</summary>
    public sealed record BodyRenderer(Model? meshRenderer, int bodyColorIndex);

    /// <summary>The spec sheet's figures: newton metres, km/h, kilograms and seconds.</summary>
    public sealed record Specs(
        float horsepower, float torque, float speed, VehicleController.DriveType propulsion, float weight,
        Gearbox gearbox, float shiftDelay, Aspiration aspiration, Combustion combustion);
}
