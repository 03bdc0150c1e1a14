/*
 * Covers the smaller fittings of a player's car: belt reminder, driving modes, parking sensors,
 * pop-up lights and a broken exhaust. Drive puts a real car into the yard, then a test sets
 * speeds, inputs or obstacles by hand and reads what the fitting shows after a known stretch of
 * simulated time. The angles, lamps and rates expected lie close to the limits where the behaviour
 * changes.
 */
using static Kerbside.Game.QVXSensorsDisplay;

namespace Kerbside.Tests;

public sealed class CarDetailTests : PlayerCarTest
{
    [Theory, InlineData("golf", true), InlineData("warden", false)]
    public void The_belt_reminder_starts_once_above_15_and_stops_only_for_the_belt(string id, bool reminds)
    {
        var dashboard = Drive(id).dashboard!;
        List<bool> raised = [];
        dashboard.onActivateSeatbeltChime = raised.Add;
        void At(float kmh)
        {
            dashboard.speeed = kmh;
            dashboard.CheckSeatbeltChime();
        }

        // Exactly 15 must stay silent and 15.01 must start the chime. Falling back to 0 leaves it
        // on, so for the golf the list ends as one true and one false, and for the warden it stays
        // empty.
        At(15);
        Assert.Empty(raised);
        At(15.01f);
        At(0);
        Assert.Equal(reminds, dashboard.isSeatbeltChimeOn);
        dashboard.isSeatbeltOn = true;
        At(50);
        Assert.Equal(reminds ? [true, false] : [], raised);
    }

    [Fact]
    public void A_car_starts_in_comfort_and_sport_gives_its_own_set_up_back()
    {
        var car = Drive("golf");
        Assert.Equal(DrivingModeSettings.Comfort(), DrivingModeSettings.Of(car.vehicleController!));

        car.drivingMode!.ChangeDrivingMode(DrivingMode.sport);
        // Running gear fitted to a bare entity has never been through a driving mode, so its
        // settings show what sport has to restore after comfort has been applied.
        var own = DrivingModeSettings.Of(RunningGear.Fit(new Entity("Untouched"), Fleet.Sprig));
        Assert.Equal(own, DrivingModeSettings.Of(car.vehicleController!));
    }

    [Theory]
    [InlineData(0, 1.5f, false, "Front Third Center")]
    [InlineData(0, -0.8f, false, "Rear Second Center, Rear Third Center")]
    [InlineData(0.8f, 0.3f, false, "Front First Right, Front Second Right, Front Third Right")]
    [InlineData(-1.35f, -1.2f, false, "Rear Third Left")]
    [InlineData(0, 2.1f, false, "")]
    [InlineData(0, 1, true, "")]
    public void Sensors_light_the_lamps_of_what_is_near(
        float right, float beyondBumper, bool isTrigger, string expected)
    {
        Dictionary<string, UiImage> lamps = [];
        // The display is made before Drive loads the yard, so it has to outlive that change of
        // scene for the car to find its lamps.
        Scene.Add(Of((end, row, side) => lamps[$"{end} {row} {side}"] = new UiImage())).Entity.SurviveSceneChanges();
        var car = Drive("sovera").vehicleController!;
        const float Post = 0.2f;
        // Turns the gap between bumper and post into a distance between their middles by adding
        // half of each depth, on the side that the sign of the gap names: a gap of -0.8 puts the
        // post 0.8 clear of the rear bumper.
        var ahead = beyondBumper + MathF.CopySign((car.size.Z + Post) / 2, beyondBumper);
        var obstacle = new Entity("Post", new BoxCollider { Size = new Vector3(Post, 4, Post), IsTrigger = isTrigger });
        obstacle.Transform.Pose = car.Transform.Pose.Shifted(right, forward: ahead);
        Scene.Add(obstacle);
        Seconds(0.2f);

        // A lamp counts as lit when its tint is not black. The names are sorted before they are
        // joined, so the expected text is in alphabetical order, whatever order the lamps were
        // made in.
        var lit = lamps.Where(lamp => lamp.Value.Tint != Color.Black).Select(lamp => lamp.Key);
        Assert.Equal(expected, string.Join(", ", lit.Order()));
    }

    [Fact]
    public void Pop_up_lights_swing_over_one_second()
    {
        var car = Drive("dartline");
        var popUps = car.Entity.GetInChildren<QVXActiveVehiclePart>()!;
        float Swung() => Rotations.AngleBetween(popUps.activeParts[0].Transform.LocalRotation, Quaternion.Identity);
        car.vehicleController!.lowBeamOn = true;

        Seconds(0.5f);
        // Halfway through the second the part should be midway between its two angles.
        // AngleBetween has no sign, hence the absolute values; the wider tolerance allows for a
        // frame more or less.
        Assert.Equal(MathF.Abs(popUps.activeAngle + popUps.inactiveAngle) / 2, Swung(), tolerance: 2f);
        Seconds(0.6f);
        Assert.Equal(MathF.Abs(popUps.activeAngle), Swung(), tolerance: 0.1f);
    }

    [Fact]
    public void A_broken_exhaust_smokes_with_the_throttle_while_the_engine_runs()
    {
        var car = Drive("golf").vehicleController!;
        var smoke = new Particles(ParticleStyle.Smoke);
        car.Entity.AddChild(new Entity("Pipe", smoke, new QVXBrokenVehicleExhaust()));
        (car.externalControl, car.engineRunning) = (true, true);
        // The rate jumps from 5 to 20 between a throttle of 0.35 and one of 0.36, so these two
        // values pin down the limit.
        foreach (var (throttle, rate) in new[] { (0.35f, 5f), (0.36f, 20f) })
        {
            car.throttleInput = throttle;
            Frames();
            Assert.Equal((true, rate), (smoke.Emitting, smoke.Rate));
        }
        car.StopEngine();
        Frames();
        Assert.False(smoke.Emitting);

        // With effects turned off, the exhaust takes its whole entity away and does not merely
        // stop smoking.
        VehicleControllerSettings.noParticleEffects = true;
        var unwanted = car.Entity.AddChild(new Entity("Pipe", new QVXBrokenVehicleExhaust()));
        Frames(2);
        Assert.True(unwanted.IsDestroyed);
    }
}
