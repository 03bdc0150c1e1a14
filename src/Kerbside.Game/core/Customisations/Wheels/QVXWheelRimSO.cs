namespace Kerbside.Game;

/// <summary>One rim design: its sizes, its colours and where its meshes and materials are.</summary>
public sealed class QVXWheelRimSO : QVXGenericCustomizationSO
{
    public enum WheelSize { S, M, L, XL }

    public WheelSize[] wheelSizes = Enum.GetValues<WheelSize>();

    /// <summary>Mesh names by size index, used when <see cref="autopopulate"/> is off.</summary>
    public string[] rimMeshLod0 = [], rimMeshLod1 = [];

    /// <summary>Named as the player sees the colours, as are the second colours.</summary>
    public required string[] rimMaterials;

    /// <summary>Second colours; none for a rim of one colour.</summary>
    public string[] rimExtraMaterials = [];

    public required string rimName;
    public required string rimPrefabName;
    public string rimMeshResourcePathName = "Wheels/FBXs";
    public string rimMaterialResourcePathName = "Wheels/Materials";
    public Texture? sprite;

    /// <summary>Whether the mesh names follow from <see cref="rimPrefabName"/>, as in "Star_XL_Lod0".</summary>
    public bool autopopulate = true;

    public string MeshPath(int sizeIndex, int lod)
    {
        var name = autopopulate
            ? $"{rimPrefabName}_{(WheelSize)sizeIndex}_Lod{lod}"
            : (lod == 0 ? rimMeshLod0 : rimMeshLod1)[sizeIndex];
        return $"{rimMeshResourcePathName}/{rimPrefabName}/Meshes/{name}{LoadableAsset.MeshExtension}";
    }

    public string MaterialPath(string name) =>
        $"{rimMaterialResourcePathName}/{rimPrefabName}/{name}{LoadableAsset.MaterialExtension}";

    public Task<Mesh?> GetRimMeshLod0ResourceAsync(int index) => PartLoader.Load<Mesh>(MeshPath(index, lod: 0));

    public Task<Mesh?> GetRimMeshLod1ResourceAsync(int index) => PartLoader.Load<Mesh>(MeshPath(index, lod: 1));

    public Task<Material?> GetRimMaterialResourceAsync(int index) =>
        PartLoader.Load<Material>(MaterialPath(rimMaterials[index]));

    public Task<Material?> GetRimExtraMaterialResourceAsync(int index) =>
        PartLoader.Load<Material>(MaterialPath(rimExtraMaterials[index]));

    /// <summary>The rim's one or two materials, or none if either fails to load.</summary>
    internal async Task<Material[]> GetMaterialsAsync(int colour, int secondColour)
    {
        List<Task<Material?>> loads = [GetRimMaterialResourceAsync(colour)];
        if (rimExtraMaterials.Length > 0) loads.Add(GetRimExtraMaterialResourceAsync(secondColour));
        Material[] loaded = [.. (await Task.WhenAll(loads)).OfType<Material>()];
        return loaded.Length == loads.Count ? loaded : [];
    }
}
