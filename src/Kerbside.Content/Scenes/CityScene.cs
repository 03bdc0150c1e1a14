namespace Kerbside.Content;

/// <summary>The free ride in the city.</summary>
public static class CityScene
{
    public static void Register() => Scenes.Register(OceanCity.Map.Scene(OceanCity.Map.Id, Build));

    static void Build(Scene scene) => scene.Add(new Camera()).Transform.Pose = OceanCity.Map.Spawns[0].Shifted(up: 2.4f);
}
