namespace Kerbside.Playtest;

/// <summary>What a player does over and over at the choice of a first car and on the customise-and-tune screen.</summary>
static class WorkshopPlayer
{
    /// <summary>Long enough for a tab to fade in and the camera to arrive.</summary>
    const float TabSeconds = 1.5f;

    public static QVXVehicle Car => VehicleSceneManager.activePlayerCar!.Entity.Require<QVXVehicle>();

    public static QVXVehicleData Saved => QVXPlayerPref.GetVehicleData(Car.uniqueID);

    /// <summary>As a player does who has passed the first levels and starts the game again.</summary>
    public static void ArriveWithoutCar(this Player player, bool withVideos = true)
    {
        player.Start();
        AdService.LoadsFail = !withVideos;
        new GarageProfile { Cars = [] }.Save();
        player.Open(KerbsideGame.StartUpScene);
        player.WaitForScene(QVXConstants.chooseVehicleScene);
        player.Wait(2.5f);
    }

    public static void EnterWorkshop(this Player player, GarageProfile profile)
    {
        player.EnterGarage(profile);
        player.OpenWorkshop();
    }

    public static void OpenWorkshop(this Player player)
    {
        player.Choose("Customize & Tuning");
        player.Wait(TabSeconds);
    }

    public static void OpenTab(this Player player, string tab)
    {
        player.Click(tab);
        player.Wait(TabSeconds);
    }

    /// <summary>Leaves time after each click for a part to arrive on the car.</summary>
    public static void Press(this Player player, string control, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            player.Click(control);
            player.Wait(0.3f);
        }
    }

    public static void TypePlate(this Player player, string text)
    {
        player.Type("Your plate", text);
        player.Tap(Key.Enter);
    }
}
