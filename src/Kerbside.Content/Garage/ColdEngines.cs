namespace Kerbside.Content;

/// <summary>While its scene lasts, cars are put on show with their engines off.</summary>
sealed class ColdEngines : Component
{
    protected override void OnCreated() => VehicleControllerSettings.runEngineAtStart = false;

    protected override void OnDestroyed() => VehicleControllerSettings.runEngineAtStart = true;
}
