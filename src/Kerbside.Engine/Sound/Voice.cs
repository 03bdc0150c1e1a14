namespace Kerbside.Engine;

/// <summary>One playing sound as the game sees it: it runs its course by the clock, heard or not.</summary>
sealed class Voice
{
    readonly SoundClip? clip;
    readonly ISoundGenerator? generator;
    Channel? channel;
    float played;

    public Voice(SoundSource source, SoundClip clip) => (Source, this.clip) = (source, clip);

    public Voice(SoundSource source, ISoundGenerator generator) => (Source, this.generator) = (source, generator);

    public SoundSource Source { get; }
    public bool IsOneShot { get; init; }
    public float Volume { get; init; } = 1;
    public float Pitch { get; init; } = 1;
    public bool IsHeld { get; set; }
    public bool IsOver { get; private set; }

    public void Stop()
    {
        IsOver = true;
        channel?.Close();
    }

    public void Advance(float seconds, SoundOutput? output)
    {
        if (IsOver) return;
        var held = IsHeld || (Listener.Paused && !Source.IgnoresPause);
        var loops = Source.Loop && !IsOneShot;
        var speed = MathF.Max(0, Pitch * Source.Pitch);
        if (output is not null) Steer(channel ??= Open(output), held, loops, speed);
        if (held || clip is null) return;

        played += seconds * speed;
        if (loops) played %= clip.Seconds;
        // The sound card runs a little behind the game, so the channel is left to reach the end by itself.
        else IsOver = played >= clip.Seconds;
    }

    Channel Open(SoundOutput output)
    {
        var opened = new Channel(generator ?? new ClipReader(clip!), fadesIn: generator is not null || Source.Loop);
        output.Add(opened);
        return opened;
    }

    void Steer(Channel steered, bool held, bool loops, float speed)
    {
        if (steered.Generator is ClipReader reader) (reader.Loops, reader.Speed) = (loops, speed);
        steered.Muffle = Source.Muffle;
        steered.ReverbSend = Source.Placement;
        steered.IsHeld = held;
        steered.Level = Listener.Hears(Source) * (Volume * Source.Volume);
    }
}
