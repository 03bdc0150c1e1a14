/*
 * Scales a stock row of ratios to a car's top speed, so that each gear's maxSpeed is in inverse
 * proportion to its ratio.
 */
namespace Kerbside.Driving;

/// <summary>The stock ratios for each number of gears, first gear first.</summary>
static class GearTables
{
    static readonly float[][] Ratios =
    [
        [1],
        [2, 1],
        [2.6f, 1.5f, 1],
        [2.9f, 1.7f, 1.15f, 0.85f],
        [3.2f, 1.95f, 1.35f, 1.02f, 0.82f],
        [3.4f, 2.15f, 1.52f, 1.16f, 0.93f, 0.77f],
        [3.6f, 2.35f, 1.7f, 1.31f, 1.05f, 0.87f, 0.74f],
        [3.8f, 2.55f, 1.88f, 1.47f, 1.19f, 0.99f, 0.84f, 0.73f],
    ];

    public static VehicleController.Gear[] Build(int count, float topSpeed, float shiftThreshold)
    {
        // A count outside 1 to 8 takes the nearest row, so zero gives a single gear. With five
        // gears and a topSpeed of 200, first gear's maxSpeed is 200 * 0.82 / 3.2, cut to 51.
        var ratios = Ratios[Math.Clamp(count, 1, Ratios.Length) - 1];
        return
        [
            .. ratios.Select((ratio, index) => new VehicleController.Gear
            {
                maxRatio = ratio,
                maxSpeed = (int)(topSpeed * ratios[^1] / ratio),
                targetSpeedForNextGear = (int)(topSpeed * shiftThreshold * (index + 1) / ratios.Length),
            }),
        ];
    }
}
