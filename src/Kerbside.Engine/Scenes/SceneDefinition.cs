namespace Kerbside.Engine;

/// <summary>How to make a scene. <paramref name="Build"/> adds its entities; none runs until it returns.</summary>
public sealed record SceneDefinition(string Name, Action<Scene> Build)
{
    /// <summary>
    /// Slow work that touches no entity, such as generating a map's meshes. It runs on a worker thread before
    /// <see cref="Build"/>, so that the progress screen keeps moving.
    /// </summary>
    public Action? Prepare { get; init; }
}
