namespace Kerbside.Game;

/// <summary>One step of a kind of tuning. Percentages are fractions: 0.1 adds a tenth.</summary>
public abstract class TuningStageSO : Definition
{
    public required string stageName;
    public required string description;

    /// <summary>The share of the car's own price that the stage costs.</summary>
    public float priceMultiplier = 0.01f;

    public QVX_UI_BuyButton.Style purchaseType;
}

/// <summary>More torque and speed, forced induction and nitrous.</summary>
public sealed class EngineTuningStageSO : TuningStageSO
{
    public float torqueIncreasePercentage;
    public float speedIncreasePercentage;
    public bool useTurbo;
    public bool useNOS;
}

/// <summary>A louder exhaust, with crackles and flames.</summary>
public sealed class ExhaustTuningStageSO : TuningStageSO
{
    public float aggresivenessLevel;
    public bool useShortCrackle;
    public bool useLongCrackle;
    public bool useExhaustFlame;
}

/// <summary>Quicker shifts, other gears and a sequential box.</summary>
public sealed class GearboxTuningStageSO : TuningStageSO
{
    public bool useShiftDelay;
    public float shiftDelayForManual;
    public float shiftDelayForAutomatic;
    public bool useNoOfGears;
    public int noOfGears;
    public bool useSequencialGearbox;
}

/// <summary>Stronger brakes.</summary>
public sealed class BrakeTuningStageSO : TuningStageSO
{
    public float brakeTorqueIncreasePercentage;
}
