/*
 * Composes four looping background clips out of filtered noise and short tones. Wash lays down the
 * bed of noise, one independent layer per ear, and Calls adds birds or gulls on top, either at set
 * times or scattered by Birds. The slow swells have periods that divide the clip's length, so
 * their loudness matches where the end meets the start.
 */
namespace Kerbside.Content;

/// <summary>Quiet loops that tell where the player is. Each ear gets noise of its own, which makes them wide.</summary>
public static class Ambience
{
    /// <summary>
    /// Pan positions, hard left and hard right.
    /// </summary>
    static readonly float[] Ears = [-1, 1];

    public static SoundClip Rain { get; } = new(seconds: 8, peak: 0.2f, loops: true, compose: track =>
    {
        var hiss = track.Hiss;
        Wash(track, hz: 2400, swell: _ => 0.5f);
        Wash(track, hz: 400, swell: _ => 0.5f);
        // 400 drops over 8 seconds make about 50 a second, each with its own moment, pitch,
        // loudness and place.
        for (var drop = 0; drop < 400; drop++)
        {
            track.Burst(hiss.Between(0, track.Seconds), hz: hiss.Between(900, 3400), decay: 0.03f,
                level: hiss.Between(0.1f, 0.5f), resonance: 5, pan: hiss.Next());
        }
    });

    public static SoundClip Sea { get; } = new(seconds: 24, peak: 0.22f, loops: true, compose: track =>
    {
        // Sine counts in whole cycles, so these waves repeat every 8 and 6 seconds, 3 and 4 times
        // in the 24-second clip. The sum stays between 0 and 1, and squaring it keeps the lulls
        // long and the peaks short.
        static float Breaker(float time) =>
            MathF.Pow(0.5f + 0.35f * Waves.Sine(time / 8) + 0.15f * Waves.Sine(time / 6), 2);

        Wash(track, hz: 320, swell: time => 0.5f + 1.6f * Breaker(time));
        // The bright hiss follows the same breaker one second after the low roar.
        Wash(track, hz: 1700, swell: time => 0.04f + 0.55f * Breaker(time - 1));
        Calls(track, at: 5, count: 3, hz: 1250, seconds: 0.32f, level: 0.025f, pan: -0.5f);
        Calls(track, at: 16.5f, count: 2, hz: 1400, seconds: 0.4f, level: 0.018f, pan: 0.6f);
    });

    /// <summary>Far-off traffic, and sparrows.</summary>
    public static SoundClip City { get; } = new(seconds: 24, peak: 0.09f, loops: true, compose: track =>
    {
        Wash(track, hz: 190, swell: time => 1.6f + 0.3f * Waves.Sine(time / 12));
        Wash(track, hz: 750, swell: time => 0.3f + 0.12f * Waves.Sine(time / 8));
        Birds(track, songs: 6, level: 0.035f);
    });

    /// <summary>Wind in the trees, and birds.</summary>
    public static SoundClip Mountain { get; } = new(seconds: 24, peak: 0.09f, loops: true, compose: track =>
    {
        // Periods of 12 and 4.8 seconds fit 2 and 5 times into 24, so a changed clip length needs
        // new periods.
        Wash(track, hz: 520, swell: time => 0.7f + 0.3f * Waves.Sine(time / 12) + 0.15f * Waves.Sine(time / 4.8));
        Birds(track, songs: 10, level: 0.05f);
    });

    static void Wash(Track track, float hz, Func<float, float> swell)
    {
        foreach (var ear in Ears)
        {
            // Low-pass at hz and high-pass at a fifth of it leave a band, for example 480 to 2400
            // Hz. Filters carry state from sample to sample, so each ear needs its own pair.
            var (top, bottom) = (new Filter(hz, resonance: 0.5f), new Filter(hz / 5));
            track.Fill(time => bottom.HighPass(top.LowPass(track.Hiss.Next())) * swell(time), ear);
        }
    }

    static void Birds(Track track, int songs, float level)
    {
        var hiss = track.Hiss;
        for (var song = 0; song < songs; song++)
        {
            // The clip is cut into equal slots, and a song starts within the first 80% of its
            // slot. With 6 songs in 24 seconds a slot is 4 seconds, and the first song starts
            // between 0 and 3.2. Songs cycle through 2, 3 and 4 calls.
            Calls(track, at: (song + hiss.Between(0, 0.8f)) * track.Seconds / songs, count: 2 + song % 3,
                hz: hiss.Between(2400, 3500), seconds: hiss.Between(0.06f, 0.12f), level, pan: hiss.Next() * 0.8f);
        }
    }

    // Each call rises quickly and slides back down.
    static void Calls(Track track, float at, int count, float hz, float seconds, float level, float pan)
    {
        for (var call = 0; call < count; call++)
        {
            var (tone, pitch) = (new Oscillator(), hz * (1 - 0.03f * call));
            // Starts lie one and a half lengths apart, which leaves a pause of half a call. The
            // square root puts the highest pitch, 1.1 times the base, a quarter of the way in, and
            // both ends are at 0.8. The half-cycle sine outside brings loudness to zero at both
            // ends, so calls do not click.
            track.Add(at + call * seconds * 1.5f, seconds, pan: pan, wave: time =>
                level * tone.Harmonics(pitch * (0.8f + 0.3f * Waves.Sine(MathF.Sqrt(time / seconds) / 2)), [1, 0.15f])
                * Waves.Sine(time / seconds / 2));
        }
    }
}
