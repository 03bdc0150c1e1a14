namespace Kerbside.Game;

/// <summary>Opens a drive on the mountain: with a film on a free ride, and at once in a room.</summary>
public sealed class QVXMountainTrafficController : ReadyCarDriver
{
    public required Transform destination;

    /// <summary>Has the minimap show the way to the destination.</summary>
    public void SetupPoints() => Scenes.Find<RouteNavigator>()?.SetTargetPoint(destination.Position);
}
