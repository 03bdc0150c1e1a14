/*
 * Follows one wheel's contact point from frame to frame and lays flat streaks along its path,
 * darker as the skid grows. FitTo hangs the emitter on a child of the wheel's entity, which
 * OnFrame moves while marks are being laid.
 */
namespace Kerbside.Driving;

/// <summary>The rubber that a skidding wheel leaves: overlapping streaks that lie still, so it needs no mesh.</summary>
public sealed class SkidMarks : Component
{
    const float LeastSkid = 0.3f, LeastSpeed = 1, StreaksPerMetre = 3, Lift = 0.04f, Darkest = 0.38f;

    static readonly ParticleStyle Rubber = new()
    {
        Color = Color.Hex(0x0c0c10),
        Life = 12,
        Size = 0.36f,
        Spread = 0,
        Drag = 1000,
        Streak = 1.8f,
        FadeIn = 0,
        FadeOut = 0.3f,
    };

    public required VehicleWheelCollider wheel;
    public required Particles marks;

    Vector3 lastContact;

    public static void FitTo(VehicleWheelCollider wheel)
    {
        var patch = wheel.Entity.AddChild("Skid Marks");
        patch.Add(new SkidMarks { wheel = wheel, marks = patch.Add(new Particles(Rubber) { Emitting = false }) });
    }

    protected override void OnFrame()
    {
        // A zero step would make the division for speed below meaningless.
        if (Clock.Delta == 0 || !Display.IsWatched) return;
        var (hub, ground) = (wheel.Transform.Position, wheel.Ground);
        // Drops the hub onto the ground plane along its normal, stopping Lift short of the
        // surface: a hub 0.34 above it moves down 0.30.
        var contact = hub - ground.Normal * (Vector3.Dot(hub - ground.Point, ground.Normal) - Lift);
        var way = contact - lastContact;
        var speed = way.Length() / Clock.Delta;
        // Read before StartColor is overwritten, since the old opacity is the only record of the
        // last frame's skid. Marks therefore start on the second skidding frame.
        var wasSkidding = marks.StartColor.A > 0;
        lastContact = contact;
        marks.StartColor = Rubber.Color.WithOpacity(Darkest * Maths.Fraction(LeastSkid, 1, wheel.Skid));
        marks.Emitting = wasSkidding && wheel.Skid > LeastSkid && speed > LeastSpeed
            && !VehicleControllerSettings.noParticleEffects;
        if (!marks.Emitting) return;
        marks.Rate = speed * StreaksPerMetre;
        // The speed test above ensures that way has a length, and so a direction to look in.
        Transform.Pose = Pose.Looking(contact, contact + way).Shifted(forward: -Rubber.Streak / 4);
    }
}
