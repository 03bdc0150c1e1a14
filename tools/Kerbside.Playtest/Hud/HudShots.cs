/*
 * Photographs the HUD of a car parked or driven on a sea-front stage, the pause menu and the
 * settings. Each shot method begins with OpenSeaFront, which starts the game, saves a car and
 * opens the scene, and then works the keys and menus until there is something to picture. Methods
 * given a snap name several pictures along the way, while ShowWarnings takes none and only leaves
 * the screen in its final state. Choose changes settings in mid-drive by way of the pause menu.
 */
using static Kerbside.Game.QVXNotification.Type;

namespace Kerbside.Playtest;

/// <summary>The HUD in each control type, its rarer lamps, the pause and both settings panels.</summary>
sealed class HudShots : ShotSet
{
    public override IEnumerable<Shot> Shots() =>
    [
        new("hud", ShowControlTypes),
        new("hud-warnings", ShowWarnings),
        new("pause", ShowPanels),
        new("graphics", ShowGraphicsChoices) { KeepsGraphicsSettings = true },
    ];

    static void ShowControlTypes(Player player, Snap snap)
    {
        var stage = OpenSeaFront(player, "golf");
        foreach (var key in (Key[])[Key.B, Key.L, Key.M]) player.Tap(key);
        // W is not released in this method, so the throttle key stays down while the later control
        // types are pictured.
        player.Hold(Key.W);
        player.Wait(2);
        Toast(stage, "Seatbelt Rule was followed", success);
        player.Tap(Key.Q);
        player.Wait(0.8f);
        snap("arrows");

        Choose(player, "Wheel", "Manual", "Gradual gas", "Gradual brake", "mph");
        player.Tap(Key.L);
        // The picture is taken before A is released, so the wheel is caught while it is being
        // turned.
        player.Hold(Key.A);
        player.Wait(0.08f);
        snap("wheel");
        player.Release(Key.A);

        Choose(player, "Tilt", "Automatic");
        // The pointer goes to 62% of the width at half height: in a window 1000 wide that is x =
        // 620, which is 120 off the middle.
        player.Point(PointerAction.Moved, Display.Size * new Vector2(0.62f, 0.5f));
        player.Wait(0.3f);
        snap("tilt");

        Choose(player, "Arrows", "External controller on");
        player.Tap(Key.PadNorth);
        player.Wait(0.6f);
        snap("gamepad");
    }

    static void ShowWarnings(Player player)
    {
        var stage = OpenSeaFront(player, "warden");
        var car = Car;
        // The box is 1 across and its centre lies 1.2 beyond half the car's length, so its near
        // face is 0.7 ahead of the bumper.
        var ahead = car.Transform.Pose.Shifted(right: 0.7f, up: 0.5f, forward: car.size.Z / 2 + 1.2f);
        stage.Scene.Add(new BoxCollider { Size = Vector3.One }).Transform.Pose = ahead;
        // A second camera draws into the rule picture instead of the window. It stands off the box
        // and looks back at the car.
        stage.Scene.Add(new Camera { Target = stage.RulePicture }).Transform.Pose =
            Pose.Looking(ahead.PointToWorld(new Vector3(3, 2, 5)), car.Transform.Position);
        stage.Hud.ruleCameraDisplay!.Active = true;
        Toast(stage, "Catch the runaway car before it leaves the city, and keep to the rules of the road.", info);
        Toast(stage, "Stop Rule was not followed", failed);
        Toast(stage, "142 KMH", timer);
        foreach (var key in (Key[])[Key.H, Key.Z, Key.X]) player.Tap(key);
        player.Wait(1.2f);
        // Started only after the toasts and lamps have had their 1.2 seconds, with just a Frames
        // call to follow.
        stage.Hud.StartCheckEngine(true);
        player.Frames();
    }

    static void ShowPanels(Player player, Snap snap)
    {
        OpenSeaFront(player, "camaro");
        player.Tap(Key.Escape);
        player.Wait(0.5f);
        snap("menu");
        player.Click("Settings");
        player.Wait(0.5f);
        snap("gameplay-settings");
        player.Click("Graphics");
        player.Wait(0.2f);
        snap("graphics-settings");
    }

    static void ShowGraphicsChoices(Player player, Snap snap)
    {
        OpenSeaFront(player, "camaro");
        player.Tap(Key.L);
        // One stage serves all four levels. Each pass pauses, picks the level and resumes, so the
        // pictures differ in quality and not in place.
        foreach (var level in (string[])["Low", "Medium", "High", "Ultra"])
        {
            Choose(player, "Graphics", level);
            snap(level.ToLowerInvariant());
        }
    }

    static DriveStage OpenSeaFront(Player player, string carId)
    {
        const string Name = "Sea front";
        // Filled in by the callback when the scene is built, so it is null until the scene has
        // been opened.
        DriveStage? stage = null;
        player.Start();
        // The car and its record are saved before the scene is opened, so that they are in place
        // when the stage is built.
        new QVXVehiclePersistance().AddVehicle(CarCatalogue.WithId(carId).Listing);
        var withNitrous = TrialSetup.FullyTuned.Tuning;
        var record = new QVXVehicleData { ID = carId, odometer = 1284.6f, vehicleTuning = withNitrous };
        QVXPlayerPref.SetVehicleData(record);
        Scenes.Register(OceanCity.Map.Scene(Name, scene => stage = DriveStage.AddTo(scene, OceanCity.Map.Spawns[0])));
        player.Open(Name);
        player.WaitForCar();
        player.Wait(0.5f);
        return stage!;
    }

    static void Toast(DriveStage stage, string text, QVXNotification.Type type) =>
        stage.Notifications.ShowNotification(text, type, autoHide: true);

    /// <summary>
    /// Must be called while driving, and returns to driving. The choices are clicked in the order
    /// given: "Graphics", "Low" becomes Settings, Graphics, Low, Resume.
    /// </summary>
    static void Choose(Player player, params string[] choices)
    {
        player.Tap(Key.Escape);
        player.Wait(0.4f);
        foreach (var choice in (string[])["Settings", .. choices]) player.Click(choice);
        player.Click("Resume");
        player.Wait(0.4f);
    }
}
