namespace Kerbside.Driving;

/// <summary>Keeps its entity at the point of a line nearest the listener, so that one source can be a shore.</summary>
public sealed class SoundAlongLine(RoadLine line) : Component
{
    protected override void OnFrame() => Transform.Position = line.PointAt(line.Nearest(Listener.Pose.Position.Plan()));
}
