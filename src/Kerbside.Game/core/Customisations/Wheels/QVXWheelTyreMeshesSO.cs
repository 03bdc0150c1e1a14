/*
 * Turns a size index and a level of detail into the path of a tyre mesh and starts loading it.
 * Each getter looks up the name in its level's array, and Load adds the folder and the extension.
 */
namespace Kerbside.Game;

/// <summary>The meshes that all tyres share, by size index and level of detail.</summary>
public sealed class QVXWheelTyreMeshesSO : Definition
{
    /// <summary>
    /// The order must stay that of WheelSize in all three arrays, since the size index is the
    /// position: index 2 gives "Tyre_L_Lod0".
    /// </summary>
    public string[] tyreMeshesLod0 = ["Tyre_S_Lod0", "Tyre_M_Lod0", "Tyre_L_Lod0", "Tyre_XL_Lod0"];
    public string[] tyreMeshesLod1 = ["Tyre_S_Lod1", "Tyre_M_Lod1", "Tyre_L_Lod1", "Tyre_XL_Lod1"];
    public string[] tyreMeshesLod2 = ["Tyre_S_Lod2", "Tyre_M_Lod2", "Tyre_L_Lod2", "Tyre_XL_Lod2"];
    public string resourcePathName = "Wheels/FBXs/Tyre/Meshes";

    public string MeshPath(string name) => $"{resourcePathName}/{name}{LoadableAsset.MeshExtension}";

    /// <summary>
    /// An index outside the array throws at the call itself, not through the task, because the
    /// lookup runs before the load starts.
    /// </summary>
    public Task<Mesh?> GetTyreMeshLod0ResourceAsync(int index) => Load(tyreMeshesLod0[index]);

    public Task<Mesh?> GetTyreMeshLod1ResourceAsync(int index) => Load(tyreMeshesLod1[index]);

    public Task<Mesh?> GetTyreMeshLod2ResourceAsync(int index) => Load(tyreMeshesLod2[index]);

    Task<Mesh?> Load(string name) => PartLoader.Load<Mesh>(MeshPath(name));
}
