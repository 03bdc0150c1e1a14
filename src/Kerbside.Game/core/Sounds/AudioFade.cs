/*
 * Each routine reads the source's volume when it first runs and moves it once per frame by a share
 * of that figure, so the source must be at its normal level when either begins.
 */
namespace Kerbside.Game;

/// <summary>Routines that pause and resume a sound source gently, leaving its volume as they found it.</summary>
public static class AudioFade
{
    public static IEnumerable<Wait> FadeOut(SoundSource audioSource, float FadeTime)
    {
        var startVolume = audioSource.Volume;
        while (audioSource.Volume > 0)
        {
            // From 0.8 over 0.5 s, a frame of 0.1 s takes off 0.16, so about five such frames
            // reach silence.
            audioSource.Volume -= startVolume * Clock.Delta / FadeTime;
            yield return Wait.NextFrame;
        }
        audioSource.Pause();
        audioSource.Volume = startVolume;
    }

    public static IEnumerable<Wait> FadeIn(SoundSource audioSource, float FadeTime)
    {
        var target = audioSource.Volume;
        audioSource.Volume = 0;
        audioSource.Resume();
        while (audioSource.Volume < target)
        {
            audioSource.Volume = Maths.Approach(audioSource.Volume, target, target * Clock.Delta / FadeTime);
            yield return Wait.NextFrame;
        }
    }
}
