/*
 * Tunes one part at a time from stage 0 to HighestStage, and expects each stage to beat the one
 * before it by a least gain. Sprint gives seconds and Stop gives metres, so lower is better in
 * both, and each starts a new TestDrive for every stage. ExpectGains runs whichever measure it is
 * handed and then compares neighbours.
 */
namespace Kerbside.Playtest;

/// <summary>Whether each stage that can be bought is better than the one before it.</summary>
static class TuningTrials
{
    public static void EveryStageHelps(Player player, CarFigures figures)
    {
        float Sprint(TrialSetup setup) => new TestDrive(player, figures, setup).AccelerateTo(figures.TopSpeed * 0.75f);

        float Stop(TrialSetup setup)
        {
            var drive = new TestDrive(player, figures, setup);
            drive.AccelerateTo(100);
            return drive.BrakeToRest();
        }

        ExpectGains(player, "engine s", leastGain: 0.2f, stage => Sprint(TrialSetup.Tuned(engine: stage)));
        ExpectGains(player, "comfort engine s", leastGain: 0.2f,
            stage => Sprint(TrialSetup.Tuned(engine: stage) with { Mode = DrivingMode.comfort }));
        if (CarCatalogue.WithId(figures.Id).Tuning.useGearboxTuning)
            ExpectGains(player, "gearbox s", leastGain: 0.05f, stage => Sprint(TrialSetup.Tuned(gearbox: stage)));
        ExpectGains(player, "brakes m", leastGain: 0.4f, stage => Stop(TrialSetup.Tuned(brakes: stage)));
    }

    static void ExpectGains(Player player, string what, float leastGain, Func<int, float> measure)
    {
        // One more than HighestStage, as stage 0 is the baseline for stage 1.
        float[] results = [.. Enumerable.Range(0, TrialSetup.HighestStage + 1).Select(measure)];
        player.Note($"{what} {string.Join(" > ", results.Select(result => $"{result:0.0#}"))}");
        // With a least gain of 0.2, results of 9.0, 8.7 and 8.6 pass stage 1 but fail stage 2,
        // which gains only 0.1.
        for (var stage = 1; stage < results.Length; stage++)
            player.Expect(results[stage] <= results[stage - 1] - leastGain, $"Stage {stage} gains too little: {what}.");
    }
}
