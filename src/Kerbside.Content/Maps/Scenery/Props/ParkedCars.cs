/*
 * Repaints traffic models by colouring their vertices, giving each listed model up to four props,
 * one per paint. Folding the sections into one afterwards is what lets a whole car draw in a
 * single go.
 */
namespace Kerbside.Content;

/// <summary>Traffic models with their paint baked in, so that a full car park costs no draw calls.</summary>
public static class ParkedCars
{
    public static readonly Prop[] All = [.. TrafficModels.Cars.SelectMany(InSomePaints)];
    public static readonly Prop[] Goods = [.. InSomePaints(TrafficModels.Van), .. InSomePaints(TrafficModels.Lorry)];

    static IEnumerable<Prop> InSomePaints(TrafficModel model) =>
        model.Paints.Take(4).Select(paint => Parked(model, paint));

    static Prop Parked(TrafficModel model, Color paint) => new(Layer.Obstacles, (mesh, detail) =>
    {
        // Even at close range the model's FarMesh serves; other levels take DistantMesh.
        var source = detail == Detail.Close ? model.FarMesh : model.DistantMesh;
        var vertices = source.Vertices.ToArray();
        foreach (var (_, first, count) in source.Sections.Where(section => section.Slot == CarSlot.Paint))
        {
            // An index can occur several times here; writing the same colour again does no harm.
            foreach (var index in source.Indices.Slice(first, count))
                vertices[index] = vertices[index] with { Color = paint.Pack() };
        }
        mesh.Add(source.WithVertices(vertices, [new MeshSection(Slot: 0, 0, source.Indices.Length)]));
    })
    {
        Solids = [Solid.Box(model.Bounds.Centre.Flat(), model.Bounds.Size)],
    };
}
