namespace Kerbside.Content;

/// <summary>Rolls a traffic car's pair of wheels. They are one mesh, which halves what there is to draw.</summary>
sealed class TrafficAxle(TrafficCar car, float radius) : Component
{
    // Faster than this, spokes seem to stand still or run backwards from one frame to the next.
    const float MostDegreesAFrame = 14;

    float turn;

    protected override void OnFrame()
    {
        if (!Display.IsWatched || !car.IsDriving || car.Driver.Speed == 0) return;
        turn = (turn + MathF.Min(car.Driver.Speed / radius * Maths.ToDegrees * Clock.Delta, MostDegreesAFrame)) % 360;
        Transform.LocalRotation = Rotations.About(Vector3.UnitX, turn);
    }
}
