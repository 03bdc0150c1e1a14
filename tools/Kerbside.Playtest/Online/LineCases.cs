using static Kerbside.Playtest.OnlineProfile;

namespace Kerbside.Playtest;

/// <summary>Playing over a line that is slow, loses packets or goes dead.</summary>
static class LineCases
{
    const float CruisingKmh = 100;
    const float LongestSilence = 2 * NetworkObjects.StreamInterval;
    const int LongestWaitMs = 2000;

    public static void DropAndCrash(Player player)
    {
        using var party = new Party(player);
        var bruno = party.Invite();
        party.Arrive(party.Line.Address);
        player.QuickEntry();
        bruno.Do(OnlineSteps.QuickEntry);
        player.SeeCarsOf([Cast[1]]);

        party.Line.Loss = 1;
        player.See("Reconnecting to room ...");
        party.Line.Loss = 0;
        player.WaitToDrive();
        player.ExpectEqual(1, NetworkSession.CurrentRoom!.LocalPlayer.ActorNumber, "The number of the rejoined player");
        player.ExpectEqual(2, Scenes.FindAll<QVXOnlineNetwork>().Count, "The number of cars");
        player.SeeCarsOf([Cast[1]]);
        bruno.Do(OnlineSights.SeeCarsOf, [Cast[..1]]);
        player.SeeChat(["Server : Bruno Joined.", "Server : Ada Left.", "Server : Ada Joined."]);
        player.Hold(Key.W);
        bruno.Do(SeeMoving, "Ada");
        player.ReleaseAll();

        party.Server.Kill();
        bruno.Begin(GiveUp);
        GiveUp(player);
        bruno.Finish();
    }

    public static void SmoothOnABadLine(Player player)
    {
        const int Frames = 400;
        using var party = new Party(player);
        var bruno = party.Invite();
        party.Arrive(party.Line.Address);
        bruno.Do(OnlineSteps.CreateRoom, "Strip", Speedway.Map.Id, 2, false);
        player.JoinByRow("STRIP");
        var copy = player.WaitForCarOf("Bruno").Entity.Require<VehicleController>();
        (party.Line.Delay, party.Line.Loss) = (0.1f, 0.05f);
        player.KeepsRealPace = true;

        // Each game's clock stops while its process waits for a processor, so the two are stepped together,
        // and wait for a server that has fallen behind: the line is to be as bad as it is told to be, and no worse.
        List<Vector3> trail = [];
        for (var frame = 0; trail.Count < Frames; frame++)
        {
            player.Expect(frame < 10 * Frames, "Bruno's car does not get up to speed.");
            bruno.Begin(Cruise).StepTogether();
            SpinWait.SpinUntil(() => Clock.RealElapsed - party.Line.HeardFromServerAt < LongestSilence, LongestWaitMs);
            if (trail.Count > 0 || copy.speed > CruisingKmh - 2) trail.Add(copy.Transform.Position);
        }
        var moves = trail.Zip(trail.Skip(1), (from, to) => to - from).ToList();
        var meanMove = (trail[^1] - trail[0]) / moves.Count;
        var kmh = meanMove.Length() / Player.FrameTime * VehicleController.KmhPerMetreASecond;
        player.ExpectBetween(CruisingKmh - 5, CruisingKmh + 5, kmh, "km/h");

        // A frame's move is 0.56 m: one that is out by as much would stand still or go twice as far.
        player.ExpectBetween(0, 0.5f, moves.Max(move => Vector3.Distance(move, meanMove)), "worst jolt in a frame (m)");
    }

    static void Cruise(Player player) => player.Hold(Key.W, Car.speed < CruisingKmh);

    static void SeeMoving(Player player, string name)
    {
        var car = player.WaitForCarOf(name).Transform;
        var start = car.Position;
        player.Await(() => Vector3.Distance(car.Position, start) > 3, $"{name} to drive off");
    }

    static void GiveUp(Player player)
    {
        player.See("Failed to reconnect to room.");
        player.Click("Go to Home");
        player.WaitForScene(QVXConstants.mainMenuSceneName);
        player.Expect(QVXOnlineManager.Instance is { IsConnected: false, reconnecting: false }, "No fresh manager.");
    }
}
