/*
 * Subscribes to every trap outside a room, then shows each reported speed and stores it for the
 * player's car at the chosen location.
 */
namespace Kerbside.Game;

/// <summary>
/// Runs a top-speed location: shows the speed at each trap and keeps the car's best. In a room it does neither.
/// </summary>
public sealed class QVXChallengeSpeedController : ReadyCarDriver
{
    public required QVXChallengeSpeedTrap[] speedTraps;

    VehicleController? currentVehicle;

    protected override void OnStarted()
    {
        foreach (var trap in speedTraps)
        {
            // In a room the traps are silenced and never subscribed to, so nothing is shown or
            // stored.
            if (QVXTransientData.isMultiplayer) trap.playAudio = false;
            else trap.onSpeedTrapEnter += OnSpeedTrapEnter;
        }
        base.OnStarted();
    }

    protected override void OnDestroyed()
    {
        // Removing a handler that was never added does nothing, so this also suits a room.
        foreach (var trap in speedTraps) trap.onSpeedTrapEnter -= OnSpeedTrapEnter;
        base.OnDestroyed();
    }

    protected override void OnPlayerCarSpawned(VehicleController car)
    {
        // Other cars may be announced too. Only the player's is kept for the record.
        if (car == VehicleSceneManager.activePlayerCar) currentVehicle = car;
        base.OnPlayerCarSpawned(car);
    }

    void OnSpeedTrapEnter(float speed)
    {
        var notice = $"Speed: <i><color=#f1c40dff>{DisplayUnits.SpeedText(speed)}</color></i>";
        Scenes.Find<QVXNotificationManager>()?.ShowNotification(notice, QVXNotification.Type.timer, autoHide: true);
        // The notice appears regardless, but storing needs a known car and a chosen location.
        if (currentVehicle?.Entity.Get<QVXVehicle>() is { } car && QVXTransientData.challengeLocation is { } location)
            QVXDatabase.Instance.InsertOrUpdateTopSpeed(car.uniqueID, speed, location.id);
    }
}
