using static Kerbside.Game.QVXConstants;

namespace Kerbside.Game;

/// <summary>The coins for one finish. They grow from level to level, and a replay pays only a share.</summary>
/// <param name="place">Counted from 1: where the level stands in the career.</param>
public readonly record struct LevelReward(int place, int rulesFollowed, bool isLevelReplayed, bool withMultiplier)
{
    public float rulesRewardCoins => Share * (QVXDynamics.levelRuleReward * rulesFollowed * Growth);
    public float baseRewardCoins => Share * (QVXDynamics.levelBaseReward * Growth);
    public float totalReward => rulesRewardCoins + baseRewardCoins;

    /// <summary>What a first completion would have paid.</summary>
    public float doubleRewardValue => totalReward / Share;

    float Share => !isLevelReplayed ? 1 : withMultiplier ? levelReplayedMultiplierSGM : levelReplayedMultiplier;

    float Growth => MathF.Pow(GrowthFactor, place - 1);

    float GrowthFactor => (IsLate: place > levelMultiplierToChangeFrom, withMultiplier) switch
    {
        (IsLate: false, withMultiplier: false) => levelCoinsOptimisticMultiplier,
        (IsLate: false, withMultiplier: true) => levelCoinsOptimisticMultiplierSGM,
        (IsLate: true, withMultiplier: false) => levelCoinsPesimisticMultiplier,
        (IsLate: true, withMultiplier: true) => levelCoinsPesimisticMultiplierSGM,
    };
}
