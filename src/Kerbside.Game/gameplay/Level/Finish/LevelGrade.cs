namespace Kerbside.Game;

/// <summary>How well a level was driven.</summary>
public readonly record struct LevelGrade(int noOfRules, int noOfRulesFollowed)
{
    public const int MostStars = 3;

    public int Stars => (int)(MostStars * QVXHelper.GetLevelCompletionByRules(noOfRules, noOfRulesFollowed));
}
