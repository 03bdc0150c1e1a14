namespace Kerbside.Content;

/// <summary>Moves the dial aside in the first-person view, where it would lie over the car's own instruments.</summary>
sealed class CabinDodge(VehicleCamera camera) : Component
{
    const float Sharpness = 14;

    static readonly Vector2 Aside = new(252, -76);

    float share;

    protected override void OnFrame()
    {
        share = Maths.Damp(share, camera.mode == VehicleCamera.CameraMode.FPS ? 1 : 0, Sharpness, Clock.Delta);

        // It rises before it goes sideways, so as to pass over the buttons.
        this.RectOf().Offset = Aside * new Vector2(share * share, MathF.Sqrt(share));
    }
}
