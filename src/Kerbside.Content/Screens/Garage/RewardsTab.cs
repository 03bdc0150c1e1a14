/*
 * Builds the shop's page of rewards from a small table: AnyTime stands alone in the left panel,
 * and the Ladder fills the right one from first to last. RewardCard turns each entry into a button
 * that carries its sum, its wait and its name. Bullets draws the progress under the ladder.
 * FreeItem_Shop_Penel receives the cards, the bar and the reset label, and is attached to the same
 * row as the panel that Build returns.
 */
using static Kerbside.Content.Widgets;
using Pays = Kerbside.Game.QVX_Shop_Free_Button.Type;

namespace Kerbside.Content;

/// <summary>The shop's rewards for videos: the daily ladder, and beside it the one that never runs out.</summary>
static class RewardsTab
{
    const float BulletSize = 22, CardInset = 10;

    static readonly Reward AnyTime = new(Pays.coins, 1_000, WaitMinutes: 5);

    /// <summary>
    /// The order matters: it sets the places on screen and the names item1 to item5, so moving an
    /// entry gives it another name.
    /// </summary>
    static readonly Reward[] Ladder =
    [
        new(Pays.coins, 2_000, WaitMinutes: 0),
        new(Pays.cash, 3, WaitMinutes: 2),
        new(Pays.coins, 4_000, WaitMinutes: 5),
        new(Pays.coins, 6_000, WaitMinutes: 15),
        new(Pays.cash, 10, WaitMinutes: 30),
    ];

    public static QVX_BasePanel Build()
    {
        var rewards = new FreeItem_Shop_Penel
        {
            permanentItem = RewardCard(AnyTime, "permanent"),
            items = [.. Ladder.Select((reward, i) => RewardCard(reward, $"item{i + 1}"))],
            progressBar = Bullets(Ladder.Length),
            nextResetTime = Label().Wide(124),
        };
        // The caption is as tall as the bullets under the ladder, so the cards in both panels end
        // at the same height.
        var anyTime = Panel(
            Heading("Any time"), rewards.permanentItem,
            Caption($"Every {AnyTime.WaitMinutes} minutes").Centred().Tall(BulletSize));
        var daily = Panel(
            Row(Heading("Daily rewards").Grow(), Caption("Starts over in"), rewards.nextResetTime),
            Row([.. rewards.items]).Items(Anchor.Fill).Grow(), rewards.progressBar);
        return Row(anyTime.Gap(18).Wide(226), daily.Gap(18).Grow()).Items(Anchor.Fill).Tall(440)
            .AtMost(Ui.DesignSize.X).Also(rewards).With(new QVX_BasePanel());
    }

    static QVX_Shop_Free_Button RewardCard(Reward reward, string name)
    {
        var (title, amount, picture) = (Label().Centred(), Title().Centred(), Picture());
        var watch = Plate(Theme.Video, Legend(Icon.MovieOpenPlay, "Watch", Theme.Text));
        var done = Plate(Theme.Well, Legend(Icon.CheckCircle, "Claimed", Theme.Good));
        var timer = Label().FontSize(18).Colored(Theme.Accent).Centred();
        var locked = Sheet(Theme.Scrim, Theme.Scrim, Symbol(Icon.Lock, 52));
        // The three faces share one plate: the offer to watch, the claimed mark and the timer. The
        // button component gets each of them, so as to show the one that applies.
        var foot = Plate(Theme.Well, watch, done, timer).Tall(48);
        var button = Card(title, picture.Grow(), amount, foot, locked).Pad(CardInset, Theme.Gap).Grow().Clickable();
        // The card keeps its full colours when it can't be pressed, as the claimed mark and the
        // lock sheet already tell its state.
        button.DimsWhenDisabled = false;
        // The heaps grow with the sum by whole division: 1,000 gives 1, 2,000 gives 2 and 6,000
        // gives 4. Treasure has six pictures, so a value must stay below 12,000.
        return button.Named(name).With(new QVX_Shop_Free_Button
        {
            titleText = title,
            valueText = amount,
            centerImage = picture,
            timerText = timer,
            mainBottomContainer = watch.Entity,
            doneContainer = done.Entity,
            lockedContainer = locked.Entity,
            cashSprite = Artwork.Cash,
            coinsSprite = Treasure.Coins(heaps: 1 + reward.Value / 2_000),
            value = reward.Value,
            nextAdInMin = reward.WaitMinutes,
            itemName = name,
            type = reward.Pays,
        });
    }

    static UiRect Legend(Icon icon, string text, Color color) =>
        Row(Symbol(icon, 24, color), Label(text).Colored(color)).Gap(8).Items(Anchor.Centre);

    /// <summary>Each bullet lies under the middle of a card, and the bar runs from the first to the last.</summary>
    static BulletProgressBar Bullets(int count)
    {
        // For five cards the bar's row is split into shares of 0.5, 4 and 0.5. Each bullet has one
        // share of five and sits in its middle, so the first is at 0.5 and the last at 4.5, where
        // the bar starts and ends.
        UiImage[] bullets = [.. Enumerable.Range(0, count).Select(_ => Symbol(Sprite.Circle, BulletSize))];
        var bar = ProgressBar().Tall(6);
        return Stack(
                Row(Spacer().Grow(0.5f), bar.Grow(count - 1), Spacer().Grow(0.5f)).Gap(0),
                Row([.. bullets.Select(bullet => Stack(bullet).Grow())]))
            .With(new BulletProgressBar
            {
                slider = bar,
                bullets = bullets,
                selectedColor = Theme.Accent,
                unselectedColor = Theme.Control,
            });
    }

    sealed record Reward(Pays Pays, int Value, int WaitMinutes);
}
