/*
 * Sets the camera's distances once at the start, from values picked by map, and does nothing
 * without a camera or its CullDistances.
 */
namespace Kerbside.Game;

/// <summary>Gives the camera on its entity a drawing distance for each kind of scenery.</summary>
public sealed class QVXCustomCulling : Component
{
    public enum Map { SpeedwayX }

    public Map map;

    public void ApplyCullDistancesSettings(float roads, float buildings, float obstacles, float trafficSigns)
    {
        if (Entity.Get<Camera>()?.CullDistances is not { } distances) return;
        // Drops the distances of layers not listed below, so that none is left from earlier
        // settings.
        distances.Clear();
        distances[Layer.Road] = roads;
        distances[Layer.Buildings] = buildings;
        distances[Layer.Obstacles] = obstacles;
        distances[Layer.Traffic_Signs] = trafficSigns;
    }

    protected override void OnStarted()
    {
        if (map == Map.SpeedwayX)
            ApplyCullDistancesSettings(roads: 700, buildings: 10000, obstacles: 400, trafficSigns: 300);
    }
}
