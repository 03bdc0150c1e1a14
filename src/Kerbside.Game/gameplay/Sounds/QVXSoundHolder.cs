namespace Kerbside.Game;

/// <summary>Plays named clips on the sound source beside it.</summary>
public sealed class QVXSoundHolder : Component
{
    public sealed record AdditionalGameSounds(string soundName, SoundClip sound);

    public List<AdditionalGameSounds> additionalGameSounds = [];

    SoundSource? audioSource;

    public void PlaySound(string name, bool sound2D, bool loop)
    {
        if (audioSource is null) return;
        audioSource.Placement = sound2D ? 0 : 1;
        if (additionalGameSounds.Find(entry => entry.soundName == name) is not { } entry) return;
        if (!loop)
        {
            audioSource.PlayOnce(entry.sound);
            return;
        }

        // The loop comes back with its control, should a cutscene hide that for a while.
        audioSource.Loop = audioSource.PlaysWhenEnabled = true;
        audioSource.Clip = entry.sound;
        audioSource.Play();
    }

    public void StopSound()
    {
        audioSource?.PlaysWhenEnabled = false;
        audioSource?.Stop();
    }

    protected override void OnCreated() => audioSource = Entity.Get<SoundSource>();
}
