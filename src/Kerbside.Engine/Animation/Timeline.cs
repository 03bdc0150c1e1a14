namespace Kerbside.Engine;

/// <summary>A cutscene: camera shots, cues and movements laid out in scaled seconds.</summary>
public sealed class Timeline(float duration) : Component
{
    sealed class Clip(float from, float to, Action<float> apply)
    {
        public bool Finished { get; set; }

        public void Play(float time)
        {
            if (Finished || time < from) return;
            Finished = time >= to;
            apply(Finished ? 1 : Maths.Fraction(from, to, time));
        }
    }

    readonly List<Clip> clips = [];
    bool paused;

    public float Duration => duration;
    public float Time { get; private set; }
    public bool IsPlaying { get; private set; }

    /// <summary>Raised when it has played to its end.</summary>
    public event Action<Timeline>? Stopped;

    /// <summary>Calls <paramref name="apply"/> each frame with the span's progress, ending with 1.</summary>
    public Timeline During(float from, float to, Action<float> apply, Easing easing = Easing.Linear)
    {
        clips.Add(new Clip(from, to, t => apply(easing.Apply(t))));
        return this;
    }

    public Timeline At(float time, Action cue) => During(time, time, _ => cue());

    /// <summary>Switches to the camera, with a cut unless a blend is given.</summary>
    public Timeline Shot(float time, VirtualCamera camera, float blendSeconds = 0) =>
        At(time, () => camera.GoLive(blendSeconds));

    public Timeline Move(
        float from, float to, Transform subject, Pose start, Pose end, Easing easing = Easing.Smooth) =>
        During(from, to, t => subject.Pose = Pose.Blend(start, end, t), easing);

    /// <summary>Goes on from a pause, or else plays from the beginning.</summary>
    public void Play()
    {
        if (IsPlaying) return;
        if (!paused)
        {
            Time = 0;
            foreach (var clip in clips) clip.Finished = false;
        }
        (IsPlaying, paused) = (true, false);
        PlayClips();
    }

    /// <summary>Does nothing unless it is playing.</summary>
    public void Pause()
    {
        if (IsPlaying) (IsPlaying, paused) = (false, true);
    }

    protected override void OnFrame()
    {
        if (!IsPlaying) return;
        Time = MathF.Min(duration, Time + Clock.Delta);
        PlayClips();
        if (Time < duration) return;
        IsPlaying = paused = false;
        Stopped?.Invoke(this);
    }

    void PlayClips()
    {
        foreach (var clip in clips) clip.Play(Time);
    }
}
