/*
 * Turns the car's speed, skid or boost into the volume and pitch of a looping clip, by a rule that
 * each factory supplies. Prepare hands over the clip once; Follow then runs the rule every frame,
 * setting pitch directly while volume is eased.
 */
namespace Kerbside.Driving;

/// <summary>A loop whose volume and pitch follow from what the car is doing.</summary>
public sealed class CarNoise(SoundClip loop, Func<VehicleController, (float Volume, float Pitch)> rule) : CarSound
{
    const float Sharpness = 14;

    float level;

    public static CarNoise Squeal() => new(DrivingClips.Squeal, car =>
        (Maths.Ease(0.1f, 1, car.Skid) * Maths.Blend(0.4f, 1, car.speed / 40), 0.88f + 0.16f * car.Skid));

    public static CarNoise Road() => new(DrivingClips.Road, car =>
        (0.55f * MathF.Sqrt(Maths.Fraction(1, 160, car.speed)), 0.7f + car.speed / 200));

    public static CarNoise Wind() => new(DrivingClips.Wind, car =>
        (0.7f * Maths.Ease(40, 280, car.speed), 0.8f + car.speed / 400));

    public static CarNoise Nitrous() => new(DrivingClips.Nitrous, car => (car.Engine.IsBoosting ? 0.8f : 0, 1));

    protected override void Prepare(VehicleController car) => Source.Clip = loop;

    protected override float Follow(VehicleController car)
    {
        (var volume, Source.Pitch) = rule(car);
        // Eases from last frame's level, so the nitrous rule's jump between 0 and 0.8 is not heard
        // as a click.
        return level = Maths.Damp(level, volume, Sharpness, Clock.Delta);
    }
}
