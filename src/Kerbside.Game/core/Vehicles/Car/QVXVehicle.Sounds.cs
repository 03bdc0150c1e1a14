/*
 * Chooses which engine-sound rig the car keeps, and passes horn and siren commands on to whichever
 * of those parts it has. OnStarted runs both set-up methods. The engine entities found here become
 * the parents of the tuning sounds, so the choice of rig also decides which of those can be heard.
 */
namespace Kerbside.Game;

// The engine-sound rigs, the horn and the sirens.
public sealed partial class QVXVehicle
{
    const float OpponentVolume = 0.8f;

    /// <summary>The car keeps one of its two rigs, by who drives it.</summary>
    public Entity? playerEngineSoundRig, opponentEngineSoundRig;

    public QVXVehicleHorn? horn;

    Entity? exteriorEngine, interiorEngine;
    QVX_AmbulanceSiren? ambulanceSiren;
    QVX_PoliceSiren? policeSiren;

    /// <summary>Keeps the opponent's rig even though no other player owns the car.</summary>
    public bool forceOpponent { private get; set; }

    public bool IsHornOn => horn is { isPlaying: true };

    public QVX_PoliceSiren.SirenMode PoliceSirenMode => policeSiren?.sirenMode ?? QVX_PoliceSiren.SirenMode.Off;

    public void PlayHorn() => horn?.Play();

    public void StopHorn() => horn?.Stop();

    public void SetHornOn(bool on)
    {
        if (on) PlayHorn();
        else StopHorn();
    }

    public void SetAmbulanceSiren(QVX_AmbulanceSiren.SirenMode mode) => ambulanceSiren?.SetSiren(mode);

    public void SetPoliceSiren(bool on, bool withAudio) => policeSiren?.SetSiren(on, withAudio);

    public void TogglePoliceSiren(bool withAudio) => policeSiren?.ToggleSiren(withAudio);

    void SetupEngineSounds()
    {
        // With either rig missing, neither is destroyed and both engine entities stay null, so
        // tuning sounds find no parent.
        if (playerEngineSoundRig is null || opponentEngineSoundRig is null) return;
        var own = playerEngineSoundRig.GetAllInChildren<EngineSound>();
        var opponents = opponentEngineSoundRig.GetInChildren<EngineSound>();
        foreach (var sound in own.Take(2).Append(opponents)) sound?.reverseGearSound = false;

        // While the network view has an active owner, IsMine alone decides and forceOpponent is
        // ignored. Otherwise the car counts as the player's own unless forceOpponent is set.
        if (Entity.Get<NetworkView>() is { IsOwnerActive: true } view ? view.IsMine : !forceOpponent)
        {
            // Order in the rig matters: the first engine sound is taken as the exterior and the
            // second as the interior.
            exteriorEngine = own.ElementAtOrDefault(0)?.Entity;
            interiorEngine = own.ElementAtOrDefault(1)?.Entity;
            opponentEngineSoundRig.Destroy();
            return;
        }
        opponents?.masterVolume = OpponentVolume;
        opponents?.engineShake = EngineSound.EngineShake.Off;
        // interiorEngine stays null here, which is how the tuning sounds come to leave out the
        // cabin.
        exteriorEngine = opponents?.Entity;
        playerEngineSoundRig.Destroy();
    }

    void SetupSirenIfNeeded()
    {
        if (vehicleType == VehicleType.ambulance) ambulanceSiren = Entity.GetInChildren<QVX_AmbulanceSiren>();
        if (vehicleType == VehicleType.police) policeSiren = Entity.GetInChildren<QVX_PoliceSiren>();
    }
}
