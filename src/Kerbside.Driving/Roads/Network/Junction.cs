namespace Kerbside.Driving;

/// <summary>Where streets meet, or where one ends in a turning circle.</summary>
public sealed class Junction
{
    public const float TurningCircleRadius = 12;

    internal Junction(Vector3 position) => Position = position;

    /// <summary>Its streets' names, such as "Harbour Road / Market Street". No two junctions share one.</summary>
    public string Name { get; internal set; } = "";

    public Vector3 Position { get; }

    /// <summary>Clockwise, seen from above.</summary>
    public List<JunctionArm> Arms { get; } = [];

    public List<LaneLink> Links { get; } = [];

    /// <summary>The strictest control on any of its arms.</summary>
    public JunctionControl Control { get; internal set; }

    public bool IsDeadEnd => Arms.Count == 1;

    /// <summary>Whether a driver has a choice here, unlike where one street merely becomes another.</summary>
    public bool IsFork => Arms.Count > 2;

    public bool IsOnRoundabout => Arms.Exists(arm => arm.Street.IsRoundabout);

    public bool Joins(string street) => Arms.Exists(arm => arm.Street.Name == street);

    public override string ToString() => Name;
}
