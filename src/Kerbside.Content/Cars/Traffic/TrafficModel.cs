namespace Kerbside.Content;

/// <summary>A vehicle that is cheap enough to fill a street with: one mesh, wheels and all, at three details.</summary>
public sealed class TrafficModel(string name, CarDesign design, uint[] paints)
{
    const float FarFrom = 30, DistantFrom = 90;

    static readonly CarFitting Plates = StandardFittings.Plates(CarFinish.Lettering("KB 4172", 0x15161A, 0xF2F3F4));

    readonly Lazy<Mesh> near = new(() => Build(design, CarDetail.Near));
    readonly Lazy<Mesh> far = new(() => Build(design, CarDetail.Far));
    readonly Lazy<Mesh> distant = new(() => Build(design, CarDetail.Distant));
    readonly Lazy<Mesh> wheelless = new(() => Build(design, CarDetail.Near, withWheels: false));
    readonly Lazy<Mesh> wheel = new(() => TrafficWheels.Single(design));
    readonly Lazy<Mesh> axle = new(() => TrafficWheels.Axle(design));

    public string Name => name;
    public CarDesign Design => design;
    public Color[] Paints { get; } = [.. paints.Select(rgb => Color.Hex(rgb))];

    /// <summary>The box round it. Its origin is on the ground, midway between its axles.</summary>
    public Bounds Bounds => design.Bounds;

    public Mesh NearMesh => near.Value;
    public Mesh FarMesh => far.Value;
    public Mesh DistantMesh => distant.Value;

    /// <summary>The near mesh for a vehicle whose wheels turn: see <see cref="CreateWheel"/>.</summary>
    public Mesh WheellessMesh => wheelless.Value;

    /// <summary>With its own materials, by <see cref="CarSlot"/>. A lamp is lit by setting its glow.</summary>
    /// <param name="withWheels">Without, the near mesh leaves them to separate models that turn.</param>
    public Model CreateModel(Color paint, bool withWheels = true)
    {
        var materials = CarSlot.NewMaterials();
        materials[CarSlot.Paint].Color = paint;
        return new Model(withWheels ? NearMesh : WheellessMesh, materials)
        {
            Details = [new(FarFrom, FarMesh), new(DistantFrom, DistantMesh)],
        };
    }

    /// <summary>Makes the meshes that traffic needs, on any thread.</summary>
    public void Prepare() => _ = (WheellessMesh, FarMesh, DistantMesh, axle.Value);

    /// <summary>With its face to the right.</summary>
    public Model CreateWheel() => Turning(wheel.Value);

    /// <summary>Both wheels of an axle, about its middle.</summary>
    public Model CreateAxle() => Turning(axle.Value);

    // It shows until the body's far mesh has surely brought wheels of its own.
    Model Turning(Mesh wheels) => new(wheels) { Details = [new(FarFrom + 2 * Bounds.Size.Z, null)] };

    static Mesh Build(CarDesign design, CarDetail detail, bool withWheels = true)
    {
        var mesh = new MeshBuilder();
        var body = new CarBodywork(design, detail);
        body.AddBody(mesh);
        if (detail.IsCloseUp) Plates(mesh, body);
        if (withWheels) TrafficWheels.Add(mesh, design, detail);
        return mesh.Build();
    }
}
