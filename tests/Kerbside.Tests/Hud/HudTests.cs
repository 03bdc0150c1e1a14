/*
 * Drives a car on the empty stage and checks the HUD against the car's state. Each test begins
 * with OpenDrive, which loads the stage and waits for the car; Stage, Car and Vehicle then refer
 * to that drive. Input comes from Tap, Hold, posted pad events or Choose, which clicks through the
 * settings. Time has to pass before the readings are compared, as the HUD catches up frame by
 * frame.
 */
using static Kerbside.Driving.VehicleController;

namespace Kerbside.Tests;

public sealed class HudTests : DriveStageTest
{
    [Theory]
    [InlineData(Key.B, Key.I, Key.L, Key.Q, Key.Z, Key.C)]
    [InlineData(Key.PadEast, Key.PadRightStick, Key.PadUp, Key.PadLeft, Key.PadDown, Key.PadNorth)]
    public void Keys_and_gamepad_work_the_car(Key belt, Key engine, Key lights, Key left, Key hazards, Key camera)
    {
        OpenDrive();
        // The engine is running at first, so one tap stops it. The first tap on the lights gives
        // the low beam and the second adds the high beam. Left comes after the hazards and
        // replaces them.
        Tap(belt, engine, lights, lights, hazards, left, camera);
        Assert.True(Vehicle.dashboard!.isSeatbeltOn);
        Assert.False(Car.engineRunning || Stage.Toggles.engineOn.isOn);
        Assert.True(Car.lowBeamOn && Car.highBeamOn);
        Assert.Equal(Indicators.Left, Car.indicators);
        Assert.Equal(VehicleCamera.CameraMode.FPS, Stage.Camera.mode);

        // A third tap on the lights puts out both beams, and a second on the same indicator
        // cancels it.
        Tap(lights, left);
        Assert.False(Car.lowBeamOn || Car.highBeamOn);
        Assert.Equal(Indicators.Off, Car.indicators);
    }

    [Fact]
    public void The_right_stick_switches_sport_and_drift_once_for_each_flick_also_with_a_manual_gearbox()
    {
        OpenDrive();
        Choose("Manual");
        // The first three values are one flick, because the stick does not return to the centre
        // between them. Only the 0 allows another, so 0.7 and 1 again count as one, this time the
        // other way.
        foreach (var push in (float[])[-1, -0.8f, -1, 0, 0.7f, 1, 0])
        {
            Input.Post(new PadAxisEvent(PadAxis.RightY, push));
            Frames(2);
        }
        Assert.True(Stage.Toggles.sport.isOn);
        Assert.Same(HandlingPreset.Drift, VehicleControllerSettings.selectedHandlingPreset);
    }

    [Fact]
    public void The_belt_chime_comes_back_after_a_cutscene_until_the_belt_is_fastened()
    {
        OpenDrive();
        var chime = Stage.Toggles.seatbelt.Entity.Require<SoundSource>();
        // Hides the HUD and shows it again as a cutscene would, and tells whether the chime plays
        // afterwards. While hidden it must be silent.
        bool ChimesAfterACutscene()
        {
            Stage.Hud.SetIsShowing(false, animated: false, delay: 0);
            Seconds(0.5f);
            Assert.False(chime.IsPlaying);
            Stage.Hud.SetIsShowing(true, animated: false, delay: 0);
            Seconds(0.5f);
            return chime.IsPlaying;
        }

        // Driving off without the belt sets off the chime.
        Hold(Key.W);
        Until(() => chime.IsPlaying);
        Assert.True(ChimesAfterACutscene());
        Tap(Key.B);
        Assert.False(ChimesAfterACutscene());
    }

    [Fact]
    public void The_gear_reads_as_its_number_or_as_drive_and_reverse_comes_before_neutral()
    {
        OpenDrive();
        var readings = Scenes.Find<QVX_DashboardObjects>()!;
        // Makes the change and gives the dashboard a frame to show it.
        string After(Action change)
        {
            change();
            Frames();
            return readings.gearText!.Text;
        }

        Assert.Equal("1", readings.gearText!.Text);
        Assert.Equal("D", After(() => readings.usePRND = true));
        Assert.Equal("N", After(() => Car.neutralGear = true));
        // Neutral is still set from the line before, so reading "R" shows that reverse goes first.
        Assert.Equal("R", After(() => Car.direction = -1));
    }

    [Fact]
    public void The_horn_sounds_while_held_and_toggles_a_police_siren()
    {
        Own("warden");
        OpenDrive();
        // One press does both: the horn sounds only while the key is down, but the siren stays on
        // after it is let go.
        Hold(Key.H);
        Assert.True(Vehicle.IsHornOn);
        Hold(Key.H, down: false);
        Assert.False(Vehicle.IsHornOn);
        Assert.NotEqual(QVX_PoliceSiren.SirenMode.Off, Vehicle.PoliceSirenMode);
    }

    [Fact]
    public void Respawn_waits_two_seconds_even_if_the_HUD_is_hidden_meanwhile()
    {
        OpenDrive();
        // The second tap falls within the wait, so the car is at the height of a single respawn.
        Tap(Key.R, Key.R);
        Assert.InRange(Car.Transform.Position.Y, 2.5f, 3.5f);

        Stage.Hud.SetIsShowing(false, animated: false, delay: 0);
        // Hiding and showing the HUD must not stop the wait from running out: after three seconds
        // the key works again.
        Stage.Hud.SetIsShowing(true, animated: true, delay: 2);
        Seconds(3);
        Tap(Key.R);
        Assert.InRange(Car.Transform.Position.Y, 2.5f, 3.5f);
        // Respawning keeps the heading of 65 that OpenDrive gave the car.
        Assert.Equal(65, Car.Transform.Rotation.Angles().Y, tolerance: 2f);
    }

    [Fact]
    public void Hiding_the_HUD_while_it_fades_in_leaves_it_hidden()
    {
        OpenDrive();
        Stage.Hud.SetIsShowing(true, animated: true, delay: 0);
        // Asked for while the HUD is still fading in. The second that follows covers the delay and
        // the fade, and the later request has to win.
        Stage.Hud.SetIsShowing(false, animated: true, delay: 0.2f);
        Seconds(1);
        Assert.False(Stage.Hud.dashboardDisplay.Active);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_odometer_is_stored_only_for_an_owned_car(bool owned)
    {
        if (owned) Own("golf");
        OpenDrive();
        var start = Car.Transform.Position;
        Hold(Key.W);
        Seconds(8);
        // The car drives straight ahead, so the distance from the start in kilometres matches the
        // odometer to within a metre.
        var driven = Vector3.Distance(start, Car.Transform.Position) / 1000;

        // The values read below must come from storage, not from the drive just ended.
        Restart();
        Assert.Equal(owned, QVXPlayerPref.ownesVehicle("golf"));
        Assert.Equal(owned ? driven : 0, QVXPlayerPref.GetVehicleData("golf").odometer, tolerance: 0.001f);
    }

    [Fact]
    public void The_readings_follow_the_car_without_allocating()
    {
        OpenDrive();
        Choose("mph");
        Tap(Key.B);
        Hold(Key.W);
        Seconds(5);
        var readings = Scenes.Find<QVX_DashboardObjects>()!;
        // The car's speed is in km/h and shown as three digits of mph: 50 reads 031. Gears count
        // from zero, hence the 1 added below.
        Assert.Equal($"{Car.speed * 0.62:000}", readings.speedText!.Text);
        Assert.Equal($"{Car.currentGear + 1}", readings.gearText!.Text);

        // One list serves all frames, so that it has grown to its size before the measured ones.
        var drawn = new UiDrawList();
        long BytesOver(int frames) => BytesAllocatedBy(() =>
        {
            for (var i = 0; i < frames; i++)
            {
                Frames();
                Ui.Draw(drawn);
            }
        });

        // The first frames put the figures into the atlas.
        BytesOver(frames: 600);
        Assert.Equal(0, BytesOver(frames: 30));
    }

    [Fact]
    public void Toasts_stack_newest_on_top_and_only_timed_ones_go_by_themselves()
    {
        OpenDrive();
        var toasts = Stage.Notifications;
        // Clears a toast that the start of the drive may have left.
        toasts.HideCurrentNotification();
        toasts.ShowNotification("Stays", QVXNotification.Type.info, autoHide: false);
        toasts.ShowNotification("Goes", QVXNotification.Type.success, autoHide: true);
        toasts.ShowNotification("Sent away", QVXNotification.Type.failed, autoHide: true);
        Seconds(1);
        // Sends away the newest, which is the one on top.
        toasts.HideCurrentNotification();
        Seconds(1);
        Assert.Equal(["Goes", "Stays"], Shown());
        // Seven seconds after they were shown, the timed toast has gone by itself and the other
        // remains.
        Seconds(5);
        Assert.Equal(["Stays"], Shown());

        IEnumerable<string> Shown() =>
            toasts.displayTransform.Entity.Children.Select(toast => toast.Require<QVXNotification>().text.Text);
    }
}
