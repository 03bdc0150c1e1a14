/*
 * Makes choices in the settings panel during a drive and checks their effect on the car, HUD,
 * touch controls, traffic and rendering. Where a choice should last, the test opens a second
 * drive, in two cases after a restart, and runs the same assertions again. Local functions hold
 * those assertions, so both passes demand identical values.
 */
namespace Kerbside.Tests;

public sealed class SettingsTests : DriveStageTest
{
    [Fact]
    public void Gameplay_settings_act_at_once_and_return_after_a_restart_but_for_the_aids()
    {
        OpenDrive();
        // Order matters here: the sensitivity buttons act on the control type in use. More comes
        // before Tilt and raises the button value to 1.1, and Less comes after it and lowers the
        // tilt value to 0.9.
        Choose("mph", "More Sensitivity", "Tilt", "Less Sensitivity", "Manual", "Gradual gas", "ABS", "TCS");
        AssertApplied();
        Assert.Equal((false, false, true, true), Aids());
        // These buttons toggle: the second ABS turns it back on, while ESP goes off for the first
        // time.
        Choose("ABS", "ESP");
        Assert.Equal((true, false, false, true), Aids());
        Choose("Steering help");
        Assert.Equal((true, false, false, false), Aids());

        Restart();
        OpenDrive();
        AssertApplied();
        // Three aids were off before the restart, yet all four are on again, unlike the choices
        // checked just above.
        Assert.Equal((true, true, true, true), Aids());

        static (bool, bool, bool, bool) Aids() => (Car.abs, Car.tcs, Car.esp, Car.steeringHelper);

        void AssertApplied()
        {
            var controls = Scenes.Find<TouchControls>()!;
            Assert.Equal("MPH", Stage.Hud.unitsText!.Text);
            Assert.Equal(VehicleControllerSettings.MobileController.Gyro, VehicleControllerSettings.mobileController);
            Assert.Equal(1.1f, VehicleControllerSettings.buttonSensitivity, precision: 3);
            Assert.Equal(0.9f, VehicleControllerSettings.tiltSensitivity, precision: 3);
            Assert.True(Stage.Hud.gearUpButton.IsRunning);
            Assert.True(controls.gasButton is { IsGradual: true, IsRunning: true });
            // The gradual setting belongs to the gas pedal alone, so the brake must stay as it
            // was.
            Assert.True(controls.brakeButton is { IsGradual: false, IsRunning: true });
        }
    }

    [Fact]
    public void With_an_external_controller_the_pedals_go_but_every_key_still_works()
    {
        OpenDrive();
        Choose("External controller on", "Manual");
        Assert.Null(Scenes.Find<TouchPedal>());

        // W stays down through all that follows, so the shifts and the camera change happen while
        // the car is pulling.
        Hold(Key.W);
        Seconds(3);
        // The two shifts come from different devices, a keyboard bracket and a pad shoulder, with
        // a second between them.
        Tap(Key.RightBracket, Key.C);
        Seconds(1);
        Tap(Key.PadRightShoulder);
        Assert.True(Car.speed > 20);
        Assert.Equal(2, Car.currentGear);
        Assert.Equal(VehicleCamera.CameraMode.FPS, Stage.Camera.mode);
    }

    [Fact]
    public void Traffic_switches_off_without_a_car_and_stays_off_in_the_next_drive()
    {
        QVXTransientData.isMultiplayer = true;
        OpenCity();
        Choose("Traffic off");
        Assert.False(TrafficSystem.Current!.Enabled);

        QVXTransientData.isMultiplayer = false;
        OpenCity();
        // Five seconds without a car mean something only because the same span is enough for one
        // to appear once traffic is on.
        Seconds(5);
        Assert.Null(Scenes.Find<TrafficCar>());
        Choose("Traffic on");
        Until(() => Scenes.Find<TrafficCar>() is not null, withinSeconds: 5);

        static void OpenCity()
        {
            var map = OceanCity.Map;
            // The scene is registered anew for each drive, before the load that looks it up by
            // name.
            Scenes.Register(map.Scene("Town", scene => DriveStage.AddTo(scene, map.Spawns[0]).WithTraffic(map)));
            Scenes.Load("Town");
            Frames(2);
        }
    }

    [Fact]
    public void A_quality_level_sets_everything_and_single_changes_over_it_are_kept()
    {
        OpenDrive();
        // The 100% does not survive: the render scale ends at 0.5, because the Low after it sets
        // the scale again. The 512, Bloom and anti-aliasing choices follow that Low and so stay on
        // top of it.
        Choose("Graphics", "Low", "100%", "Low", "512", "Bloom", "Anti-aliasing off");
        AssertApplied();

        Restart();
        OpenDrive();
        AssertApplied();

        static void AssertApplied()
        {
            Assert.Equal((int)QVXQualityLevel.Low, Quality.Level);
            Assert.Equal((0.5f, 30), (RenderPipelineSettings.RenderScale, Display.FrameCap));
            Assert.Equal((true, 512), (RenderPipelineSettings.Shadows, RenderPipelineSettings.ShadowResolution));
            Assert.True(PostProcessing.Current is { Bloom.Active: true, DepthOfField.Active: false });
            Assert.Equal(AntiAliasing.None, Camera.Main!.AntiAliasing);
        }
    }
}
