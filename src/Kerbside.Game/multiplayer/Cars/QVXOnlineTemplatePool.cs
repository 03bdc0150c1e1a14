namespace Kerbside.Game;

/// <summary>Makes the cars of a room from their templates.</summary>
public sealed class QVXOnlineTemplatePool : INetworkTemplatePool
{
    readonly Dictionary<string, Template> ResourceCache = [];

    public Entity? Instantiate(string templateId, Vector3 position, Quaternion rotation)
    {
        if ((ResourceCache.GetValueOrDefault(templateId) ?? Load(templateId)) is not { } template)
        {
            Log.Error($"The template \"{templateId}\" failed to load.");
            return null;
        }
        var car = template.Build();
        car.Active = false;
        car.Transform.Pose = new Pose(position, rotation);
        return Scenes.Current.Add(car);
    }

    public void Destroy(Entity entity)
    {
        // It must not be hit, in what is left of the frame, by a car that takes its place.
        entity.Active = false;
        entity.Destroy();
    }

    // The id comes from another player, who must not be able to put just any asset into the world.
    static bool IsInCatalogue(string id) => QVXPlayableVehicles.Instance.vehicles
        .Append(QVXPlayableVehicles.Instance.drivingSchoolVehicle).Any(car => car.GetResourcePath() == id);

    Template? Load(string id) =>
        IsInCatalogue(id) && LoadableAsset.GetResources<Template>(id) is { } template
            ? ResourceCache[id] = template
            : null;
}
