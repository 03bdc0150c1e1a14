namespace Kerbside.Engine;

/// <summary>The scenes that the game knows, the one that is running, and look-up across it.</summary>
public static class Scenes
{
    static readonly Dictionary<string, SceneDefinition> definitions = [];
    static readonly Queue<SceneLoad> loads = [];

    public static Scene Current { get; private set; } = Empty("Empty");

    /// <summary>Holds the entities that survive scene changes.</summary>
    public static Scene Lasting { get; private set; } = Empty("Lasting");

    public static IReadOnlyCollection<string> Names => definitions.Keys;
    public static bool IsLoading => loads.Count > 0;

    /// <summary>Raised when a scene's components have been created, before they are started.</summary>
    public static event Action<Scene>? Loaded;

    public static void Register(SceneDefinition definition) => definitions[definition.Name] = definition;

    public static void Register(string name, Action<Scene> build) => Register(new SceneDefinition(name, build));

    /// <summary>Replaces the current scene at the start of a later frame.</summary>
    public static SceneLoad LoadAsync(string name)
    {
        var load = new SceneLoad(DefinitionOf(name));
        loads.Enqueue(load);
        return load;
    }

    /// <summary>Replaces the current scene at once. For the host, between frames.</summary>
    public static Scene Load(string name)
    {
        var definition = DefinitionOf(name);
        definition.Prepare?.Invoke();

        // A load that the new scene awaits must resume in a frame, whatever context the host was in.
        MainThreadDispatcher.MakeCurrent();
        return Open(definition);
    }

    public static T? Find<T>(bool includeInactive = false) where T : class =>
        Current.Find<T>(includeInactive) ?? Lasting.Find<T>(includeInactive);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Entities(includeInactive).SelectMany(entity => entity.Components.OfType<T>())];

    /// <summary>Every entity, depth first. This walks the whole scene: not for use every frame.</summary>
    public static IEnumerable<Entity> Entities(bool includeInactive = false) =>
        Current.Entities(includeInactive).Concat(Lasting.Entities(includeInactive));

    internal static void AdvanceLoads()
    {
        if (!loads.TryPeek(out var load) || !load.PollPrepared()) return;
        loads.Dequeue();
        Open(load.Definition);
        load.Finish();
    }

    internal static void Reset()
    {
        Current.Unload();
        Lasting.Unload();
        Current = Empty("Empty");
        Lasting = Empty("Lasting");
        definitions.Clear();
        loads.Clear();
        Loaded = null;
    }

    static SceneDefinition DefinitionOf(string name) =>
        definitions.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no scene named \"{name}\".");

    static Scene Open(SceneDefinition definition)
    {
        Current.Unload();
        var scene = Current = new Scene(definition.Name);
        Faults.Guard(() => definition.Build(scene));
        scene.Run();
        Faults.Guard(() => Loaded?.Invoke(scene));
        return scene;
    }

    static Scene Empty(string name)
    {
        var scene = new Scene(name);
        scene.Run();
        return scene;
    }
}
