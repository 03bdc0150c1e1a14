namespace Kerbside.Content;

/// <summary>Swings the garage's orbit camera round to a heading as its tab opens. It can be dragged on from there.</summary>
sealed class OrbitSwing(float heading) : Component
{
    const float Seconds = 0.9f;

    protected override void OnEnabled()
    {
        if (Scenes.Find<CarGarageManager>()?.freeLookCamera is not { } orbit) return;
        var nearest = orbit.Heading + Maths.AngleBetween(orbit.Heading, heading);
        Tween.Cancel(orbit.Entity);
        Tween.Value(orbit.Entity, orbit.Heading, nearest, Seconds, now => orbit.Heading = now).Eased(Easing.Smooth);
    }
}
