namespace Kerbside.Content;

/// <summary>The model of a prop that a scene has only one or two of.</summary>
static class Sculpture
{
    /// <summary>Empty when nobody is watching.</summary>
    public static Model Of(Action<MeshBuilder> draw) => Display.IsWatched ? new Model(Mesh.Of(draw)) : new Model();
}
