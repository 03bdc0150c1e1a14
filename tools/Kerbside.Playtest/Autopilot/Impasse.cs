namespace Kerbside.Playtest;

/// <summary>Gets past a traffic car that has come to stand across the road: backs off, then drives round it.</summary>
sealed class Impasse(RoadLine line)
{
    const float Patience = 10, BackingSeconds = 2.6f, Berth = 3.2f, PassingLength = 14, Standing = 0.3f, InLine = 0.9f;

    float waited, backsUntil, passesUntil, side;

    public bool IsBackingOff => Clock.Time < backsUntil;

    /// <summary>How far to the right of its line the car has to drive.</summary>
    public float SwerveAt(float along) => along < passesUntil ? side * Berth : 0;

    public void Watch(VehicleController car, float along, Body? blocker)
    {
        var traffic = blocker?.Entity.Get<TrafficCar>();
        var isQueue = traffic is { IsDriving: true }
            && Vector3.Dot(blocker!.Pose.Forward, car.Transform.Forward) > InLine;
        waited = traffic is null || isQueue || MathF.Abs(car.ForwardSpeed) > Standing ? 0 : waited + Player.FrameTime;
        if (waited < Patience) return;
        (waited, backsUntil) = (0, Clock.Time + BackingSeconds);

        // One that is still driving only needed the room.
        if (traffic!.IsDriving) return;
        var place = blocker!.Pose.Position.Plan();
        var isToTheLeft = line.OffsetOf(place, line.Nearest(place, along, along + PassingLength)) < -1;
        var freerSide = isToTheLeft ? 1 : -1;
        side = along < passesUntil ? -side : freerSide;
        passesUntil = along + PassingLength;
    }
}
