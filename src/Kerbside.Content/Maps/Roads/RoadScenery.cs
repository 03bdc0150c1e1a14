namespace Kerbside.Content;

/// <summary>
/// All that can be seen and hit of a road network, up to the backs of its pavements. What never changes goes into
/// the map's batch once; <see cref="AddTo"/> gives each scene the rest.
/// </summary>
public sealed class RoadScenery
{
    readonly RoadNetwork roads;
    readonly RoadSigns signs;
    readonly SignalPosts signalPosts;

    public RoadScenery(RoadNetwork roads, SceneryBatch batch)
    {
        this.roads = roads;
        signs = new RoadSigns(roads, batch);
        signalPosts = new SignalPosts(roads, batch);
        foreach (var junction in roads.Junctions) Asphalt.Lay(junction, batch);
        foreach (var block in roads.Blocks) Pavements.Lay(block, batch);
        foreach (var segment in roads.Segments)
        {
            Asphalt.Lay(segment, batch);
            LaneMarkings.Paint(segment, batch);
            foreach (var arm in new[] { segment.Start, segment.End })
            {
                ApproachMarkings.Paint(arm, batch);
                FeatureMarkings.Paint(arm, batch);
            }
        }
        foreach (var feature in roads.Features) Furnish(feature, batch);
    }

    /// <summary>Adds the working lights, the limit signs' faces, and a traffic system that has no cars yet.</summary>
    public Entity AddTo(Scene scene)
    {
        var signals = new TrafficSignals(roads);
        var root =
            new Entity("Roads", signals, new TrafficSystemComponent(roads, signals)) { Layer = Layer.Traffic_Signs };
        signs.AddLimitFaces(root);
        signalPosts.AddLamps(root, signals);
        return scene.Add(root);
    }

    static void Furnish(RoadFeature feature, SceneryBatch batch)
    {
        switch (feature.Kind)
        {
            case RoadFeatureKind.BusStop: BusShelter.Build(feature, batch); break;
            case RoadFeatureKind.RoadWorks: WorksSite.Build(feature, batch); break;
            case RoadFeatureKind.Bridge: RoadBridge.Build(feature, batch); break;
            case RoadFeatureKind.Tunnel: RoadTunnel.Build(feature, batch); break;
        }
    }
}
