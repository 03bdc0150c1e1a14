/*
 * Plays whole online cases in which several games share one room. A Party supplies the server and
 * the friends, each friend being a game in a process of its own, and the case's own player acts as
 * the cast's first member. Begin gives a friend a step without waiting for it, so that games can
 * act at the same time, while Do and Finish bring the case back in step with them. The steps
 * passed to friends are static methods that take a Player, so LightUp, WatchTheLights and
 * ExpectOneStart serve the host and the friends alike.
 */
using static Kerbside.Playtest.OnlineProfile;

namespace Kerbside.Playtest;

/// <summary>Life in a room.</summary>
static class RoomCases
{
    /// <summary>
    /// Set by WatchTheLights and read later by ExpectOneStart. Games do not share statics across
    /// processes, so each compares the hold that it timed itself with the host's, which travels as
    /// an argument.
    /// </summary>
    static float holdSeen;

    public static void FullHouse(Player player)
    {
        using var party = new Party(player);
        // Invited before the host arrives, so that the games start up side by side. Invite hands
        // out the cast in order from the second member, which is why the Zip below pairs each
        // friend with the right profile.
        List<Friend> friends = [.. Cast.Skip(1).Select(_ => party.Invite())];
        party.Arrive();
        player.CreateRoom("Everyone", Speedway.Map.Id, size: Cast.Length, isPrivate: false);
        foreach (var (friend, profile) in friends.Zip(Cast.Skip(1)))
        {
            // Each friend expects the whole cast but itself, the host included.
            friend.Begin(OnlineSteps.JoinByRow, "EVERYONE").Begin(LightUp)
                .Begin(OnlineSights.SeeCarsOf, [Cast.Except([profile]).ToArray()])
                .Begin(OnlineSights.SeeHeadlightsAndHazards);
        }
        LightUp(player);
        friends.ForEach(friend => friend.Finish());
        player.SeeCarsOf(Cast[1..]);
        player.SeeHeadlightsAndHazards();

        var places = Scenes.FindAll<QVXOnlineNetwork>().ConvertAll(car => car.Transform.Position);
        // Skipping past the car's own index takes each pair once and leaves out the distance of a
        // car to itself: four cars give 3 + 2 + 1 = 6 distances.
        var closest = places.SelectMany((a, i) => places.Skip(i + 1).Select(b => Vector3.Distance(a, b))).Min();
        player.ExpectBetween(2.5f, 20, closest, "closest cars (m)");
    }

    public static void ChatAndSuccession(Player player)
    {
        using var party = new Party(player);
        var (master, latecomer) = (party.Invite(), party.Invite(name: "<i>Carmen"));
        party.Arrive();
        master.Begin(OnlineSteps.QuickEntry).Do(OnlineSteps.Say, "Anyone there?");
        player.QuickEntry();
        // The chat expected so far, which grows with the case. Bruno speaks before Ada enters, yet
        // his line comes first in hers, so a newcomer must be given what was said earlier.
        List<string> lines = ["Bruno : Anyone there?", "Server : Ada Joined."];
        player.SeeChat([.. lines]);
        player.Say("<color=#FF0000>Me!");
        lines.Add("Ada : <color=#FF0000>Me!");
        player.SeeChat([.. lines]);

        lines.Add("Server : <i>Carmen Joined.");
        // Markup in a name or a line must come through as plain characters, and the latecomer must
        // see the full history.
        latecomer.Begin(OnlineSteps.QuickEntry).Do(OnlineSights.SeeChat, lines);

        // Only a master's lines count as the server's, so this one shows that the room has a new master.
        master.Do(OnlineSteps.GoHome);
        lines.Add("Server : Bruno Left.");
        player.SeeChat([.. lines]);
        player.Expect(NetworkSession.IsMasterClient, "The longest-standing player did not become the master.");
        player.SeeCarsOf([Cast[2] with { Name = "<i>Carmen" }]);

        lines.Add("Server : Bruno Joined.");
        master.Begin(OnlineSteps.QuickEntry).Do(OnlineSights.SeeChat, lines);
    }

    public static void DragRace(Player player)
    {
        using var party = new Party(player);
        Friend[] friends = [party.Invite(), party.Invite()];
        party.Arrive();
        player.CreateRoom("Strip", Speedway.Map.Id, size: 4, isPrivate: false);
        foreach (var friend in friends) friend.Do(OnlineSteps.JoinByRow, "STRIP");
        // The friends must be watching before the host rolls in, or they could miss the yellow
        // lights that WatchTheLights waits for first.
        foreach (var friend in friends) friend.Begin(WatchTheLights);

        player.RollIntoStartBox();
        var hold = WatchTheLights(player);
        player.Note($"hold {hold:0.00} s");
        string[] chat = ["Server : Bruno Joined.", "Server : Carmen Joined.", "Server : Ada is starting a drag race."];
        foreach (var friend in friends) friend.Begin(OnlineSights.SeeChat, [chat]).Do(ExpectOneStart, hold);
        ExpectOneStart(player, hold);
    }

    public static void LightUp(Player player)
    {
        // The key toggles the beam, so a tap with the lights already on would put them out.
        if (!Car.lowBeamOn) player.Tap(Key.L);
        player.Tap(Key.Z);
    }

    /// <summary>Follows one start from yellow to green, and times the hold after the last red.</summary>
    static float WatchTheLights(Player player)
    {
        var lights = player.WaitFor<QVXRacingLights>();
        player.Await(() => lights.yellowLights[0].Active, "the yellow lights");
        player.WaitUntil(() => lights.redLights[^1].Active, "the last red light");
        var lastRedAt = Clock.Time;
        player.WaitUntil(() => lights.greenLights[0].Active, "the green lights");
        return holdSeen = Clock.Time - lastRedAt;
    }

    static void ExpectOneStart(Player player, float hold)
    {
        // Both ends of a hold are noticed on a frame, so two games may differ by about a frame at
        // each end.
        player.Expect(MathF.Abs(holdSeen - hold) < 2 * Player.FrameTime, $"The hold was {holdSeen} s, not {hold} s.");
        player.Wait(5);
        // A missing property does not match false, so this needs the room to hold an explicit
        // false. Green lights still burning after that show that no new sequence has reset them.
        player.Await(
            () => NetworkSession.CurrentRoom!.Properties[QVXConstants.isStartingDragRaceKey] is false,
            "the start to end");
        player.Expect(player.WaitFor<QVXRacingLights>().greenLights[0].Active, "A second start has begun.");
    }
}
