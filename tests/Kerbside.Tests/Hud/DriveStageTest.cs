namespace Kerbside.Tests;

/// <summary>A drive on an empty apron, worked through its keys and buttons.</summary>
public abstract class DriveStageTest : GameTest
{
    protected DriveStage Stage { get; private set; } = null!;

    protected static VehicleController Car => VehicleSceneManager.activePlayerCar!;
    protected static QVXVehicle Vehicle => Car.Entity.Require<QVXVehicle>();

    protected static void Own(string carId) =>
        new QVXVehiclePersistance().AddVehicle(CarCatalogue.WithId(carId).Listing);

    protected void OpenDrive()
    {
        Scenes.Register("Apron", scene =>
        {
            scene.Add(new BoxCollider { Size = new Vector3(4000, 2, 4000), Centre = -Vector3.UnitY });
            Stage = DriveStage.AddTo(scene, new Pose(new Vector3(30, 0, -20), heading: 65));
        });
        Scenes.Load("Apron");
        Until(() => Scenes.Find<QVXVehicle>() is { isVehicleReady: true }, withinSeconds: 2);
        Frames(2);
    }

    protected static void Hold(Key key, bool down = true)
    {
        Input.Post(new KeyEvent(key, down));
        Frames();
    }

    protected static void Tap(params Key[] keys)
    {
        foreach (var key in keys)
        {
            Hold(key);
            Hold(key, down: false);
        }
    }

    protected static void Click(params string[] names)
    {
        foreach (var name in names)
        {
            var control = Scenes.FindAll<UiControl>().Single(found => found.Entity.Name == name && found.IsReachable);
            var centre = control.Rect.ScreenBounds.Centre;
            Input.Post(new PointerEvent(Input.Mouse, PointerAction.Pressed, centre));
            Frames();
            Input.Post(new PointerEvent(Input.Mouse, PointerAction.Released, centre));
            Frames(20);
        }
    }

    /// <summary>Pauses, clicks these in the settings, and resumes.</summary>
    protected static void Choose(params string[] names) => Click(["Pause", "Settings", .. names, "Resume"]);
}
