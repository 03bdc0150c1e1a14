/*
 * Checks how the game shows another player's car when that car's owner is a bare client that may
 * send anything. The visitor makes the room before the game enters it, so it is the master and the
 * game the second member. CreateCopy creates the car, Publish sets its owner's record and Stream
 * sends its motion. Streamed states do not travel with the requests that Deliver waits for, so
 * tests switch a lamp, the horn or the engine in a state and watch for that to learn whether it
 * was taken.
 */
using Kerbside.Rooms;

namespace Kerbside.Tests;

public sealed class NetworkedCarTests : OnlineTest
{
    /// <summary>
    /// The creation and the stream packets must carry the same id, or the states would not reach
    /// the car.
    /// </summary>
    const int CopyId = 1001;

    /// <summary>
    /// The rotation has to be set, because a default quaternion is all zeros and gets a state
    /// dropped.
    /// </summary>
    static readonly VehicleStateStream Parked = new() { direction = 1, correctPlayerRot = Quaternion.Identity };

    readonly Visitor owner;
    /// <summary>
    /// Raised before each packet, so the first one carries 1 and no number comes twice in a test.
    /// </summary>
    int sequence;

    public NetworkedCarTests()
    {
        Scene.Add(Ground());
        owner = Visit("Bo");
        EnterRoom();
    }

    /// <summary>
    /// Fails unless exactly one car in the scene belongs to somebody else, so it can be read only
    /// once the copy has been created.
    /// </summary>
    static QVXOnlineNetwork Copy => Assert.Single(Scenes.FindAll<QVXOnlineNetwork>(), car => !car.isMine);

    static VehicleController CopiedCar => Copy.Entity.Require<VehicleController>();

    [Fact]
    public void A_peer_can_create_nothing_but_a_car_of_the_catalogue()
    {
        // The ambulance has a listing of its own and is still refused, as are a resource that is
        // no car and a path that climbs out of its folder. CreateCopy, by contrast, names a car
        // that is on sale.
        string[] ids = [CarCatalogue.Ambulance.Listing.GetResourcePath(), QVXWheelSO.SamplePath, "../ProgressScreen"];
        var before = Scene.Roots.Count;

        Deliver(owner, [.. ids.Select((id, i) => new Request.CreateObject(CopyId + i, id, default, default))]);

        Assert.Equal(before, Scene.Roots.Count);
    }

    [Fact]
    public void A_late_record_is_applied_once_and_one_that_cannot_be_read_counts_as_missing()
    {
        CreateCopy();
        var plate = Copy.Entity.Require<QVXVehicle>().licencePlate!.text;
        // One is broken JSON, one has a number where an object belongs, and one is not text at
        // all. None may use up the single record that a copy accepts.
        foreach (var unreadable in new object[] { "{ not json", """{"wheel":7}""", true }) Publish(unreadable);
        Assert.Null(Copy.OwnersRecord);

        // Indexes that no catalogue has must not trip the copy up either.
        Publish("""
            {"wheel":{"rimIndex":99,"sizeIndex":-7},"vehicleSpoiler":{"spoilerIndex":99},
             "vehicleTuning":{"engineStageIndex":99,"gearboxStageIndex":-5,"frontRideHeight":1e30,"rearCamber":1e30},
             "vehicleLicencePlate":{"text":"first"}}
            """);
        Await(() => plate.Text == "FIRST");
        // A copy takes its owner's record once, so this one must change nothing in the second that
        // follows.
        Publish("""{"vehicleLicencePlate":{"text":"second"}}""");
        Seconds(1);

        Assert.Equal("FIRST", plate.Text);
        // The copy was created at the origin; a ride height of 1e30 taken as it stands would have
        // flung it away.
        Assert.InRange(Copy.Transform.Position.Length(), 0, 2);
    }

    [Fact]
    public void A_stream_with_impossible_numbers_is_dropped_whole_and_a_short_one_keeps_the_horn()
    {
        CreateCopy();
        var vehicle = Copy.Entity.Require<QVXVehicle>();
        Stream(Parked with { hornOn = true, engineRunning = true });
        Await(() => vehicle.IsHornOn && CopiedCar.engineRunning);

        // Each bad state below differs from this good one in a single field. High beams that came
        // on would show that part of a bad state had been applied.
        var lit = Parked with { highBeamHeadLightsOn = true };
        Stream(lit with { currentVelocity = new Vector3(float.NaN) });
        Stream(lit with { correctPlayerPos = new Vector3(1e30f) });
        Stream(lit with { correctPlayerRot = default });
        // With no requests it still sends the mark and waits for it, which gives the dropped
        // states time to arrive.
        Deliver(owner);
        Seconds(0.1f);
        Assert.False(CopiedCar.highBeamOn);

        // This state says that the horn is off, so a whole packet would silence it. Without its
        // last four bytes the lights are still taken and the horn stays as it was.
        Stream(lit, bytesCutOff: 4);
        Await(() => CopiedCar.highBeamOn);
        Assert.True(vehicle.IsHornOn);
    }

    [Fact]
    public void A_state_that_no_car_can_reach_is_dropped_but_a_respawn_is_not()
    {
        CreateCopy();
        // A state is judged against the last one taken. From 100, a step to 101.5 is fine at 30
        // metres a second, though it would be a jump of about 800 had the refused 900 counted. The
        // same 900 is taken at rest, since that is what a respawn looks like.
        var cruising = Parked with { currentVelocity = Vector3.UnitZ * 30 };
        (VehicleStateStream State, bool IsTaken)[] updates =
        [
            (cruising with { correctPlayerPos = new Vector3(0, 0, 100) }, true),
            (cruising with { currentVelocity = Vector3.UnitZ * 174 }, false),
            (cruising with { correctPlayerPos = new Vector3(0, 0, 900) }, false),
            (cruising with { correctPlayerPos = new Vector3(0, 0, 101.5f) }, true),
            (Parked with { correctPlayerPos = new Vector3(0, 0, 900) }, true),
        ];
        foreach (var (update, isTaken) in updates)
        {
            // Flipping the lamp from what the copy shows now makes each update visible: the lamp
            // changes if the state is taken and stays if it is dropped.
            var marked = update with { lowBeamHeadLightsOn = !CopiedCar.lowBeamOn };
            Stream(marked);
            // The stream travels apart from the room's mark, so a taken state is waited for, not a number of frames.
            if (isTaken)
            {
                Await(() => CopiedCar.lowBeamOn == marked.lowBeamHeadLightsOn);
                continue;
            }
            Deliver(owner);
            Seconds(0.1f);
            Assert.NotEqual(marked.lowBeamHeadLightsOn, CopiedCar.lowBeamOn);
        }
    }

    // A hostile owner says that its car is wherever the player's car is, at rest or ramming it.
    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    public void A_copy_pushes_the_players_car_no_harder_than_a_collision_at_its_speed_would(float speed)
    {
        var city = Scene.Add(new QVXOnlineCity { spawnPoints = [Scene.Add("Spot").Transform] });
        city.Spawn();
        Seconds(2);
        var parked = Car.rigidbody.Pose.Position;
        CreateCopy(at: parked - Vector3.UnitZ * 40);

        var fastest = 0f;
        for (var frame = 0; frame < 300; frame++)
        {
            // Worked out afresh on each frame from where the player's car is now, so being pushed
            // away does not free it from the copy.
            var onTheCar = Car.rigidbody.Pose.Position - Vector3.UnitZ;
            Stream(Parked with { correctPlayerPos = onTheCar, currentVelocity = Vector3.UnitZ * speed });
            Frames();
            fastest = MathF.Max(fastest, Car.rigidbody.Velocity.Length());
        }

        var pushed = Car.rigidbody.Pose.Position - parked;
        // At rest this allows a speed of 2 and a shift of 5 metres; at 30 it allows 32 and 65.
        Assert.InRange(fastest, 0, speed + 2);
        Assert.InRange(pushed.Length(), 0, 2 * speed + 5);
        // The car may be neither pressed into the ground nor thrown up.
        Assert.InRange(pushed.Y, -0.5f, 2);
    }

    // A hostile owner reports its car at rest beside the player's, as after a respawn, and at once flying at it.
    [Fact]
    public void A_copy_at_rest_cannot_leap_at_the_player_faster_than_a_car_gets_going()
    {
        var city = Scene.Add(new QVXOnlineCity { spawnPoints = [Scene.Add("Spot").Transform] });
        city.Spawn();
        Seconds(2);
        var parked = Car.rigidbody.Pose.Position;
        var start = parked - Vector3.UnitZ * 12;
        // Created 40 metres behind the start, so the state that follows moves the copy there at
        // rest, as a respawn would.
        CreateCopy(at: start - Vector3.UnitZ * 40);
        Stream(Parked with { correctPlayerPos = start, lowBeamHeadLightsOn = true });
        Await(() => CopiedCar.lowBeamOn);
        Seconds(1);

        // Just under the limit, so that the states are not refused for their speed alone.
        const float Leap = VehicleStateStream.HighestSpeed - 1;
        var leaping = Parked with { currentVelocity = Vector3.UnitZ * Leap };
        var fastest = 0f;
        Stream(leaping with { correctPlayerPos = start + Vector3.UnitZ * 2 });
        Await(() => !CopiedCar.lowBeamOn);
        for (var frame = 1; frame < 120; frame++)
        {
            // Goes on from the 2 metres already reported and stops at 11, one metre short of where
            // the player's car was parked.
            var ahead = MathF.Min(2 + frame * Leap * FrameTime, 11);
            Stream(leaping with { correctPlayerPos = start + Vector3.UnitZ * ahead });
            Frames();
            fastest = MathF.Max(fastest, Car.rigidbody.Velocity.Length());
        }

        // Much as a car that had got going over those few metres would push it.
        Assert.InRange(fastest, 0, 20);
        Assert.InRange((Car.rigidbody.Pose.Position - parked).Length(), 0, 40);
    }

    [Fact]
    public void A_crash_and_a_respawn_are_followed_at_once()
    {
        CreateCopy();
        var position = Vector3.Zero;
        // Each call also moves the shared position on by one frame's travel, so call it once for
        // each state sent.
        VehicleStateStream At(float speed, bool marked) => Parked with
        {
            correctPlayerPos = position += Vector3.UnitZ * speed * FrameTime,
            currentVelocity = Vector3.UnitZ * speed,
            lowBeamHeadLightsOn = marked,
        };
        // Long enough to have got going, at the pace of a real stream.
        for (var frame = 0; frame < 150; frame++)
        {
            Stream(At(30, marked: true));
            Thread.Sleep(5);
            Frames();
        }
        Assert.Equal(30, CopiedCar.rigidbody.Velocity.Z, tolerance: 0.5f);

        // Falling from 30 to 5 between two states is a crash. The copy must show the new speed
        // within a few frames and not ease down to it.
        Stream(At(5, marked: false));
        Await(() => !CopiedCar.lowBeamOn);
        Frames(2);
        Assert.Equal(5, CopiedCar.rigidbody.Velocity.Z, tolerance: 0.5f);

        // A shift of 500 metres sideways is possible only as a respawn, so the state that reports
        // it has a speed of 0.
        position += Vector3.UnitX * 500;
        Stream(At(0, marked: true));
        Await(() => CopiedCar.lowBeamOn);
        Frames(2);
        Assert.InRange(Vector3.Distance(CopiedCar.rigidbody.Pose.Position, position), 0, 0.5f);
        Assert.InRange(CopiedCar.rigidbody.Velocity.Length(), 0, 0.5f);
    }

    // The copy waits out a stall of its stream at rest, but its owner has not stopped.
    [Fact]
    public void A_copy_at_speed_takes_up_its_stream_again_at_once_after_a_stall()
    {
        const float Fast = 60;
        const int Stall = 240, Stalled = 27, After = 30;
        CreateCopy();
        var position = Vector3.Zero;
        for (var frame = 0; frame < Stall + Stalled + After; frame++)
        {
            // Runs on through the silent frames too, so the first state after the stall lies 27
            // frames of travel beyond the last one before it.
            position += Vector3.UnitZ * Fast * FrameTime;
            if (frame is < Stall or >= Stall + Stalled)
                Stream(Parked with { correctPlayerPos = position, currentVelocity = Vector3.UnitZ * Fast });
            // As slow as a real game, so that the stream's own check sees the time that the car had to get there.
            Thread.Sleep(17);
            Frames();
            // Makes sure that the copy was at full speed when the stream stopped, or the check
            // after the stall would prove little.
            if (frame == Stall - 1) Assert.Equal(Fast, CopiedCar.rigidbody.Velocity.Z, tolerance: 1);
        }
        Assert.Equal(Fast, CopiedCar.rigidbody.Velocity.Z, tolerance: 1);
        Assert.InRange(Vector3.Distance(Copy.Transform.Position, position), 0, 1.5f);
    }

    /// <summary>
    /// The limit lies between the two cases: an error of 14.9 is closed by a tenth, 1.49, on the
    /// first frame, while one of 15.1 is closed all at once.
    /// </summary>
    [Theory]
    [InlineData(14.9f, 1.49f)]
    [InlineData(15.1f, 15.1f)]
    public void A_copy_eases_over_a_small_error_and_jumps_a_large_one(float error, float firstMove)
    {
        CreateCopy();
        Seconds(1);
        var start = CopiedCar.rigidbody.Pose.Position;

        Stream(Parked with { correctPlayerPos = start + Vector3.UnitZ * error, lowBeamHeadLightsOn = true });
        // Returns on the very frame that shows the state, so what is measured next is the first
        // move alone.
        Await(() => CopiedCar.lowBeamOn);

        Assert.Equal(firstMove, CopiedCar.rigidbody.Pose.Position.Z - start.Z, tolerance: 0.05f);
    }

    [Fact]
    public void A_copy_whose_stream_falls_silent_comes_to_rest_instead_of_running_off()
    {
        CreateCopy();
        Stream(Parked with { currentVelocity = Vector3.UnitZ * 40, gasInput = 1, engineRunning = true });
        Await(() => CopiedCar.engineRunning);

        // The owner's last word was 40 metres a second with full gas, and nothing follows it. The
        // copy may run on for less than the snap distance and roll back by no more than 1.5 from
        // its furthest point.
        for (var (frame, furthest) = (0, 0f); frame < 180; frame++)
        {
            Frames();
            furthest = Math.Max(furthest, Copy.Transform.Position.Z);
            Assert.InRange(Copy.Transform.Position.Z, furthest - 1.5f, QVXOnlineNetwork.SnapDistance);
        }
    }

    [Fact]
    public void The_own_car_is_spawned_level_at_its_slot_and_a_second_one_takes_its_place()
    {
        // The visitor came first, so the game's player has the second slot.
        Transform[] points = [Scene.Add("First").Transform, Scene.Add("Second", new Vector3(50, 0, 0)).Transform];
        points[1].Rotation = Rotations.FromAngles(pitch: 40, yaw: 90, roll: 0);
        var city = Scene.Add(new QVXOnlineCity { spawnPoints = points });

        city.Spawn();
        var first = owner.Next<Notice.ObjectCreated>().Creation;
        city.Spawn();

        Assert.Equal(new Vector3(50, 1, 0), first.Position);
        // Of the slot's turn only the yaw of 90 is kept; its pitch of 40 would have the car spawn
        // nose down.
        Assert.InRange(Vector4.Distance(Rotations.Yaw(90).AsVector4(), first.Rotation.AsVector4()), 0, 1e-4f);
        Assert.Equal(first.ViewId, owner.Next<Notice.ObjectDestroyed>().ViewId);
        Assert.Equal(new Vector3(50, 2, 0), owner.Next<Notice.ObjectCreated>().Creation.Position);
    }

    void CreateCopy(Vector3 at = default) => Deliver(owner, new Request.CreateObject(
        CopyId, CarCatalogue.OnSale[0].Listing.GetResourcePath(), at, Quaternion.Identity));

    /// <summary>
    /// Takes any object, because tests also send values that are not text.
    /// </summary>
    void Publish(object record) =>
        Deliver(owner, new Request.SetPlayerProperties(new() { [QVXConstants.vehicleData] = record }));

    /// <summary>
    /// Cuts bytes off the end of the state, none by default, and returns at once without waiting
    /// for the game to see the packet.
    /// </summary>
    void Stream(VehicleStateStream state, int bytesCutOff = 0)
    {
        var stream = new StateStream();
        state.Write(stream);
        var payload = stream.Bytes[..^bytesCutOff];
        owner.Line.Send(StreamPacket.Write(new byte[Limits.StreamBytes], CopyId, ++sequence, payload));
    }
}
