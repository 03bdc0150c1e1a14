/*
 * Sets a wheel's smoke from its skid on each frame, with the emitter on a child of the wheel's
 * entity so that it travels along.
 */
namespace Kerbside.Driving;

/// <summary>Smoke from under a skidding wheel.</summary>
public sealed class TyreSmoke : Component
{
    static readonly ParticleStyle Style = ParticleStyle.Smoke with
    {
        Color = Color.Hex(0xf0f0f2, 0.45f),
        Size = 0.7f,
        Life = 1.3f,
        Spread = 0.9f,
    };

    public required VehicleWheelCollider wheel;
    public required Particles smoke;

    public static void FitTo(VehicleWheelCollider wheel)
    {
        var patch = wheel.Entity.AddChild("Tyre Smoke", new Vector3(0, -wheel.radius / 2, -wheel.radius));
        // Tilted halfway between straight up and the negative z axis.
        patch.Transform.LocalRotation = Rotations.Facing(new Vector3(0, 1, -1));
        patch.Add(new TyreSmoke { wheel = wheel, smoke = patch.Add(new Particles(Style) { Emitting = false }) });
    }

    protected override void OnFrame()
    {
        smoke.Emitting = wheel.Skid > 0.4f && !VehicleControllerSettings.noParticleEffects;
        // Just past the threshold of 0.4 this gives about 16, and at a full skid 40.
        smoke.Rate = 40 * wheel.Skid;
    }
}
