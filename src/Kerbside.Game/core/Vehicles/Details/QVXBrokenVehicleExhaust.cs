/*
 * Finds its particles once at the start, then each frame sets their emission from the state of the
 * controller above it.
 */
namespace Kerbside.Game;

/// <summary>Makes an exhaust smoke: thinly at idle, thickly under throttle.</summary>
public sealed class QVXBrokenVehicleExhaust : Component
{
    const float HeavyThrottle = 0.35f, MetresPerSize = 0.06f, Thickness = 0.5f;

    public Color smokeColor = Color.Black;
    public float minEmission = 5, maxEmission = 20;
    public float minSize = 1, maxSize = 4;
    public float minSpeed = 0.1f, maxSpeed = 1;

    VehicleController? _carController;
    Particles? particle;

    protected override void OnStarted()
    {
        if (VehicleControllerSettings.noParticleEffects)
        {
            Entity.Destroy();
            return;
        }
        particle = Entity.Get<Particles>();
        // Half of the chosen opacity is used: an alpha of 1 becomes 0.5.
        particle?.StartColor = smokeColor.WithOpacity(smokeColor.A * Thickness);
    }

    protected override void OnFrame()
    {
        // Looked up again each frame until a controller is found, then kept.
        _carController ??= Entity.GetInParents<VehicleController>();
        if (_carController is null || particle is null) return;
        particle.Emitting = _carController.engineRunning;
        (particle.Rate, particle.StartSpeed, var size) = _carController.throttleInput > HeavyThrottle
            ? (maxEmission, maxSpeed, maxSize)
            : (minEmission, minSpeed, minSize);
        // Sizes are scaled to metres: 1 gives 0.06 at idle and 4 gives 0.24 under throttle.
        particle.StartSize = size * MetresPerSize;
    }
}
