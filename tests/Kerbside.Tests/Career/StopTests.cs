/*
 * Plays the stop sequences of refuelling, inspection, crash site and ambulance inside the career
 * levels that hold them. A test calls Open first, which loads the level, waits out its intro and
 * keeps the sequence in the shared stop field. Arrive then reads that field to send the car into
 * the bay and returns once the sequence's director is playing. From there the tests step game time
 * with Seconds and Until and compare car, camera, HUD and rule with what the sequence should have
 * done.
 */
using static Kerbside.Driving.VehicleCamera;

namespace Kerbside.Tests;

/// <summary>The stops, in their own levels. The car is set down on the way in and rolls into the bay.</summary>
public sealed class StopTests : DriveStageTest
{
    /// <summary>
    /// Null until Open has returned, so Arrive and any use of the field must come after it.
    /// </summary>
    StopSequence stop = null!;

    static QVX_UIDashboardDisplay Hud => Scenes.Find<QVX_UIDashboardDisplay>()!;

    [Fact]
    public void Refuelling_holds_the_car_on_its_mark_and_gives_the_view_back()
    {
        var ring = Open<QVXRefuelStation>("Running on Empty").circularProgress;
        // Set before arrival, so the later return to TOP shows that the earlier mode is restored.
        stop.playerCamera.mode = CameraMode.TOP;
        // The gas stays down during the whole stop: the car must keep to its mark in spite of it,
        // then pull away at the end without a new key press.
        Hold(Key.W);
        Arrive();
        Assert.Equal(CameraMode.TPS, stop.playerCamera.mode);

        Seconds(2.5f);
        Assert.Equal("Refueling...", ring.text.Text);
        // Half a ring after 2.5 s means about 5 s for a full one at a steady rate.
        Assert.InRange(ring.fillImage.Fill, 0.48f, 0.53f);
        Assert.False(Hud.controllerDisplay.Active);

        Until(() => !stop.IsUnderWay);
        Assert.InRange(Vector3.Distance(Car.Transform.Position, stop.spawnpoint.Position), 0, 0.1f);
        Assert.Equal(CameraMode.TOP, stop.playerCamera.mode);
        Assert.False(ring.Entity.Active);
        Until(() => Car.speed > 10, withinSeconds: 4);
    }

    [Theory]
    [InlineData(QVXGameSettings.ControlType.Arrows, false)]
    [InlineData(QVXGameSettings.ControlType.Tilt, true)]
    public void An_inspection_waits_for_the_gas_every_time_it_opens(QVXGameSettings.ControlType controls, bool byKey)
    {
        var settings = QVXPlayerPref.GetGameSettings();
        settings.controlType = controls;
        QVXPlayerPref.SetGameSettings(settings);
        var service = Open<QVXPoliceCheckoutService>("Roadworthy");
        var (officer, zone) = (service.policeManController!, service.levelRuleCollider!.Transform);
        var (post, pedal) = (officer.Transform.Position, Scenes.Find<TouchControls>()!.gasButton);

        // The second visit shows that the first one put everything back: checkpoint hidden, pedal
        // the same object, officer at his post.
        for (var visit = 0; visit < 2; visit++)
        {
            Assert.False(stop.checkoutCheckpoint.Entity.Active);
            VehicleSceneManager.Transport(zone.Position, zone.Rotation);
            Seconds(0.2f);
            Assert.True(officer.isAnimating);
            Assert.Equal(0, Car.handbrakeInput);

            Arrive();
            Seconds(12);
            // Twelve seconds have passed but the director stands near 5, so it is waiting for the
            // gas and not just playing slowly.
            Assert.InRange(stop.director.Time, 4.9f, 5.1f);
            Assert.True(Car.neutralGear);
            if (byKey) Rev();
            else Click("Rev");

            Until(() => !stop.IsUnderWay, withinSeconds: 7);
            Seconds(2);
            Assert.False(Car.neutralGear);
            Assert.Same(pedal, Scenes.Find<TouchControls>()!.gasButton);
            Assert.Equal(post, officer.Transform.Position);
        }
    }

    [Fact]
    public void The_call_is_heard_and_counts_before_the_level_ends_without_its_HUD()
    {
        var site = Open<QVXCrashSite>("First on the Scene");
        Arrive();
        Until(() => site.policeCallAudio.IsPlaying);
        Assert.InRange(site.director.Time, 8.6f, 8.9f);
        Assert.InRange(Vector3.Distance(site.interiorCamera.Transform.Position, Eyes), 0, 0.05f);
        Assert.False(site.specialRule!.wasRuleFollowed);

        Until(() => Scenes.Find<QVXLevelController>()!.IsFinished);
        Assert.True(site.specialRule.wasRuleFollowed);
        Seconds(3);
        Assert.False(Hud.dashboardDisplay.Active);
    }

    [Theory]
    [InlineData(null, "school")]
    [InlineData("zenit", "zenit")]
    public void The_doctors_walk_out_past_the_players_own_car(string? owned, string parked)
    {
        // Ownership has to be settled before the level loads, as the parked car is checked
        // straight after. With null the school car stands there.
        if (owned is not null) Own(owned);
        var hospital = Open<QVX_LevelAmbulance>("Blue Lights");
        Assert.Equal(parked, hospital.playerCarSpawnpoint.Entity.GetInChildren<QVXVehicle>()!.uniqueID);
        Assert.Equal(QVXVehicle.VehicleType.ambulance, Vehicle.vehicleType);

        Arrive();
        Assert.False(hospital.doctorsHolder!.Active);
        Until(() => Scenes.Find<QVXLevelController>()!.IsFinished);
        Assert.True(hospital.specialRule!.wasRuleFollowed);
        Assert.All(
            hospital.doctors, doctor => Assert.True(Car.Transform.PointToLocal(doctor.Transform.Position).X > 3));
    }

    static Vector3 Eyes => Car.Transform.PointToWorld(Car.eyePoint);

    /// <summary>
    /// Needs the car in neutral: the revs must more than double while the speed stays within 0.5.
    /// The key is released at the end so that the next visit starts without gas.
    /// </summary>
    static void Rev()
    {
        var idle = Car.engineRpm;
        Hold(Key.W);
        Seconds(1);
        Assert.True(Car.engineRpm > idle * 2);
        Assert.InRange(Car.speed, 0, 0.5f);
        Hold(Key.W, down: false);
    }

    T Open<T>(string levelName) where T : StopSequence
    {
        Scenes.Load(Career.SceneName(Career.NumberOf(levelName)));
        // A missing controller or director does not match the pattern, so the wait goes on until
        // both exist and the intro has run its full length.
        Until(() => Scenes.Find<QVXLevelController>()?.director is { } intro && intro.Time >= intro.Duration);
        Seconds(1);
        return (T)(stop = Scenes.Find<T>()!);
    }

    void Arrive()
    {
        // Starts 6 m short of the mark and half a metre to its left. At 9 m/s that takes about 0.7
        // s, well inside the 4 s allowed, and the sequence itself has to bring the car onto the
        // mark.
        var start = stop.spawnpoint.Pose.Shifted(right: -0.5f, forward: -6);
        VehicleSceneManager.Transport(start.Position, start.Rotation);
        Car.rigidbody.Velocity = start.Forward * 9;
        Until(() => stop.director.IsPlaying, withinSeconds: 4);
    }
}
