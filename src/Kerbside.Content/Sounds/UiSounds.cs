namespace Kerbside.Content;

/// <summary>The sounds of the interface, all in D major like the garage's music.</summary>
public static class UiSounds
{
    public static SoundClip Button { get; } = new(seconds: 0.09f, peak: 0.22f, track =>
    {
        track.Thump(0, hz: 590, decay: 0.08f);
        track.Burst(0, hz: 2200, decay: 0.015f, level: 0.25f);
    });

    public static SoundClip Coins { get; } = new(seconds: 1, peak: 0.26f, track =>
    {
        track.Click(0, hz: 2600, level: 0.4f);
        track.Run(0, "A5 D6 F#6 A6", gap: 0.06f, decay: 0.55f);
        track.Ring(amount: 0.25f, seconds: 0.8f);
    });

    /// <summary>One star of a level's grade. Played at a higher pitch for each further star.</summary>
    public static SoundClip Star { get; } = new(seconds: 1.4f, peak: 0.3f, track =>
    {
        track.Thump(0, hz: 147, decay: 0.2f, level: 0.6f);
        track.Run(0, "D5 A5 D6", gap: 0.025f, decay: 1.1f);
        track.Ring(amount: 0.4f, seconds: 1.2f);
    });

    public static SoundClip LevelComplete { get; } = new(seconds: 2.6f, peak: 0.34f, track =>
    {
        track.Run(0, "A4 D5 F#5 A5", gap: 0.11f, decay: 0.6f);
        track.Run(0.5f, "F#5 A5 D6", gap: 0.015f, decay: 1.8f, level: 0.7f);
        track.Bass(0.5f, "D3", seconds: 1.4f, level: 0.6f);
        track.Ring(amount: 0.4f, seconds: 1.6f);
    });
}
