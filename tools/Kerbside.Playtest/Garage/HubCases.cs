/*
 * Plays through the garage's menus as a player would and fails when a screen, a lock, a level
 * card, a setting or the camera does not answer as expected. All hands out the cases, and each
 * case gets its own Player. A case first enters the garage with a GarageProfile that sets what it
 * depends on, and only then clicks and checks. Some checks go by what the player sees or can
 * click, others read the live scene through Scenes.
 */
namespace Kerbside.Playtest;

/// <summary>Finding one's way about the garage.</summary>
static class HubCases
{
    public static Case[] All =>
    [
        new("menus: Escape leaves every screen", Escapes),
        new("menus: a screen opened again comes to the front", OpenAgain),
        new("menus: a video unlocks single player and online", Unlock),
        new("menus: the career offers the levels up to the next one", Career) { IsLong = true },
        new("menus: the career opens on the next level", FarAlong),
        new("menus: settings are kept", Settings),
        new("menus: a drag turns the camera, unless it starts on a control", Orbit),
    ];

    /// <summary>
    /// "Community" on the main menu serves as the probe: while a screen covers the menu it must not
    /// be clickable. One Escape then has to bring the menu back before the next way is tried.
    /// </summary>
    static void Escapes(Player player)
    {
        player.EnterGarage(new GarageProfile { Cars = ["bibi", "golf"] });
        string[] ways =
            ["Career", "Car Shop", "My Cars", "Customize & Tuning", "Shop", "Free rewards", "Settings", "Online"];
        foreach (var way in ways)
        {
            player.Choose(way);
            player.Wait(0.5f);
            player.Expect(!player.CanClick("Community"), $"{way} did not open.");
            player.ExpectTidyText();
            player.Escape();
            player.WaitForPanel<MainMenu_Canvas>();
        }
        // This Escape is pressed on the bare main menu, where nothing is left to close, and
        // "Career" must still be within reach afterwards.
        player.Escape();
        player.Reach("Career");
    }

    static void OpenAgain(Player player)
    {
        player.EnterGarage(new GarageProfile());
        // Four taps must leave one shop open, not four in a pile, so the single Escape below is
        // enough to get back to the menu.
        for (var tap = 0; tap < 4; tap++) player.Choose("Shop");
        player.Escape();
        player.WaitForPanel<MainMenu_Canvas>();

        player.Choose("Shop");
        player.Reach("coin10k");
        player.Choose("Free rewards");
        player.Reach("permanent");
        // Settings is asked for three times with the shop in between. If reopening moves a screen
        // to the front instead of stacking it, the order ends as menu, shop, settings, and two
        // Escapes lead back through the shop to the menu.
        foreach (var way in new[] { "Settings", "Shop", "Settings", "Settings" }) player.Choose(way);
        player.Escape();
        player.WaitForPanel<Shop_Canvas>();
        player.Escape();
        player.WaitForPanel<MainMenu_Canvas>();
    }

    static void Unlock(Player player)
    {
        player.EnterGarage(new GarageProfile());
        player.Choose("Single Player");
        player.ExpectToSee("locked until you complete Level 5");
        player.Choose("Cancel");
        player.Choose("Online");
        // The video is watched from the online prompt only, yet single player is checked as well,
        // because one video has to open both.
        player.WatchVideo("Watch Ad");
        player.Expect(
            Scenes.FindAll<QVXLockedButton>().TrueForAll(button => !button.lockedObject.Active), "A padlock is left.");
        player.Choose("Single Player");
        player.Expect(!player.Sees("Feature locked"), "Single player is still locked.");
    }

    static void Career(Player player)
    {
        player.EnterGarage(new GarageProfile { NextLevel = 3 });
        player.Choose("Career");
        var cards = Scenes.FindAll<QVXLevelItem>();
        player.ExpectEqual(QVXLevelsHolder.Instance.levels.Count, cards.Count, "The number of cards");
        // With NextLevel 3, two levels are completed, the third is open and the fourth is locked.
        // The fill is a share of three stars, so a fill of two thirds reads as 2.
        player.ExpectEqual(
            "Completed 2, Completed 1, Unlocked 0, Locked 0",
            string.Join(", ", cards.Take(4).Select(card => $"{card.state} {card.fillStarsImage.Fill * 3:0}")),
            "The first cards");

        // The fourth card is locked, so two seconds after the tap the scene must still be the main
        // menu.
        player.Click(cards[3]);
        player.Wait(2);
        player.ExpectEqual(QVXConstants.mainMenuSceneName, Scenes.Current.Name, "After that tap, the scene");
        player.Escape();
        player.StartLevel(2);
        player.ExpectEqual(2, QVXLevelsHolder.Instance.PlaceOf(QVXTransientData.currentLevel), "The level's place");
    }

    static void FarAlong(Player player)
    {
        const int Finished = 6;
        player.EnterGarage(new GarageProfile { NextLevel = Finished + 1 });
        var next = QVXLevelsHolder.Instance.levels[CareerPlaces.PlaceOf(Finished)].levelName;
        // The second round shows that the list opens on the next level again after it has been
        // closed once.
        for (var opening = 0; opening < 2; opening++)
        {
            player.Choose("Career");
            player.Expect(player.CanClick(next), $"The next level, {next}, is out of sight.");
            player.Escape();
        }
    }

    static void Settings(Player player)
    {
        player.EnterGarage(new GarageProfile());
        player.Choose("Settings");
        string[] choices = ["mph", "Manual", "Wheel", "External controller on", "Traffic off", "75%", "30 fps"];
        foreach (var choice in choices) player.Click(choice);

        // The restart stands between the clicks and the checks, so a toggle can only pass if its
        // choice outlived the session.
        player.RestartIntoGarage();
        player.Choose("Settings");
        foreach (var choice in choices)
            player.Expect(player.Reach(choice).Entity.Require<ToggleButton>().isToggled, $"{choice} is forgotten.");
    }

    static void Orbit(Player player)
    {
        player.EnterGarage(new GarageProfile());
        var orbit = Scenes.Find<OrbitCamera>()!;
        var (heading, sideways) = (orbit.Heading, new Vector2(Display.Size.X / 4, 0));
        var tile = player.Reach("Career").Rect.ScreenBounds.Centre;
        player.Drag(tile, tile + sideways);
        player.ExpectEqual(heading, orbit.Heading, "After a drag from a button, the heading");
        // The heading read at the start still serves as the baseline, since the first drag was
        // just shown to leave it alone. The difference is signed, so a turn the other way fails
        // too.
        player.Drag(Display.Size / 2, Display.Size / 2 + sideways);
        player.ExpectBetween(60, 120, orbit.Heading - heading, "degrees turned");
    }
}
