/*
 * Holds the camera on a steep arm behind the car's roof, with heading and length eased from frame
 * to frame, and ignores the player's look.
 */
namespace Kerbside.Driving;

/// <summary>From high above, rising with speed to show more of the road ahead, and ducking under any roof.</summary>
sealed class TopView : ICarView
{
    const float Pitch = 68, GazeAhead = 9, Lens = 50, Clearance = 0.35f;
    const float Lowest = 20, Highest = 42, HighestAtKmh = 150;

    static readonly LayerSet Roofs = LayerSet.Of(Layer.Default, Layer.Road, Layer.Buildings);

    float heading;
    float distance;

    public CarShot Follow(VehicleController car, Vector2 look, bool cut)
    {
        var pose = car.Transform.Pose;
        var seconds = cut ? float.MaxValue : Clock.Delta;
        // Eased along the signed difference, so from 350 to 10 degrees it turns 20, not back
        // through 340.
        heading = Maths.Damp(heading, heading + Maths.AngleBetween(heading, pose.Forward.Heading()), 3, seconds);
        var wanted = Maths.Blend(Lowest, Highest, car.speed / HighestAtKmh);
        distance = Maths.Damp(distance, wanted, sharpness: 1.5f, seconds);

        var roof = pose.Position + Vector3.UnitY * car.size.Y;
        var back = Vector3.Transform(-Vector3.UnitZ, Rotations.FromAngles(Pitch, heading, 0));
        // The shortened length is kept, so the view drops at once under a roof and rises gently
        // after it.
        if (Physics.SweepSphere(roof, Clearance, back, distance, out var hit, Roofs, car.Entity))
            distance = hit.Distance;
        return new CarShot(new Pose(roof + back * distance, Rotations.FromAngles(Pitch - GazeAhead, heading, 0)), Lens);
    }
}
