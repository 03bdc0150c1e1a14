/*
 * Checks the player's car from outside: keys, pad, tilt or touch go in, frames run, and speed,
 * inputs, ride height or camera position are read back. The cases that drive call Spawn first,
 * then let enough simulated time pass for the car to respond. Marshal plays the outside code that
 * writes the brake directly.
 */
namespace Kerbside.Tests;

public sealed class VehicleControllerTests : DrivingTest
{
    [Fact]
    public void Only_cars_without_an_outside_driver_are_announced_and_the_garage_setting_registers_them_first()
    {
        VehicleSceneManager.Instance.registerLastSpawnedCar = true;
        var announced = new List<bool>();
        // Notes whether the car was already the active one when announced. The single true
        // expected below therefore proves both the order and that the car with an AI driver raised
        // no event.
        VehicleController.OnPlayerCarSpawned += car => announced.Add(car == VehicleSceneManager.activePlayerCar);
        foreach (var entity in (Entity[])[new("Shown"), new("Driven", new VehicleAIDriver())])
        {
            RunningGear.Fit(entity, Fleet.Sprig);
            Scene.Add(entity);
        }
        Frames();
        Assert.Equal([true], announced);
    }

    [Fact]
    public void The_brake_stops_the_car_then_reverses_it_but_a_brake_written_from_outside_only_stops_it()
    {
        var car = Spawn(Fleet.Sprig);
        Press(Key.W, 3);
        // Eight seconds is long enough to use up the forward speed and then gather some backwards,
        // hence the negative range.
        Press(Key.S, 8);
        Assert.InRange(car.ForwardSpeed, -10, -3);
        Press(Key.W, 5);
        Assert.True(car.ForwardSpeed > 3);

        Scene.Add(new Marshal(car));
        Press(Key.W, 6);
        // The throttle is held for six seconds against the Marshal's brake. A direction still at 1
        // shows that a brake written this way did not select reverse.
        Assert.Equal((1, 0), (car.direction, MathF.Round(car.speed)));
    }

    [Fact]
    public void A_manual_box_stays_in_gear_on_the_limiter_and_neutral_only_revs()
    {
        var car = Spawn(Fleet.Sprig);
        VehicleControllerSettings.automaticGear = false;
        car.neutralGear = true;
        Press(Key.W, 2);
        Assert.True(car.speed < 0.1f && car.engineRpm > 5000);

        car.neutralGear = false;
        Press(Key.W, 10);
        // Ten seconds of throttle must end near first gear's own top speed, which shows that the
        // box did not change up by itself. The same check follows in second after one shift by
        // hand.
        Assert.InRange(car.speed, car.gears[0].maxSpeed * 0.95f, car.gears[0].maxSpeed * 1.1f);
        car.Gearbox.ShiftUp();
        Press(Key.W, 8);
        Assert.InRange(car.speed, car.gears[1].maxSpeed * 0.95f, car.gears[1].maxSpeed * 1.1f);
    }

    [Theory]
    [InlineData("abs", Key.S, Key.None)]
    [InlineData("tcs", Key.W, Key.None)]
    [InlineData("esp", Key.W, Key.D)]
    [InlineData("steeringHelper", Key.W, Key.D)]
    public void Each_aid_by_itself_tames_the_coupe(string aid, Key pedal, Key steering)
    {
        // Adds up the skid, or the slip angle where the case steers, over 150 frames in a fresh
        // scene. The runs with and without the aid differ in nothing else, so their ratio measures
        // the aid: 0.85 asks for at least 15 % less.
        float Wildness(bool aided)
        {
            Restart();
            var car = Spawn(Fleet.Rumbler);
            car.abs = car.tcs = car.esp = car.steeringHelper = false;
            // The aid is found by name among the public fields, so renaming one breaks its case
            // only when the test runs.
            typeof(VehicleController).GetField(aid)!.SetValue(car, aided);
            car.maxEngineTorque *= 1.5f;
            car.rigidbody.Velocity = Vector3.UnitZ * (pedal == Key.S ? 30 : 5);
            Seconds(1);
            Hold(pedal);
            Hold(steering);
            var sum = 0f;
            for (var frame = 0; frame < 150; frame++, Frames())
                sum += steering == Key.None ? car.Skid : MathF.Abs(car.SlipAngle);
            return sum;
        }

        Assert.InRange(Wildness(aided: true) / Wildness(aided: false), 0, 0.85f);
    }

    [Fact]
    public void Suspension_distance_sets_the_ride_height_and_the_wheels_stay_on_the_ground()
    {
        var car = Spawn(Fleet.Sprig);
        foreach (var travel in (float[])[VehicleWheelCollider.LeastTravel, VehicleWheelCollider.MostTravel])
        {
            car.SetFrontSuspensionDistance(travel);
            car.SetRearSuspensionDistance(travel);
            Seconds(2);
            // Two seconds let the springs settle. The body must then stand at the height for that
            // travel, while each wheel's centre stays one radius above the ground, both to within
            // 5 mm.
            Assert.Equal(VehicleWheelCollider.LiftOf(travel), car.Transform.Position.Y, 0.005f);
            Assert.All(car.allWheels, wheel =>
                Assert.Equal(wheel.radius, wheel.wheelModel.Transform.Position.Y, 0.005f));
        }
    }

    [Fact]
    public void Keys_drive_in_every_control_type_but_not_while_the_controls_are_hidden()
    {
        var car = Spawn(Fleet.Sprig);
        var controls = UiTree.Node(new TouchControls());
        controls.rightButton = UiTree.Node(new TouchPedal(DriveControl.Right));
        Scene.Add(UiTree.Node(new UiLayer(), controls.Holding(controls.rightButton)).Entity);
        // Posted once and left in force, so the tilt is there in each control type but must steer
        // only under Gyro.
        Input.Post(new TiltEvent(-1));
        foreach (var type in Enum.GetValues<VehicleControllerSettings.MobileController>())
        {
            VehicleControllerSettings.mobileController = type;
            // Gives the steering time to come back from the key held in the previous round before
            // it is read.
            Seconds(0.5f);
            Assert.Equal(type == VehicleControllerSettings.MobileController.Gyro ? -1 : 0, car.steerInput);
            Hold(Key.Right);
            Seconds(0.6f);
            Assert.True(car.steerInput > 0.5f);
            Hold(Key.Right, down: false);
        }
        controls.Entity.Active = false;
        Press(Key.W, 1);
        Assert.True(car.speed < 0.1f);
    }

    [Fact]
    public void A_trigger_or_stick_goes_straight_through_and_only_keys_are_eased_in()
    {
        var car = Spawn(Fleet.Sprig);
        // The car must be rolling forwards, or the brake would mean reverse.
        Press(Key.W, 3);
        Input.Post(new PadAxisEvent(PadAxis.LeftTrigger, 0.55f));
        Input.Post(new PadAxisEvent(PadAxis.LeftX, -0.55f));
        Frames(2);
        // Two frames suffice for the full value, so nothing eases it in; the keys below are still
        // under half after the same two. The 0.55 posted reads as 0.5, and 0.05 must read as
        // exactly nought.
        Assert.Equal((0.5f, -0.5f), (MathF.Round(car.brakeInput, 3), MathF.Round(car.steerInput, 3)));

        Input.Post(new PadAxisEvent(PadAxis.LeftTrigger, 0));
        Input.Post(new PadAxisEvent(PadAxis.LeftX, 0.05f));
        Frames(2);
        Assert.Equal((0f, 0f), (car.brakeInput, car.steerInput));

        Hold(Key.S);
        Hold(Key.D);
        Frames(2);
        Assert.InRange(car.brakeInput, 0.05f, 0.5f);
        Assert.InRange(car.steerInput, 0.05f, 0.5f);
    }

    [Fact]
    public void Two_fingers_work_a_gradual_pedal_and_the_wheel_without_swinging_the_camera()
    {
        var car = Spawn(Fleet.Sprig);
        VehicleControllerSettings.mobileController = VehicleControllerSettings.MobileController.SteeringWheel;
        var pedal = UiTree.Node(new TouchPedal(DriveControl.Gas) { IsGradual = true }).Sized(80, 80).At(Anchor.Right);
        var wheel = UiTree.Node(new TouchSteeringWheel()).Sized(200, 200).At(Anchor.Left);
        var controls = UiTree.Node(new TouchControls { gasButton = pedal, steeringWheel = wheel }, pedal, wheel);
        Scene.Add(UiTree.Node(new UiLayer(), controls).Entity);
        Frames();

        var hub = wheel.Rect.ScreenBounds.Centre;
        Input.Post(new PointerEvent(1, PointerAction.Pressed, hub + new Vector2(0, -60)));
        Input.Post(new PointerEvent(2, PointerAction.Pressed, pedal.Rect.ScreenBounds.Centre));
        // Finger 1 goes a quarter turn round the hub, which must give 0.6 of full steering, while
        // finger 2 rests at the pedal's centre for half throttle.
        Input.Post(new PointerEvent(1, PointerAction.Moved, hub + new Vector2(60, 0)));
        Seconds(0.7f);
        Assert.Equal(0.5f, car.throttleInput, 0.1f);
        Assert.Equal(0.6f, car.steerInput, 0.05f);
        Assert.InRange(Camera.Main!.Transform.Forward.Heading(), -2, 2);
    }

    [Fact]
    public void The_camera_stays_on_the_cars_side_of_a_wall_and_a_drive_allocates_nothing()
    {
        var car = Spawn(Fleet.Sprig);
        Block(new Vector3(0, 5, -3), new Vector3(20, 10, 0.3f)).Layer = Layer.Buildings;
        Frames();
        // The wall's near face is at -3 + 0.15 = -2.85, so the camera must keep at least 0.25 m
        // clear of it.
        Assert.InRange(Camera.Main!.Transform.Position.Z, -2.6f, -2);

        Hold(Key.W);
        // Driving for five seconds first keeps what is allocated on first use out of the three
        // that are measured.
        Seconds(5);
        Assert.Equal(0, BytesAllocatedBy(() => Seconds(3)));
        Assert.InRange(Vector3.Distance(car.Transform.Position, Camera.Main.Transform.Position), 5, 8);
    }

    sealed class Marshal(VehicleController car) : Component
    {
        protected override void OnPhysicsStep() => car.brakeInput = car.handbrakeInput = 1;
    }
}
