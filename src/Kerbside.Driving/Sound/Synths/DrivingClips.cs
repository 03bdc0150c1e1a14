/*
 * Holds the sounds that the car sounds play: single shots such as the pop, and loops such as the
 * squeal, which their players bend in pitch and volume. Each is a recipe that layers bursts,
 * thumps, tones and filtered noise on a track. The clips are static and shared, so variation
 * belongs in the playing, not here. Oscillators and filters carry state from sample to sample, so
 * each recipe makes its own outside the per-sample function.
 */
namespace Kerbside.Driving;

/// <summary>The short sounds and loops that every car makes.</summary>
public static class DrivingClips
{
    public static SoundClip Starter { get; } = new(seconds: 0.8f, peak: 0.25f, track =>
    {
        var motor = new Oscillator();
        track.Burst(0, hz: 900, decay: 0.05f, resonance: 2);
        // The phase inside is 7t + 3t², so the compressions quicken from 7 a second to about 11 by
        // the end.
        track.Add(0.02f, seconds: 0.72f, time =>
        {
            // The motor labours at each compression.
            var labour = Waves.Sine(time * (7 + 3 * time));
            // Labour moves pitch and loudness in opposite ways: at 1 the tone is 22 Hz sharp with
            // a gain of 0.3, at -1 it is 22 Hz flat with a gain of 0.9.
            return motor.Harmonics(hz: 150 + 60 * time + 22 * labour, [0.5f, 0.4f, 0.35f, 0.2f, 0.2f, 0.1f, 0.06f])
                * (0.6f - 0.3f * labour) * Waves.Held(time, seconds: 0.72f, attack: 0.04f, release: 0.2f);
        });
    });

    public static SoundClip BlowOff { get; } = new(seconds: 0.6f, peak: 0.16f, track =>
    {
        var (band, top) = (new Filter(hz: 3000), new Filter(hz: 4500));
        track.Add(0, track.Seconds, time =>
        {
            // Sweeps from 3000 Hz down to 1560 Hz at 0.6 s. A clip of 1.25 s or more would take
            // the frequency to zero.
            band.Tune(hz: 3000 - 2400 * time, resonance: 2.5f);
            var flutter = 1 + 0.5f * Waves.Sine(time * 21);
            return top.LowPass(band.BandPass(track.Hiss.Next())) * flutter * Waves.Struck(time, 0.015f, decay: 0.9f);
        });
    });

    public static SoundClip Pop { get; } = new(seconds: 0.25f, peak: 0.6f, track =>
    {
        track.Thump(0, hz: 95, decay: 0.14f, level: 0.7f);
        track.Burst(0, hz: 520, decay: 0.14f, level: 2);
        track.Burst(0, hz: 1700, decay: 0.07f, level: 1.8f);
        track.Ring(amount: 0.2f, seconds: 0.3f);
    });

    public static SoundClip LeverShift { get; } = new(seconds: 0.25f, peak: 0.6f, track =>
    {
        track.Burst(0, hz: 800, decay: 0.05f, level: 0.6f, resonance: 2);
        // The lever's landing: this thump and the next burst share a start time so that they are
        // heard as one knock.
        track.Thump(0.09f, hz: 130, decay: 0.11f);
        track.Burst(0.09f, hz: 1300, decay: 0.04f, resonance: 3);
    });

    public static SoundClip PaddleShift { get; } = new(seconds: 0.15f, peak: 0.5f, track =>
    {
        track.Burst(0, hz: 1900, decay: 0.025f, resonance: 3);
        track.Thump(0.025f, hz: 105, decay: 0.1f, level: 0.7f);
    });

    /// <summary>Played lower for the tock.</summary>
    public static SoundClip IndicatorTick { get; } = new(seconds: 0.06f, peak: 0.22f, track =>
    {
        track.Burst(0, hz: 2000, decay: 0.018f, resonance: 3);
        track.Ping(0, hz: 880, decay: 0.045f, level: 0.7f, attack: 0.001f);
    });

    public static SoundClip Bump { get; } = new(seconds: 0.35f, peak: 0.6f, track =>
    {
        track.Thump(0, hz: 70, decay: 0.28f);
        track.Burst(0, hz: 320, decay: 0.18f, level: 1.5f);
        track.Burst(0.01f, hz: 1100, decay: 0.08f, level: 0.5f);
    });

    public static SoundClip Crash { get; } = new(seconds: 1.1f, peak: 0.75f, track =>
    {
        var hiss = track.Hiss;
        track.Thump(0, hz: 55, decay: 0.5f, level: 1.4f);
        track.Burst(0, hz: 400, decay: 0.45f, level: 2.2f, resonance: 0.7f);
        // The hiss also serves as dice, so an extra draw here changes the values drawn after it.
        for (var panel = 0; panel < 14; panel++)
            track.Burst(hiss.Between(0, 0.2f), hz: hiss.Between(350, 1900), decay: 0.3f, level: 0.7f, resonance: 9);
        // Shards start by 0.75 s, which leaves the last one 0.35 s to die away within the clip.
        for (var shard = 0; shard < 16; shard++)
            track.Ping(hiss.Between(0.1f, 0.75f), hz: hiss.Between(2200, 4600), decay: 0.1f, level: 0.05f);
        track.Ring(amount: 0.15f, seconds: 0.6f);
    });

    public static SoundClip Squeal { get; } = new(seconds: 3, peak: 0.3f, loops: true, compose: track =>
    {
        foreach (var (hz, level) in ((float, float)[])[(790, 1), (905, 0.6f), (1190, 0.25f)])
        {
            // Made afresh for each tone, so that the three waver independently.
            var (tone, wander, judder) = (new Oscillator(), new Filter(hz: 14), new Filter(hz: 60));
            // Low-passes this slow let little of the noise through, hence the large factor of 9 on
            // the judder.
            track.Fill(_ =>
                level * tone.Harmonics(hz * (1 + 1.3f * wander.LowPass(track.Hiss.Next())), [1, 0.3f, 0.07f])
                * (1 + 9 * judder.LowPass(track.Hiss.Next())));
        }
        var (scrub, top) = (new Filter(hz: 600), new Filter(hz: 2000));
        track.Fill(_ => 4 * top.LowPass(scrub.BandPass(track.Hiss.Next())));
    });

    public static SoundClip Traffic { get; } = new(seconds: 4, peak: 0.25f, loops: true, compose: track =>
    {
        var (engine, tyres, rumble) = (new Oscillator(), new Filter(hz: 900, resonance: 0.5f), new Filter(hz: 120));
        // 62 Hz fits 248 whole cycles into 4 s, so the loop's end meets its start without a click.
        // Keep that product whole.
        track.Add(0, track.Seconds, _ => 0.06f * engine.Harmonics(hz: 62, [1, 0.8f, 0.5f, 0.35f, 0.15f, 0.1f]));
        track.Fill(_ => rumble.HighPass(tyres.LowPass(track.Hiss.Next())));
    });

    public static SoundClip Road { get; } = Rush(hz: 330, peak: 0.3f);
    public static SoundClip Wind { get; } = Rush(hz: 900, peak: 0.3f);
    public static SoundClip Nitrous { get; } = Rush(hz: 2600, peak: 0.25f);

    static SoundClip Rush(float hz, float peak) => new(seconds: 5, peak, loops: true, compose: track =>
    {
        foreach (var ear in (float[])[-0.8f, 0.8f])
        {
            // Together these leave a band from a sixth of hz up to hz: 55 to 330 Hz for Road, 150
            // to 900 Hz for Wind.
            var (top, bottom) = (new Filter(hz, resonance: 0.55f), new Filter(hz / 6));
            // Each side draws its own noise, which makes the rush wide rather than central.
            track.Fill(_ => bottom.HighPass(top.LowPass(track.Hiss.Next())), ear);
        }
    });
}
