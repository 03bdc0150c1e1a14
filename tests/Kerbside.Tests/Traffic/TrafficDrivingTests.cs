namespace Kerbside.Tests;

public class TrafficDrivingTests : TrafficTest
{
    /// <summary>Northbound, with the level crossing ahead.</summary>
    static readonly Lane MillLane = Roads.NearestLane(new Vector3(-78, 0, -170), Vector3.UnitZ)!.Value.Lane;

    /// <summary>Eastbound, with the zebra ahead.</summary>
    static readonly Lane HighStreet = Roads.NearestLane(new Vector3(-30, 0, -6), Vector3.UnitX)!.Value.Lane;

    /// <summary>Eastbound, with one lane each way.</summary>
    static readonly Lane GardenWalk = Roads.NearestLane(new Vector3(0, 0, 98), Vector3.UnitX)!.Value.Lane;

    [Fact]
    public void Waits_behind_the_player_with_its_brake_lamps_on_and_then_takes_the_other_lane()
    {
        var car = CarOn(HighStreet);
        var player = AddPlayer(PoseAhead(car, 60));
        var parked = player.Transform.Position;

        Until(() => car.Driver.Speed < 0.2f, withinSeconds: 20);
        Assert.InRange(car.Transform.PointToLocal(player.Transform.Position).Z - car.Shape.Max.Z, 3.5f, 5.5f);
        Assert.True(car.Driver.IsBraking);

        Until(() => car.Transform.Position.X > parked.X + 10, withinSeconds: 15);
        Assert.NotSame(HighStreet, car.Driver.Course[car.Driver.Course.NoseIndex]);
        Assert.InRange(Vector3.Distance(parked, player.Transform.Position), 0, 0.05f);
    }

    /// <summary>
    /// Standing close behind the player, a car steers out into the lane beside as it rolls forward, as a driver does,
    /// rather than sliding sideways on the spot first. Its forward speed is at least its sideways speed throughout,
    /// and it gathers speed as its wheel comes back, rather than going the whole way at a walk: a bus too, whose arc
    /// is long.
    /// </summary>
    [Theory]
    [InlineData("Hatchback", 6.5f)]
    [InlineData("Bus", 9f)]
    public void Pulls_out_from_behind_the_player_on_an_arc_forward(string model, float within)
    {
        const float Slope = 1.5f, Clear = 5;
        var car = Traffic.Add(
            TrafficPools.Vehicle(TrafficModels.All.Single(each => each.Name == model)), new LaneSpot(HighStreet, 5));
        var parked = AddPlayer(PoseAhead(car, 60)).Transform.Position;
        Until(() => car.Driver.Speed < 0.2f, withinSeconds: 25);
        var (last, stoodAt, steepest) = (car.Transform.Position, Clock.Elapsed, 0f);

        Until(() =>
        {
            var (now, moved) = (car.Transform.Position, car.Transform.Position - last);
            if (MathF.Abs(moved.Z) > 0.001f)
                steepest = Math.Max(steepest, MathF.Abs(moved.Z) / Math.Max(moved.X, 1e-4f));
            last = now;
            return car.Transform.PointToWorld(new Vector3(0, 0, car.Shape.Min.Z)).X > parked.X + Clear;
        }, withinSeconds: 30);
        Assert.True(car.IsDriving, "It touched the player.");
        Assert.InRange((float)(Clock.Elapsed - stoodAt), 0, within);
        Assert.InRange(steepest, 0, Slope);
    }

    /// <summary>
    /// Two cars come up behind the player parked in the kerb lane, the lane beside free. The second pulls out from
    /// where it stands in the queue, as soon as the first has made room, rather than waiting for the first to be
    /// gone, creeping up to the player and standing there again first.
    /// </summary>
    [Fact]
    public void The_car_queued_behind_one_pulling_out_past_the_player_pulls_out_from_where_it_stands()
    {
        const float Within = 19, Crept = 1.5f;
        var first = Traffic.Add(TrafficPools.Vehicle(TrafficModels.Hatchback), new LaneSpot(HighStreet, Along: 35));
        var second = Traffic.Add(TrafficPools.Vehicle(TrafficModels.Hatchback), new LaneSpot(HighStreet, Along: 5));
        var parked = AddPlayer(PoseAhead(first, 45)).Transform.Position;
        Until(() => second.Driver.Speed < 0.3f, withinSeconds: 20);
        var (stood, stoodAt) = (second.Transform.Position, Clock.Elapsed);

        Until(() => second.Driver.Course[second.Driver.Course.NoseIndex] != HighStreet, withinSeconds: Within);
        Assert.InRange(Vector3.Distance(stood, second.Transform.Position), 0, Crept);
        var left = Within - (float)(Clock.Elapsed - stoodAt);
        Until(() => second.Transform.Position.X > parked.X + 10, withinSeconds: left);
        Assert.True(first.IsDriving && second.IsDriving, "A car touched something.");
    }

    /// <summary>The player comes up the other lane at 50 km/h just as the car would pull out past a wreck.</summary>
    [Theory]
    [InlineData(25f)]
    [InlineData(40f)]
    public void Waits_for_the_player_coming_up_the_lane_beside_before_it_pulls_out(float playerBack)
    {
        var car = CarOn(HighStreet);
        AddWreck(PoseAhead(car, 30));
        Until(() => car.Driver.Speed < 0.3f, withinSeconds: 15);
        Seconds(1.5f);

        var beside = HighStreetBeside();
        var carTail = beside.Path.Nearest(car.Transform.PointToWorld(new Vector3(0, 0, car.Shape.Min.Z)).Plan());
        var player = AddPlayer(beside.Path.PoseAt(carTail - playerBack - 2.2f));
        var carNose = car.Transform.PointToWorld(new Vector3(0, 0, car.Shape.Max.Z));
        var way = beside.Path.DirectionAt(0);
        bool Drives()
        {
            player.rigidbody.Velocity = way * 50 / VehicleController.KmhPerMetreASecond;
            return car.Driver.Course[car.Driver.Course.NoseIndex] == beside;
        }
        Until(() => Drives() || Vector3.Dot(player.Transform.Position - carNose, way) > 0, withinSeconds: 5);
        Assert.Same(HighStreet, car.Driver.Course[car.Driver.Course.NoseIndex]);
        Until(Drives, withinSeconds: 10);
        Assert.True(car.IsDriving, "It touched something.");
    }

    /// <summary>
    /// The lane beside carries a car every 25 m, closer than any of them could stop with ease for a car that waits
    /// behind the player to move over: one that is far enough back when it asks holds back for it, though cars that
    /// will pass it first are in between. It does not go round half into that lane instead.
    /// </summary>
    [Fact]
    public void Is_let_into_the_lane_beside_by_a_stream_too_close_to_leave_a_gap_of_itself()
    {
        const float Gap = 25, Within = 20;
        var car = Traffic.Add(TrafficPools.Vehicle(TrafficModels.Hatchback), new LaneSpot(HighStreet, Along: 45));
        AddPlayer(PoseAhead(car, 30));
        var spot = new LaneSpot(HighStreetBeside(), 5);
        TrafficCar? last = null;
        var (stood, seconds) = (0f, 0f);
        for (; car.Driver.Course[car.Driver.Course.NoseIndex] == HighStreet; seconds += FrameTime)
        {
            Assert.True(stood < Within && seconds < Within * 2, $"It was not let in within {Within} s.");
            if (last is null || Vector3.Distance(last.Transform.Position, spot.Pose.Position) > Gap)
                last = Traffic.Add(TrafficPools.Vehicle(TrafficModels.Hatchback), spot);
            Frames();
            if (car.Driver.Speed < 0.3f || stood > 0) stood += FrameTime;
        }
        Assert.True(car.IsDriving, "It touched something.");
    }

    /// <summary>
    /// Cars come up the lane beside at town speed, 55 m apart: room enough behind each for a car to pull out in front
    /// of the next, though never a free stretch ahead of it. Behind the player stand one car, or two; the one in front
    /// has waited longest and pulls out first, into the first gap that passes it, behind the car that drives on.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Pulls_out_into_the_first_gap_that_passes_behind_a_car_driving_on_in_the_lane_beside(int queued)
    {
        const float Spacing = 55, Within = 7;
        TrafficCar[] queue = [.. new[] { 45f, 25f }.Take(queued).Select(along =>
            Traffic.Add(TrafficPools.Vehicle(TrafficModels.Hatchback), new LaneSpot(HighStreet, along)))];
        var parked = AddPlayer(PoseAhead(queue[0], 45)).Transform.Position;
        var spot = new LaneSpot(HighStreetBeside(), 5);
        TrafficCar? last = null;
        bool HasPulledOut(TrafficCar car) => car.Driver.Course[car.Driver.Course.NoseIndex] != HighStreet;
        void Stream()
        {
            if (last is null || Vector3.Distance(last.Transform.Position, spot.Pose.Position) > Spacing)
                last = Traffic.Add(TrafficPools.Vehicle(TrafficModels.Hatchback), spot);
            Frames();
        }
        for (var waited = 0f; queue[^1].Driver.Speed > 0.3f; waited += FrameTime)
        {
            Assert.True(waited < 20, "The queue did not form.");
            Stream();
        }
        var stoodAt = Clock.Elapsed;

        for (var waited = 0f; !HasPulledOut(queue[0]); waited += FrameTime)
        {
            Assert.True(waited < Within, $"It did not pull out within {Within} s of the queue standing.");
            Assert.False(queue.Skip(1).Any(HasPulledOut), "One behind it pulled out first.");
            Stream();
        }
        for (var waited = (float)(Clock.Elapsed - stoodAt); queue.Any(car => car.Transform.Position.X < parked.X + 10);
             waited += FrameTime)
        {
            Assert.True(waited < Within * 3, "The queue was not past the player in time.");
            Stream();
        }
        Assert.True(queue.All(car => car.IsDriving), "A car touched something.");
    }

    /// <summary>
    /// The player has parked in the inner lane with a wheel well over the line. A car behind it that pulls out into
    /// the kerb lane finds the tail of its arc blocked alongside the player, and edges over where it stands.
    /// </summary>
    [Fact]
    public void Gets_past_the_player_parked_across_the_lane_line()
    {
        const float Over = 1.2f, Within = 20;
        var inner = HighStreetBeside();
        var car = Traffic.Add(TrafficPools.Vehicle(TrafficModels.Hatchback), new LaneSpot(inner, Along: 60));
        var pose = inner.Path.PoseAt(90);
        var parked = AddPlayer(pose with { Position = pose.PointToWorld(new Vector3(Over, 0, 0)) }).Transform.Position;
        Until(() => car.Driver.Speed < 0.2f, withinSeconds: 15);

        Until(() => car.Transform.Position.X > parked.X + 10, withinSeconds: Within);
        Assert.True(car.IsDriving, "It touched the player.");
    }

    /// <summary>
    /// The player has stopped astride the line between the two lanes, too near the junction ahead for going round, with
    /// a car behind in each lane: each would move into the other's lane, where the other stands. Each squeezes by on
    /// the side of its lane away from the player, the one in the kerb lane along the kerb.
    /// </summary>
    [Fact]
    public void Squeezes_by_the_player_stopped_astride_the_lane_line()
    {
        const float Astride = 1.5f, Within = 30;
        var kerbSide = Traffic.Add(TrafficPools.Vehicle(TrafficModels.Hatchback), new LaneSpot(HighStreet, 60));
        var inner = Traffic.Add(TrafficPools.Vehicle(TrafficModels.Hatchback), new LaneSpot(HighStreetBeside(), 40));
        var pose = HighStreet.Path.PoseAt(100);
        var player = AddPlayer(pose with { Position = pose.PointToWorld(new Vector3(-Astride, 0, 0)) });

        Until(() => kerbSide.Transform.Position.X > player.Transform.Position.X + 10
            && inner.Transform.Position.X > player.Transform.Position.X + 10, withinSeconds: Within);
        Assert.True(kerbSide.IsDriving && inner.IsDriving, "A car touched the player.");
    }

    /// <summary>A van comes the other way: before the car has waited long enough, or once it is under way.</summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(6f)]
    [InlineData(10f)]
    public void Goes_round_the_player_in_a_street_with_one_lane_each_way_clear_of_what_comes(float vanAfter)
    {
        var car = CarOn(GardenWalk);
        var player = AddPlayer(PoseAhead(car, 40));
        var parked = player.Transform.Position;
        Until(() => car.Driver.Speed == 0, withinSeconds: 10);

        Seconds(vanAfter);
        var oncoming = new LaneSpot(GardenWalk.Destination.Leaving[0], Along: 5);
        var van = vanAfter > 0 ? Traffic.Add(TrafficPools.Vehicle(TrafficModels.Van), oncoming) : null;
        Until(() => car.Transform.Position.X > parked.X + 8, withinSeconds: 30);
        Until(() => GardenWalk.Path.DistanceTo(car.Transform.Position.Plan()) < 0.2f, withinSeconds: 10);

        Assert.InRange(Vector3.Distance(parked, player.Transform.Position), 0, 0.05f);
        Assert.True(car.IsDriving && van?.IsDriving != false, "It touched something.");
    }

    /// <summary>
    /// The player stands in the northbound half of the junction of two streets with a lane each way, and a wreck
    /// just round the corner, so that the only way on is past the player on the left, where vans keep coming south
    /// for a while.
    /// </summary>
    [Fact]
    public void Goes_round_the_player_inside_a_junction_once_the_way_it_crosses_is_clear()
    {
        var (lane, junction) = MillLaneWithGardenWalkBlocked();
        var player = AddPlayer(new Pose(junction.Position + new Vector3(2.5f, 0, 0), Quaternion.Identity));
        var parked = player.Transform.Position;
        var car = Traffic.Add(TrafficPools.Vehicle(TrafficModels.Hatchback), new LaneSpot(lane, Along: 40));
        Until(() => car.Driver.Speed == 0 && car.Transform.Position.Z > parked.Z - 20, withinSeconds: 15);

        var southbound = junction.Arms.Single(arm => arm.Street.Name == "Mill Lane" && arm.Way > 0).Arriving[0];
        List<TrafficCar> vans = [];
        var (lastVan, closest) = (0f, float.MaxValue);
        bool Watch()
        {
            foreach (var van in vans)
            {
                closest = Math.Min(closest, Vector3.Distance(car.Transform.Position, van.Transform.Position));
                if (van.Transform.Position.Z > parked.Z - 8) lastVan = Clock.Time;
            }
            return car.Transform.Position.Z > parked.Z + 8;
        }
        for (var i = 0; i < 8; i++)
        {
            var spot = new LaneSpot(southbound, southbound.Length - 50);
            vans.Add(Traffic.Add(TrafficPools.Vehicle(TrafficModels.Van), spot));
            for (var frame = 0; frame < 3 / FrameTime; frame++)
            {
                Assert.False(Watch(), "It went round with vans coming.");
                Frames();
            }
        }
        Until(Watch, withinSeconds: 40);
        Until(() => car.Driver.Course[car.Driver.Course.NoseIndex] is Lane, withinSeconds: 10);

        Assert.InRange(Clock.Time - lastVan, 0, 40);
        Assert.InRange(closest, 3, float.MaxValue);
        Assert.InRange(Vector3.Distance(parked, player.Transform.Position), 0, 0.05f);
        Assert.True(car.IsDriving, "It touched something.");
    }

    /// <summary>The player stops across its way in the junction just after it has gone in.</summary>
    [Fact]
    public void Goes_round_the_player_who_stops_ahead_of_it_inside_a_junction()
    {
        var (lane, _) = MillLaneWithGardenWalkBlocked();
        var car = Traffic.Add(TrafficPools.Vehicle(TrafficModels.Hatchback), new LaneSpot(lane, Along: 40));
        Until(() => car.Driver.Course[car.Driver.Course.NoseIndex] is LaneLink, withinSeconds: 30);
        var player = AddPlayer(car.Transform.Pose.Shifted(right: 0.8f, forward: 13));
        var parked = player.Transform.Position;

        Until(() => car.Transform.Position.Z > parked.Z + 8, withinSeconds: 40);
        Assert.InRange(Vector3.Distance(parked, player.Transform.Position), 0, 0.05f);
        Assert.True(car.IsDriving, "It touched something.");
    }

    /// <summary>
    /// Every way on from the end of Mill Lane is blocked just round the corner, and then one that the car did not mean
    /// to take opens: it takes that one the next time it thinks again, rather than choosing afresh among them all.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Takes_the_way_on_that_opens_when_every_way_on_was_blocked(int opened)
    {
        const float Within = 11;
        var lane = Roads.NearestLane(new Vector3(-78, 0, 150), Vector3.UnitZ)!.Value.Lane;
        var wrecks = lane.Exits.Select(exit => AddWreck(exit.To.Path.PoseAt(4))).ToList();
        var car = Traffic.Add(TrafficPools.Vehicle(TrafficModels.Hatchback), new LaneSpot(lane, lane.Length - 40));
        Until(() => car.Driver.Speed < 0.2f && car.Driver.Course.DistanceTo(1) < 3, withinSeconds: 20);
        Seconds(3);

        var meant = lane.Exits.IndexOf((LaneLink)car.Driver.Course[car.Driver.Course.NoseIndex + 1]);
        var open = (meant + opened) % lane.Exits.Count;
        wrecks[open].Destroy();
        Until(() => car.Driver.Course[car.Driver.Course.NoseIndex] == lane.Exits[open].To, withinSeconds: Within);
        Assert.True(car.IsDriving, "It touched something.");
    }

    [Fact]
    public void Waits_for_someone_on_the_zebra_even_in_another_lane()
    {
        var car = CarOn(HighStreet);
        var walker = Scene.Add(new Entity("Walker", new Body { IsKinematic = true }, new BoxCollider()));
        walker.Transform.Position = new Vector3(0, 1, 3);

        Seconds(15);
        Assert.InRange(car.Transform.Position.X + car.Shape.Max.Z, -8, -4.5f);

        walker.Destroy();
        Until(() => car.Transform.Position.X > 5, withinSeconds: 8);
    }

    [Fact]
    public void Waits_at_a_closed_level_crossing()
    {
        var crossing = Roads.Features.Single(feature => feature.Kind == RoadFeatureKind.LevelCrossing);
        Traffic.Signals.SetCrossingClosed(crossing, true);
        var car = CarOn(MillLane);

        Seconds(15);
        Assert.InRange(car.Transform.Position.Z + car.Shape.Max.Z, -162, -158);

        Traffic.Signals.SetCrossingClosed(crossing, false);
        Until(() => car.Transform.Position.Z > -145, withinSeconds: 8);
    }

    [Fact]
    public void Pulls_aside_for_a_siren_and_then_drives_on()
    {
        var car = CarOn(HighStreet);
        AddPlayer(PoseAhead(car, -12));
        TrafficSystem.SetPlayerInteraction(PlayerInteraction.GiveWay);

        Seconds(10);
        Assert.InRange(car.Driver.Speed, 0, 0.01f);
        Assert.InRange(HighStreet.Path.DistanceTo(car.Transform.Position.Plan()), 0.8f, 1.4f);

        TrafficSystem.SetPlayerInteraction(PlayerInteraction.Default);
        Seconds(6);
        Assert.InRange(HighStreet.Path.DistanceTo(car.Transform.Position.Plan()), 0, 0.2f);
    }

    [Fact]
    public void Gives_way_to_a_blow_and_recovers()
    {
        var car = CarOn(HighStreet);
        var player = AddPlayer(PoseAhead(car, -12));
        player.rigidbody.Velocity = Vector3.UnitX * 26;

        Until(() => !car.IsDriving, withinSeconds: 3);
        Seconds(0.2f);
        Assert.InRange(car.Entity.Require<Body>().Velocity.X, 12, 24);
        Assert.InRange(player.ForwardSpeed, 10, 22);

        Until(() => car.IsDriving, withinSeconds: 8);
        Assert.InRange(car.Transform.Position.Y, -0.05f, 0.05f);
    }

    [Fact]
    public void Switched_off_it_leaves_the_road_and_switched_on_it_returns()
    {
        TrafficSystem.Initialize(null, carCount: 15, TrafficPools.Town);
        Seconds(1);
        TrafficSystem.ClearTrafficOnArea(Vector3.Zero, radius: 90);
        Assert.DoesNotContain(Traffic.Cars, car => car.IsRunning && car.Transform.Position.Length() < 90);
        Assert.Contains(Traffic.Cars, car => car.IsRunning);

        Traffic.Enabled = false;
        Seconds(1);
        Assert.DoesNotContain(Traffic.Cars, car => car.IsRunning);

        Traffic.Enabled = true;
        Until(() => Traffic.Cars.All(car => car.IsRunning));
    }

    [Fact]
    public void A_side_road_waits_for_the_player_on_the_main_road()
    {
        var sideRoad = Roads.NearestLane(new Vector3(72, 0, -40), Vector3.UnitZ)!.Value.Lane;
        var car =
            Traffic.Add(TrafficPools.Vehicle(TrafficModels.Hatchback), new LaneSpot(sideRoad, sideRoad.Length - 1));
        var player = AddPlayer(HighStreet.Path.PoseAt(HighStreet.Length - 45));

        while (player.Transform.Position.X < 68)
        {
            player.rigidbody.Velocity = Vector3.UnitX * 12;
            Frames();
            Assert.Same(sideRoad, car.Driver.Course[car.Driver.Course.NoseIndex]);
        }
        Until(() => !car.Driver.Course.Includes(sideRoad), withinSeconds: 12);
    }

    [Fact]
    public void Driving_makes_no_garbage()
    {
        TrafficSystem.Initialize(null, carCount: 40, TrafficPools.Town, distanceToRemove: 250);
        Seconds(60);

        Assert.InRange(BytesAllocatedBy(() => Frames(1000)), 0, 8 * 1000);
    }

    /// <summary>Northbound to the junction with Garden Walk, with a wreck in Garden Walk round the corner.</summary>
    static (Lane Lane, Junction Junction) MillLaneWithGardenWalkBlocked()
    {
        var lane = Roads.NearestLane(new Vector3(-78, 0, 60), Vector3.UnitZ)!.Value.Lane;
        var junction = lane.Destination.Junction;
        AddWreck(junction.Arms.Single(arm => arm.Street.Name == "Garden Walk").Leaving[0].Path.PoseAt(4));
        return (lane, junction);
    }

    static Lane HighStreetBeside() =>
        HighStreet.Origin.Leaving.Single(lane => Math.Abs(lane.Index - HighStreet.Index) == 1);

    static Pose PoseAhead(TrafficCar car, float metres) => car.Transform.Pose.Shifted(forward: metres);

    static TrafficCar CarOn(Lane lane)
    {
        var car = Traffic.Add(TrafficPools.Vehicle(TrafficModels.Hatchback), new LaneSpot(lane, Along: 5));
        Frames(2);
        return car;
    }
}
