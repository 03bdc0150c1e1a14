/*
 * Holds the checks that each derived class runs against the one map it passes in. Open loads that
 * map's scene so that physics has something to hit, Along samples a path, and IsBlocked tests a
 * box at each sample. Failures are listed as positions, so a failing test names the places to look
 * at.
 */
namespace Kerbside.Tests;

/// <summary>What must hold on every map.</summary>
public abstract class MapTests(GameMap map) : EngineTest
{
    protected GameMap Map => map;

    [Fact]
    public void Every_lane_leads_to_every_other() => Assert.Empty(map.Roads.CutOffLanes());

    [Fact]
    public void A_car_fits_along_every_lane_and_through_every_forecourt()
    {
        Open();
        Scenes.Find<QVXTriggeredBarrierController>()?.barrier1.Entity.Active = false;
        var forecourts = map.Places.Select(place => place.DriveThrough).OfType<RoadLine>();
        var paths = map.Roads.DrivingLines.Select(line => line.Path).Concat(forecourts);
        var poses = paths.SelectMany(Along).Concat(map.Spawns).Concat(map.Places.Select(place => place.Stop));
        Assert.Empty(poses.Where(pose => IsBlocked(pose, width: 2.4f, length: 4)).Select(pose => pose.Position));
    }

    [Fact]
    public void People_can_walk_round_every_block()
    {
        Open();
        var pavements = map.Roads.Blocks.SelectMany(block => Along(block.Walk))
            .Where(pose => map.Roads.NearestStreet(pose.Position.Plan()) is { Street.Side: Roadside.Pavement } spot
                && !spot.Street.Has(RoadFeatureKind.RoadWorks, spot.Along, margin: 2));
        Assert.Empty(pavements.Where(pose => IsBlocked(pose, width: 0.3f, length: 2)).Select(pose => pose.Position));
    }

    protected void Open()
    {
        Scenes.Register(map.Scene("Map", _ => { }));
        Scenes.Load("Map");
    }

    /// <summary>
    /// Takes a pose every 2 metres from the start and leaves the tail out: a path of length 9 gives
    /// four poses, at 0, 2, 4 and 6.
    /// </summary>
    protected static IEnumerable<Pose> Along(RoadLine path) =>
        Enumerable.Range(0, (int)(path.Length / 2)).Select(step => path.PoseAt(step * 2));

    /// <summary>
    /// The box is lifted by 1 so that the ground under the pose does not count as an obstacle.
    /// </summary>
    static bool IsBlocked(Pose foot, float width, float length) =>
        Physics.IsOccupied(foot.Shifted(up: 1), new Vector3(width, 1.4f, length));
}
