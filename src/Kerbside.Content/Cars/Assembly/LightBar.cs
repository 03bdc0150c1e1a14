namespace Kerbside.Content;

/// <summary>An emergency vehicle's beacons: a bar across the roof whose two halves are lit by their materials.</summary>
public sealed record LightBar(float At, float Width)
{
    /// <summary>The two halves of a bar on one car.</summary>
    public sealed record Lenses(Entity Entity, Material Red, Material Blue);

    public static readonly Color Red = Color.Hex(0xE01A22), Blue = Color.Hex(0x1650F0);

    Mesh Mesh => field ??= CarMeshes.Build(Draw);

    internal Lenses AddTo(Entity parent, CarBodywork body)
    {
        var bar = parent.AddChild("Light Bar", body.TopAt(At));
        var lenses = new Lenses(bar, new Material { Color = Red }, new Material { Color = Blue });
        bar.Add(new Model(Mesh, new Material(), lenses.Red, lenses.Blue));
        return lenses;
    }

    void Draw(MeshBuilder mesh)
    {
        const float Speaker = 0.1f, Height = 0.075f;
        var lens = new Vector3((Width / 2 - Speaker) / 2, 0.045f, 0.11f);
        var centre = new Vector3(Speaker + lens.X, Height, 0);
        var glass = new Surface(Color.White, Smooth: 1, Glow: 0.1f);
        mesh.Pebble(centre with { X = -centre.X }, lens, glass with { Slot = 1 }, roundness: 0.35f);
        mesh.Pebble(centre, lens, glass with { Slot = 2 }, roundness: 0.35f);
        mesh.Box(Vector3.UnitY * 0.03f, new Vector3(Speaker * 2.1f, 0.085f, 0.2f), CarFinish.Alloy);
        mesh.Box(Vector3.UnitY * 0.015f, new Vector3(Width * 0.97f, 0.025f, 0.2f), CarFinish.Gloss);
        mesh.BothSides(() => mesh.Box(new Vector3(Width * 0.4f, -0.05f, 0), new(0.05f, 0.07f, 0.16f), CarFinish.Gloss));
    }
}
