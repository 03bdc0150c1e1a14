/*
 * Checks that the stop state an intersection follower reports matches the signals at one
 * crossroads, and that a trigger zone gives its road green for the player but not for other
 * traffic. Both tests step the simulation and compare followers with the colours in
 * Traffic.Signals, where red alone counts as stop. Followers number roads from one, while arms and
 * the trigger count from zero, hence the added 1 wherever an arm is followed.
 */
namespace Kerbside.Tests;

public class IntersectionTests : TrafficTest
{
    static readonly Junction Crossroads = Roads.Junction("Mill Lane", "High Street");

    [Fact]
    public void A_follower_tracks_its_own_road_also_with_traffic_off()
    {
        Traffic.Enabled = false;
        var followers = Crossroads.Arms.Select(arm => Follow(Crossroads.Name, arm.Index + 1)).ToList();
        // An unknown junction name, and road numbers just below and just above the valid 1 to 4,
        // must report no stop.
        QVXIntersection[] idle = [Follow("Nowhere", 1), Follow(Crossroads.Name, 0), Follow(Crossroads.Name, 5)];
        var seen = new HashSet<(int Road, bool Stop)>();

        for (var second = 0; second < 40; second++)
        {
            Seconds(1);
            foreach (var arm in Crossroads.Arms)
            {
                var stop = followers[arm.Index].playerRoadIndexStopState;
                Assert.Equal(Traffic.Signals.ColourFor(arm) == SignalColour.Red, stop);
                // Amber also reads as not stopped, so the next arm round must be red through this
                // arm's amber too.
                Assert.True(
                    stop || followers[arm.Next.Index].playerRoadIndexStopState, "Crossing roads both have green.");
                seen.Add((arm.Index, stop));
            }
            Assert.DoesNotContain(idle, follower => follower.playerRoadIndexStopState);
        }
        // Four arms times two states: each road must have shown both stop and go within the 40
        // seconds.
        Assert.Equal(8, seen.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_the_player_turns_the_light_green(bool doNotChangeAgain)
    {
        var arm = Crossroads.Arms.First(arm => Traffic.Signals.ColourFor(arm) == SignalColour.Red);
        var zone = arm.Arriving[0].Path.PoseAt(10);
        var follower = Follow(Crossroads.Name, arm.Index + 1);
        var trigger = Scene.Add("Zone", zone.Position);
        trigger.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(4) });
        trigger.Add(new QVXIntersectionGreenLightTrigger
        {
            intersectionName = Crossroads.Name,
            roadIndex = arm.Index,
            doNotChangeAgain = doNotChangeAgain,
        });

        // The zone reaches from 8 to 12 m along the lane, so a van put at 8 m meets it, yet the
        // light must stay red.
        Traffic.Add(TrafficPools.Vehicle(TrafficModels.Van), new LaneSpot(arm.Arriving[0], Along: 8));
        Seconds(3);
        Assert.True(follower.playerRoadIndexStopState);

        // The other roads go through amber and all red, as at any change, and then the player's comes next.
        AddPlayer(zone);
        var colours = Crossroads.Arms.Select(Traffic.Signals.ColourFor).ToArray();
        for (var waited = 0f; follower.playerRoadIndexStopState; waited += FrameTime)
        {
            Assert.InRange(waited, 0, Traffic.Signals.AmberTime + 2.1f);
            Frames();
            foreach (var other in Crossroads.Arms)
            {
                var (was, now) = (colours[other.Index], Traffic.Signals.ColourFor(other));
                // Colours are compared after each frame, so a skipped amber cannot slip by between
                // samples.
                Assert.False(was == SignalColour.Green && now == SignalColour.Red, "Green went straight to red.");
                colours[other.Index] = now;
            }
        }
        Assert.Equal(SignalColour.Green, Traffic.Signals.ColourFor(arm));

        Seconds(20);
        // With doNotChangeAgain the road is still open after 20 seconds; without it the cycle has
        // brought red back.
        Assert.Equal(!doNotChangeAgain, follower.playerRoadIndexStopState);
    }

    static QVXIntersection Follow(string name, int road) =>
        Scene.Add(new QVXIntersection { intersecetionName = name, playerRoadIndex = road });
}
