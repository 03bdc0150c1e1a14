/*
 * Fills the five entities of a wheel with meshes and materials, one setter for each entity, all
 * going through Fill. The tyre has three levels of detail and the rim two, so from FarFrom onwards
 * only the tyre has a mesh. The setters are independent and can be called in any order.
 */
namespace Kerbside.Game;

/// <summary>The wheel sample: a tyre and a rim at several levels of detail, each for its own distances.</summary>
public sealed class QVXWheel : Component
{
    /// <summary>
    /// Neighbouring levels share these limits, so one band ends just where the next begins: 0 to
    /// 18, 18 to 90, and 90 upwards.
    /// </summary>
    const float MiddleFrom = 18, FarFrom = 90;

    public required Entity tyreLod0, rimLod0, tyreLod1, rimLod1, tyreLod2;

    public void SetTyreLod0(Mesh? mesh, Material[] materials) => Fill(tyreLod0, mesh, materials, 0, MiddleFrom);

    public void SetRimLod0(Mesh? mesh, Material[] materials) => Fill(rimLod0, mesh, materials, 0, MiddleFrom);

    public void SetTyreLod1(Mesh? mesh, Material[] materials) => Fill(tyreLod1, mesh, materials, MiddleFrom, FarFrom);

    public void SetRimLod1(Mesh? mesh, Material[] materials) => Fill(rimLod1, mesh, materials, MiddleFrom, FarFrom);

    public void SetTyreLod2(Mesh? mesh, Material[] materials) =>
        Fill(tyreLod2, mesh, materials, FarFrom, float.PositiveInfinity);

    static void Fill(Entity part, Mesh? mesh, Material[] materials, float from, float to)
    {
        // Leaves before anything is changed, so the part keeps its old mesh together with its old
        // materials. An empty materials array does not stop it and is assigned like any other.
        if (mesh is null || part.Get<Model>() is not { } model) return;
        model.Mesh = mesh;
        // The mesh is entered at the start of its band and null at the end: the middle level gets
        // null at 0, the mesh at 18 and null at 90.
        model.Details = [new(0, null), new(from, mesh), new(to, null)];
        model.Materials = materials;
    }
}
