/*
 * Checks the shop's balances after exchanges and rewarded videos, and the times at which the
 * rewards open. The cases keep their own sums of coins and cash, starting from the 50,000 coins
 * and 50 cash of a default profile, and compare them with the game's. Waiting is done by moving
 * the calendar through LetTimePass, and ExpectRungs reads the whole ladder from the live rewards
 * panel.
 */
using static Kerbside.Game.QVX_Shop_Free_Button;

namespace Kerbside.Playtest;

/// <summary>The shop's coin packs and its rewards for videos.</summary>
static class ShopCases
{
    public static Case[] All =>
    [
        new("shop: cash is exchanged for coins", Exchange),
        new("shop: the ladder is climbed, and starts over at midnight", Ladder),
        new("shop: the any-time reward waits, also through a restart", AnyTime),
    ];

    /// <summary>
    /// Looked up afresh at each use, so it still finds the panel after a restart. The free rewards
    /// must have been opened first.
    /// </summary>
    static FreeItem_Shop_Penel Rewards => Scenes.Find<FreeItem_Shop_Penel>()!;

    /// <summary>
    /// The cash runs 62, 12, 2: the large pack costs 50 and the small one 10. The second small pack
    /// is then refused, and the restart shows that the refusal changed nothing.
    /// </summary>
    static void Exchange(Player player)
    {
        player.EnterGarage(new GarageProfile { Cash = 62 });
        player.Choose("Shop");
        player.Choose("coin55k");
        player.ExpectToSee("Are you sure you want to buy 55,000 coins with 50 CASH?");
        player.Choose("No");
        player.ExpectBalances(50_000, 62);

        Buy("coin55k");
        player.ExpectBalances(105_000, 12);
        Buy("coin10k");
        player.ExpectBalances(115_000, 2);
        Buy("coin10k");
        player.ExpectToSee("Out of Bucks");
        player.Choose("Go To Shop");
        player.Reach("permanent");

        player.RestartIntoGarage();
        player.ExpectBalances(115_000, 2);

        void Buy(string pack)
        {
            player.Choose(pack);
            player.Choose("Yes");
        }
    }

    static void Ladder(Player player)
    {
        // Starting at 22:00 leaves two hours before midnight, and the waits between the rungs have
        // to fit into them, or the ladder would start over halfway.
        player.Calendar = player.Calendar.Date.AddHours(22);
        player.EnterGarage(new GarageProfile());
        player.Choose("Free rewards");
        ExpectRungs(player, claimed: 0, State.available);

        var (coins, cash) = (50_000, 50);
        // The index doubles as the number of rungs claimed so far. The first rung needs no wait;
        // each later one is checked as waiting and not clickable before its minutes are skipped.
        foreach (var (claimed, rung) in Rewards.items.Index())
        {
            if (claimed > 0)
            {
                ExpectRungs(player, claimed, State.waiting);
                player.Expect(!player.CanClick(rung.itemName), $"{rung.itemName} can be claimed before its time.");
                LetTimePass(player, TimeSpan.FromMinutes(rung.nextAdInMin));
            }
            player.WatchVideo(rung.itemName);
            if (rung.type == QVX_Shop_Free_Button.Type.coins) coins += rung.value;
            else cash += rung.value;
            player.ExpectBalances(coins, cash);
        }

        player.RestartIntoGarage();
        player.Choose("Free rewards");
        // With five claimed, the rungs at 0 to 4 are all expected done, so the next state is not
        // used for them, and the step must read 6.
        ExpectRungs(player, claimed: 5, next: default);

        LetTimePass(player, Clock.Now.Date.AddDays(1) - Clock.Now);
        ExpectRungs(player, claimed: 0, State.available);
        // LetTimePass spends a second after midnight, so slightly less than a full day is left on
        // the countdown.
        player.ExpectToSee("23h 59m");
        player.WatchVideo("item1");
        player.ExpectBalances(coins + Rewards.items[0].value, cash);
    }

    static void AnyTime(Player player)
    {
        player.EnterGarage(new GarageProfile());
        player.Choose("Free rewards");
        player.WatchVideo("permanent");
        player.ExpectBalances(51_000, 50);

        player.RestartIntoGarage();
        player.Choose("Free rewards");
        // The five minutes must have gone on counting down through the restart, which puts the
        // remainder at four minutes and some seconds.
        player.WaitToSee("Next ad: 04:", withinSeconds: 2);
        ExpectRungs(player, claimed: 0, State.available);
        LetTimePass(player, TimeSpan.FromMinutes(5));
        player.WatchVideo("permanent");
        player.ExpectBalances(52_000, 50);
    }

    static void LetTimePass(Player player, TimeSpan span)
    {
        // The calendar jumps first, and the second of play after it gives the panel time to
        // notice.
        Clock.SkipCalendar(span);
        player.Wait(1);
    }

    static void ExpectRungs(Player player, int claimed, State next)
    {
        foreach (var (i, rung) in Rewards.items.Index())
        {
            // With two claimed, rungs 0 and 1 are done, rung 2 has the given state and the later
            // ones are locked, while the progress bar stands at 3.
            var expected = i < claimed ? State.done : i == claimed ? next : State.locked;
            player.ExpectEqual(expected, rung.CurrentState, rung.itemName);
        }
        player.ExpectEqual(claimed + 1, Rewards.progressBar.value, "The ladder's step");
    }
}
