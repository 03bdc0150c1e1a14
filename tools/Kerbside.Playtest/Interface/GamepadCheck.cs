/*
 * Works the menus with gamepad keys alone, from a garage set up with a chosen profile. MoveTo
 * presses random directions until the focus meets a condition, and Choose adds the press that
 * activates the control. The cases chain these calls and then compare balances, focus or saved
 * settings. GamepadShots uses both helpers too, so a change to them also alters its pictures.
 */
namespace Kerbside.Playtest;

/// <summary>The menus, with a gamepad and nothing else.</summary>
sealed class GamepadCheck() : Check("gamepad", "Every control of the menus can be reached with the d-pad")
{
    static readonly Key[] Directions = [Key.PadDown, Key.PadRight, Key.PadUp, Key.PadLeft];

    protected override IEnumerable<Case> Cases() =>
    [
        new("coins are bought", BuyCoins),
        new("the review card is dismissed and a video watched", WatchVideo),
        new("a lesson is started, paused and left", VisitLesson),
    ];

    /// <summary>Wanders through the screen as a newcomer would, until the frame is round the control.</summary>
    public static void MoveTo(Player player, Func<UiControl, bool> isWanted, string what)
    {
        const int MostPresses = 600;
        // Seeded from the player's setup, so the same seed gives the same sequence of directions
        // and a failure can be repeated.
        var wandering = new Random(player.Setup.Seed);
        // Having no focus counts as not having arrived. If the wanted control already has the
        // focus, nothing is pressed.
        for (var presses = 0; UiFocus.Current is not { } control || !isWanted(control); presses++)
        {
            player.Expect(presses < MostPresses, $"The d-pad never reached {what}.");
            player.Tap(Directions[wandering.Next(Directions.Length)]);
        }
        player.Wait(0.5f);
    }

    public static void Choose(Player player, string name)
    {
        MoveTo(player, ScreenReader.Controls(name).Contains, name);
        player.Tap(Key.PadSouth);
        player.Wait(1);
    }

    static void BuyCoins(Player player)
    {
        player.EnterGarage(new GarageProfile { Coins = 0, Cash = 50 });
        Choose(player, "Shop");
        Choose(player, "coin55k");
        // Declining comes first, to show that it leaves 0 coins and 50 cash. Only the second round
        // may change them, to 55,000 and 0.
        Choose(player, "No");
        player.ExpectBalances(0, 50);
        Choose(player, "coin55k");
        Choose(player, "Yes");
        player.ExpectBalances(55_000, 0);
    }

    static void WatchVideo(Player player)
    {
        player.EnterGarage(new GarageProfile { NextLevel = 6, HasSeenReviewCard = false });
        Choose(player, "No thanks");
        player.Expect(!player.Sees("Enjoying Kerbside?"), "The review card is still there.");

        Choose(player, "Free rewards");
        MoveTo(player, IsRewardOnOffer, "a reward");
        player.Tap(Key.PadSouth);
        player.Wait(1);
        // The first tap starts the video. This one lands while it plays and must not end it.
        player.Tap(Key.PadSouth);
        player.Expect(AdPlayback.Current is not null, "A second tap skipped the video.");
    }

    /// <summary>
    /// The focused control may sit inside the button, so its parents are searched. Without such a
    /// parent the state is null, which equals no state, and the answer is false.
    /// </summary>
    static bool IsRewardOnOffer(UiControl control) =>
        control.Entity.GetInParents<QVX_Shop_Free_Button>()?.CurrentState == QVX_Shop_Free_Button.State.available;

    static void VisitLesson(Player player)
    {
        player.EnterGarage(new GarageProfile());
        Choose(player, "Career");
        // The count of passed levels doubles as the index of the next card: with none passed, it
        // is card 0. The focus must be there before any d-pad press.
        var next = Scenes.FindAll<QVXLevelItem>()[CareerProgress.Passed];
        player.ExpectEqual(next.Entity, UiFocus.Current?.Entity, "The focus");
        var lesson = Scenes.FindAll<QVXLevelItem>()[0].Entity;
        MoveTo(player, control => control.Entity.IsWithin(lesson), "the first lesson");
        player.Tap(Key.PadSouth);
        player.WaitForScene(QVXLevelsHolder.Instance.levels[0].sceneName);
        player.WaitUntil(() => player.CanClick("Pause"), "the controls");
        // Waiting for Pause first makes sure the driving controls are up, or a missing focus would
        // prove nothing.
        player.Expect(UiFocus.Current is null, "The driving controls took the focus.");

        player.Tap(Key.PadStart);
        player.Wait(1);
        player.ExpectEqual("Resume", UiFocus.Current?.Entity.Name, "The focus");
        Choose(player, "Settings");
        Choose(player, "Manual");
        // Read while the settings are still open, so the choice has to be stored at once and not
        // on leaving.
        player.Expect(!QVXPlayerPref.GetGameSettings().useAutomaticGear, "The gearbox is still automatic.");
        Choose(player, "Menu");
        player.WaitForScene(QVXConstants.mainMenuSceneName);
    }
}
