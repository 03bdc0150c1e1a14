namespace Kerbside.Game;

/// <summary>The garage's music, which makes way for videos, a running engine and the load of an online map.</summary>
public sealed class QVXBackgroundMusic : Component
{
    const float FadeSeconds = 0.5f;

    SoundSource audioSource = null!;
    Routine? fade;
    bool isWanted = true;

    public void PauseMusic() => Want(false);

    public void UnPauseMusic() => Want(true);

    protected override void OnCreated() => audioSource = Entity.Require<SoundSource>();

    // One fade at a time: a second would take the half-faded volume for the music's own, and keep it for good.
    void Want(bool playing)
    {
        isWanted = playing;
        if (IsRunning && fade is not { IsRunning: true }) fade = StartRoutine(FadeUntilAsWanted());
    }

    IEnumerable<Wait> FadeUntilAsWanted()
    {
        for (var playing = audioSource.IsPlaying; playing != isWanted; playing = !playing)
        {
            yield return Wait.For(
                playing ? AudioFade.FadeOut(audioSource, FadeSeconds) : AudioFade.FadeIn(audioSource, FadeSeconds));
        }
    }
}
