/*
 * Draws the bar's mesh once per record and adds it to a car at the height of the roof. Each car
 * gets new lens materials, so lighting one car's bar leaves the others dark.
 */
namespace Kerbside.Content;

/// <summary>An emergency vehicle's beacons: a bar across the roof, with a material for each half.</summary>
/// <param name="Right">The colour of the right half. The left is red.</param>
public sealed record LightBar(float At, float Width, uint Right)
{
    public const string Name = "Light Bar";
    /// <summary>
    /// These must match the order of the materials in AddTo, where index 0 is the housing.
    /// </summary>
    public const int LeftSlot = 1, RightSlot = 2;
    public const uint Red = 0xE01A22, Blue = 0x1650F0, Clear = 0xDCE6F2;

    Mesh Mesh => field ??= Mesh.Of(Draw);

    internal Model AddTo(Entity parent, CarBodywork body) =>
        parent.AddChild(Name, body.TopAt(At)).Add(new Model(Mesh, new Material(), Lens(Red), Lens(Right)));

    static Material Lens(uint rgb) => new() { Color = Color.Hex(rgb) };

    void Draw(MeshBuilder mesh)
    {
        const float Speaker = 0.1f, Height = 0.075f;
        // Half sizes, chosen so the lens fills the space from the speaker to the end. With Width
        // 1.2, lens.X is (0.6 - 0.1) / 2 = 0.25 and the centre is at 0.35, so it spans 0.1 to 0.6.
        var lens = new Vector3((Width / 2 - Speaker) / 2, 0.045f, 0.11f);
        var centre = new Vector3(Speaker + lens.X, Height, 0);
        var glass = new Surface(Color.White, Smooth: 1, Glow: 0.1f);
        mesh.Pebble(centre with { X = -centre.X }, lens, glass with { Slot = LeftSlot }, roundness: 0.35f);
        mesh.Pebble(centre, lens, glass with { Slot = RightSlot }, roundness: 0.35f);
        mesh.Box(Vector3.UnitY * 0.03f, new Vector3(Speaker * 2.1f, 0.085f, 0.2f), CarFinish.Alloy);
        mesh.Box(Vector3.UnitY * 0.015f, new Vector3(Width * 0.97f, 0.025f, 0.2f), CarFinish.Gloss);
        mesh.BothSides(() => mesh.Box(new Vector3(Width * 0.4f, -0.05f, 0), new(0.05f, 0.07f, 0.16f), CarFinish.Gloss));
    }
}
