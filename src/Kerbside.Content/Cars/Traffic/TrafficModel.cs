namespace Kerbside.Content;

/// <summary>A vehicle that is cheap enough to fill a street with: one mesh, wheels and all, at three details.</summary>
public sealed class TrafficModel(string name, CarDesign design, uint[] paints)
{
    const float FarFrom = 30, DistantFrom = 90;

    static readonly CarFitting Plates = StandardFittings.Plates(CarFinish.Lettering("KB 4172", 0x15161A, 0xF2F3F4));

    readonly Lazy<Mesh> near = new(() => Build(design, CarDetail.Near));
    readonly Lazy<Mesh> far = new(() => Build(design, CarDetail.Far));
    readonly Lazy<Mesh> distant = new(() => Build(design, CarDetail.Distant));

    public string Name => name;
    public CarDesign Design => design;
    public Color[] Paints { get; } = [.. paints.Select(rgb => Color.Hex(rgb))];

    /// <summary>The box round it. Its origin is on the ground, midway between its axles.</summary>
    public Bounds Bounds => design.Bounds;

    public Mesh NearMesh => near.Value;
    public Mesh FarMesh => far.Value;
    public Mesh DistantMesh => distant.Value;

    /// <summary>With its own materials, by <see cref="CarSlot"/>. A lamp is lit by setting its glow.</summary>
    public Model CreateModel(Color paint)
    {
        Material[] materials = [.. Enumerable.Range(0, CarSlot.Count).Select(_ => new Material())];
        materials[CarSlot.Paint].Color = paint;
        return new Model(NearMesh, materials) { Details = [new(FarFrom, FarMesh), new(DistantFrom, DistantMesh)] };
    }

    static Mesh Build(CarDesign design, CarDetail detail)
    {
        var mesh = new MeshBuilder();
        var body = new CarBodywork(design, detail);
        body.AddBody(mesh);
        if (detail.IsCloseUp) Plates(mesh, body);
        TrafficWheels.Add(mesh, design, detail);
        return mesh.Build();
    }
}
