namespace Kerbside.Game;

/// <summary>Passes zoom steps to the minimap on its entity while that is shown.</summary>
public sealed class MinimapZoom : Component
{
    protected override void OnEnabled() => PinchScrollDetection.OnPinch += Entity.Require<Minimap>().OnPinch;

    protected override void OnDisabled() => PinchScrollDetection.OnPinch -= Entity.Require<Minimap>().OnPinch;
}
