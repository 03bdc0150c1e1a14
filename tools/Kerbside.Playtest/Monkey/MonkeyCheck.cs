namespace Kerbside.Playtest;

/// <summary>
/// Random play, and planted faults that prove that it would notice each kind of harm. A seed repeats itself only until
/// the monkey goes online, since the server answers in its own time; so a failure lists the last deeds.
/// </summary>
sealed class MonkeyCheck() : Check("monkey", "Half an hour of random clicks, keys and window sizes breaks nothing")
{
    const float Minutes = 30;

    protected override IEnumerable<Case> Cases() =>
    [
        new("new profile", player => Play(player, profile: null)) { IsLong = true },
        new("advanced profile", player => Play(player, Advanced)) { IsLong = true },
        .. PlantedFaults.All,
    ];

    static void Play(Player player, Action<Random>? profile)
    {
        using var server = new ServerProcess();
        player.UseRoomServers($"{server.Address}");
        var monkey = new Monkey(player);
        if (profile is not null)
        {
            player.Start();
            profile(new Random(player.Setup.Seed));
        }
        player.Launch();
        try
        {
            monkey.Roam(Minutes * 60);
        }
        finally
        {
            player.Note(monkey.Diary.Summary);
        }
        player.Expect(monkey.Diary.HasGotAbout, "The monkey has seen too little of the game to prove anything.");
    }

    /// <summary>Somewhere past the locks, with a few cars, and anything from a pittance to a fortune.</summary>
    static void Advanced(Random random)
    {
        const int FirstUnlockedLevel = 6, MostCars = 4;
        new GarageProfile
        {
            Cars = [.. random.GetItems([.. CarCatalogue.OnSale.Select(car => car.Id)], MostCars).Distinct()],
            Coins = random.Pick([3_000f, 150_000, 600_000, 9_000_000]),
            Cash = random.Pick([0f, 60, 2_000]),
            NextLevel = random.Next(FirstUnlockedLevel, Career.Levels.Count + 2),
        }.Save();
        QVXPlayerPref.isNonCareerUnlocked = true;
    }
}
