namespace Kerbside.Engine;

/// <summary>Plays a clip or a generator from where its entity is, and any number of one-shots over it.</summary>
public sealed class SoundSource(SoundClip? clip = null) : Component
{
    float volume = 1;

    public SoundClip? Clip { get; set; } = clip;

    /// <summary>Plays in place of the clip when set.</summary>
    public ISoundGenerator? Generator { get; set; }

    public bool Loop { get; set; }
    public bool PlaysWhenEnabled { get; set; }

    /// <summary>For the sounds of a pause menu.</summary>
    public bool IgnoresPause { get; set; }

    public float Volume
    {
        get => volume;
        set => volume = float.IsFinite(value) ? Maths.Saturate(value) : 0;
    }

    /// <summary>How fast clips play: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>0 is heard the same everywhere (2D); 1 comes from the entity's place (3D).</summary>
    public float Placement { get; set; }

    /// <summary>A 3D sound is at full volume within this distance, and silent beyond <see cref="Far"/>.</summary>
    public float Near { get; set; } = 6;

    public float Far { get; set; } = 120;

    /// <summary>From 0 to 1: how much of the treble is lost, as through a closed window.</summary>
    public float Muffle { get; set; }

    /// <summary>Whether the clip or generator is playing, heard or not. One-shots do not count.</summary>
    public bool IsPlaying => Mixer.MainVoiceOf(this) is { IsHeld: false };

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (!IsRunning) return;
        if (Generator is not null) Mixer.Start(new Voice(this, Generator));
        else if (Clip is not null) Mixer.Start(new Voice(this, Clip));
    }

    /// <summary>Plays a clip over whatever else is playing. It rings out even if the source is stopped.</summary>
    public void PlayOnce(SoundClip sound, float volume = 1, float pitch = 1)
    {
        if (IsRunning) Mixer.Start(new Voice(this, sound) { IsOneShot = true, Volume = volume, Pitch = pitch });
    }

    /// <summary>Starts or stops, unless it is already so.</summary>
    public void SetPlaying(bool playing)
    {
        if (!playing) Stop();
        else if (!IsPlaying) Play();
    }

    public void Stop() => Mixer.MainVoiceOf(this)?.Stop();

    public void Pause() => Mixer.MainVoiceOf(this)?.IsHeld = true;

    public void Resume() => Mixer.MainVoiceOf(this)?.IsHeld = false;

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled) Play();
    }

    protected override void OnDisabled() => Stop();
}
