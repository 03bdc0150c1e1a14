/*
 * Photographs parked cars on a bare forecourt built for the purpose. Show opens that scene with a
 * spawner and returns the car once it exists; Photograph then places the main camera by the size
 * of the car's design. The traffic and card shots skip Show and fill a scene of their own.
 * AddForecourt supplies the ground, light and camera that all of them rely on, so it has to run
 * before Camera.Main is used.
 */
namespace Kerbside.Playtest;

/// <summary>Every car from front, rear and cabin; a customised one; the traffic; the cards.</summary>
sealed class CarShots : ShotSet
{
    /// <summary>
    /// Directions from the car, with Z forward: ahead and to the left, behind and to the right.
    /// Both are about 1 long, so the factor in Photograph is close to the true distance in metres.
    /// </summary>
    static readonly Vector3 FromAhead = new(-0.62f, 0.17f, 0.78f), FromBehind = new(0.62f, 0.2f, -0.78f);

    public override IEnumerable<Shot> Shots() =>
    [
        .. CarCatalogue.All.Select(entry =>
            new Shot($"car-{entry.Id}", (player, snap) => WalkRound(player, entry, snap))),
        new("car-customised", Customised),
        new("car-traffic", Traffic),
        new("car-cards", Cards),
    ];

    static void WalkRound(Player player, PlayableCar entry, Snap snap)
    {
        var car = Show(player, entry);
        car.lowBeamOn = car.highBeamOn = true;
        car.Entity.Get<Animator>()?.Trigger("openDoors");
        player.Wait(1.5f);
        Photograph(player, entry.Design.Bounds, FromAhead);
        snap("front");
        Photograph(player, entry.Design.Bounds, FromBehind);
        snap("rear");

        // The photographer's camera is removed before the driver's camera is added, so that the
        // two do not compete. A frame runs once the target is set, and ChangeCamera then switches
        // to the cabin view.
        Camera.Main!.Entity.DestroyNow();
        var driversEyes = VehicleCamera.Create();
        Scenes.Current.Add(driversEyes.Entity);
        driversEyes.SetTarget(car);
        player.Frames();
        driversEyes.ChangeCamera();
        player.Wait(0.5f);
        snap("cabin");
    }

    static void Customised(Player player, Snap snap)
    {
        var entry = CarCatalogue.WithId("camaro");
        // The spawner is given only the catalogue listing, so the custom look has to come from the
        // saved record. That is why the record is changed and stored before Show opens the scene.
        player.Start();
        var record = QVXPlayerPref.GetVehicleData(entry.Id);
        record.vehicleMaterial = new() { color = Color.Hex(0x1467D8), metallic = 0.6f, smoothness = 1 };
        record.wheel = new()
        {
            sizeIndex = 3,
            rimIndex = 4,
            rimMaterialIndex = (int)RimColour.Gold,
            rimExtraMaterialIndex = 0,
            tyreIndex = 1,
            tyreMaterialIndex = 1,
        };
        record.vehicleSpoiler.spoilerIndex = 3;
        record.vehicleTuning.frontRideHeight = record.vehicleTuning.rearRideHeight = VehicleWheelCollider.LeastTravel;
        record.vehicleTuning.frontCamber = record.vehicleTuning.rearCamber = -7;
        record.vehicleLicencePlate.text = "Kerb 1";
        QVXPlayerPref.SetVehicleData(record);

        Show(player, entry);
        player.Wait(1.5f);
        Photograph(player, entry.Design.Bounds, FromAhead);
        snap("front");
        Photograph(player, entry.Design.Bounds, FromBehind);
        snap("rear");
    }

    static void Traffic(Player player, Snap snap)
    {
        const int Abreast = 4;
        player.Open(scene =>
        {
            AddForecourt(scene);
            foreach (var (i, vehicle) in TrafficModels.All.Index())
            {
                // The paints repeat when they run out: with 3 paints, the vehicle at index 4 gets
                // paint 1.
                var parked = new Entity(vehicle.Name, vehicle.CreateModel(vehicle.Paints[i % vehicle.Paints.Length]));
                // Rows of four, centred on X 0 at -6, -2, 2 and 6, with each row 7.5 metres
                // further back. The integer division picks the row: index 5 stands at X -2, Z
                // -0.5.
                parked.Transform.Position = new Vector3((i % Abreast - 1.5f) * 4, 0, i / Abreast * -7.5f + 7);
                scene.Add(parked);
            }
        });
        // A negative distance puts the camera behind the vehicles. The field of view shrinks as
        // the distance grows, from about 43 at 15 to 6.4 at 100, so the group keeps roughly the
        // same size in the picture.
        foreach (var (name, from) in new[] { ("near", 15f), ("behind", -17), ("far", 42), ("distant", 100) })
        {
            var viewpoint = new Vector3(-0.9f * from, 0.4f * MathF.Abs(from), from);
            Camera.Main!.Transform.Pose = Pose.Looking(viewpoint, Vector3.Zero);
            Camera.Main.FieldOfView = 640 / MathF.Abs(from);
            player.Frames();
            snap(name);
        }
    }

    static void Cards(Player player) => player.Open(scene =>
    {
        var shop = VehicleCustomisations.Instance!;
        var wheels = shop.wheelsCustomisation!.wheelSO;
        Texture?[] pictures =
        [
            .. CarCatalogue.All.Select(entry => entry.Listing.icon),
            .. wheels.rims.Select(rim => rim.sprite),
            .. wheels.tyres.Select(tyre => tyre.sprite),
            .. shop.spoilersCustomisation!.spoilers.Select(spoiler => spoiler.sprite),
        ];
        const int Abreast = 6;
        AddForecourt(scene);
        // Six pictures to a row, in cells of 210 by 140: index 7 lands in the second column of the
        // second row, at 210, 140.
        scene.Add(Widgets.ScreenLayer(LayerOrder.Menus, [
            .. pictures.Select((picture, i) => UiTree.Node(new UiImage(picture) { Fit = ImageFit.Contain })
                .Sized(210, 140).At(Anchor.TopLeft, i % Abreast * 210, i / Abreast * 140)),
        ]));
    });

    /// <summary>
    /// The car is made by the spawner and not by this method, hence the wait for its controller
    /// before it is returned.
    /// </summary>
    static VehicleController Show(Player player, PlayableCar entry)
    {
        player.Open(scene =>
        {
            AddForecourt(scene);
            var spot = scene.Add(new Entity("Spot"));
            spot.Add(new DedicatedVehicleSpawner { vehicle = entry.Listing, spawnpoint = spot.Transform });
        });
        return player.WaitFor<VehicleController>();
    }

    static void Photograph(Player player, Bounds bounds, Vector3 from)
    {
        // The aim moves about 0.2 metres towards the end of the car that is being photographed,
        // and a little below its middle.
        var centre = bounds.Centre + new Vector3(0, -0.1f, from.Z * 0.25f);
        // Length decides for a low car and height for a tall one. At 4.5 by 1.4 metres the length
        // gives 5.94; at 6 by 2.5 the height gives 8.5, more than the length's 7.92.
        var distance = MathF.Max(bounds.Size.Z * 1.32f, bounds.Size.Y * 3.4f);
        Camera.Main!.Transform.Pose = Pose.Looking(centre + from * distance, centre);
        player.Frames();
    }

    static void AddForecourt(Scene scene)
    {
        var paving = new MeshBuilder();
        var size = new Vector3(3000, 1, 3000);
        paving.Box(-Vector3.UnitY, size, new Surface(0x74767C));
        // The collider is 1 metre thick and centred half a metre down, so its top lies at height
        // 0. It covers only the middle 60 metres of the paving, enough for the cars to stand on.
        scene.Add(new Entity(
            "Forecourt", new Model(paving.Build()) { CastsShadows = false },
            new BoxCollider { Size = size with { X = 60, Z = 60 }, Centre = -Vector3.UnitY / 2 }));
        scene.Add(new Lighting(Weather.Morning with { SunHeading = 290, ShadowReach = 24 }));
        scene.Add(new VehicleSceneManager());
        scene.Add(new Camera { FieldOfView = 30 });
    }
}
