namespace Kerbside.Game;

/// <summary>Sends a standing path car on its way when a zone fires.</summary>
public sealed class QVXNPCVehicleTriggeredNavigation : Component
{
    public required PathTrigger trigger;

    PathMover? pathMover;

    protected override void OnCreated() => pathMover = Entity.Get<PathMover>();

    protected override void OnStarted() => trigger.Fired += () => pathMover?.StartMove();

    protected override void OnDestroyed() => trigger.RemoveAllListeners();
}
