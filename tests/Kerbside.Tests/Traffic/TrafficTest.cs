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

    /// <summary>A body the size of a car that stands where it is put, for traffic to get past.</summary>
    protected static Entity AddWreck(Pose pose)
    {
        var wreck = Scene.Add(new Entity("Wreck", new Body { IsKinematic = true }, new BoxCollider()));
        wreck.Get<BoxCollider>()!.Size = new Vector3(1.8f, 1.5f, 4.4f);
        wreck.Transform.Pose = pose.Shifted(up: 0.75f);
        return wreck;
    }

    protected static VehicleController AddPlayer(Pose pose)
    {
        var entity = new Entity("Player") { Transform = { Pose = pose } };
        var car = RunningGear.Fit(entity, Fleet.Sprig);
        Scene.Add(entity);
        VehicleSceneManager.RegisterPlayerCar(car);
        return car;
    }
}
