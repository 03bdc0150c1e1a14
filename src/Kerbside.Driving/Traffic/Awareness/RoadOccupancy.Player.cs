namespace Kerbside.Driving;

/// <summary>
/// The player and any other vehicle that no traffic driver steers: where traffic expects them, and how long the
/// player has waited at the lights.
/// </summary>
partial class RoadOccupancy
{
    /// <summary>How far short of the line a player's nose may stand and still be first in the queue.</summary>
    const float PlayerAtLine = 10, QueueSpeed = 6;

    readonly List<Mover> movers = new(capacity: 8);
    double playerMovedAt, playerInGreenFrom = double.NaN, playerLetGreenBy = double.NaN;

    /// <summary>A moving vehicle that no traffic driver steers, such as the player: its middle on a lane.</summary>
    readonly record struct Mover(Lane Lane, float Along, float HalfLength, float Speed)
    {
        public float Tail => Along - HalfLength;
        public float Nose => Along + HalfLength;
    }

    /// <summary>
    /// Nobody knows which way the player will go, so traffic allows for every way that fits how it is moving.
    /// </summary>
    public void Enter(RoadObstacle vehicle, TrafficSignals signals)
    {
        const float JunctionReach = 30, Aligned = 0.8f;
        var (place, speed, way) = (vehicle.Pose.Position, vehicle.Velocity.Length(), vehicle.Velocity.Unit());
        // Moving up in the queue is still waiting.
        if (vehicle.IsPlayer && speed > QueueSpeed) playerMovedAt = Clock.Elapsed;
        if (speed < Crawl)
        {
            if (vehicle.IsPlayer) EnterWaiting(vehicle, signals);
            return;
        }
        if (roads.NearestLane(place, way, OnLine) is var (lane, along))
        {
            movers.Add(new Mover(lane, along, vehicle.HalfSize.Y, speed));
            ExpectFrom(lane, lane.Length - along, speed, signals);
        }
        for (var j = 0; j < roads.Junctions.Count; j++)
        {
            if (Vector3.Distance(roads.Junctions[j].Position, place) > JunctionReach) continue;
            foreach (var link in roads.Junctions[j].Links)
            {
                var at = link.Path.Nearest(place.Plan());
                if (Vector3.Distance(link.Path.PointAt(at), place) > OnLine
                    || Vector3.Dot(link.Path.DirectionAt(at), way) < Aligned) continue;
                Claim(link, null, at - vehicle.HalfSize.Y);
                ExpectFrom(link.To, link.Length - at + link.To.Length, speed, signals);
            }
        }
    }

    /// <summary>
    /// A player who stands first at the line waits as anyone else does, and is let out as they would be. Not at a
    /// give-way or stop line, where the player is judged on waiting for a gap and nobody is to stop for them.
    /// </summary>
    void EnterWaiting(RoadObstacle player, TrafficSignals signals)
    {
        if (roads.NearestLane(player.Pose.Position, player.Pose.Forward, OnLine) is not { } spot) return;
        var (lane, distance) = (spot.Lane, spot.Lane.Length - spot.Along - player.HalfSize.Y);
        var (control, colour) = (lane.Destination.Control, signals.ColourFor(lane.Destination));
        var isFirst = distance <= PlayerAtLine && control is not (JunctionControl.Yield or JunctionControl.Stop)
            && colour != SignalColour.Red;
        foreach (var (_, tail, _) in uses[lane.Id].Present) isFirst &= tail <= spot.Along;
        if (!isFirst || control != JunctionControl.Lights)
        {
            // One who stood at the line through a whole green without going is not waiting to go: until they move
            // again nobody makes way for them, or a player parked there would hold up the other ways for good.
            var stood = Clock.Elapsed - Math.Max(playerInGreenFrom, playerMovedAt);
            if (colour == SignalColour.Red && stood >= signals.GreenTime) playerLetGreenBy = playerMovedAt;
            playerInGreenFrom = double.NaN;
        }
        else if (colour == SignalColour.Green && double.IsNaN(playerInGreenFrom)) playerInGreenFrom = Clock.Elapsed;
        if (!isFirst || playerLetGreenBy == playerMovedAt) return;
        var inGreen = double.IsNaN(playerInGreenFrom) ? 0 : Clock.Elapsed - Math.Max(playerInGreenFrom, playerMovedAt);
        var waited = Clock.Elapsed - playerMovedAt;
        var arrival = new Arrival(Math.Max(0, distance) / MovingOff, (float)waited, (float)inGreen, IsPlayer: false);
        foreach (var link in lane.Exits) Expect(link, arrival);
    }

    void ExpectFrom(Lane lane, float distance, float speed, TrafficSignals signals)
    {
        if (signals.ColourFor(lane.Destination) == SignalColour.Red) return;
        foreach (var link in lane.Exits) Expect(link, new Arrival(distance / speed, 0, 0, IsPlayer: true));
    }

    /// <summary>Whether the player, or another vehicle that no traffic driver steers, is on a link.</summary>
    bool IsPlayerOn(LaneLink link) => uses[link.Id].Claims.Exists(claim => claim.Driver is null);
}
