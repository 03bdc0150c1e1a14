namespace Kerbside.Playtest;

/// <summary>What a player does over and over when choosing, customising and tuning a car.</summary>
static class WorkshopPlayer
{
    /// <summary>Long enough for a tab to fade in and the camera to arrive.</summary>
    const float TabSeconds = 1.5f;

    public static QVXVehicle Vehicle => QVXVehicle.Active!;
    public static QVXVehicleData Saved => QVXPlayerPref.GetVehicleData(Vehicle.uniqueID);

    /// <summary>What is really on a car, read from the car itself and not from its record.</summary>
    public static Dictionary<string, string> Describe(QVXVehicle car)
    {
        var (controller, paint) = (car.vehicleController!, car.vehicleMaterial!);
        var wheel = controller.frontLeftWheel.wheelModel.Children[^1];
        var (rim, tyre) = (wheel.Find("Rim 0")!.Require<Model>(), wheel.Find("Tyre 0")!.Require<Model>());
        return new()
        {
            ["paint"] = $"{paint.Color.Pack():X} {paint.Metallic} {paint.Smoothness}",
            ["rim"] = $"{rim.Mesh!.GetHashCode()} {rim.Materials[0].Color.Pack():X}",
            ["tyre"] = WheelDesigns.Tyres.First(design => design.Finishes.Contains(tyre.Materials[0])).Name,
            ["spoiler"] = string.Join(' ', car.spoilerTransform?.Entity.Children.Select(child => child.Name) ?? []),
            ["suspension"] = string.Join(' ', controller.allWheels.Select(at => (at.suspensionDistance, at.camber))),
            ["plate"] = car.licencePlate!.text.Text,
            ["engine"] = $"{controller.maxEngineTorque} {controller.useNitro}",
            ["gearbox"] = $"{controller.totalGears} {car.gearbox.gearboxType}",
            ["brakes"] = $"{controller.brakeTorque}",
            ["exhaust"] = $"{controller.useExhaustFlame}",
        };
    }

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
