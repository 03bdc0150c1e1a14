namespace Kerbside.Playtest;

/// <summary>
/// Plays at random in outings of half a minute or so. After each it sobers up and must find its way back to the garage,
/// unless it has simply quit the game.
/// </summary>
sealed class Monkey
{
    const float ShortestOuting = 15, LongestOuting = 50;
    const float QuitChance = 0.1f, ComparisonChance = 0.3f, LessonChance = 0.4f;

    // The mean time between deeds during a lesson, on the move and at rest.
    const float CalmSeconds = 15, RestlessSeconds = 2;

    readonly Player player;
    readonly Random random;
    readonly Mischief mischief;
    readonly Inspector inspector;
    Scene? lastLevel;

    public Monkey(Player player)
    {
        (this.player, random) = (player, new Random(player.Setup.Seed));
        mischief = new Mischief(player, random, Diary);
        inspector = new Inspector(player);
    }

    public MonkeyDiary Diary { get; } = new();

    double Seconds => player.SecondsPlayed;

    public void Roam(float seconds)
    {
        try
        {
            while (Seconds < seconds) GoOnOuting(mayQuit: true);
        }
        catch (PlaytestFailure failure)
        {
            throw new PlaytestFailure($"{failure.Message} Before that: {Diary.LastDeeds}.");
        }
    }

    public void GoOnOuting(bool mayQuit)
    {
        for (var end = Seconds + random.Range(ShortestOuting, LongestOuting); Seconds < end;)
        {
            if (HasEnteredLevel() && random.Chance(LessonChance))
            {
                TakeLesson();
                end = Seconds + ShortestOuting;
            }
            Misbehave();
        }
        mischief.LetGo();
        if (mayQuit && random.Chance(QuitChance))
        {
            Relaunch();
            return;
        }
        WayHome.Find(player);
        if (mayQuit && random.Chance(ComparisonChance)) CompareWithSavedGame();
    }

    void Misbehave()
    {
        Diary.NoteWhereabouts();
        mischief.Commit();
        inspector.Inspect();
    }

    bool HasEnteredLevel()
    {
        if (Scenes.Current == lastLevel || Scenes.Find<LevelStage>() is null) return false;
        lastLevel = Scenes.Current;
        return true;
    }

    /// <summary>
    /// Chance alone never reaches a mission's stops or a finish, so the autopilot drives for as long as it gets on.
    /// The monkey interferes, most of all while the car stands: that is when films and checks are played.
    /// </summary>
    void TakeLesson()
    {
        const float StalledSeconds = 30, LeastGain = 5, WalkingKmh = 5;
        Diary.Record("let the autopilot drive");
        var (run, furthest, gainedAt) = (new LevelRun(player), 0f, Seconds);
        SoberUp();
        while (Scenes.Current == lastLevel && !run.Driver.IsFinished && Seconds < gainedAt + StalledSeconds)
        {
            var car = VehicleSceneManager.activePlayerCar;
            if (car is not null) run.Pilot.Step();
            if (run.Pilot.Along > furthest + LeastGain) (furthest, gainedAt) = (run.Pilot.Along, Seconds);
            player.Frames();
            if (!random.Chance(Player.FrameTime / (car?.speed > WalkingKmh ? CalmSeconds : RestlessSeconds))) continue;
            player.ReleaseAll();
            Misbehave();
            SoberUp();
        }
        mischief.LetGo();
    }

    void SoberUp()
    {
        const float SlideSeconds = 0.4f;
        mischief.LetGo();
        if (Scenes.Find<QVXGameplayManager>() is { state: QVXGameplayManager.State.Pause })
        {
            player.Wait(SlideSeconds);
            player.Tap(Key.Escape);
            player.Wait(SlideSeconds);
        }
        mischief.StartEngine();
    }

    /// <summary>
    /// A part that was only tried on, or a purchase that was never saved, would show here. While the shop or the
    /// settings cover the workshop, the parts being tried on wait on the car for the player to come back.
    /// </summary>
    void CompareWithSavedGame()
    {
        string[] triedOn = ["paint", "rim", "tyre", "spoiler", "suspension"];
        var (coins, cash) = (QVXPlayerPref.softCurrency, QVXPlayerPref.hardCurrency);
        var (id, parts) = (WorkshopPlayer.Vehicle.uniqueID, WorkshopPlayer.Describe(WorkshopPlayer.Vehicle));
        var isTryingOn = Scenes.Find<CarTuning_Canvas>(includeInactive: true) is { IsCovered: true };
        Relaunch();
        player.WaitForCar(id);
        player.ExpectBalances(coins, cash);
        foreach (var (part, value) in WorkshopPlayer.Describe(WorkshopPlayer.Vehicle))
        {
            if (isTryingOn && triedOn.Contains(part)) continue;
            player.ExpectEqual(parts[part], value, $"After a restart, the {part}");
        }
    }

    void Relaunch()
    {
        Diary.Record("restart the game");
        player.Quit();
        player.Calendar += TimeSpan.FromHours(random.Pick([0, 0.1, 30]));
        player.Launch();
    }
}
