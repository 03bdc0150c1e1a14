namespace Kerbside.Desktop;

/// <summary>One draw call.</summary>
/// <param name="Staged">The model's place on the stage.</param>
/// <param name="Cells">See <see cref="GpuMesh.CellsSeen"/>.</param>
/// <param name="Lights">See <see cref="LightSet.Reaching"/>.</param>
readonly record struct Draw(
    int Staged, GpuMesh Mesh, MeshRun Run, uint Cells, Material Material, ShaderFeatures Features, uint Lights);

/// <summary>Draw calls, to be made in the order of their keys.</summary>
sealed class DrawQueue
{
    readonly List<Draw> draws = [];
    readonly List<long> keys = [];

    public void Clear()
    {
        draws.Clear();
        keys.Clear();
    }

    /// <summary>Sorted by group, then by the distance, which may be negative, then in the order of arrival.</summary>
    public void Add(in Draw draw, int group, float distance)
    {
        var centimetres = (long)(Math.Clamp(distance, -50_000, 50_000) * 100);
        keys.Add(((long)group << 44) + (centimetres << 20) + draws.Count);
        draws.Add(draw);
    }

    public ReadOnlySpan<Draw> Sorted()
    {
        CollectionsMarshal.AsSpan(keys).Sort(CollectionsMarshal.AsSpan(draws));
        return CollectionsMarshal.AsSpan(draws);
    }
}
