namespace Kerbside.Playtest;

/// <summary>A player who is lost, and goes by nothing but the card on the HUD and the minimap's line.</summary>
sealed class Wanderer(Player player, LevelRun run)
{
    const float Kmh = 30;

    readonly DrivingHands hands = new(player);

    RouteNavigator Navigator => run.Stage.Drive.Navigator;

    /// <summary>Drives the route up to a place, and then straight on wherever the street goes.</summary>
    public void Overshoot(float leavingAt, float metres)
    {
        run.Pilot.DriveUntil(() => run.Pilot.Along >= leavingAt, "the place to go wrong");
        var lane = run.Stage.Level.Map.Roads.NearestLane(Car.Transform.Position, Car.Transform.Forward)!.Value;
        var pilot = Autopilot.Lawful(player, new Itinerary(lane).Finish(metres));
        pilot.DriveUntil(() => pilot.HasArrived, "the wrong place");
    }

    /// <summary>Does as it is told until the HUD has no complaint left.</summary>
    public void FindWayBack(string complaint)
    {
        player.ExpectToSee(complaint);
        for (var orders = 0; player.Sees(complaint) || player.Sees("Wrong direction"); orders++)
        {
            player.Expect(orders < 8, "The way back never ends.");
            if (player.Sees("Turn round")) TurnRound();
            else FollowLine();
            player.Wait(0.5f);
        }
    }

    void FollowLine()
    {
        const float StuckAfter = 8, BacksOffFor = 2.5f;
        var (line, movedAt) = (Navigator.Route!, Clock.Time);
        new Autopilot(player, line, []) { Kmh = Kmh }
            .DriveUntil(() => Navigator.Route != line || IsStuck(), "the route");
        if (Navigator.Route != line) return;
        hands.Reverse();
        player.Wait(BacksOffFor);
        player.ReleaseAll();

        bool IsStuck()
        {
            if (Car.speed > 2) movedAt = Clock.Time;
            return Clock.Time > movedAt + StuckAfter;
        }
    }

    /// <summary>To and fro within the width of the street.</summary>
    void TurnRound()
    {
        const float Creeping = 1.6f, Leg = 3, Turned = 0.9f;
        var wanted = Navigator.Route!.DirectionAt(Navigator.Progress);
        bool HasTurned() => Vector3.Dot(Car.Transform.Forward, wanted) > Turned;
        for (var leg = 0; !HasTurned(); leg++)
        {
            player.Expect(leg < 30, "There is no room to turn round.");
            var (from, isForwards, until) = (Car.Transform.Position, leg % 2 == 0, Clock.Time + 6);
            player.Hold(isForwards ? Key.A : Key.D);
            while (!HasTurned() && Vector3.Distance(from, Car.Transform.Position) < Leg && Clock.Time < until)
            {
                if (isForwards) hands.Pedal(Car, Creeping);
                else player.Hold(Key.S, Car.ForwardSpeed > -Creeping);
                player.Frames();
            }

            player.ReleaseAll();
        }
    }
}
