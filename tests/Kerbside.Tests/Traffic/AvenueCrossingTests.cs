using static Kerbside.Driving.RoadPlan;

namespace Kerbside.Tests;

/// <summary>A side street with a lane each way crosses an avenue with two at the lights.</summary>
public class AvenueCrossingTests() : TrafficTest(Crossing)
{
    static readonly RoadNetwork Crossing = new(
        [new("Avenue", (-150, 0), (150, 0)) { Lanes = 2 }, new("Side Street", (0, -150), (0, 150))],
        [Lights("Avenue", "Side Street")]);

    static readonly Junction Middle = Crossing.Junction("Avenue", "Side Street");

    static readonly (LaneLink One, LaneLink Other) Turns = (
        from one in Middle.Links
        where one.Turn == TurnKind.Left && one.From.Street.Name == "Side Street"
        from conflict in one.Conflicts
        let other = conflict.Other
        where other.Turn == TurnKind.Left && other.Arm != one.Arm && other.Arm.Phase == one.Arm.Phase
            && !conflict.MustYield && !conflict.OtherYields
        select (one, other)).First();

    /// <summary>
    /// The side street's two left turns into the avenue's kerb lanes meet, and neither has the way over the other. Both
    /// stand at their lines through most of the green, held by the player creeping across the junction, so both
    /// are due to be let out across the oncoming stream when the player has gone: one of them goes before it ends.
    /// </summary>
    [Fact]
    public void Of_two_opposite_turners_who_have_both_waited_through_most_of_the_green_one_goes()
    {
        const float Creep = 1.2f, HeldFor = 10;
        Until(() => Colour != SignalColour.Green, withinSeconds: 40);
        Until(() => Colour == SignalColour.Green, withinSeconds: 40);
        var (one, other) = (CarFor(Turns.One), CarFor(Turns.Other));
        var across = Middle.Links.First(link => link.Turn == TurnKind.Straight && link.From.Street.Name == "Avenue"
            && Crosses(link, Turns.One) && Crosses(link, Turns.Other));
        var player = AddPlayer(across.Path.PoseAt(0));
        for (var frame = 0; frame < HeldFor / FrameTime; frame++)
        {
            player.rigidbody.Velocity = across.Path.DirectionAt(0) * Creep;
            Frames();
        }
        Assert.False(IsGoing(one) || IsGoing(other), "A turner went while the player was in the way.");
        player.Entity.Destroy();

        Until(() => IsGoing(one) || IsGoing(other) || Colour != SignalColour.Green, withinSeconds: 10);
        Assert.Equal(SignalColour.Green, Colour);
    }

    /// <summary>
    /// A car turning left off the avenue stops in the junction behind a wreck that has come to stand in its way. The
    /// player comes the other way along the avenue on green, knowing nothing of the car's claim: the car does not
    /// swerve round the wreck across the player's way until the player is past, and then it does.
    /// </summary>
    [Fact]
    public void A_car_caught_in_the_junction_goes_round_only_once_the_player_coming_through_is_past()
    {
        const float Speed = 12, WreckAhead = 12, PlayerFrom = 70;
        var lane = Middle.Arms.Single(arm => arm.Street.Name == "Avenue" && arm.Way < 0).Arriving
            .Single(lane => lane.Exits.Exists(link => link.Turn == TurnKind.Left));
        var turn = lane.Exits.Single(link => link.Turn == TurnKind.Left);
        Until(() => Traffic.Signals.ColourFor(turn.Arm) == SignalColour.Green, withinSeconds: 40);
        Traffic.Signals.GreenTime = float.PositiveInfinity;
        var car = CarFor(turn, lane.Length - 40, rolling: true);
        Until(() => IsGoing(car), withinSeconds: 20);
        var wreck = AddWreck(car.Transform.Pose.Shifted(right: 0.8f, forward: WreckAhead));
        Seconds(7);

        var stood = car.Transform.Position;
        var oncoming = Middle.Arms.Single(arm => arm.Street.Name == "Avenue" && arm.Way > 0).Arriving
            .Single(lane => lane.Index == 1);
        var player = AddPlayer(oncoming.Path.PoseAt(oncoming.Length - PlayerFrom));
        while (player.Transform.Position.X > stood.X)
        {
            player.rigidbody.Velocity = oncoming.Path.DirectionAt(oncoming.Length) * Speed;
            Frames();
            Assert.True(Vector3.Distance(car.Transform.Position, stood) < 0.1f, "It set off with the player coming.");
        }
        Until(() => Vector3.Distance(car.Transform.Position, wreck.Transform.Position) > 10, withinSeconds: 20);
        Assert.True(car.IsDriving, "It touched something.");
    }

    static SignalColour Colour => Traffic.Signals.ColourFor(Turns.One.Arm);

    static bool Crosses(LaneLink link, LaneLink other) => link.Conflicts.Exists(conflict => conflict.Other == other);

    static bool IsGoing(TrafficCar car) => car.Driver.Course[car.Driver.Course.NoseIndex] is LaneLink;

    /// <summary>Standing at the line, or where asked, bound for the link.</summary>
    static TrafficCar CarFor(LaneLink turn, float? along = null, bool rolling = false)
    {
        for (var tries = 0; ; tries++)
        {
            var at = new LaneSpot(turn.From, along ?? turn.From.Length - 2);
            var car = Traffic.Add(TrafficPools.Vehicle(TrafficModels.Hatchback), at, rolling);
            if (car.Driver.Course[1] == turn) return car;
            Assert.InRange(tries, 0, 60);
            car.Entity.Active = false;
        }
    }
}
