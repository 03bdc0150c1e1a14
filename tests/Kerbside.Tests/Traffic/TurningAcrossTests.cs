namespace Kerbside.Tests;

/// <summary>Turning left at the lights, across an oncoming stream that never breaks of itself.</summary>
public class TurningAcrossTests : TrafficTest
{
    static readonly Junction Crossroads = Roads.Junction("Mill Lane", "High Street");

    static readonly Lane TurningLane = Crossroads.Links
        .First(link => link.CrossesOncoming && link.From.Street.Name == "High Street").From;

    static readonly Lane[] Oncoming =
    [
        .. Crossroads.Arms.Single(arm => arm != TurningLane.Destination && arm.Phase == TurningLane.Destination.Phase)
            .Arriving,
    ];

    readonly Dictionary<Lane, TrafficCar> lastIn = [];
    readonly List<TrafficCar> added = [];
    bool flowing = true, straightOn;

    /// <summary>
    /// With a car every twenty metres in each oncoming lane, one that comes up to the line as its green begins is let
    /// out before that green ends, rather than at the next one.
    /// </summary>
    [Fact]
    public void A_car_that_waits_at_the_line_through_most_of_its_green_is_let_out_before_it_ends()
    {
        Run(20);
        RunUntil(() => Colour != SignalColour.Green, withinSeconds: 40);
        RunUntil(() => Colour == SignalColour.Green, withinSeconds: 40);
        var (car, cameAt) = (CarTurningLeft(), Clock.Elapsed);
        RunUntil(() => car.Driver.Course[car.Driver.Course.NoseIndex] != TurningLane, withinSeconds: 40);

        Assert.Equal(SignalColour.Green, Colour);
        Assert.InRange(Clock.Elapsed - cameAt, Traffic.Signals.GreenTime / 2, Traffic.Signals.GreenTime);
    }

    /// <summary>
    /// The player is counted as a car that waits: one who comes up to the line as the green begins, to turn across the
    /// oncoming stream, is let out before that green ends. Once it has waited through most of the green, only the
    /// oncoming cars that have already claimed their way go on; the others stop at their line.
    /// </summary>
    [Fact]
    public void The_player_who_waits_at_the_line_through_most_of_the_green_is_let_out_before_it_ends()
    {
        const float ComesFrom = 15, Speed = 8, StopsShort = 5, OneLook = 0.1f;
        straightOn = true;
        Run(20);
        RunUntil(() => Colour != SignalColour.Green, withinSeconds: 40);
        RunUntil(() => Colour == SignalColour.Green, withinSeconds: 40);
        var player = AddPlayer(TurningLane.Path.PoseAt(TurningLane.Length - ComesFrom));
        var way = TurningLane.Path.DirectionAt(TurningLane.Length);
        var (stoodFrom, claimed, through) = (double.NaN, (TrafficCar[]?)null, new List<TrafficCar>());
        RunUntil(() =>
        {
            var isThere = TurningLane.Path.Nearest(player.Transform.Position.Plan()) > TurningLane.Length - StopsShort;
            player.rigidbody.Velocity = isThere ? Vector3.Zero : way * Speed;
            if (isThere && double.IsNaN(stoodFrom)) stoodFrom = Clock.Elapsed;
            if (claimed is null && Clock.Elapsed > stoodFrom + Traffic.Signals.GreenTime * 0.6f + OneLook)
                claimed = [.. added.Where(car => IsComing(car) && car.Driver.Course.IsGranted(1))];
            if (claimed is not null) through.AddRange(added.Where(car => !through.Contains(car) && IsThrough(car)));
            return Colour != SignalColour.Green;
        }, withinSeconds: 20);

        Assert.NotNull(claimed);
        Assert.False(through.Except(claimed).Any(), "An oncoming car that had not claimed its way still went on.");
    }

    /// <summary>
    /// One who stands at the line through a whole green without going is not waiting to turn: the oncoming stream is
    /// not held up for them for good.
    /// </summary>
    [Fact]
    public void A_player_parked_at_the_line_holds_up_the_oncoming_stream_for_one_green_at_most()
    {
        AddPlayer(TurningLane.Path.PoseAt(TurningLane.Length - 3));
        Run(45);
        HashSet<TrafficCar> through = [];
        var seconds = 60f;
        RunUntil(() =>
        {
            foreach (var car in added)
            {
                var course = car.Driver.Course;
                if (car.IsRunning && course[course.NoseIndex] is LaneLink link && link.Junction == Crossroads)
                    through.Add(car);
            }
            return (seconds -= FrameTime) < 0;
        }, seconds + 1);

        Assert.InRange(through.Count, 3, int.MaxValue);
    }

    /// <summary>
    /// A wreck across the turn holds the car at the line through the end of its green, and is cleared away while the
    /// light shows amber. With time enough left the car clears on amber; too late to be over the line before red, it
    /// does not set off until the next green.
    /// </summary>
    [Theory]
    [InlineData(2.5f, SignalColour.Amber)]
    [InlineData(0.8f, SignalColour.Green)]
    public void A_car_sets_off_to_clear_on_amber_only_if_it_will_be_over_the_line_before_red(
        float amberLeft, SignalColour goesOn)
    {
        flowing = false;
        RunUntil(() => Colour != SignalColour.Green, withinSeconds: 40);
        RunUntil(() => Colour == SignalColour.Green, withinSeconds: 40);
        Run(Traffic.Signals.GreenTime - 3);
        var car = CarTurningLeft();
        var turn = (LaneLink)car.Driver.Course[1];
        var wreck = AddWreck(turn.Path.PoseAt(turn.Length / 2));
        RunUntil(() => Colour == SignalColour.Amber, withinSeconds: 5);
        Run(Traffic.Signals.AmberTime - amberLeft);
        wreck.Destroy();

        RunUntil(() => car.Driver.Speed > 0.1f, withinSeconds: 30);
        var setOffOn = Colour;
        RunUntil(() => car.Driver.Course[car.Driver.Course.NoseIndex] != TurningLane, withinSeconds: 10);
        Assert.Equal((goesOn, goesOn), (setOffOn, Colour));
    }

    /// <summary>Whether an oncoming car is still short of its line.</summary>
    static bool IsComing(TrafficCar car) =>
        car.IsRunning && car.Driver.Course.NoseIndex == 0 && Oncoming.Contains(car.Driver.Course[0]);

    static bool IsThrough(TrafficCar car) => car.IsRunning && car.Driver.Course[0] is var lane
        && Oncoming.Contains(lane) && car.Driver.Course.NoseIndex > 0;

    static SignalColour Colour => Traffic.Signals.ColourFor(TurningLane.Destination);

    void Run(float seconds) => RunUntil(() => (seconds -= FrameTime) < 0, seconds + 1);

    void RunUntil(Func<bool> isDone, float withinSeconds)
    {
        for (var waited = 0f; !isDone(); waited += FrameTime)
        {
            Assert.True(waited < withinSeconds, $"Still not so after {withinSeconds} s.");
            if (flowing) Flow();
            Frames();
        }
    }

    /// <summary>
    /// A car in each oncoming lane as soon as the last one there is twenty metres on; only cars going straight on if
    /// asked, as one that turns across the player's way waits for the player in any case.
    /// </summary>
    void Flow()
    {
        const float Gap = 20, From = 10;
        foreach (var lane in Oncoming)
        {
            var spot = new LaneSpot(lane, From);
            if (lastIn.TryGetValue(lane, out var last)
                && Vector3.Distance(last.Transform.Position, spot.Pose.Position) < Gap) continue;
            var car = Traffic.Add(TrafficPools.Vehicle(TrafficModels.Hatchback), spot);
            for (var tries = 0; straightOn && car.Driver.Course[1] is not LaneLink { Turn: TurnKind.Straight }; tries++)
            {
                Assert.InRange(tries, 0, 30);
                car.Entity.Active = false;
                car = Traffic.Add(TrafficPools.Vehicle(TrafficModels.Hatchback), spot);
            }
            lastIn[lane] = car;
            added.Add(car);
        }
    }

    /// <summary>Standing at the line, and bound across the oncoming stream.</summary>
    static TrafficCar CarTurningLeft()
    {
        for (var tries = 0; ; tries++)
        {
            var at = new LaneSpot(TurningLane, TurningLane.Length - 2);
            var car = Traffic.Add(TrafficPools.Vehicle(TrafficModels.Hatchback), at, rolling: false);
            if (car.Driver.Course[1] is LaneLink { CrossesOncoming: true }) return car;
            Assert.InRange(tries, 0, 30);
            car.Entity.Active = false;
        }
    }
}
