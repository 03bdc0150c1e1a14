/*
 * Checks which car each kind of spawner delivers and what state it arrives in. The drive scene
 * picks by ownership, the current car's id and whether the game is online; the garage spawner
 * takes requests that may overlap; an opponent is built straight from its template. Cars load over
 * several frames, so the tests wait or listen for events before they look.
 */
namespace Kerbside.Tests;

public sealed class SpawnerTests : PlayerCarTest
{
    /// <summary>
    /// Without any car of their own the player gets the school car, whatever the current id says.
    /// With the golf owned, a current id that is not owned gives no car, and neither does being
    /// online.
    /// </summary>
    [Theory]
    [InlineData(false, "camaro", false, "school")]
    [InlineData(true, "golf", false, "golf")]
    [InlineData(true, "camaro", false, null)]
    [InlineData(true, "golf", true, null)]
    public void A_drive_scene_gets_the_right_car(bool ownsHatchback, string currentId, bool online, string? expected)
    {
        if (ownsHatchback) Own("golf");
        QVXPlayerPref.currentVehicleId = currentId;
        QVXTransientData.isMultiplayer = online;
        List<string> ready = [];
        QVXVehicle.onVehicleReady += car => ready.Add(car.uniqueID);
        OpenYard(spot => spot.Add(new MapDemoController { spawnpoint = spot.Transform }));
        Seconds(1);

        // SingleOrDefault gives null when no car came and throws when more than one did, so a
        // double spawn fails here too.
        Assert.Equal(expected, ready.SingleOrDefault());
        Assert.Equal(expected, Scenes.Find<PlayerMapMarker>()?.Entity.Require<QVXVehicle>().uniqueID);
        // The school car is lent for the drive and must not join the player's cars.
        Assert.False(QVXPlayerPref.ownesVehicle("school"));
    }

    [Fact]
    public void The_garage_shows_the_car_asked_for_last_even_if_an_earlier_one_loads_later()
    {
        var spawner = new MenuVehicleSpawner();
        OpenYard(spot => spot.Add(spawner).Entity.Add(new VehicleSceneManager { registerLastSpawnedCar = true }));
        spawner.Spawn(Listing("warden"), spawner.Transform, activateSpecialFeature: false);
        Assert.Equal(QVX_PoliceSiren.SirenMode.Off, AwaitCar().PoliceSirenMode);

        List<QVXVehicle> shown = [];
        MenuVehicleSpawner.onVehicleInstatiateEnd += shown.Add;
        // The warden has been loaded once by now and the zenit has not, so the later request can
        // finish first. The zenit must then neither appear nor be announced.
        spawner.Spawn(Listing("zenit"), spawner.Transform, activateSpecialFeature: true);
        spawner.Spawn(Listing("warden"), spawner.Transform, activateSpecialFeature: true);
        Seconds(1);

        var car = Assert.Single(Scenes.FindAll<QVXVehicle>());
        Assert.Equal([car], shown);
        Assert.Equal(QVX_PoliceSiren.SirenMode.On, car.PoliceSirenMode);
        Assert.True(car.vehicleController!.lowBeamOn);
    }

    [Fact]
    public void An_opponent_keeps_its_own_rig_and_takes_a_received_record()
    {
        OpenYard(_ => { });
        var entity = LoadableAsset.GetResources<Template>(Listing("golf").GetResourcePath())!.Build();
        var car = entity.Require<QVXVehicle>();
        // Set before the entity enters the scene, so that the car is already an opponent when it
        // starts up.
        car.forceOpponent = true;
        Scene.Add(entity);
        AwaitCar();
        var record = new QVXVehicleData { vehicleLicencePlate = { text = "ann" } };
        car.ApplyCustomisations(record, alreadySpawned: true).Forget();
        Seconds(0.5f);

        // An opponent has a single engine sound at 0.8, and neither the gear shift sound nor the
        // dashboard.
        var engine = Assert.Single(entity.GetAllInChildren<EngineSound>());
        Assert.Equal(0.8f, engine.masterVolume);
        Assert.Equal("ANN", car.licencePlate!.text.Text);
        Assert.Null(entity.GetInChildren<GearShiftSound>());
        Assert.Null(car.dashboard);
    }
}
