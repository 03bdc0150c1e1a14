using System.Diagnostics;

namespace Kerbside.Playtest;

/// <summary>A game in another process is killed in the middle of saving, again and again, and loses nothing.</summary>
sealed class SavesCheck() : Check("saves", "A game killed while it saves starts again from the old or the new state")
{
    const int Kills = 6;
    const float Cash = 100_000, CoinsForCash = 1000;

    protected override IEnumerable<Case> Cases() => [new("killed while saving", KillAndRestart) { IsLong = true }];

    static void KillAndRestart(Player player)
    {
        player.EnterGarage(new GarageProfile { Coins = 0, Cash = Cash });
        var (coinsBefore, draftsLeft) = (0f, 0);
        for (var kill = 0; kill < Kills; kill++)
        {
            player.Quit();
            // In turn while the file itself is being replaced, and while its last good copy is.
            var draft = Path.Combine(player.DataFolder, Preferences.FileName + (kill % 2 == 0 ? ".tmp" : ".bak.tmp"));
            using (var spender = new Friend(player, "The spender", seed: kill))
            {
                spender.Do(OpenShopAndExchange, player.DataFolder);
                spender.Begin(ExchangeWithoutEnd);
                var waited = Stopwatch.StartNew();
                while (!File.Exists(draft)) player.Expect(waited.Elapsed < Player.Patience, "Nothing is being saved.");
                spender.Kill();
            }
            if (File.Exists(draft)) draftsLeft++;

            player.RestartIntoGarage();
            var (coins, cash) = (QVXPlayerPref.softCurrency, QVXPlayerPref.hardCurrency);
            player.ExpectEqual(Cash, cash + coins / CoinsForCash, "What the purse is worth");
            player.Expect(coins > coinsBefore, "An exchange made two seconds before the kill was lost.");
            player.Expect(Directory.GetFiles(player.DataFolder, "*.damaged*") is [], "A file was damaged.");
            coinsBefore = coins;
        }
        player.Note($"{Kills} kills, {draftsLeft} of them before the draft had replaced the file");
    }

    static void OpenShopAndExchange(Player player, string dataFolder)
    {
        player.Borrow(dataFolder);
        player.RestartIntoGarage();
        player.Choose("Shop");
        Exchange(player);
        player.KeepsRealPace = true;
        player.Wait(2);
        player.KeepsRealPace = false;
    }

    static void ExchangeWithoutEnd(Player player)
    {
        while (true) Exchange(player);
    }

    // Cash goes and coins come in two separate writes, which must be saved together or not at all.
    static void Exchange(Player player)
    {
        player.Choose("coin10k");
        player.Choose("Yes");
    }
}
