namespace Kerbside.Content;

/// <summary>The hall in which the player's car stands at the origin, facing along z.</summary>
public static class GarageRoom
{
    public static void AddTo(Scene scene)
    {
        var mesh = new MeshBuilder();
        mesh.Floor(default, 200, 200, Finishes.Concrete);
        scene.Add(new Entity("Floor", new Model(mesh.Build()), new BoxCollider { Size = new(200, 1, 200), Centre = new(0, -0.5f, 0) }));
    }
}
