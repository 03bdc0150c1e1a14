/*
 * Starts without a car, takes one from the three cards and checks that exactly that one was saved.
 * Both cases finish in ExpectOnlyCar, which restarts the game first so that the answer comes from
 * storage and not from memory.
 */
namespace Kerbside.Playtest;

/// <summary>The choice of a first car.</summary>
static class FirstCarCases
{
    public static Case[] All =>
    [
        new("first car: a free one, and only one however fast the clicks", TakeFreeCar),
        new("first car: the remote setting's car, for a whole video only", EarnRemoteCar),
    ];

    static void TakeFreeCar(Player player)
    {
        player.ArriveWithoutCar(withVideos: false);
        player.Expect(!player.CanClick("Third car"), "The video card is offered without a video.");
        // Both cards are clicked at once; the sovera, from the card clicked first, must be the
        // only car given.
        player.ClickAtOnce("Second car", "First car");
        ExpectOnlyCar(player, "sovera", withVideo: false);
    }

    static void EarnRemoteCar(Player player)
    {
        // The settings file points to the second file, which names the car for the video card.
        // Both must exist before ArriveWithoutCar.
        Write(SettingsFile.FileName, """{ "remoteSettings": "remote.json" }""");
        Write("remote.json", """{ "video_reward_vehicle_from_choose_car": "dartline" }""");
        player.ArriveWithoutCar();
        player.ExpectToSee("Kazemi Dartline");

        player.Press("Third car");
        player.Tap(Key.Escape);
        // The second attempt needs the cut-short video closed and another one ready.
        player.WaitUntil(() => AdPlayback.Current is null && AdsManager.Instance.CanShowRewardAd(), "another video");
        player.Expect(!QVXPlayerPref.userOwesVehicle, "A video that was cut short gave a car.");

        player.Click("Third car");
        ExpectOnlyCar(player, "dartline", withVideo: true);

        void Write(string name, string json) => File.WriteAllText(Path.Combine(player.DataFolder, name), json);
    }

    static void ExpectOnlyCar(Player player, string id, bool withVideo)
    {
        player.WaitForScene(QVXConstants.mainMenuSceneName);
        player.RestartIntoGarage();
        player.WaitForCar(id);
        player.ExpectEqual(1, new QVXVehiclePersistance().myVehicles.Length, "The number of cars");
        // The starting amounts must be untouched, since the first car is free.
        player.ExpectBalances(QVXDynamics.startingSoftCurrency, QVXConstants.startingHardCurrency);
        var choices = player.Logged($"qvx_choose_car_with_video_{withVideo}");
        player.Expect(choices.Any(line => line.Contains(id)), "The choice was not logged.");
    }
}
