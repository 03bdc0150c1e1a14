/*
 * Rings a map with trigger volumes and gives each the points on the road where a car can be put
 * back. Create first turns the poses from Spots into spawn points, since the floor, the off-road
 * watch and the walls all refer to them. The floor and the off-road watch get the whole list,
 * while each piece of wall gets the one point nearest to it.
 */
namespace Kerbside.Content;

/// <summary>The volumes under and around a map that put a lost car back on the road.</summary>
public static class WorldLimits
{
    const float Thickness = 200, WallLength = 250, SpawnSpacing = 90, ClearOfFeatures = 12;

    public static Entity Create(GameMap map, Entity blackPanel)
    {
        var limits = new Entity("World limits");
        // Spots is a lazy query; collecting it into an array here makes each spawn point once,
        // however often the list is read.
        Transform[] spawnpoints = [.. Spots(map.Roads).Select(pose => Point(limits, pose))];
        var (min, max) = map.Bounds;
        // A slab 200 thick whose top is the map's lowest point. It reaches 200 past the map on
        // each side, as far out as the walls are thick.
        var floor = new Bounds(min - new Vector3(Thickness), (max + new Vector3(Thickness)) with { Y = min.Y });
        Volume(limits, "Floor", floor)
            .Add(new QVXWorldFloorCollider { spawnpoints = spawnpoints, blackPanel = blackPanel });

        // A map with no reach set gets no off-road watch, only floor and walls.
        if (map.OffRoadReach is { } reach)
        {
            limits.AddChild(new Entity("Off the road",
                new SphereCollider { IsTrigger = true, Radius = 3, Enabled = false },
                new OffRoadWatch { roads = map.Roads, reach = reach },
                new QVXWorldFloorCollider { spawnpoints = spawnpoints, blackPanel = blackPanel }));
        }

        // The walls come in pieces, so that each can lead back to a road nearby.
        foreach (var wall in Walls(min, max))
        {
            // Compares positions seen from above, so height plays no part. It relies on at least
            // one spawn point, as the nearest of none is null.
            var nearest = spawnpoints.MinBy(point => Vector2.Distance(point.Position.Plan(), wall.Centre.Plan()))!;
            Volume(limits, "Edge", wall).Add(new QVXWorldCollider { spawnpoint = nearest, blackPanel = blackPanel });
        }
        return limits;
    }

    /// <summary>
    /// Spreads points evenly along the first lane of each street, at most 90 apart. A lane of 200
    /// gives 3 points, at about 33, 100 and 167. Roundabouts are left out, and so are points within
    /// 12 of road works or a level crossing, where a returned car would stand in the way.
    /// </summary>
    static IEnumerable<Pose> Spots(RoadNetwork roads) =>
        from lane in roads.Lanes
        where lane.Index == 0 && !lane.Street.IsRoundabout
        let count = (int)MathF.Ceiling(lane.Length / SpawnSpacing)
        from i in Enumerable.Range(0, count)
        let pose = lane.Path.PoseAt(lane.Length * (i + 0.5f) / count)
        let along = lane.Street.Centre.Nearest(pose.Position.Plan())
        where !lane.Street.Has(RoadFeatureKind.RoadWorks, along, ClearOfFeatures)
            && !lane.Street.Has(RoadFeatureKind.LevelCrossing, along, ClearOfFeatures)
        select pose;

    /// <summary>
    /// Each step yields a pair of pieces on opposite sides. Pieces keep their full length, so the
    /// last may run past the corner: a side of 600 gets three, ending at 750.
    /// </summary>
    static IEnumerable<Bounds> Walls(Vector3 min, Vector3 max)
    {
        for (var x = min.X; x < max.X; x += WallLength)
        {
            yield return new(new(x, min.Y, min.Z - Thickness), new(x + WallLength, max.Y, min.Z));
            yield return new(new(x, min.Y, max.Z), new(x + WallLength, max.Y, max.Z + Thickness));
        }
        for (var z = min.Z; z < max.Z; z += WallLength)
        {
            yield return new(new(min.X - Thickness, min.Y, z), new(min.X, max.Y, z + WallLength));
            yield return new(new(max.X, min.Y, z), new(max.X + Thickness, max.Y, z + WallLength));
        }
    }

    static Transform Point(Entity limits, Pose pose) =>
        limits.AddChild(new Entity("Spawn point") { Transform = { Pose = pose } }).Transform;

    /// <summary>
    /// A trigger notices cars without stopping them. The entity is returned so that the caller can
    /// add the component that reacts.
    /// </summary>
    static Entity Volume(Entity limits, string name, Bounds box) =>
        limits.AddChild(name, box.Centre).Add(new BoxCollider { IsTrigger = true, Size = box.Size }).Entity;
}
