namespace Kerbside.Content;

/// <summary>The free ride in the city, alone or in a room.</summary>
public static class CityScene
{
    public static void Register() => Scenes.Register(OceanCity.Map.Scene(OceanCity.Map.Id, Build));

    static void Build(Scene scene)
    {
        DriveStage.AddTo(scene, OceanCity.Map.Spawns[0]).WithStreetLife(OceanCity.Map).WithOnlinePlay(OceanCity.Map);
        scene.Add(QuayTraffic.Create());
    }
}
