namespace Kerbside.Driving;

/// <summary>
/// The point of a street's centre line that is nearest to some place, and how far away that place is.
/// </summary>
public readonly record struct RoadSpot(Street Street, float Along, float Distance)
{
    public Vector3 Position => Street.Centre.PointAt(Along);

    /// <summary>How far the place is behind the pavement or verge; negative on it and on the road.</summary>
    public float Clearance => Distance - Street.Reach;
}

/// <summary>A point on a lane.</summary>
public readonly record struct LaneSpot(Lane Lane, float Along)
{
    public Pose Pose => Lane.Path.PoseAt(Along);
}
