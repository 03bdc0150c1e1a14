/*
 * Leads the game back to the main menu the way a patient player would, and then checks that
 * nothing was left behind. Find clicks a known exit or taps Escape, waits and looks again until
 * IsHome holds or the time is up.
 */
namespace Kerbside.Playtest;

/// <summary>From wherever the game has been left, a sober player must be able to reach a garage that works.</summary>
static class WayHome
{
    const float PatienceSeconds = 60, ThinkingSeconds = 0.6f;

    /// <summary>The controls that lead out, the most direct first. Where there is none, Escape has to do.</summary>
    static readonly string[] Exits = ["Accept and drive", "First car", "Home", "Menu", "Yes", "No thanks"];

    static CarGarageManager? Hub => Scenes.Find<CarGarageManager>();

    public static void Find(Player player)
    {
        // The deadline is in real time, so it still comes when the game's clock is stopped.
        for (var deadline = Clock.RealElapsed + PatienceSeconds; !IsHome(player); player.Wait(ThinkingSeconds))
        {
            if (Clock.RealElapsed > deadline) player.Fail($"No way out of {Describe(player)}.");
            // The order of Exits decides, not that of the screen: a reachable "Home" is taken
            // before "Yes".
            var exit = Exits.SelectMany(ScreenReader.Controls).FirstOrDefault(control => control.IsReachable);
            if (exit is null) player.Tap(Key.Escape);
            else player.ClickAt(exit.Rect.ScreenBounds.Centre);
        }
        ExpectNothingLeftOver(player);
    }

    /// <summary>
    /// Without a garage manager the pattern does not match, so other scenes are not home. A
    /// transition still running does not count either.
    /// </summary>
    static bool IsHome(Player player) =>
        Hub?.transitionsManager is { isBusy: false, ActivePanel: MainMenu_Canvas } && !Scenes.IsLoading
        && player.CanClick("Career");

    static void ExpectNothingLeftOver(Player player)
    {
        var shown = Scenes.FindAll<QVX_BasePanel>().Where(panel => panel is not MainMenu_Canvas);
        player.Expect(!shown.Any(), $"Still open at home: {string.Join(", ", shown)}.");
        player.Expect(!player.CanClick("Back"), "The main screen has a way back.");
        player.Expect(Clock.Scale == 1 && !Listener.Paused && !Input.IsBlocked, "The garage is paused.");
        player.Expect(NetworkSession.CurrentRoom is null, "The player is at home, and still in a room.");

        // The car may still be loading, so it is awaited before the cars are counted.
        player.WaitForCar(QVXPlayerPref.currentVehicleId);
        player.ExpectBalances(QVXPlayerPref.softCurrency, QVXPlayerPref.hardCurrency);
        player.ExpectEqual(1, Scenes.FindAll<QVXVehicle>().Count, "The number of cars in the garage");
    }

    static string Describe(Player player) =>
        $"a screen with the controls [{string.Join(", ", player.Clickables().Select(control => control.Entity.Name))}]"
        + $" and the texts [{string.Join(" | ", ScreenReader.VisibleTexts().Select(text => text.PlainText))}]";
}
