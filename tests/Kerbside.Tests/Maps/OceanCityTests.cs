namespace Kerbside.Tests;

public class OceanCityTests : EngineTest
{
    static readonly OceanCity City = OceanCity.Map;

    [Fact]
    public void EveryLaneLeadsToEveryOther() => Assert.Empty(City.Roads.CutOffLanes());

    [Fact]
    public void ACarFitsAlongEveryLaneAndThroughEveryForecourt()
    {
        Open();
        var forecourts = City.Places.Select(place => place.DriveThrough).OfType<RoadLine>();
        var paths = City.Roads.DrivingLines.Select(line => line.Path).Concat(forecourts);
        var poses = paths.SelectMany(Along).Concat(City.Spawns).Concat(City.Places.Select(place => place.Stop));
        Assert.Empty(poses.Where(pose => IsBlocked(pose, width: 2.4f, length: 4)).Select(pose => pose.Position));
    }

    [Fact]
    public void PeopleCanWalkRoundEveryBlock()
    {
        Open();
        var pavements = City.Roads.Blocks.SelectMany(block => Along(block.Walk))
            .Where(pose => City.Roads.NearestStreet(pose.Position.Plan()) is { Street.Side: Roadside.Pavement } spot
                && !spot.Street.Has(RoadFeatureKind.RoadWorks, spot.Along, margin: 2));
        Assert.Empty(pavements.Where(pose => IsBlocked(pose, width: 0.3f, length: 2)).Select(pose => pose.Position));
    }

    [Fact]
    public void TheGroundHasNoHolesNorthOfTheShore()
    {
        Open();
        var holes =
            from x in Enumerable.Range(-645 / 3, 1305 / 3)
            from z in Enumerable.Range(-355 / 5, 945 / 5)
            let above = new Vector3(x * 3 + 0.37f, 300, z * 5 + 0.23f)
            where !Physics.Raycast(above, -Vector3.UnitY, 304, out _)
            select above.Plan();
        Assert.Empty(holes);
    }

    static void Open()
    {
        Scenes.Register(City.Scene("City", _ => { }));
        Scenes.Load("City");
    }

    static IEnumerable<Pose> Along(RoadLine path) =>
        Enumerable.Range(0, (int)(path.Length / 2)).Select(step => path.PoseAt(step * 2));

    static bool IsBlocked(Pose foot, float width, float length) =>
        Physics.OverlapBox(foot.Shifted(up: 1), new Vector3(width, 1.4f, length));
}
