namespace Kerbside.Content;

/// <summary>The free ride in the city.</summary>
public static class CityScene
{
    public static void Register() => Scenes.Register(OceanCity.Map.Scene(OceanCity.Map.Id, Build));

    static void Build(Scene scene)
    {
        var stage = DriveStage.AddTo(scene, OceanCity.Map.Spawns[0]).WithStreetLife(OceanCity.Map);
        scene.Add(new QVXCityController { blackPanel = stage.BlackPanel.Entity });
    }
}
