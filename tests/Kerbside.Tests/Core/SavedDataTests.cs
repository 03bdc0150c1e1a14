/*
 * Checks that saved data survives a restart, a change of locale, damaged text and a disk that will
 * not write. Values go in through the game's own properties, or as raw text through Preferences
 * where damage or gaps are wanted. Restart comes between writing and reading where the value has
 * to come back from the save. Some tests also compare the stored text itself, so a changed key or
 * format fails here.
 */
using System.Globalization;

namespace Kerbside.Tests;

public sealed class SavedDataTests : GameTest
{
    [Fact]
    public void A_disk_that_refuses_is_told_on_screen_once_however_often_it_refuses()
    {
        // Folders that bear the names of the draft files make writing those files fail. They must
        // exist before the first flush.
        foreach (var draft in (string[])[".tmp", ".bak.tmp"])
            Directory.CreateDirectory(Path.Combine(DataFolder, Preferences.FileName + draft));
        for (var level = 2; level <= 4; level++)
        {
            // A new level each round gives the flush something to write, so the disk refuses three
            // times for the one notice expected.
            QVXPlayerPref.currentLevel = level;
            Preferences.Flush();
            Seconds(1);
        }

        var shown = Scenes.Entities().Select(entity => entity.Get<QVXNotification>()?.text.Text).OfType<string>();
        Assert.Equal([SaveTroubleNotices.Words(SaveNotice.NotSaved)], shown);
    }

    [Fact]
    public void What_is_saved_in_one_locale_reads_the_same_in_another()
    {
        var (usual, foreign) = (CultureInfo.CurrentCulture, (CultureInfo)CultureInfo.InvariantCulture.Clone());
        // Text formatted by this culture would turn 1234.5 into "1234,5". The unusual minus sign
        // matters as well, because a local date is stored as a negative number.
        foreign.NumberFormat = new() { NumberDecimalSeparator = ",", NumberGroupSeparator = ".", NegativeSign = "−" };
        var date = new DateTime(2026, 3, 1, 8, 30, 0, DateTimeKind.Local);
        CultureInfo.CurrentCulture = foreign;
        try
        {
            (QVXPlayerPref.hardCurrency, QVXPlayerPref.lastVideoRewardedWatchedForRoadmap) = (1234.5f, (date, "item2"));
            QVXPlayerPref.SetVehicleData(new QVXVehicleData { ID = "golf", odometer = 0.25f });
        }
        finally
        {
            // Put back even if saving throws, and before the restart, so the reading happens in
            // the usual locale.
            CultureInfo.CurrentCulture = usual;
        }
        Restart();

        Assert.Equal((1234.5f, 0.25f), (QVXPlayerPref.hardCurrency, QVXPlayerPref.GetVehicleData("golf").odometer));
        Assert.Equal((date, "item2"), QVXPlayerPref.lastVideoRewardedWatchedForRoadmap);
    }

    [Fact]
    public void A_granted_car_is_current_and_on_the_disk_at_once_in_the_agreed_format()
    {
        var cars = new QVXVehiclePersistance();
        Assert.Null(cars.currentVehicle);
        List<int> counts = [];
        QVXVehiclePersistance.onMyVehiclesIncreased += counts.Add;

        var bibi = cars.carShopVehicles.Single(car => car.vehicleID == "bibi");
        cars.AddVehicle(bibi);
        // Adding the same car again raises the event once more but leaves the count at 1, hence
        // two ones below.
        cars.AddVehicle(bibi);

        Assert.Equal([1, 1], counts);
        Assert.Same(bibi, cars.currentVehicle);
        Assert.DoesNotContain(bibi, cars.carShopVehicles);
        // Read from the file without a flush, so AddVehicle must have written it already.
        Assert.Contains("\"user_owes_vehicle\": 1", File.ReadAllText(DataFiles.PathOf(Preferences.FileName)));
        // Broken over lines for reading only; the line ends are removed before comparing. Order of
        // properties and default values count.
        Assert.Equal(
            """
            {"ID":"bibi","vehicleMaterial":{"color":{"r":0,"g":0,"b":0,"a":0},"metallic":-1,"smoothness":-1},
            "wheel":{"sizeIndex":-1,"rimIndex":-1,"rimMaterialIndex":-1,"rimExtraMaterialIndex":0,"tyreIndex":-1,
            "tyreMaterialIndex":-1,"ownedRimIndexes":[],"ownedTyreIndexes":[]},
            "vehicleSpoiler":{"spoilerIndex":0,"ownedSpoilerIndexes":[0]},
            "vehicleTuning":{"engineStageIndex":0,"exhaustStageIndex":0,"gearboxStageIndex":0,"brakeStageIndex":0,
            "maxEngineStageIndex":0,"maxExhaustStageIndex":0,"maxGearboxStageIndex":0,"maxBrakeStageIndex":0,
            "frontRideHeight":-1,"rearRideHeight":-1,"frontCamber":0,"rearCamber":0},
            "vehicleLicencePlate":{"text":"Racer"},"odometer":0}
            """.ReplaceLineEndings(""),
            Preferences.GetText("vehicle_bibi"));
    }

    [Theory]
    [InlineData("{oops")]
    [InlineData("null")]
    [InlineData("4611686018427387903,item3")]
    [InlineData("4611686018427387903")]
    [InlineData("{\"odometer\":1e99,\"maxFPS\":\"x\",\"units\":[]}")]
    public void What_cannot_be_read_gives_its_default(string stored)
    {
        // Read before anything is stored, so these are the defaults that the damaged keys must
        // fall back to.
        var before = ReadAll();
        string[] keys =
        [
            "vehicle_golf", "game_settings", "quality_data", "next_free_item_reset_time",
            "last_video_rewarded_watched_for_roadmap", "segmentation_status",
        ];
        // Each text goes under all six keys, so it also lands where another form is expected, such
        // as a plain number in place of a vehicle record.
        foreach (var key in keys) Preferences.SetText(key, stored);
        Assert.Equal(before, ReadAll());

        static object ReadAll() => (
            RecordJson.Write(QVXPlayerPref.GetVehicleData("golf")), QVXPlayerPref.GetGameSettings(),
            QVXPlayerPref.GetQualityData(), QVXPlayerPref.nextFreeItemResetTime,
            QVXPlayerPref.lastVideoRewardedWatchedForRoadmap, QVXPlayerPref.segmentationStatus);
    }

    [Fact]
    public void A_record_with_missing_parts_gets_the_default_parts()
    {
        // The wheel is null, while id, plate, green and blue are missing altogether. The id then
        // comes from the key, the parts from the defaults, and the two colour channels become 0.
        Preferences.SetText("vehicle_golf", """{"wheel":null,"vehicleMaterial":{"color":{"r":0.5,"a":1}}}""");
        var data = QVXPlayerPref.GetVehicleData("golf");

        Assert.Equal(("golf", -1, "Racer"), (data.ID, data.wheel.rimIndex, data.vehicleLicencePlate.text));
        Assert.Equal(new Color(0.5f, 0, 0), data.vehicleMaterial.color);
    }

    [Fact]
    public void A_local_date_comes_back_as_it_was()
    {
        var claimed = (Clock.Now, "item3");
        QVXPlayerPref.lastVideoRewardedWatchedForRoadmap = claimed;
        Restart();

        Assert.Equal(claimed, QVXPlayerPref.lastVideoRewardedWatchedForRoadmap);
        // The minus fits the form of DateTime.ToBinary, in which a local time comes out negative;
        // losing the kind would lose the sign.
        Assert.StartsWith("-", Preferences.GetText("last_video_rewarded_watched_for_roadmap"));
    }
}
