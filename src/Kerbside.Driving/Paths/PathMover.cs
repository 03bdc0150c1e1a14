namespace Kerbside.Driving;

/// <summary>
/// What a mover does at the last waypoint: stop, go on from the first (in one jump, unless the path is closed), or
/// turn round and come back.
/// </summary>
public enum PathLoop { None, Loop, PingPong }

/// <summary>Carries its entity along a <see cref="WaypointPath"/> at a steady speed, facing the way it goes.</summary>
public sealed class PathMover : Component
{
    bool hasBody;
    bool isPlaced;
    double pausedUntil;
    int way = 1;

    public WaypointPath? Path { get; set; }
    public PathLoop Loop { get; set; }

    /// <summary>In metres a second.</summary>
    public float Speed { get; set; } = 5;

    /// <summary>The waypoint that it stands at until it starts. One beyond the path counts on from the first.</summary>
    public int StartPoint { get; set; }

    public bool StartsWhenEnabled { get; set; }

    /// <summary>It lies on the path like a vehicle with axles this far apart, which rounds off the corners.</summary>
    public float Wheelbase { get; set; } = 1;

    /// <summary>Keeps it level on a slope, as a walker is.</summary>
    public bool StaysUpright { get; set; }

    /// <summary>How far to the right of the path it keeps.</summary>
    public float Aside { get; set; }

    /// <summary>Pushes it off its place on the path, along the world's axes.</summary>
    public Vector3 Nudge
    {
        get;
        set
        {
            field = value;
            if (Path is not null) Show(Path.Line);
        }
    }

    /// <summary>Started and neither stopped nor at its end. A paused mover still counts.</summary>
    public bool IsMoving { get; private set; }

    public bool IsPaused => Clock.Elapsed < pausedUntil;

    /// <summary>The waypoint that it reached last.</summary>
    public int CurrentPoint { get; private set; }

    /// <summary>How far along the path it is, in metres.</summary>
    public float Distance { get; private set; }

    public event Action? Started;
    public event Action<int>? NodeReached;

    /// <summary>Raised at the last waypoint, on every lap.</summary>
    public event Action? Ended;

    /// <summary>Sets off from where it stands, or anew after its end. One that is under way just carries on.</summary>
    public void StartMove()
    {
        if (Path is null || IsMoving) return;
        if (!isPlaced || (Loop == PathLoop.None && CurrentPoint == Path.Waypoints.Count - 1)) JumpTo(StartPoint);
        IsMoving = true;
        Started?.Invoke();
    }

    /// <summary>Stands still for this long from now, then goes on by itself.</summary>
    public void Pause(float seconds) => pausedUntil = Clock.Elapsed + seconds;

    public void Stop() => (IsMoving, pausedUntil) = (false, 0);

    public void JumpTo(int waypoint)
    {
        if (Path is null) return;
        (CurrentPoint, way, isPlaced) = (Math.Max(0, waypoint) % Path.Waypoints.Count, 1, true);
        Distance = Path.Line.Distances[CurrentPoint];
        Show(Path.Line);
    }

    protected override void OnEnabled()
    {
        hasBody = Entity.Get<Body>() is not null;
        if (!isPlaced) JumpTo(StartPoint);
        if (StartsWhenEnabled) StartMove();
    }

    // A body is moved with the simulation, which smooths it for drawing; anything else is moved frame by frame.
    protected override void OnPhysicsStep()
    {
        if (hasBody) Advance();
    }

    protected override void OnFrame()
    {
        if (!hasBody) Advance();
    }

    void Advance()
    {
        if (!IsMoving || IsPaused || Path?.Line is not { Length: > 0 } line) return;
        for (var left = Speed * Clock.Delta; left > 0 && IsMoving && !IsPaused;)
        {
            if (CurrentPoint == (way > 0 ? line.Points.Count - 1 : 0)) PassEnd();
            var gap = MathF.Abs(line.Distances[CurrentPoint + way] - Distance);
            Distance += way * Math.Min(left, gap);
            left -= gap;
            if (left >= 0) Reach(CurrentPoint + way, line);
        }
        Show(line);
    }

    void PassEnd()
    {
        if (Loop == PathLoop.PingPong) way = -way;
        else (CurrentPoint, Distance) = (0, 0);
    }

    void Reach(int waypoint, RoadLine line)
    {
        CurrentPoint = waypoint;
        NodeReached?.Invoke(waypoint);
        if (waypoint < line.Points.Count - 1) return;
        if (Loop == PathLoop.None) IsMoving = false;
        Ended?.Invoke();
    }

    void Show(RoadLine line)
    {
        var facing = way * (line.PointAt(Distance + Wheelbase / 2) - line.PointAt(Distance - Wheelbase / 2));
        var rotation = Rotations.Facing(StaysUpright ? facing.Flat() : facing);
        Transform.Pose = new Pose(line.PointAt(Distance) + Nudge, rotation).Shifted(right: Aside);
    }
}
