/*
 * Sets one player car on the ground with its camera, so that a test can work it by keys and
 * simulated seconds; Spawn comes first.
 */
namespace Kerbside.Tests;

/// <summary>A bare car on flat ground, followed by the driving camera and obeying the keys.</summary>
public abstract class DrivingTest : EngineTest
{
    protected static VehicleController Spawn(CarFigures figures)
    {
        Scene.Add(Ground());
        Scene.Add(VehicleCamera.Create().Entity);
        var entity = new Entity("Car");
        var car = RunningGear.Fit(entity, figures);
        Scene.Add(entity);
        VehicleSceneManager.RegisterPlayerCar(car);
        // Half a second lets the car settle before the test acts on it.
        Seconds(0.5f);
        return car;
    }

    protected static Entity Block(Vector3 centre, Vector3 size) =>
        Scene.Add("Block", centre).Add(new BoxCollider { Size = size }).Entity;

    protected static void Press(Key key, float seconds)
    {
        Hold(key);
        Seconds(seconds);
        Hold(key, down: false);
        Frames();
    }
}
