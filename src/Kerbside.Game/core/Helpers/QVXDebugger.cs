/*
 * Creates the overlay from its template on start; until then, or if no PerformanceOverlay is
 * found, ToggleDebugger does nothing.
 */
namespace Kerbside.Game;

/// <summary>Owns the performance overlay.</summary>
public sealed class QVXDebugger : Component
{
    public required Template debugOverlayPrefab;

    PerformanceOverlay? overlay;

    public void ToggleDebugger() => overlay?.Toggle();

    protected override void OnStarted() =>
        overlay = debugOverlayPrefab.Create(Entity).GetInChildren<PerformanceOverlay>();
}
