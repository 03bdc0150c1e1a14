namespace Kerbside.Game;

/// <summary>The catalogue of rims and tyres.</summary>
public sealed class QVXWheelSO : Definition
{
    public const string QVXWheelSamplePrefabName = "QVXWheelSample";
    public const string SamplePath = $"Wheels/{QVXWheelSamplePrefabName}{LoadableAsset.TemplateExtension}";

    public QVXWheelTyreMeshesSO tyreMeshes = new();
    public required QVXWheelRimSO[] rims;
    public required QVXWheelTyreSO[] tyres;

    public Task<Template?> GetWheelSampleResourcesAsync() => PartLoader.Load<Template>(SamplePath);

    /// <summary>Dresses a wheel sample in the chosen parts. A part that fails to load stays as it is.</summary>
    /// <returns>The wheel, or null when the tyre's material is missing.</returns>
    internal async Task<QVXWheel?> Fill(QVXWheel wheel, WheelChoice choice)
    {
        var rim = rims[choice.Rim];
        var tyreLoad = tyres[choice.Tyre].GetTyreMaterialResourceAsync(choice.TyreColour);
        var rimLoad = rim.GetMaterialsAsync(choice.RimColour, choice.SecondColour);
        var meshes = await Task.WhenAll(
            tyreMeshes.GetTyreMeshLod0ResourceAsync(choice.Size),
            rim.GetRimMeshLod0ResourceAsync(choice.Size),
            tyreMeshes.GetTyreMeshLod1ResourceAsync(choice.Size),
            rim.GetRimMeshLod1ResourceAsync(choice.Size),
            tyreMeshes.GetTyreMeshLod2ResourceAsync(choice.Size));
        if (await tyreLoad is not { } rubber) return null;

        var metals = await rimLoad;
        wheel.SetTyreLod0(meshes[0], [rubber]);
        wheel.SetRimLod0(meshes[1], metals);
        wheel.SetTyreLod1(meshes[2], [rubber]);
        wheel.SetRimLod1(meshes[3], metals);
        wheel.SetTyreLod2(meshes[4], [rubber]);
        return wheel;
    }
}
