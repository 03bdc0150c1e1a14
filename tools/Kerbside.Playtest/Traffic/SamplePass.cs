using static Kerbside.Driving.RoadPlan;

namespace Kerbside.Playtest;

/// <summary>A bare hill road with what the city lacks: a climb, a bridge, a tunnel, a hairpin and two ends.</summary>
static class SamplePass
{
    public static RoadNetwork Open(Player player, Camera camera)
    {
        RoadPoint[] points = [(0, 0, 0), (0, 420), Corner((120, 420), 14), Corner((120, 448), 14), (0, 448, 30)];
        var roads = new RoadNetwork(
            streets: [new Street("Pass", points) { Side = Roadside.Verge, SideWidth = 1.5f, Limit = 90 }],
            features: [Bridge((0, 60), (0, 160)), Tunnel((0, 230), (0, 330))]);
        var batch = new SceneryBatch();
        var scenery = new RoadScenery(roads, batch);
        if (Display.IsWatched) batch.Bake();
        player.Open(scene =>
        {
            batch.AddTo(scene);
            scenery.AddTo(scene);
            scene.Add(camera);
        });
        return roads;
    }
}
