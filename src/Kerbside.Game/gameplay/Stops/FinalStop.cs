/*
 * Ends the level when the stop's timeline stops, and lets a subclass mark the special rule at a
 * set time during the cutscene.
 */
namespace Kerbside.Game;

/// <summary>A stop that a level ends with. Its special rule is marked during the cutscene.</summary>
public abstract class FinalStop(StopFixtures fixtures) : StopSequence(fixtures)
{
    public QVXLevelRule? specialRule;

    QVXLevelController? level;

    protected override bool HasEndedLevel => level is not null;

    public void ValidateSpecialRule() => specialRule?.ValidatelRule(QVXLevelRule.Rule.special);

    public void FinishLevel()
    {
        // Finding the controller is what makes HasEndedLevel true, which keeps the HUD hidden and
        // the car braked.
        level = Scenes.Find<QVXLevelController>();
        level?.FinishLevel();
    }

    protected override void DirectorStopped(Timeline stopped)
    {
        base.DirectorStopped(stopped);
        FinishLevel();
    }

    protected IEnumerable<Wait> ValidateSpecialRuleWithDelay(float delay)
    {
        yield return Wait.Seconds(delay);
        ValidateSpecialRule();
    }
}
