/*
 * Paints the body with repainted copies of the factory material and mounts spoilers that load
 * asynchronously. Paint is on the body when ApplyPaint returns. ApplySpoilers resolves the saved
 * index against the catalogue, then goes through FitSpoiler to ChangeSpoiler, which does nothing
 * until the car has spawned and has a mount.
 */
namespace Kerbside.Game;

// The paint and the spoiler.
public sealed partial class QVXVehicle
{
    /// <summary>Where spoilers are mounted. A car without a mount takes none.</summary>
    public Transform? spoilerTransform;

    public Entity? stockSpoiler;

    readonly LatestRequest spoilerRequests = new();

    public BodyRenderer[] bodyRenderers { private get; init; } = [];

    /// <summary>The factory paint, which is only ever copied.</summary>
    public Material? originalMaterial { private get; init; }

    /// <summary>The paint now on the body.</summary>
    public Material? vehicleMaterial { get; private set; }

    public void ApplyPaint(QVXVehicleData record)
    {
        // Without a factory material there is nothing to copy, so the body and vehicleMaterial
        // stay as they are.
        if (originalMaterial is not null) SetPaintMaterial(originalMaterial.Repainted(record.vehicleMaterial));
    }

    public void ResetPaint() => ApplyPaint(SavedRecord);

    public Material? GetSavedMaterial() => originalMaterial?.Repainted(SavedRecord.vehicleMaterial);

    public Color? GetVehicleColor() => originalMaterial?.Color;

    public void SetPaintMaterial(Material material)
    {
        vehicleMaterial = material;
        foreach (var (model, slot) in bodyRenderers) model?.Materials[slot] = material;
    }

    public Task ApplySpoilers(QVXVehicleData record) =>
        VehicleCustomisations.Instance?.spoilersCustomisation?.spoilers is { } spoilers
            ? FitSpoiler(spoilers, spoilers.Resolve(record.vehicleSpoiler.spoilerIndex))
            : Task.CompletedTask;

    public void ChangeSpoiler(Template spoiler, int index)
    {
        // BecomeReady sets isSpawned before it customises the car; an earlier call leaves the
        // mount untouched.
        if (!isSpawned || spoilerTransform is null) return;
        spoilerTransform.Entity.DestroyChildren();
        stockSpoiler?.Active = index == 0;
        spoiler.Create(spoilerTransform.Entity);
    }

    internal async Task FitSpoiler(QVXSpoilerSO[] spoilers, int index)
    {
        var load = spoilerRequests.Await(spoilers[index].GetResourcesAsync());
        // A null result leaves the mounted spoiler alone, because the old one is only destroyed
        // inside ChangeSpoiler.
        if (await WhileAlive(load) is { } spoiler) ChangeSpoiler(spoiler, index);
    }
}
