namespace Kerbside.Game;

/// <summary>A car's horn, which sounds for as long as it is held.</summary>
public sealed class QVXVehicleHorn : Component
{
    SoundSource? hornSound;

    public bool isPlaying { get; private set; }

    public void Play() => Sound(true);

    public void Stop() => Sound(false);

    protected override void OnStarted()
    {
        hornSound = Entity.Get<SoundSource>();
        hornSound?.Loop = true;
    }

    void Sound(bool on)
    {
        isPlaying = on;
        hornSound?.SetPlaying(on);
    }
}
