namespace Kerbside.Tests;

/// <summary>The cars' prices against what the career pays a careful driver who spends nothing else.</summary>
public sealed class CarPriceTests
{
    const int Levels = 30, RulesPerLevel = 4, LastLevelWithoutBonus = 5;

    [Fact]
    public void ASecondCarComesAtAboutLevelSix() => Assert.InRange(
        LevelThatPaysFor(CarCatalogue.OnSale.Min(car => car.Price.Coins), doublesRewards: false), 5, 7);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSupercarComesLateButWithinTheCareer(bool doublesRewards) =>
        Assert.InRange(LevelThatPaysFor(CarCatalogue.WithId("zenit").Price.Coins, doublesRewards), 18, Levels);

    /// <summary>Whoever watches videos to double the rewards forgoes the coin bonus.</summary>
    static int LevelThatPaysFor(float price, bool doublesRewards)
    {
        var (coins, level) = (QVXDynamics.startingSoftCurrency, 0);
        while (coins < price)
        {
            var hasBonus = ++level > LastLevelWithoutBonus && !doublesRewards;
            var reward = new LevelReward(level, RulesPerLevel, isLevelReplayed: false, hasBonus).totalReward;
            coins += doublesRewards ? 2 * reward : reward;
        }
        return level;
    }
}
