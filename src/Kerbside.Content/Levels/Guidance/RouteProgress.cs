namespace Kerbside.Content;

/// <summary>Follows a car along a line, without being misled where the line crosses or passes itself.</summary>
public sealed class RouteProgress(RoadLine line)
{
    const float SearchBehind = 15, SearchAhead = 30, LostBeyond = 22;

    public float Along { get; private set; }
    public bool IsLost { get; private set; }

    public void Follow(Vector3 position)
    {
        var place = position.Plan();
        var near = line.Nearest(place, Along - SearchBehind, Along + SearchAhead);
        if (IsFar(place, near)) near = line.Nearest(place);
        IsLost = IsFar(place, near);
        if (!IsLost) Along = near;
    }

    bool IsFar(Vector2 place, float along) => Vector2.Distance(place, line.PointAt(along).Plan()) > LostBeyond;
}
