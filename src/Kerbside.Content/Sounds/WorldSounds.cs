/*
 * Builds each roadside clip from synthesised clicks, thumps, tones and filtered noise instead of
 * recordings. Every property hands SoundClip a length, a peak and a function that writes onto a
 * Track, with times in seconds from the clip's start. In the looping clips the beats are spaced so
 * that the rhythm carries on over the join, so a length and its spacing must change together. The
 * phone call gets its voices from Murmur, which draws its variety from the track's own Hiss.
 */
namespace Kerbside.Content;

/// <summary>The sounds of things along the road.</summary>
public static class WorldSounds
{
    /// <summary>
    /// Two strikes half a second apart in a one-second loop, so the beat stays even when the clip
    /// starts again.
    /// </summary>
    public static SoundClip CrossingBell { get; } = new(seconds: 1, peak: 0.3f, loops: true, compose: track =>
    {
        // A bell's partials are not harmonics, and the higher ones die first.
        foreach (var (index, ratio) in ((float[])[1, 1.51f, 2.02f, 2.74f, 3.9f]).Index())
        {
            // The fifth partial, for example, sounds at 760 * 3.9 = 2964 Hz, with a decay of a
            // third of a second and a fifth of the first one's level.
            track.Ping(0, hz: 760 * ratio, decay: 1.3f / ratio, level: 1f / (1 + index));
            // Slightly lower and softer, so that the two strikes are not identical.
            track.Ping(0.5f, hz: 755 * ratio, decay: 1.3f / ratio, level: 0.85f / (1 + index));
        }
    });

    /// <summary>A rolling train: its horn, its rumble and its wheels over the rail joints.</summary>
    public static SoundClip Train { get; } = new(seconds: 9.6f, peak: 0.6f, loops: true, compose: track =>
    {
        var (rumble, rails, top) = (new Filter(hz: 170), new Filter(hz: 700), new Filter(hz: 1800));
        track.Fill(_ => 3 * rumble.LowPass(track.Hiss.Next()) + 0.5f * top.LowPass(rails.BandPass(track.Hiss.Next())));
        // Twelve carriages of 0.8 s fill the 9.6 s exactly, so the wheels keep their rhythm over
        // the join.
        for (var carriage = 0; carriage < 12; carriage++)
        {
            // Two pairs of axles: 0.11 s within a pair, 0.23 s between the pairs, and 0.35 s to
            // the next carriage.
            foreach (var axle in (float[])[0, 0.11f, 0.34f, 0.45f])
            {
                track.Thump(carriage * 0.8f + axle, hz: 85, decay: 0.16f, level: track.Hiss.Between(0.3f, 0.5f));
                track.Burst(carriage * 0.8f + axle, hz: 750, decay: 0.09f, level: 0.4f, resonance: 2);
            }
        }
        foreach (var note in (string[])["D#4", "F#4", "B4"])
        {
            // Each note of the horn's chord has an oscillator to itself, since all three sound
            // together.
            var (tone, hz) = (new Oscillator(), Waves.Note(note));
            track.Add(0.4f, seconds: 1.5f, time => 0.13f * tone.Harmonics(hz, [1, 0.7f, 0.45f, 0.25f, 0.12f, 0.05f])
                * Waves.Held(time, seconds: 1.5f, attack: 0.08f, release: 0.3f));
        }
    });

    public static SoundClip Rockfall { get; } = new(seconds: 5, peak: 0.7f, track =>
    {
        var (rumble, hiss) = (new Filter(hz: 140), track.Hiss);
        track.Add(0, 5, time => 3 * rumble.LowPass(hiss.Next()) * Waves.Held(time, 5, attack: 0.4f, release: 3.5f));
        for (var stone = 0; stone < 70; stone++)
        {
            // The product of two random factors leans towards small values, so the stones crowd
            // together early. The last possible one falls at 4.1 s.
            var at = 0.1f + 4 * hiss.Between(0, 1) * hiss.Between(0.2f, 1);
            // Later stones are quieter: the factor is 0.98 at 0.1 s and 0.18 at 4.1 s.
            var level = hiss.Between(0.2f, 0.8f) * (1 - at / 5);
            track.Burst(at, hz: hiss.Between(300, 1600), decay: 0.3f, 2.5f * level, resonance: 2, pan: hiss.Next() / 2);
            if (stone % 4 == 0) track.Thump(at, hz: hiss.Between(50, 90), decay: 0.4f, level / 2);
        }
        track.Ring(amount: 0.3f, seconds: 1.5f);
    });

    public static SoundClip FuelPump { get; } = new(seconds: 2, peak: 0.22f, loops: true, compose: track =>
    {
        var (motor, flow, top) = (new Oscillator(), new Filter(hz: 650, resonance: 1.5f), new Filter(hz: 2000));
        // 98 Hz over two seconds is 196 whole cycles, so the hum meets itself at the join.
        track.Add(0, track.Seconds, _ => 0.16f * motor.Harmonics(hz: 98, [1, 0.6f, 0.2f, 0.25f]));
        track.Fill(time => top.LowPass(flow.BandPass(track.Hiss.Next())) * (1.4f + 0.4f * Waves.Sine(7 * time)));
        // The clicks end at 1.5 s, and the loop's start supplies the one due at 2 s.
        for (var litre = 0; litre < 4; litre++) track.Click(litre * 0.5f, hz: 1300, level: 0.3f);
    });

    /// <summary>The beep of one red lamp of a drag race's start.</summary>
    public static SoundClip RaceLight { get; } =
        new(seconds: 0.32f, peak: 0.3f, track => track.Beep(0, hz: 587, seconds: 0.28f));

    /// <summary>A camera's shutter, and a chime for the result.</summary>
    public static SoundClip SpeedTrap { get; } = new(seconds: 0.9f, peak: 0.45f, track =>
    {
        track.Click(0, hz: 2600);
        track.Click(0.07f, hz: 1700);
        track.Run(0.12f, "A5 D6", gap: 0.07f, decay: 0.6f, level: 0.5f);
    });

    /// <summary>Three keys, the ringing tone, and a wordless exchange between the operator and the driver.</summary>
    public static SoundClip PhoneCall { get; } = new(seconds: 6.5f, peak: 0.3f, track =>
    {
        // Each key is a low and a high tone at once, as in tone dialling. Keys start 0.16 s apart
        // and last 0.1 s.
        foreach (var (index, (low, high)) in (((int, int)[])[(697, 1209), (697, 1209), (697, 1336)]).Index())
        {
            track.Beep(index * 0.16f, low, seconds: 0.1f, level: 0.2f);
            track.Beep(index * 0.16f, high, seconds: 0.1f, level: 0.15f);
        }
        track.Beep(0.65f, hz: 425, seconds: 0.7f, level: 0.3f);
        track.Click(1.6f, hz: 1200, level: 0.4f);
        // Seven syllables last 1.47 s at most, so the operator is done by 3.27 s, before the
        // driver begins.
        track.Murmur(at: 1.8f, syllables: 7, hz: 215, level: 0.6f);
        track.Murmur(at: 3.3f, syllables: 11, hz: 125, level: 1);
        track.Murmur(at: 5.5f, syllables: 3, hz: 215, level: 0.6f);
    });

    // A buzz through the two resonances of a vowel, falling in pitch as a sentence does.
    static void Murmur(this Track track, float at, int syllables, float hz, float level)
    {
        (float First, float Second)[] vowels = [(700, 1150), (450, 1800), (320, 2100), (480, 880), (350, 800)];
        for (var syllable = 0; syllable < syllables; syllable++)
        {
            // The cast cuts off the fraction, and the 0.01 keeps the result below the array's
            // length: 4.99 at most gives index 4.
            var vowel = vowels[(int)track.Hiss.Between(0, vowels.Length - 0.01f)];
            var (first, second) = (new Filter(vowel.First, resonance: 5), new Filter(vowel.Second, resonance: 7));
            var (throat, seconds) = (new Oscillator(), track.Hiss.Between(0.12f, 0.21f));
            // Over seven syllables the last factor falls from 1.05 to about 0.88. The
            // multiplication by a float comes first, so the division is not an integer one.
            var pitch = hz * track.Hiss.Between(0.95f, 1.15f) * (1.05f - 0.2f * syllable / syllables);
            track.Add(at, seconds, time =>
            {
                // The high power leaves only a narrow pulse at each crest of the sine: 1 stays 1,
                // but 0.5 becomes almost nothing.
                var buzz = MathF.Pow((1 + throat.Sine(pitch * (1 - time / 2))) / 2, 30);
                var spoken = 2.5f * first.BandPass(buzz) + 3 * second.BandPass(buzz);
                return level * spoken * Waves.Held(time, seconds, attack: 0.03f, release: 0.06f);
            });
            at += seconds;
        }
    }
}
