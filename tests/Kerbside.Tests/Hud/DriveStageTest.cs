namespace Kerbside.Tests;

/// <summary>A drive on an empty apron, worked through its keys and buttons.</summary>
public abstract class DriveStageTest : GameTest
{
    protected DriveStage Stage { get; private set; } = null!;

    protected static QVXVehicle Vehicle => Car.Entity.Require<QVXVehicle>();

    protected void OpenDrive()
    {
        Scenes.Register("Apron", scene =>
        {
            scene.Add(Ground());
            Stage = DriveStage.AddTo(scene, new Pose(new Vector3(30, 0, -20), heading: 65));
        });
        Scenes.Load("Apron");
        AwaitCar();
    }

    protected static void Click(params string[] names)
    {
        foreach (var name in names)
        {
            Click(Scenes.FindAll<UiControl>().Single(found => found.Entity.Name == name && found.IsReachable));
            Frames(20);
        }
    }

    /// <summary>Pauses, clicks these in the settings, and resumes.</summary>
    protected static void Choose(params string[] names) => Click(["Pause", "Settings", .. names, "Resume"]);
}
