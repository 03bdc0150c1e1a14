/*
 * Sets the camera at the car's eye point and turns it by the steering and the player's look; only
 * the glance carries over between frames, and a cut zeroes it.
 */
namespace Kerbside.Driving;

/// <summary>Through the driver's eyes, which glance into a bend and keep the horizon fairly level.</summary>
sealed class CabinView : ICarView
{
    const float GazeDown = 5;

    static readonly Vector2 NeckTurns = new(130, 25);

    float glance;

    public CarShot Follow(VehicleController car, Vector2 look, bool cut)
    {
        var pose = car.Transform.Pose;
        glance = cut ? 0 : Maths.Damp(glance, car.Steering.Angle * 0.4f, sharpness: 3, Clock.Delta);
        // Halfway to upright, so the view takes on only part of the body's lean.
        var level = Quaternion.Slerp(pose.Rotation, Rotations.Facing(pose.Forward), 0.5f);
        var turned = Vector2.Clamp(look, -NeckTurns, NeckTurns);
        var head = Rotations.FromAngles(GazeDown + turned.Y, glance + turned.X, 0);
        return new CarShot(new Pose(pose.PointToWorld(car.eyePoint), level * head), FieldOfView: 52, Near: 0.08f);
    }
}
