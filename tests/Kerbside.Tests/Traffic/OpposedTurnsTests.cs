using static Kerbside.Driving.RoadPlan;

namespace Kerbside.Tests;

/// <summary>
/// A side street with a lane each way crosses an avenue at the lights. Its two left turns into the avenue's kerb lanes
/// meet, and neither has the way over the other.
/// </summary>
public class OpposedTurnsTests() : TrafficTest(Crossing)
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
    /// Both stand at their lines through most of the green, held by the player creeping across the junction, so both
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

    static SignalColour Colour => Traffic.Signals.ColourFor(Turns.One.Arm);

    static bool Crosses(LaneLink link, LaneLink other) => link.Conflicts.Exists(conflict => conflict.Other == other);

    static bool IsGoing(TrafficCar car) => car.Driver.Course[car.Driver.Course.NoseIndex] is LaneLink;

    /// <summary>Standing at the line, bound for the link.</summary>
    static TrafficCar CarFor(LaneLink turn)
    {
        for (var tries = 0; ; tries++)
        {
            var at = new LaneSpot(turn.From, turn.From.Length - 2);
            var car = Traffic.Add(TrafficPools.Vehicle(TrafficModels.Hatchback), at, rolling: false);
            if (car.Driver.Course[1] == turn) return car;
            Assert.InRange(tries, 0, 60);
            car.Entity.Active = false;
        }
    }
}
