namespace Kerbside.Playtest;

/// <summary>The career from end to end. Now and then it is left for a pastime and a restart.</summary>
sealed class Journey(Player player)
{
    const int LastLesson = 3, LastLockedLevel = 5;

    readonly Passbook book = new(player);

    static int LastLevel => Career.Levels.Count;

    public void Travel()
    {
        GoToSchool();
        DriveUpTo(LastLockedLevel);

        var pastimes = new Pastimes(player, book).All;
        foreach (var (index, pastime) in pastimes.Index())
        {
            pastime();
            Restart();
            DriveUpTo(LastLockedLevel + (LastLevel - LastLockedLevel) * (index + 1) / pastimes.Length);
        }
        Restart();
        player.ExpectToSee("Every level passed");
        book.ExpectEachFinishLogged();
        player.Note($"{LastLevel} levels in {player.SecondsPlayed / 60:0} min, {book}");
    }

    void GoToSchool()
    {
        player.Launch();
        player.WaitToSee("Terms of service");
        player.Click("Accept and drive");
        for (var place = 1; place <= LastLesson; place++)
        {
            book.Finish(player.DriveLevel(CareerPlaces.NumberAt(place)));
            ClickOnceShown("Next");
        }
        player.SitThroughAdsUntil(QVXConstants.chooseVehicleScene);

        // Someone who cannot make up their mind is asked again at the next start.
        player.Launch();
        player.WaitForScene(QVXConstants.chooseVehicleScene);
        ClickOnceShown("First car");
        book.Acquire(QVXPlayerPref.defaultVehicleId, price: 0);
        player.ArriveHome();
        player.Choose("Single Player");
        player.ExpectToSee("Feature locked");
        Restart();
    }

    /// <summary>From the career screen to the next level, on by the Next button, and home after the last.</summary>
    void DriveUpTo(int last)
    {
        if (book.NextLevel > last) return;
        player.StartLevel(book.NextLevel);
        while (book.NextLevel <= last)
        {
            book.Finish(player.DriveLevel(CareerPlaces.NumberAt(book.NextLevel)));

            // After the career's last level, Next leads home as well.
            ClickOnceShown(book.NextLevel <= last || last == LastLevel ? "Next" : "Home");
        }
        player.ArriveHome();
        book.ExpectShownInGarage();
    }

    void ClickOnceShown(string control)
    {
        player.WaitUntil(() => player.CanClick(control), $"\"{control}\"");
        player.Click(control);
    }

    void Restart()
    {
        player.RestartIntoGarage();
        book.ExpectShownInGarage();
    }
}
