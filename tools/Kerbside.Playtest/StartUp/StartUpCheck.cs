/*
 * Starts the game twice with the same player, accepting the terms the first time, and expects the
 * second start to go by without them.
 */
namespace Kerbside.Playtest;

/// <summary>A new player's first two starts.</summary>
sealed class StartUpCheck() : Check("startup", "The terms are shown on the first start only")
{
    protected override IEnumerable<Case> Cases() => [new("first and second start", TwoStarts)];

    static void TwoStarts(Player player)
    {
        player.Open(KerbsideGame.StartUpScene);
        player.Wait(5);
        player.ExpectToSee("Terms of service");
        player.Click("Accept and drive");
        player.WaitForScene(QVXLevelsHolder.Instance.levels[0].sceneName);
        player.ExpectEvent("qvx_start_game");

        // What the first start saved must outlast this restart, for the acceptance is not given
        // again.
        player.Start();
        player.Open(KerbsideGame.StartUpScene);
        player.Wait(1);
        player.Expect(!player.Sees("Terms of service"), "The terms were shown again.");
        // Read one second into the second start, while the start-up scene is still there to show
        // its bar.
        player.ExpectEqual(0.8f, player.WaitFor<QVXInit>().linearLoadingFill.Value, "The progress");
    }
}
