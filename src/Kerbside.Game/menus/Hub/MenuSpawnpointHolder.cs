/*
 * Gives callers a static way to show a car on either spot, passing it to MenuVehicleSpawner; only
 * the showroom asks for the special feature.
 */
namespace Kerbside.Game;

/// <summary>The two spots on which the garage scene shows a car.</summary>
public sealed class MenuSpawnpointHolder : Singleton<MenuSpawnpointHolder>
{
    public required Transform carShopSpawnpoint, myCarSpawnpoint;

    /// <summary>
    /// The spawnpoints are transforms of this scene, so the holder must not outlive it.
    /// </summary>
    public MenuSpawnpointHolder() => m_DontDestroyOnLoad = false;

    public static void ShowInGarage(QVXVehicleSO car) =>
        MenuVehicleSpawner.m_Instance!.Spawn(car, m_Instance!.myCarSpawnpoint, activateSpecialFeature: false);

    public static void ShowInShowroom(QVXVehicleSO car) =>
        MenuVehicleSpawner.m_Instance!.Spawn(car, m_Instance!.carShopSpawnpoint, activateSpecialFeature: true);
}
