namespace Kerbside.Game;

/// <summary>A trigger volume that beeps and reports how fast the player's car went through it.</summary>
public sealed class QVXChallengeSpeedTrap : Component
{
    /// <param name="speed">In km/h.</param>
    public delegate void OnSpeedTrapEnter(float speed);

    public OnSpeedTrapEnter? onSpeedTrapEnter;
    public bool playAudio = true;

    SoundSource? audioSource;

    protected override void OnStarted() => audioSource = Entity.Get<SoundSource>();

    protected override void OnTriggerEntered(Collider other)
    {
        if (VehicleSceneManager.activePlayerCar is not { } car || !QVXHelper.IsColliderPartOfActivePlayer(other))
            return;
        if (playAudio) audioSource?.Play();
        onSpeedTrapEnter?.Invoke(car.speed);
    }
}
