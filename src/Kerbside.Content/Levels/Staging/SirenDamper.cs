/*
 * Each frame moves the siren's volume towards silence while the drive is finished or a stop
 * sequence is under way, and back towards full otherwise. The siren is looked up whenever the
 * player's car spawns.
 */
namespace Kerbside.Content;

/// <summary>Fades the player's siren out for a stop's film and for the finish panel, which it would drown.</summary>
sealed class SirenDamper(CareerLevelDriver driver) : Component
{
    const float FadeSeconds = 0.8f;

    StopSequence? stop;
    SoundSource? siren;

    protected override void OnStarted()
    {
        stop = Scenes.Find<StopSequence>();
        VehicleController.OnPlayerCarSpawned += FindSiren;
    }

    protected override void OnDestroyed() => VehicleController.OnPlayerCarSpawned -= FindSiren;

    protected override void OnFrame()
    {
        var isHushed = driver.IsFinished || stop is { IsUnderWay: true };
        siren?.Volume = Maths.Approach(siren.Volume, isHushed ? 0 : 1, Clock.Delta / FadeSeconds);
    }

    void FindSiren(VehicleController car)
    {
        if (car != VehicleSceneManager.activePlayerCar) return;
        // Null for a car with neither siren, and OnFrame then changes nothing.
        siren = car.Entity.GetInChildren<QVX_PoliceSiren>()?.audioSiren
            ?? car.Entity.GetInChildren<QVX_AmbulanceSiren>()?.audioSource;
    }
}
