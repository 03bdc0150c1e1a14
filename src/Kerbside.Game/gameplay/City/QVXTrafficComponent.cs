/*
 * Turns the saved density into a number of cars and hands it, with the distances and light times,
 * to the traffic system once, when the scene starts.
 */
namespace Kerbside.Game;

/// <summary>Starts the scene's traffic at the saved density.</summary>
public sealed class QVXTrafficComponent : Component
{
    /// <summary>Without one, traffic gathers round whichever car is the player's.</summary>
    public Transform? player;

    public required TrafficVehiclePool vehiclePool;
    public float minDistanceToAdd = 100, distanceToRemove = 150;
    public float yellowLightTime = -1, greenLightTime = -1;
    public required QVXMapSO map;

    /// <summary>
    /// A saved value outside the four named densities gives 1 car rather than an exception.
    /// </summary>
    static int CarCount => (QVXConstants.TrafficDensity)QVXPlayerPref.trafficDensity switch
    {
        QVXConstants.TrafficDensity.Off => 0,
        QVXConstants.TrafficDensity.Low => 5,
        QVXConstants.TrafficDensity.Medium => 15,
        QVXConstants.TrafficDensity.High => 50,
        _ => 1,
    };

    protected override void OnStarted()
    {
        // Leaving before Initialize means no traffic is started: at density Off, and on the
        // mountain map in a room.
        if (CarCount == 0 || (map.id == QVXConstants.mountainSceneId && QVXTransientData.isMultiplayer)) return;
        TrafficSystem.Initialize(
            player, CarCount, vehiclePool, minDistanceToAdd, distanceToRemove, greenLightTime, yellowLightTime);
        TrafficSystem.SetSpawnWaypointSelector(SpawnWaypointSelector.Forward);
    }
}
