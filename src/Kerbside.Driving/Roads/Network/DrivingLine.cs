namespace Kerbside.Driving;

/// <summary>A line that cars follow: a lane, or a link between two lanes.</summary>
public abstract class DrivingLine(RoadLine path)
{
    /// <summary>Its place in <see cref="RoadNetwork.DrivingLines"/>.</summary>
    public int Id { get; internal set; }

    public RoadLine Path => path;
    public float Length => path.Length;

    /// <summary>In km/h.</summary>
    public abstract int LimitAt(float along);
}
