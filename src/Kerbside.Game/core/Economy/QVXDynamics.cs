/*
 * Supplies the starting balance and the level rewards from a single row of values. The three
 * properties read that row through InForce, so changing currentDynamic switches them together;
 * with low they give 50,000, 5,000 and 500.
 */
namespace Kerbside.Game;

/// <summary>How generous the economy is.</summary>
public enum QVXDynamic { low, medium, high }

/// <summary>The economy's tuning values, in coins.</summary>
public static class QVXDynamics
{
    public static readonly QVXDynamic currentDynamic = QVXDynamic.low;

    public static float startingSoftCurrency => InForce.Starting;
    public static float levelBaseReward => InForce.PerLevel;
    public static float levelRuleReward => InForce.PerRule;

    static (float Starting, float PerLevel, float PerRule) InForce => currentDynamic switch
    {
        QVXDynamic.low => (50_000, 5_000, 500),
        QVXDynamic.medium => (1_000_000, 40_000, 5_000),
        QVXDynamic.high => (2_000_000, 80_000, 10_000),
        _ => (50_000, 3_000, 1_000),
    };
}
