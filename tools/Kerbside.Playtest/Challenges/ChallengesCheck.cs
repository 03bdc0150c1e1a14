namespace Kerbside.Playtest;

/// <summary>Everything under Single Player, each case starting from the garage.</summary>
sealed class ChallengesCheck() : Check("challenges", "Free rides, top-speed runs and drag races")
{
    protected override IEnumerable<Case> Cases() =>
    [
        .. FreeRideCases.All,
        .. MountainCases.All,
        .. TopSpeedCases.All,
        .. DragRaceCases.All,
    ];
}
