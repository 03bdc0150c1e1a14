namespace Kerbside.Driving;

/// <summary>Shows its entity on the minimap.</summary>
public abstract class MapMarker : Component
{
    public static Running<MapMarker> All { get; } = new();

    protected override void OnEnabled() => All.Add(this);

    protected override void OnDisabled() => All.Remove(this);
}

/// <summary>Marks the player's own car.</summary>
public sealed class PlayerMapMarker : MapMarker;

/// <summary>Marks another player's car.</summary>
public sealed class OpponentMapMarker : MapMarker;
