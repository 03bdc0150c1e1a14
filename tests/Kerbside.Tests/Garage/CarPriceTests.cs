namespace Kerbside.Tests;

/// <summary>The cars' prices against what the career pays a careful driver who spends nothing else.</summary>
public sealed class CarPriceTests : GameTest
{
    const int LastLevelWithoutBonus = 5;

    [Fact]
    public void A_second_car_comes_at_about_level_six() => Assert.InRange(
        LevelThatPaysFor(CarCatalogue.OnSale.Min(car => car.Price.Coins), doublesRewards: false), 5, 7);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_supercar_comes_late_but_within_the_career(bool doublesRewards) => Assert.InRange(
        LevelThatPaysFor(CarCatalogue.WithId("zenit").Price.Coins, doublesRewards), 20, Career.Levels.Count);

    /// <summary>Whoever watches videos to double the rewards forgoes the coin bonus.</summary>
    static int LevelThatPaysFor(float price, bool doublesRewards)
    {
        var (coins, level) = (QVXDynamics.startingSoftCurrency, 0);
        while (coins < price && level < Career.Levels.Count)
        {
            var hasBonus = ++level > LastLevelWithoutBonus && !doublesRewards;
            var rules = StagedLevel.All[level - 1].Rules.Length;
            var reward = new LevelReward(level, rules, isLevelReplayed: false, hasBonus).totalReward;
            coins += doublesRewards ? 2 * reward : reward;
        }
        return coins < price ? int.MaxValue : level;
    }
}
