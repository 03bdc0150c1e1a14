namespace Kerbside.Driving;

/// <summary>The engine itself, from the starter to the red line.</summary>
public sealed class EngineSound(EngineNote note) : CarSound
{
    public enum EngineShake { Off, AtIdle, AlwaysOn }

    const float CrankingSeconds = 0.55f, CrankingRpm = 280, FlareRpm = 900;

    public bool reverseGearSound = true;

    /// <summary>From 0, a stock exhaust, to 1, an open pipe.</summary>
    public float aggressiveness;

    /// <summary>When the engine runs unevenly.</summary>
    public EngineShake engineShake = EngineShake.AtIdle;

    /// <summary>Seconds from one fit of shaking to the next.</summary>
    public float shakeLength = 3;

    /// <summary>How fast it flutters, in radians a second.</summary>
    public float shakeRate = 30;

    /// <summary>The share of its volume that it loses at worst.</summary>
    public float shakeVolumeChange = 0.12f;

    readonly EngineSynth synth = EngineSynth.For(note);
    bool? wasRunning;
    float sinceStart = float.PositiveInfinity;

    protected override void Prepare(VehicleController car) => Source.Generator = synth;

    protected override float Follow(VehicleController car)
    {
        if (car.engineRunning && wasRunning == false && !note.IsElectric)
        {
            sinceStart = 0;
            Source.PlayOnce(DrivingClips.Starter);
        }
        wasRunning = car.engineRunning;
        sinceStart += Clock.Delta;

        // The controller starts at once. To the ear the engine first turns over, then catches with a flare.
        var cranking = sinceStart < CrankingSeconds && car.Engine.Load == 0;
        var flare = car.engineRunning ? MathF.Exp(-3 * MathF.Abs(sinceStart - CrankingSeconds)) : 0;
        synth.Rpm = cranking ? CrankingRpm : car.engineRpm + flare * FlareRpm;
        synth.Load = cranking ? 0 : MathF.Max(car.Engine.Load, flare / 2);
        synth.Aggression = aggressiveness;
        synth.GearWhineHz = reverseGearSound && car.direction < 0 ? car.speed * 30 : 0;

        var turning = car.engineRunning ? 1 : Maths.Ease(100, 600, car.engineRpm);
        return turning * (1 - shakeVolumeChange * Shake(car));
    }

    float Shake(VehicleController car)
    {
        var strength = engineShake switch
        {
            EngineShake.AlwaysOn => 1,
            EngineShake.AtIdle when !note.IsElectric => Maths.Ease(0.1f, 0, car.Engine.RevShare),
            _ => 0,
        };
        var fit = 0.75f + 0.25f * Waves.Sine(Clock.Elapsed / shakeLength);
        return strength * fit * Maths.Ease(-0.5f, 0.5f, Waves.Sine(Clock.Elapsed * shakeRate / Math.Tau));
    }
}
