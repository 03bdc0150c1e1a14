/*
 * Synthesises a car's one-off noises and looping signals from thumps, bursts, clicks, filtered
 * noise and harmonic tones. Siren and Webbing are the shared recipes: the first turns a pitch
 * curve into a loop, the second makes the rustle of the belt. Oscillators and filters keep state
 * between samples, so each sound creates its own.
 */
namespace Kerbside.Content;

/// <summary>A car's horn, sirens, belt and warnings.</summary>
public static class CarSounds
{
    /// <summary>An engine giving out: a bang, two coughs and a hiss of steam.</summary>
    public static SoundClip Blowout { get; } = new(seconds: 3, peak: 0.6f, track =>
    {
        // Pairs of start time and loudness: the bang at once, then two weaker coughs.
        foreach (var (at, level) in new[] { (0f, 1f), (0.6f, 0.55f), (1.1f, 0.4f) })
        {
            track.Thump(at, hz: 70, decay: 0.35f, level);
            track.Burst(at, hz: 500, decay: 0.45f, 2.5f * level, resonance: 1.5f);
        }
        var steam = new Filter(hz: 3200, resonance: 1.5f);
        // The release takes 2.4 of the 3 seconds, so the steam is dying away for most of the clip.
        track.Add(0, 3, time =>
            0.2f * steam.BandPass(track.Hiss.Next()) * Waves.Held(time, 3, attack: 0.1f, release: 2.4f));
    });

    // The looped tones make a whole number of cycles in their clips, so they meet themselves at the seam.
    public static SoundClip Horn { get; } = new(seconds: 1, peak: 0.42f, loops: true, compose: track =>
    {
        foreach (var hz in (int[])[404, 507])
        {
            var tone = new Oscillator();
            track.Add(0, track.Seconds, _ => tone.Harmonics(hz, [1, 0.75f, 0.6f, 0.36f, 0.28f, 0.16f, 0.07f, 0.03f]));
        }
    });

    /// <summary>A slow wail.</summary>
    public static SoundClip PoliceSiren { get; } = Siren(seconds: 4, time => 900 - 300 * Waves.Sine(time / 4 + 0.25));

    /// <summary>Two tones, a fourth apart.</summary>
    public static SoundClip AmbulanceSiren { get; } =
        Siren(seconds: 2, time => 644 + 92 * Math.Clamp(12 * Waves.Sine(time), -1, 1));

    /// <summary>
    /// The belt is drawn with rising pitch until 0.28 s, and then the latch closes in two clicks,
    /// the second one backed by a thump at the same moment.
    /// </summary>
    public static SoundClip SeatbeltOn { get; } = new(seconds: 0.55f, peak: 0.36f, track =>
    {
        Webbing(track, at: 0, seconds: 0.28f, fromHz: 900, toHz: 1900);
        track.Click(0.3f, hz: 2300, level: 0.6f);
        track.Click(0.345f, hz: 1500);
        track.Thump(0.345f, hz: 170, decay: 0.08f, level: 0.5f);
    });

    /// <summary>
    /// The reverse order: the latch opens first, then the belt runs back with falling pitch. The
    /// last thump falls at 0.48 s, just where the webbing ends (0.1 + 0.38).
    /// </summary>
    public static SoundClip SeatbeltOff { get; } = new(seconds: 0.65f, peak: 0.32f, track =>
    {
        track.Click(0, hz: 1400);
        track.Click(0.05f, hz: 2400, level: 0.5f);
        Webbing(track, at: 0.1f, seconds: 0.38f, fromHz: 1900, toHz: 800);
        track.Thump(0.48f, hz: 210, decay: 0.07f, level: 0.35f);
    });

    public static SoundClip SeatbeltChime { get; } =
        new(seconds: 1.2f, peak: 0.16f, loops: true, compose: track => track.Chime(0, "G5", decay: 1.2f));

    /// <summary>
    /// The clip is slightly longer than the beep, so the tone ends before the clip does.
    /// </summary>
    public static SoundClip ParkingBeep { get; } =
        new(seconds: 0.09f, peak: 0.1f, track => track.Beep(0, hz: 1180, seconds: 0.08f));

    /// <summary>
    /// The oscillator carries its phase along while hzAt bends the pitch, so the glide has no
    /// jumps. For a clean seam the curve should add up to whole cycles: the wail swings between 600
    /// and 1200 Hz around 900, giving 3600 cycles in 4 seconds, and the two-tone averages 644,
    /// giving 1288 in 2.
    /// </summary>
    static SoundClip Siren(float seconds, Func<float, float> hzAt) => new(seconds, peak: 0.22f, track =>
    {
        var tone = new Oscillator();
        track.Add(0, seconds, time => tone.Harmonics(hzAt(time), [1, 0.22f, 0.26f, 0.05f, 0.05f]));
        track.Ring(amount: 0.15f, seconds: 1);
    }, loops: true);

    static void Webbing(Track track, float at, float seconds, float fromHz, float toHz)
    {
        var (band, top) = (new Filter(fromHz), new Filter(hz: 3500));
        track.Add(at, seconds, time =>
        {
            // The band is retuned before each noise sample passes through it, which makes the
            // rustle glide. From 900 to 1900 Hz it stands at 1400 halfway, where the half-cycle
            // sine is also loudest.
            band.Tune(float.Lerp(fromHz, toHz, time / seconds), resonance: 2);
            return 0.6f * top.LowPass(band.BandPass(track.Hiss.Next())) * Waves.Sine(time / seconds / 2);
        });
    }
}
