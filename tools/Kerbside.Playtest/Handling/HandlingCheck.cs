/*
 * Lists the handling cases, each a name with a delegate that puts a Player through one or more
 * trials. Each car in the catalogue gets four cases: figures, tuning, cruising and safety.
 * Steering and drift use one fixed car apiece, with steering run once for each driving mode. The
 * trials make their own TestDrive, which starts the game afresh, so none drives on in the car that
 * the one before it left.
 */
namespace Kerbside.Playtest;

/// <summary>Drives every car on the proving ground, on keys alone, and prints its figures.</summary>
sealed class HandlingCheck() : Check("handling", "Every car drives as it should on a proving ground")
{
    protected override IEnumerable<Case> Cases()
    {
        foreach (var car in CarCatalogue.All.Select(car => car.Figures))
        {
            yield return new Case($"{car.Id} figures", player => PerformanceTrials.Figures(player, car));
            yield return new Case($"{car.Id} tuning", player => TuningTrials.EveryStageHelps(player, car));
            yield return new Case($"{car.Id} cruising", player =>
            {
                KeyboardTrials.Cruising(player, car, kmh: 30);
                KeyboardTrials.Cruising(player, car, kmh: 50);
            });
            yield return new Case($"{car.Id} safety", player =>
            {
                SafetyTrials.StandsStill(player, car);
                SafetyTrials.StaysUpright(player, car);
                SafetyTrials.StopsAtWall(player, car);
                SafetyTrials.RidesKerb(player, car);
                SlideTrials.DoesNotSpin(player, car);
            });
        }
        foreach (var mode in Enum.GetValues<DrivingMode>())
            yield return new Case($"golf steering, {mode}", player => KeyboardTrials.Steering(player, mode));
        yield return new Case("camaro drift", player => SlideTrials.HoldsSlide(player, Fleet.Rumbler));
    }
}
