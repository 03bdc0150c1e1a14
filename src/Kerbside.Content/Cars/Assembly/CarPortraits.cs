namespace Kerbside.Content;

/// <summary>Cars and parts that are only to be looked at, and the pictures of them that cards show.</summary>
public static class CarPortraits
{
    public const string HubName = "Hub";

    const float FieldOfView = 20;

    static readonly (int, int) CarSize = (512, 288), PartSize = (256, 256);

    /// <summary>The last picture taken of each car as it was done up, by its id.</summary>
    static readonly Dictionary<string, (SavedLook Look, Portrait Picture)> doneUp = [];

    static CarPortraits() => GameLoop.ResetBetweenRuns(doneUp.Clear);

    /// <summary>A dormant car as it leaves the factory, with no physics, sound or rules.</summary>
    public static Entity Statue(PlayableCar entry) => Statue(entry, look: null);

    public static Portrait Of(PlayableCar entry) => Of(entry, () => Statue(entry));

    /// <summary>The car as a record has it done up: a new picture only when that differs from the last one.</summary>
    public static Texture? Of(PlayableCar entry, QVXVehicleData record)
    {
        var look = SavedLook.Of(entry, record);
        if (look == SavedLook.Of(entry, new QVXVehicleData())) return entry.Listing.icon;
        if (doneUp.GetValueOrDefault(entry.Id) is { Picture: { } taken } last && last.Look == look) return taken;
        var picture = Of(entry, () => Statue(entry, look));
        doneUp[entry.Id] = (look, picture);
        return picture;
    }

    static Entity Statue(PlayableCar entry, SavedLook? look)
    {
        var statue = new Entity(entry.Name) { Layer = Layer.Vehicles };
        var body = new CarLook(statue, entry);
        foreach (var (side, end) in new[] { (-1, 1), (1, 1), (-1, -1), (1, -1) })
        {
            var hub = statue.AddChild(HubName, entry.Design.Hub * new Vector3(side, 1, end));
            (look?.Wheel ?? entry.Wheel).AddTo(hub, entry.Design.Wheels.Radius, entry.Design.Wheels.Width * -side);
        }
        look?.DressUp(body);
        return statue;
    }

    static Portrait Of(PlayableCar entry, Func<Entity> statue)
    {
        var bounds = entry.Design.Bounds;
        var centre = bounds.Centre + new Vector3(0, -0.1f, 0.1f);
        var distance = MathF.Max(bounds.Size.Z * 1.78f, bounds.Size.Y * 4.6f);
        return Take(CarSize, centre + new Vector3(-0.7f, 0.17f, 0.7f) * distance, centre, statue, entry);
    }

    public static Portrait Of(FactoryWheel wheel) => Take(PartSize, new Vector3(-2.1f, 0.2f, 0.9f), Vector3.Zero, () =>
    {
        var stand = new Entity("Stand");
        wheel.AddTo(stand, radius: 0.35f, width: 0.24f);
        return stand;
    });

    /// <summary>On a saloon's boot, for scale. Null shows the boot bare.</summary>
    public static Portrait Of(SpoilerDesign? spoiler) =>
        Take(PartSize, from: new Vector3(-3.2f, 2.5f, -6.9f), at: new Vector3(0, 0.85f, -2.1f), () =>
        {
            var saloon = Statue(CarCatalogue.WithId(Fleet.Sovera.Id) with { FactoryPaint = (0xD5DAE0, Metallic: 0) });
            saloon.Find(CarLook.SpoilerMountName)!.Add(CustomisationCatalogue.SpoilerModel(spoiler));
            return saloon;
        });

    static Portrait Take(
        (int Width, int Height) size, Vector3 from, Vector3 at, Func<Entity> build, PlayableCar? car = null) =>
        new(size.Width, size.Height, build, Pose.Looking(from, at))
        {
            Preparation = car is null ? null : InTurn(() => CarMeshes.Of(car.Design)),
            FieldOfView = FieldOfView,
            Weather = Weather.Studio with { SunHeading = (from - at).Heading() - 20, SunHeight = 42, SunStrength = 1 },
        };

    // The meshes are kept for the process, so the work is done once.
    static Func<Task> InTurn(Action work)
    {
        var done = new Lazy<Task>(() => Portrait.InTurn(work));
        return () => done.Value;
    }
}
