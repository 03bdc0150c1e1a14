/*
 * Makes umbrellas already placed in their bearer's space, each with its own grip at the handle.
 * They share one mesh and one set of canopy materials, so changing such a material changes it for
 * all that use it.
 */
namespace Kerbside.Content;

/// <summary>An umbrella, modelled where its bearer holds it.</summary>
static class Umbrella
{
    const int Ribs = 8, CanopySlot = 0, FrameSlot = 1;

    static readonly Vector3 Handle = new(0.17f, 1.22f, 0.27f), Crown = new(0.08f, 2.14f, 0.08f);
    static readonly uint[] Colors = [0xD8353A, 0x2B6FCB, 0xF4C430, 0x23262D, 0x1FA19C, 0xF08FB0];
    /// <summary>
    /// Static fields are set in the order they are written, so this has to stay below Colors, which
    /// would otherwise still be null.
    /// </summary>
    static readonly Material[] Canopies = [.. Colors.Select(rgb => new Material { Color = Color.Hex(rgb) })];
    static readonly Lazy<Mesh> Shape = Mesh.OnDemand(Draw);

    public static Template Template { get; } = new(() =>
    {
        var model = new Model(Shape.Value) { Details = [new(Figure.VisibleWithin, null)] };
        var entity = new Entity("Umbrella", model) { Layer = Layer.Pedestrians };
        var grip = entity.AddChild("Grip", Handle).Transform;
        entity.Add(new QVXNPCPedestrianUmbrella { grabPoint = grip, meshRenderer = model, materials = Canopies });
        return entity;
    });

    static void Draw(MeshBuilder mesh)
    {
        var shaft = (Crown - Handle).Unit();
        mesh.Tube(
            Handle - shaft * 0.1f, Crown + shaft * 0.07f, 0.01f, new Surface(0x2A2A2E) { Slot = FrameSlot }, sides: 4);
        Vector2[] dome = [new(0.54f, -0.22f), new(0.42f, -0.1f), new(0.22f, -0.025f), new(0, 0)];
        // Tips the dome's upright axis on to the slanting shaft: the quarter turn takes Y to Z,
        // and Facing then takes Z to the shaft.
        using (mesh.At(new Pose(Crown, Rotations.Facing(shaft) * Rotations.About(Vector3.UnitX, 90))))
        {
            mesh.Lathe(default, dome, new Surface(0xFFFFFF) { Slot = CanopySlot }, Ribs);
            mesh.Lathe(default, [.. Enumerable.Reverse(dome)], new Surface(0xB0B0B0) { Slot = CanopySlot }, Ribs);
        }
    }
}
