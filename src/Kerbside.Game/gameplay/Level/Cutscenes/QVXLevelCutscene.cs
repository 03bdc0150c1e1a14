namespace Kerbside.Game;

/// <summary>Keeps the traffic where the intro is looking.</summary>
public sealed class QVXLevelCutscene : Component
{
    /// <summary>In the order of the shots. The last hands over to the driving view.</summary>
    public required VirtualCamera[] virtualCameras;

    protected override void OnStarted()
    {
        foreach (var camera in virtualCameras) camera.WentLive += OnCameraLive;
    }

    protected override void OnDestroyed()
    {
        foreach (var camera in virtualCameras) camera.WentLive = null;
    }

    void OnCameraLive(VirtualCamera incoming, VirtualCamera? outgoing)
    {
        if (incoming != virtualCameras[^1])
            Watch(incoming.Transform, SpawnWaypointSelector.Forward);
        else if (VehicleSceneManager.mainCamera is { } main)
            Watch(main.Transform, SpawnWaypointSelector.RandomNeighbour);
    }

    static void Watch(Transform view, SpawnWaypointSelector selector)
    {
        TrafficSystem.SetCamera(view);
        TrafficSystem.SetSpawnWaypointSelector(selector);
    }
}
