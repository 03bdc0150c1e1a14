namespace Kerbside.Driving;

/// <summary>
/// From behind and above. The camera is tied rigidly to the car's place and eases only its angles, height and
/// distance, so the car never judders on screen, yet can be seen to turn, dive and lean.
/// </summary>
sealed class ChaseView : ICarView
{
    // Together with the distance, these keep the whole car clear of the dashboard at the foot of the screen.
    const float Elevation = 10;
    const float GazeDown = 10.6f;
    const float TowingRise = 7, TowingSetBack = 4;

    const float SlowLens = 52, FastLens = 66, NitroLens = 6;
    const float Clearance = 0.35f;

    // Posts, trees and other cars only flit past; dodging them would be worse than seeing them.
    static readonly LayerSet Walls = LayerSet.Of(Layer.Default, Layer.Road, Layer.Buildings);

    float heading;
    float turnRate;
    float slope;
    float height;
    float surge;
    float lens;
    float room;
    float towing;
    float laggingSpeed;

    public CarShot Follow(VehicleController car, Vector2 look, bool cut)
    {
        var pose = car.Transform.Pose;
        var seconds = cut ? float.MaxValue : Clock.Delta;
        var climb = MathF.Asin(Math.Clamp(pose.Forward.Y, -0.4f, 0.4f)) * Maths.ToDegrees;
        if (cut) (heading, turnRate) = (pose.Forward.Heading(), 0);
        else Swing(car, pose);
        slope = Maths.Damp(slope, climb, sharpness: 2.5f, seconds);
        height = Math.Clamp(Maths.Damp(height, pose.Position.Y, 9, seconds), pose.Position.Y - 1, pose.Position.Y + 1);

        // The view drops back as the car gathers speed and closes up as it brakes.
        laggingSpeed = Maths.Damp(laggingSpeed, car.ForwardSpeed, sharpness: 2.5f, seconds);
        surge = Maths.Damp(surge, Math.Clamp((car.ForwardSpeed - laggingSpeed) * 0.2f, -0.5f, 0.6f), 5, seconds);
        var wantedLens = Maths.Blend(SlowLens, FastLens, car.speed / 240) + (car.Engine.IsBoosting ? NitroLens : 0);
        lens = Maths.Damp(lens, wantedLens, sharpness: 3, seconds);

        // Back and up, so that a trailer shows as well, also while the car is backed up to it.
        towing = Maths.Damp(towing, car.IsByTrailer ? 1 : 0, sharpness: 1.5f, seconds);

        var pivot = pose.Position with { Y = height + car.size.Y * 0.85f + 0.1f };
        pivot -= new Pose(default, heading).Forward * towing * TowingSetBack;
        var pitch = Math.Clamp(Elevation + towing * TowingRise - slope + look.Y, -12, 70);
        var back = Vector3.Transform(-Vector3.UnitZ, Rotations.FromAngles(pitch, heading + look.X, 0));
        var distance = RoomBehind(car, pivot, back, seconds);
        var gaze = Rotations.FromAngles(pitch - Elevation + GazeDown, heading + look.X, 0);
        return new CarShot(new Pose(pivot + back * distance, gaze), lens);
    }

    // A critically damped spring, which unlike plain easing starts its swing without a jerk.
    void Swing(VehicleController car, Pose pose)
    {
        const float Pace = 8.5f;
        var wanted = pose.Forward.Heading() + car.SlipAngle * 0.5f;
        var lag = Maths.AngleBetween(wanted, heading);
        var fade = MathF.Exp(-Pace * Clock.Delta);
        var push = (turnRate + Pace * lag) * Clock.Delta;
        heading = wanted + (lag + push) * fade;
        turnRate = (turnRate - Pace * push) * fade;
    }

    // In at once when a wall comes between, out again gently.
    float RoomBehind(VehicleController car, Vector3 pivot, Vector3 back, float seconds)
    {
        const float TrailerLength = 5, CloserPerDegree = 0.06f;
        var framing = 2 + car.size.Z * 0.65f + car.size.Y * 1.7f + towing * TrailerLength;
        var wanted = framing + surge - (lens - SlowLens) * CloserPerDegree;
        room = Maths.Damp(room, wanted, sharpness: 4, seconds);
        if (Physics.SweepSphere(pivot, Clearance, back, room, out var wall, Walls, car.Entity)) room = wall.Distance;
        return room;
    }
}
