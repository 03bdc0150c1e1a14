namespace Kerbside.Content;

/// <summary>Follows a car along a line, without being misled where the line crosses or passes itself.</summary>
public sealed class RouteProgress(RoadLine line)
{
    const float SearchBehind = 15, SearchAhead = 30, LostBeyond = 22, SameStreet = 9;

    /// <summary>The cosine of the angle to the line within which a car runs along it.</summary>
    const float Parallel = 0.6f;

    public RoadLine Line => line;

    public float Along { get; private set; }
    public bool IsLost { get; private set; }

    /// <param name="mayLeap">Also looks for the car on far parts of the line.</param>
    public void Follow(Vector3 position, bool mayLeap = true)
    {
        var place = position.Plan();
        var near = NearestAround(place);
        if (mayLeap && IsFar(place, near)) near = line.Nearest(place);
        IsLost = IsFar(place, near);
        if (!IsLost) Along = near;
    }

    /// <summary>Whether the place is by the stretch on which the car was last followed.</summary>
    public bool IsJustBy(Vector3 place) => !IsFar(place.Plan(), NearestAround(place.Plan()));

    public bool IsAgainst(Vector3 heading) => Vector3.Dot(heading, line.DirectionAt(Along)) < -Parallel;

    /// <summary>Whether the car is on some part of the line, and pointing its way.</summary>
    public bool IsDrivenAlong(Pose car)
    {
        var there = line.PoseAt(line.Nearest(car.Position.Plan()));
        return Vector3.Distance(there.Position, car.Position) < SameStreet
            && Vector3.Dot(there.Forward, car.Forward) > Parallel;
    }

    float NearestAround(Vector2 place) => line.Nearest(place, Along - SearchBehind, Along + SearchAhead);

    bool IsFar(Vector2 place, float along) => Vector2.Distance(place, line.PointAt(along).Plan()) > LostBeyond;
}
