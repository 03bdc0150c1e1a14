/*
 * Drives two emitters from the engine's state on each frame: smoke that thickens with load, and a
 * flame for nitrous or a sudden loss of load. Create builds the pipe with both switched off, and
 * OnCreated then finds the car that OnFrame reads.
 */
namespace Kerbside.Driving;

/// <summary>A tailpipe: smoke at low speed, and flame on nitrous or when a tuned engine lifts at high revs.</summary>
public sealed class VehicleExhaust : Component
{
    static readonly ParticleStyle Wisp = ParticleStyle.Smoke with
    {
        Color = Color.Hex(0xdfe2e8, 0.12f),
        Life = 0.8f,
        Size = 0.1f,
    };

    static readonly Color NitroBlue = Color.Hex(0x5c9cff);

    public required Particles smoke, flame;

    VehicleController? car;
    float recentLoad;

    /// <summary>A dormant tailpipe at a place on a car, blowing backwards.</summary>
    public static Entity Create(Vector3 position)
    {
        var pipe = new Entity("Exhaust") { Transform = { Pose = new Pose(position, heading: 180) } };
        pipe.Add(new VehicleExhaust
        {
            smoke = pipe.Add(new Particles(Wisp) { Emitting = false }),
            flame = pipe.AddChild("Flame").Add(new Particles(ParticleStyle.Flame) { Emitting = false }),
        });
        return pipe;
    }

    /// <summary>
    /// Looked up here and kept, so the pipe has to be under its car by this time. With no car
    /// found, OnFrame leaves both emitters off.
    /// </summary>
    protected override void OnCreated() => car = Entity.GetInParents<VehicleController>();

    protected override void OnFrame()
    {
        if (car is null) return;
        var engine = car.Engine;
        var burning = car.engineRunning && !car.isElectric && !VehicleControllerSettings.noParticleEffects;
        smoke.Emitting = burning && car.speed < 30;
        smoke.Rate = Maths.Blend(8, 30, engine.Load);
        smoke.StartSpeed = Maths.Blend(0.5f, 2.5f, engine.Load);

        // Rises with the load at once but falls by only 2 a second. If load drops from 1 to 0 in
        // one go, the gap stays above 0.5 for about a quarter of a second, which is how long the
        // backfire lasts.
        recentLoad = MathF.Max(engine.Load, recentLoad - Clock.Delta * 2);
        var backfiring = car.useExhaustFlame && engine.RevShare > 0.5f && recentLoad - engine.Load > 0.5f;
        flame.Emitting = burning && (engine.IsBoosting || backfiring);
        // Set on each frame so that a backfire after a boost does not stay blue.
        flame.StartColor = engine.IsBoosting ? NitroBlue : flame.Style.Color;
    }

    protected override void OnDisabled() => smoke.Emitting = flame.Emitting = false;
}
