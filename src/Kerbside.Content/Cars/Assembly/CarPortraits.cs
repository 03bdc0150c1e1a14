namespace Kerbside.Content;

/// <summary>Cars and parts that are only to be looked at, and the pictures of them that cards show.</summary>
public static class CarPortraits
{
    const float FieldOfView = 20;

    /// <summary>A dormant car as it leaves the factory, with no physics, sound or rules.</summary>
    public static Entity Statue(PlayableCar entry)
    {
        var statue = new Entity(entry.Name) { Layer = Layer.Vehicles };
        _ = new CarLook(statue, entry);
        foreach (var (side, end) in new[] { (-1, 1), (1, 1), (-1, -1), (1, -1) })
        {
            var hub = statue.AddChild("Hub", entry.Design.Hub * new Vector3(side, 1, end));
            entry.Wheel.AddTo(hub, entry.Design.Wheels.Radius, entry.Design.Wheels.Width * -side);
        }
        return statue;
    }

    public static Portrait Of(PlayableCar entry)
    {
        var bounds = entry.Design.Bounds;
        var centre = bounds.Centre + new Vector3(0, -0.1f, 0.1f);
        var distance = MathF.Max(bounds.Size.Z * 1.85f, bounds.Size.Y * 4.6f);
        var view = Pose.Looking(centre + new Vector3(-0.7f, 0.17f, 0.7f) * distance, centre);
        return new Portrait(512, 288, () => Statue(entry), view) { FieldOfView = FieldOfView };
    }

    public static Portrait Of(FactoryWheel wheel) => OfPart(from: new Vector3(-2.1f, 0.2f, 0.9f), Vector3.Zero, () =>
    {
        var stand = new Entity("Stand");
        wheel.AddTo(stand, radius: 0.35f, width: 0.24f);
        return stand;
    });

    public static Portrait Of(SpoilerDesign spoiler) => OfPart(
        from: new Vector3(-2.7f, 1.4f, -2.7f), Vector3.UnitY * spoiler.Height * 0.7f,
        () => new Entity("Stand", new Model(spoiler.Mesh, new Material(), WheelDesigns.Colours[RimColour.Silver])));

    static Portrait OfPart(Vector3 from, Vector3 at, Func<Entity> build) =>
        new(256, 256, build, Pose.Looking(from, at)) { FieldOfView = FieldOfView };
}
