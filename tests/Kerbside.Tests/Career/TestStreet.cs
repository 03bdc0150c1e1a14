namespace Kerbside.Tests;

/// <summary>The player's car on an empty plain, heading along z for a zone from 20 to 40 m.</summary>
public abstract class TestStreet : DriveStageTest
{
    protected const float InZone = 30, PastZone = 50;

    /// <summary>The zone is pieced from two volumes, as one round a bend is.</summary>
    protected static Entity NewZone()
    {
        var road = new RoadLine([Vector3.Zero, Vector3.UnitZ * 100]);
        return Zone.Along(road, 20, 30, width: 20).Covering(road, 30, 40, width: 20);
    }

    protected static void Open(Action<DriveStage> furnish)
    {
        Scenes.Register("Street", scene =>
        {
            scene.Add(Ground());
            furnish(DriveStage.AddTo(scene, Pose.Origin));
        });
        Scenes.Load("Street");
        Until(() => QVXVehicle.Active?.dashboard is not null);
        Seconds(0.5f);
    }

    protected static void RollTo(float z, float kmh = 30) => Until(() =>
    {
        Car.rigidbody.Velocity = Vector3.UnitZ * kmh / VehicleController.KmhPerMetreASecond;
        return Car.Transform.Position.Z >= z;
    });

    protected static void BackToStart()
    {
        VehicleSceneManager.Transport(Vector3.Zero, Quaternion.Identity);
        Frames(3);
    }
}
