namespace Kerbside.Content;

/// <summary>Swings the garage's orbit camera round to a heading as its tab opens.</summary>
sealed class OrbitSwing(float heading) : Component
{
    const float Seconds = 1.1f;

    protected override void OnEnabled()
    {
        if (Scenes.Find<CarGarageManager>()?.freeLookCamera is not { } orbit) return;
        var nearest = orbit.Heading + Maths.AngleBetween(orbit.Heading, heading);

        // Coming from a close-up, the glide back to the orbit is the swing.
        var seconds = Scenes.Find<CameraBrain>()?.Live == orbit ? Seconds : 0;
        Tween.Cancel(orbit.Entity);
        Tween.Value(orbit.Entity, orbit.Heading, nearest, seconds, now => orbit.Heading = now).Eased(Easing.Smooth);
    }
}
