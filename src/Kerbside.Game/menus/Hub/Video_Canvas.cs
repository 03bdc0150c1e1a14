namespace Kerbside.Game;

/// <summary>A popup that plays a clip, with the music paused for as long as it runs.</summary>
public sealed class Video_Canvas : Popup_Panel
{
    public VideoPlayer? videoPlayer;
    public Action? onVideoEnded;

    QVXBackgroundMusic? music;
    bool hasPausedMusic;

    public void SetVideoUrl(string url) => videoPlayer?.Address = url;

    // Not left until OnStarted: a clip that is already in memory starts as soon as the popup is switched on.
    protected override void OnCreated()
    {
        base.OnCreated();
        music = Scenes.Find<QVXBackgroundMusic>();
        videoPlayer?.Started += Started;
        videoPlayer?.Ended += EndReached;
    }

    protected override void OnEnabled() => videoPlayer?.Play();

    protected override void OnDisabled() => ResumeMusic();

    protected override void OnDestroyed()
    {
        videoPlayer?.Started -= Started;
        videoPlayer?.Ended -= EndReached;
    }

    void Started()
    {
        hasPausedMusic = true;
        music?.PauseMusic();
    }

    void EndReached()
    {
        ResumeMusic();
        onVideoEnded?.Invoke();
    }

    void ResumeMusic()
    {
        if (hasPausedMusic) music?.UnPauseMusic();
        hasPausedMusic = false;
    }
}
