namespace Kerbside.Tests;

/// <summary>
/// The sample town, or another network, with its lights running, and the player's car when a test asks for one.
/// </summary>
public abstract class TrafficTest : EngineTest
{
    protected static readonly RoadNetwork Roads = SampleTown.Roads;

    protected TrafficTest(RoadNetwork? roads = null)
    {
        var batch = new SceneryBatch();
        new RoadScenery(roads ?? Roads, batch).AddTo(Scene);
        batch.AddTo(Scene);
    }

    protected static TrafficSystemComponent Traffic => TrafficSystem.Current!;

    protected static VehicleController AddPlayer(Pose pose)
    {
        var entity = new Entity("Player") { Transform = { Pose = pose } };
        var car = RunningGear.Fit(entity, Fleet.Sprig);
        Scene.Add(entity);
        VehicleSceneManager.RegisterPlayerCar(car);
        return car;
    }
}
