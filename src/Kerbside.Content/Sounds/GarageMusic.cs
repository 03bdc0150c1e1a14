/*
 * Writes a looping piano piece from a table of bars. The score is the first eight bars followed by
 * all sixteen, and Play walks it twice: chords and melody first, then the reverb, then bass and
 * brushes. Positions are counted in beats, four to a bar, and When turns them into seconds, so new
 * parts should go through it to keep the same swing.
 */
namespace Kerbside.Content;

/// <summary>An unhurried tune for electric piano, played twice: first bare, then with its melody and brushes.</summary>
public static class GarageMusic
{
    /// <summary>
    /// Seconds per beat at 80 beats a minute, which is 0.75.
    /// </summary>
    const float Beat = 60f / 80;
    /// <summary>
    /// In beats, not seconds. Beat 2.5 thus sounds at 2.58 × 0.75 = 1.935 s instead of 1.875, while
    /// beat 2 stays at 1.5 s.
    /// </summary>
    const float Swing = 0.08f;

    /// <param name="Melody">Eight half-beats; a dot is a rest.</param>
    sealed record Bar(string Bass, string Fifth, string Chord, string Melody);

    /// <summary>
    /// Chord notes must be parted by exactly one space, because PlayChords splits without dropping
    /// empty entries. Melodies may have extra spaces for alignment.
    /// </summary>
    static readonly Bar[] Bars =
    [
        new("D2", "A2", "F#3 A3 C#4 E4", ".  .  A4 C#5 E5 .  .  ."),
        new("B1", "F#2", "F#3 A3 C#4 D4", "F#5 . .  E5 D5 .  .  ."),
        new("E2", "B2", "G3 B3 D4 F#4", ".  .  B4 D5 F#5 . E5 ."),
        new("A1", "E2", "G3 B3 C#4 F#4", "C#5 . .  .  .  .  .  ."),
        new("F#2", "C#2", "E3 A3 C#4 E4", ".  .  C#5 E5 A5 .  .  ."),
        new("B1", "F#2", "F#3 A3 D4 F#4", "F#5 . .  E5 D5 .  B4 ."),
        new("G2", "D2", "F#3 A3 B3 D4", "D5 .  .  .  .  .  A4 B4"),
        new("A1", "E2", "G3 B3 D4 E4", "E5 .  .  .  .  .  .  ."),
        new("G2", "D2", "F#3 B3 D4 A4", ".  .  B5 .  A5 .  F#5 ."),
        new("F#2", "C#2", "E3 A3 C#4 A4", "A5 .  .  E5 .  .  .  ."),
        new("E2", "B1", "G3 B3 D4 F#4", ".  .  G5 .  F#5 . D5 ."),
        new("D2", "A1", "F#3 A3 C#4 E4", "E5 .  .  C#5 . .  .  ."),
        new("G2", "D2", "F#3 A3 B3 D4", ".  .  B4 D5 F#5 . .  A5"),
        new("G2", "D2", "G3 Bb3 D4 E4", "G5 .  .  E5 D5 .  .  ."),
        new("E2", "B1", "G3 B3 D4 F#4", ".  .  B4 .  D5 .  F#5 ."),
        new("A1", "E2", "G3 B3 C#4 E4", "E5 .  .  .  .  .  .  ."),
    ];

    // The opening is the first half of the tune.
    static readonly Bar[] Opening = Bars[..8];

    /// <summary>
    /// 8 + 16 bars of 4 beats at 0.75 s make 72 seconds. Static initialisers run in the order of
    /// the text, so both arrays have to stand above this property.
    /// </summary>
    public static SoundClip Clip { get; } =
        new((Opening.Length + Bars.Length) * 4 * Beat, peak: 0.3f, Play, loops: true);

    static void Play(Track track)
    {
        Bar[] score = [.. Opening, .. Bars];
        foreach (var (index, bar) in score.Index())
        {
            PlayChords(track, index * 4, bar);
            // The melody waits for the second pass, which starts at bar 8, 24 seconds in.
            if (index >= Opening.Length) PlayMelody(track, index * 4, bar);
        }
        // Ring has to follow the chords and the melody, since it acts on what the track already
        // holds.
        track.Ring(amount: 0.35f, seconds: 2.4f);

        // The rhythm section stays dry, or it would muddy the room.
        foreach (var (index, bar) in score.Index())
        {
            track.Bass(When(index * 4), bar.Bass, seconds: 2.3f * Beat, level: 0.8f);
            // The first bass note lasts 2.3 beats and so ends before this one at 2.5, and this one
            // ends before the next bar.
            track.Bass(When(index * 4 + 2.5f), bar.Fifth, seconds: 1.3f * Beat, level: 0.55f);
            // Brushes enter at bar 4, halfway through the opening and earlier than the melody.
            if (index >= Opening.Length / 2) PlayBrushes(track, index * 4);
        }
    }

    static void PlayChords(Track track, int beat, Bar bar)
    {
        foreach (var (finger, note) in bar.Chord.Split(' ').Index())
        {
            // Notes of a chord start 22 ms apart, lowest first, like a rolled hand. Four notes
            // spread from -0.45 to 0.45 across the stereo field.
            var (roll, pan) = (finger * 0.022f, (finger - 1.5f) * 0.3f);
            track.Piano(When(beat) + roll, note, seconds: 2.7f * Beat, level: track.Hiss.Between(0.36f, 0.44f), pan);
            track.Piano(When(beat + 2.5f) + roll / 2, note, seconds: 1.6f * Beat, level: 0.24f, pan);
        }
    }

    static void PlayMelody(Track track, int beat, Bar bar)
    {
        // Without RemoveEmptyEntries the padding spaces would count as steps and push later notes
        // out of place. Rests are skipped only after they have been counted.
        foreach (var (step, note) in bar.Melody.Split(' ', StringSplitOptions.RemoveEmptyEntries).Index())
        {
            if (note == ".") continue;
            track.Chime(When(beat + step / 2f), note, decay: 3, level: track.Hiss.Between(0.5f, 0.62f), pan: 0.15f);
        }
    }

    static void PlayBrushes(Track track, int beat)
    {
        for (var step = 0; step < 8; step++)
        {
            var at = When(beat + step / 2f);
            track.Burst(at, hz: 5000, decay: 0.09f, level: step % 2 == 0 ? 0.12f : 0.07f, resonance: 2, pan: -0.3f);
            // Steps are half-beats, so 0 and 5 are beats 0 and 2.5, where the chords and the bass
            // strike too. Steps 2 and 6 below are beats 1 and 3, the backbeat.
            if (step is 0 or 5) track.Thump(at, hz: 55, decay: 0.25f, level: 0.45f);
            if (step is 2 or 6) track.Burst(at, hz: 1500, decay: 0.2f, level: 0.22f, pan: 0.2f);
        }
    }

    // Notes between the beats come a little late.
    static float When(float beat) => (beat + (beat % 1 > 0 ? Swing : 0)) * Beat;
}
