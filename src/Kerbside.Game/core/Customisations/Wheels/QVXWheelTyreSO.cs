namespace Kerbside.Game;

/// <summary>One kind of tyre and its colours.</summary>
public sealed class QVXWheelTyreSO : QVXGenericCustomizationSO
{
    /// <summary>Named as the player sees the colours.</summary>
    public required string[] tyreMaterials;
    public required string tyreName;
    public required string tyrePrefabName;
    public string resourcePathName = "Wheels/Materials";
    public Texture? sprite;

    public string MaterialPath(string name) =>
        $"{resourcePathName}/{tyrePrefabName}/{name}{LoadableAsset.MaterialExtension}";

    public Task<Material?> GetTyreMaterialResourceAsync(int index) =>
        PartLoader.Load<Material>(MaterialPath(tyreMaterials[index]));
}
