using static Kerbside.Game.QVXConstants;

namespace Kerbside.Game;

/// <summary>How well a level was driven.</summary>
public readonly record struct LevelGrade(int noOfRules, int noOfRulesFollowed)
{
    public const int MostStars = 3;

    public int Stars => (int)(MostStars * QVXHelper.GetLevelCompletionByRules(noOfRules, noOfRulesFollowed));
}

/// <summary>The coins for one finish. They grow from level to level, and a replay pays only a share.</summary>
public readonly record struct LevelReward(int levelNo, int rulesFollowed, bool isLevelReplayed, bool withMultiplier)
{
    public float rulesRewardCoins => Share * (QVXDynamics.levelRuleReward * rulesFollowed * Growth);
    public float baseRewardCoins => Share * (QVXDynamics.levelBaseReward * Growth);
    public float totalReward => rulesRewardCoins + baseRewardCoins;

    /// <summary>What a first completion would have paid.</summary>
    public float doubleRewardValue => totalReward / Share;

    float Share => !isLevelReplayed ? 1 : withMultiplier ? levelReplayedMultiplierSGM : levelReplayedMultiplier;

    float Growth => MathF.Pow(GrowthFactor, levelNo - 1);

    float GrowthFactor => levelNo > levelMultiplierToChangeFrom
        ? withMultiplier ? levelCoinsPesimisticMultiplierSGM : levelCoinsPesimisticMultiplier
        : withMultiplier ? levelCoinsOptimisticMultiplierSGM : levelCoinsOptimisticMultiplier;
}
