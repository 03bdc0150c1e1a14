/*
 * Swaps the speedometer face to match the chosen units, eases both readings towards the car's
 * speed and engine revs, and turns the needles and steering wheel to suit, all in OnAfterFrame.
 */
namespace Kerbside.Content;

/// <summary>Turns a car's steering wheel and the needles of its dials.</summary>
public sealed class CabinInstruments : Component
{
    const float SteeringRatio = 7, NeedleSharpness = 14;

    public required VehicleController car;
    public required Transform steeringWheel, speedNeedle, revNeedle;
    public required Model speedFace;

    float speed, revs;

    protected override void OnAfterFrame()
    {
        speedFace.Mesh = DisplayUnits.AreMiles ? CabinDials.Miles : CabinDials.Kilometres;
        var fastest = DisplayUnits.AreMiles ? CabinDials.FastestMph : CabinDials.FastestKmh;
        speed = Maths.Damp(speed, (float)DisplayUnits.FromMetric(car.speed) / fastest, NeedleSharpness, Clock.Delta);
        revs = Maths.Damp(revs, car.engineRpm / CabinDials.HighestRpm, NeedleSharpness, Clock.Delta);
        steeringWheel.LocalRotation = Clockwise(car.Steering.Angle * SteeringRatio);
        speedNeedle.LocalRotation = Showing(speed);
        revNeedle.LocalRotation = Showing(revs);
    }

    /// <summary>
    /// Shares of 0, 0.5 and 1 turn a needle by minus half a sweep, nothing and half a sweep, and
    /// readings off the dial stop at its ends.
    /// </summary>
    static Quaternion Showing(float share) => Clockwise((Maths.Saturate(share) - 0.5f) * CabinDials.Sweep);

    static Quaternion Clockwise(float degrees) => Rotations.About(Vector3.UnitZ, -degrees);
}
