/*
 * Describes what the garage can sell for the engine, exhaust, gearbox and brakes, each as an array
 * that runs from Stock to Race, with a single price entry for the suspension. Create builds new
 * objects on every call, so a change to one catalogue does not reach another. Prices and effects
 * are plain data here, and the figures quoted in the descriptions are written by hand, so both
 * must be changed together.
 */
using static Kerbside.Game.QVX_UI_BuyButton.Style;

namespace Kerbside.Content;

/// <summary>The tuning stages on sale, and the sounds that they bring.</summary>
public static partial class TuningCatalogue
{
    /// <summary>The tuning part of the customisation catalogue.</summary>
    public static TuningCustomisations Create() => new()
    {
        engineTuningStages = Engines(),
        exhaustTuningStages = Exhausts(),
        gearboxTuningStages = Gearboxes(),
        brakeTuningStages = Brakes(),
        vehicleSuspensionSO = new() { useMultiplier = true, multiplier = 0.02f, fixedPrice = 1000 },
    };

    /// <summary>
    /// Each stage states its whole effect, not what it adds to the one before: Race sets useTurbo
    /// again, and its 0.5 is the full 50% in its description. The rise in speed is smaller than
    /// that in torque and is not told to the player, as with 0.095 beside 0.3 for Sport. Stages
    /// that name no purchaseType keep the default of their class, and Stock has a price multiplier
    /// of 0.
    /// </summary>
    static EngineTuningStageSO[] Engines() =>
    [
        new() { stageName = "Stock", description = "The engine as it left the factory.", priceMultiplier = 0 },
        new()
        {
            stageName = "Street",
            description = "A remap and a freer intake: 15% more power.",
            torqueIncreasePercentage = 0.15f,
            speedIncreasePercentage = 0.05f,
            priceMultiplier = 0.06f,
        },
        new()
        {
            stageName = "Sport",
            description = "Hotter cams and more boost: 30% more power.",
            torqueIncreasePercentage = 0.3f,
            speedIncreasePercentage = 0.095f,
            useTurbo = true,
            priceMultiplier = 0.15f,
        },
        new()
        {
            stageName = "Race",
            description = "Forged throughout: 50% more power, and nitrous.",
            torqueIncreasePercentage = 0.5f,
            speedIncreasePercentage = 0.15f,
            useTurbo = true,
            useNOS = true,
            priceMultiplier = 0.3f,
            purchaseType = Hard,
        },
    ];

    // A level of 0 would leave the last stage's note in place, so even the stock exhaust has a little.
    static ExhaustTuningStageSO[] Exhausts() =>
    [
        new()
        {
            // The level climbs from 0.01 through 0.4 and 0.7 to 1. Sport turns on the short
            // crackle, and Race keeps it while adding the long one and the flame.
            stageName = "Stock",
            description = "Quiet enough for the neighbours.",
            aggresivenessLevel = 0.01f,
            priceMultiplier = 0,
        },
        new()
        {
            stageName = "Street",
            description = "A smaller silencer and a deeper note.",
            aggresivenessLevel = 0.4f,
            priceMultiplier = 0.03f,
        },
        new()
        {
            stageName = "Sport",
            description = "Pops when you lift off at high revs.",
            aggresivenessLevel = 0.7f,
            useShortCrackle = true,
            priceMultiplier = 0.08f,
            purchaseType = Video,
        },
        new()
        {
            stageName = "Race",
            description = "Straight pipes, long crackles and flames.",
            aggresivenessLevel = 1,
            useShortCrackle = true,
            useLongCrackle = true,
            useExhaustFlame = true,
            priceMultiplier = 0.15f,
        },
    ];

    /// <summary>
    /// A delay or a number of gears is set together with its own use flag, so a new stage needs
    /// both. Street changes only the delays and leaves the number of gears alone, while Sport and
    /// Race set six. Delays shrink with each stage, from 0.2 to 0.12 to 0.04 for a manual; the
    /// automatic's are a little shorter until Race, where both are 0.04.
    /// </summary>
    static GearboxTuningStageSO[] Gearboxes() =>
    [
        new() { stageName = "Stock", description = "Smooth and unhurried.", priceMultiplier = 0 },
        new()
        {
            stageName = "Street",
            description = "A short shifter for quicker changes.",
            useShiftDelay = true,
            shiftDelayForManual = 0.2f,
            shiftDelayForAutomatic = 0.18f,
            priceMultiplier = 0.04f,
        },
        new()
        {
            stageName = "Sport",
            description = "Six close gears and a light flywheel.",
            useShiftDelay = true,
            shiftDelayForManual = 0.12f,
            shiftDelayForAutomatic = 0.11f,
            useNoOfGears = true,
            noOfGears = 6,
            priceMultiplier = 0.1f,
        },
        new()
        {
            stageName = "Race",
            description = "A sequential box with straight-cut gears.",
            useShiftDelay = true,
            shiftDelayForManual = 0.04f,
            shiftDelayForAutomatic = 0.04f,
            useNoOfGears = true,
            noOfGears = 6,
            useSequencialGearbox = true,
            priceMultiplier = 0.2f,
            purchaseType = Hard,
        },
    ];

    /// <summary>
    /// Only the brake torque changes from stage to stage, and its fraction must agree with the
    /// percentage in the description, as 0.08 does with 8%. The purchase type does not follow the
    /// price: the cheapest paid stage is the one that sets Video.
    /// </summary>
    static BrakeTuningStageSO[] Brakes() =>
    [
        new() { stageName = "Stock", description = "Good enough for an emergency stop.", priceMultiplier = 0 },
        new()
        {
            stageName = "Street",
            description = "Grippier pads: 8% more braking.",
            brakeTorqueIncreasePercentage = 0.08f,
            priceMultiplier = 0.03f,
            purchaseType = Video,
        },
        new()
        {
            stageName = "Sport",
            description = "Larger, vented discs: 16% more braking.",
            brakeTorqueIncreasePercentage = 0.16f,
            priceMultiplier = 0.07f,
        },
        new()
        {
            stageName = "Race",
            description = "Ceramic discs and six pistons: 25% more braking.",
            brakeTorqueIncreasePercentage = 0.25f,
            priceMultiplier = 0.14f,
        },
    ];
}
