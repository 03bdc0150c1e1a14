namespace Kerbside.Game;

/// <summary>The menus' sound player, which also sets the volume of the whole game.</summary>
public sealed class SoundManager : Component
{
    public sealed record AdditionalGameSounds(string soundName, SoundClip sound);

    const string VolumeKey = "MasterVolume";

    public List<AdditionalGameSounds> additionalGameSounds = [];

    SoundSource audioSource = null!;

    static SoundManager() => GameLoop.ResetBetweenRuns(() => instance = null);

    /// <summary>The one created last. It may since have been destroyed.</summary>
    public static SoundManager? instance { get; private set; }

    public void SetVolume() => Listener.Volume = Preferences.GetFloat(VolumeKey, fallback: 1);

    public void PlaySound(string soundName, bool sound2D)
    {
        audioSource.Placement = sound2D ? 0 : 1;
        foreach (var entry in additionalGameSounds)
        {
            if (entry.soundName == soundName) audioSource.PlayOnce(entry.sound);
        }
    }

    protected override void OnCreated()
    {
        instance = this;
        audioSource = Entity.Require<SoundSource>();
        SetVolume();
    }
}
