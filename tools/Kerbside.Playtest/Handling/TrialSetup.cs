/*
 * Holds the conditions that TestDrive and ProvingGround read when a trial starts. Trials take a
 * ready-made setup and vary it using a with expression; whatever they leave out keeps the
 * Simulator preset, level ground and a Heading of 0.
 */
namespace Kerbside.Playtest;

/// <summary>Where a trial starts, the car's tuning, and the modes that the driver switches on.</summary>
sealed record TrialSetup(DrivingMode Mode)
{
    public const int HighestStage = 3;

    public static readonly TrialSetup Comfort = new(DrivingMode.comfort);
    public static readonly TrialSetup Sport = new(DrivingMode.sport);
    public static readonly TrialSetup FullyTuned = Tuned(HighestStage, HighestStage, HighestStage);

    public HandlingPreset Preset { get; init; } = HandlingPreset.Simulator;
    public QVXVehicleData.VehicleTuning Tuning { get; init; } = new();
    public bool OnSlope { get; init; }
    public float Heading { get; init; }

    /// <summary>
    /// Sport mode is fixed here, so a tuned trial in comfort has to override Mode, as TuningTrials
    /// does.
    /// </summary>
    public static TrialSetup Tuned(int engine = 0, int gearbox = 0, int brakes = 0) => new(DrivingMode.sport)
    {
        Tuning = new() { engineStageIndex = engine, gearboxStageIndex = gearbox, brakeStageIndex = brakes },
    };
}
