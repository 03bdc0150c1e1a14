namespace Kerbside.Engine;

/// <summary>Sorts entities for rays, collisions and cull distances.</summary>
public enum Layer
{
    Default,
    Road,
    Buildings,
    Obstacles,
    Traffic_Signs,
    Vegetation,
    Vehicles,
    Pedestrians,
    Interface,
}
