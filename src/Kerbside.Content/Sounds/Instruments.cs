/*
 * Adds playable instruments to Track as extension methods, each mixing one note or noise into the
 * track at a time in seconds. Chime and Click are layered from the track's own pings and bursts,
 * while Beep, Piano and Bass compute their waves sample by sample. Run plays a line of chimes.
 */
namespace Kerbside.Content;

/// <summary>The instruments that the jingles and the music share. Notes are named, as "F#4".</summary>
static class Instruments
{
    /// <summary>A small, round bell.</summary>
    public static void Chime(this Track track, float at, string note, float decay, float level = 1, float pan = 0)
    {
        var hz = Waves.Note(note);
        // The higher partials are quieter and die sooner, so the strike is bright and the tail
        // nearly pure. The top one, at 3.98 times the pitch, is just off a true harmonic, as in a
        // bell.
        track.Ping(at, hz, decay, level, attack: 0.004f, pan);
        track.Ping(at, hz * 2, decay / 2, level * 0.18f, attack: 0.004f, pan);
        track.Ping(at, hz * 3.98f, decay / 6, level * 0.07f, attack: 0.003f, pan);
    }

    /// <summary>Chimes one after another.</summary>
    public static void Run(this Track track, float at, string notes, float gap, float decay, float level = 1)
    {
        // Names must be parted by single spaces, and there is no sign for a rest. With a gap of
        // 0.1, the third note starts 0.2 s after at.
        foreach (var (index, note) in notes.Split(' ').Index()) track.Chime(at + index * gap, note, decay, level);
    }

    /// <summary>An electronic beep.</summary>
    public static void Beep(this Track track, float at, float hz, float seconds, float level = 1)
    {
        var tone = new Oscillator();
        // The short attack and release keep the tone from clicking at its ends.
        track.Add(at, seconds, time =>
            level * tone.Harmonics(hz, [1, 0.12f, 0.06f]) * Waves.Held(time, seconds, attack: 0.006f, release: 0.03f));
    }

    /// <summary>A switch, a relay or a latch.</summary>
    public static void Click(this Track track, float at, float hz, float level = 1)
    {
        track.Burst(at, hz, decay: 0.025f, level, resonance: 2);
        // A lower, softer ping gives the noise burst some body.
        track.Ping(at, hz / 2.3f, decay: 0.045f, level * 0.5f, attack: 0.001f);
    }

    /// <summary>An electric piano: a sine bent by another, bright when struck and mellow after.</summary>
    public static void Piano(this Track track, float at, string note, float seconds, float level, float pan)
    {
        double hz = Waves.Note(note);
        track.Add(at, seconds, pan: pan, wave: time =>
        {
            // The bend shifts the phase by up to 0.22 of a cycle at the strike and about 0.09
            // after one second, which is how the tone mellows.
            var bend = (0.06f + 0.16f / (1 + 5 * time)) * Waves.Sine(hz * time);
            // Loudness wavers by 12% at 3.8 Hz. Adding pan to the phase lets notes at different
            // places in a chord waver out of step.
            var tremolo = 1 + 0.12f * Waves.Sine(3.8 * time + pan);
            var shape = Waves.Held(time, seconds, attack: 0.008f, release: 0.3f) / (1 + 1.4f * time);
            return level * Waves.Sine(hz * time + bend) * tremolo * shape;
        });
    }

    public static void Bass(this Track track, float at, string note, float seconds, float level)
    {
        var (tone, hz) = (new Oscillator(), Waves.Note(note));
        // The divisor lets the note fade as if plucked, to 40% after one second, while Held shapes
        // only its two ends.
        track.Add(at, seconds, time => level * tone.Harmonics(hz, [1, 0.4f, 0.12f]) / (1 + 1.5f * time)
            * Waves.Held(time, seconds, attack: 0.012f, release: 0.12f));
    }
}
