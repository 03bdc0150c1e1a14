/*
 * Builds test cases that pass only if the monkey complains of a harm done on purpose. Each enters
 * a fresh garage, hands the harm to the main thread and sends a new Monkey on one outing. A
 * failure with the expected words ends the case well; a different failure escapes the filter and
 * fails it.
 */
using static Kerbside.Content.Widgets;

namespace Kerbside.Playtest;

/// <summary>Harms the game in one way after another, and lets the monkey loose. It must name the harm.</summary>
static class PlantedFaults
{
    public static Case[] All =>
    [
        Planted("an exception", "Planted", () => throw new InvalidOperationException("Planted")),
        Planted("a lost object", "not finite", () => Scenes.Lasting.Add("Lost", new Vector3(float.NaN))),
        Planted("an endless price", "not finite", () => Cover(Title($"{float.PositiveInfinity:N0}"))),
        Planted("a debt", "negative balance", () => QVXPlayerPref.hardCurrency = -1),
        Planted("a lost level", "Progress is lost", () => Scenes.Lasting.Add(new Demotion())),
        Planted("a dead end", "No way out", () => Cover(PrimaryButton("Close").Cancels())),
    ];

    static void Cover(Component content) => Scenes.Lasting.Add(ScreenLayer(LayerOrder.Ads, Modal(Card(content))));

    static Case Planted(string fault, string complaint, Action harm) => new($"notices {fault}", player =>
    {
        player.EnterGarage(new GarageProfile());
        MainThreadDispatcher.RunOnMainThread(harm);
        try
        {
            // With mayQuit false the outing always ends in the search for the way home, which is
            // what finds the dead end.
            new Monkey(player).GoOnOuting(mayQuit: false);
        }
        catch (PlaytestFailure failure) when (failure.Message.Contains(complaint))
        {
            return;
        }
        player.Fail($"The monkey has overlooked {fault}.");
    });

    sealed class Demotion : Component
    {
        /// <summary>
        /// The delay lets the inspector note the level before it drops, and still ends within the
        /// shortest outing of 15 seconds.
        /// </summary>
        protected override void OnStarted() => After(Wait.Seconds(10), () => QVXPlayerPref.currentLevel = 1);
    }
}
