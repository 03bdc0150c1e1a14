namespace Kerbside.Content;

/// <summary>Lights one approach's lamps, by showing the mesh for its signal's colour.</summary>
sealed class SignalLamps(TrafficSignals signals, JunctionArm arm, Model model, Mesh[] lit) : Component
{
    protected override void OnAfterFrame() => model.Mesh = lit[(int)signals.ColourFor(arm)];
}
