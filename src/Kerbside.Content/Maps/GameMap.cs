using System.Collections.Concurrent;

namespace Kerbside.Content;

/// <summary>
/// A place to drive: its roads, scenery and named spots. It never changes, so every scene on it shares the same
/// scenery, which is kept until a scene on another map is opened. A map laid out only for pictures is let go once
/// they have been taken.
/// </summary>
public abstract class GameMap
{
    static readonly ConcurrentDictionary<GameMap, Lazy<Layout>> laidOut = [];
    static readonly ConcurrentDictionary<GameMap, Task> laidOutForPictures = [];
    static GameMap? opened;

    static GameMap() => GameLoop.ResetBetweenRuns(() => opened = null);

    /// <summary>Also the name of its free-ride scene.</summary>
    public abstract string Id { get; }

    public abstract RoadNetwork Roads { get; }
    public abstract IReadOnlyList<MapPlace> Places { get; }

    /// <summary>Where cars start, far enough apart for a full room. The first is the single player's.</summary>
    public abstract IReadOnlyList<Pose> Spawns { get; }

    /// <summary>A car outside this box has left the world; one below it has sunk.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>How far from the middle of a road a car may stray. Null if only the bounds hold it.</summary>
    public virtual float? OffRoadReach => null;

    public virtual Weather Weather => Weather.Morning;

    public virtual TrafficVehiclePool Traffic => TrafficPools.Country;

    /// <summary>How many people walk around the player.</summary>
    public virtual int CrowdSize => 12;

    /// <summary>Where people walk besides the pavements.</summary>
    public virtual IEnumerable<RoadLine> Promenades => [];

    Layout LaidOut => laidOut.GetOrAdd(this, static map => new(map.LayOut)).Value;

    /// <summary>Its entry for the menus. Where there is a price, in coins, a video will do as well.</summary>
    public QVXMapSO Listing(string name, float price = 0) =>
        new() { id = Id, mapName = name, sceneName = Id, softCurrencyValue = price, buyWithVideo = price > 0 };

    public MapPlace Place(string name) =>
        Places.FirstOrDefault(place => place.Name == name) ?? throw new ArgumentException($"{Id} has no place {name}.");

    /// <summary>
    /// A scene on this map, which is generated behind the progress screen; <paramref name="build"/> adds the rest.
    /// </summary>
    public SceneDefinition Scene(string name, Action<Scene> build, Weather? weather = null) => new(name, scene =>
    {
        AddTo(scene, weather);
        build(scene);
    })
    {
        Prepare = Prepare,
    };

    public void AddTo(Scene scene, Weather? weather = null)
    {
        MapWeather.AddTo(scene, Roads, weather ?? Weather);
        Generate().AddTo(scene).WithLightsFor(weather ?? Weather);
        LaidOut.Roads.AddTo(scene);
        AddLiveParts(scene);
    }

    /// <summary>The static scenery, made at the first call. It is baked only if somebody is looking.</summary>
    public SceneryBatch Generate()
    {
        var scenery = LaidOut.Scenery;
        if (Display.IsWatched) scenery.Bake();
        return scenery;
    }

    /// <summary>A dormant tree of what never moves, for a picture of the place.</summary>
    public virtual Entity Likeness() => Generate().Models().WithLightsFor(Weather);

    /// <summary>
    /// Lays the map out on a worker thread for pictures, in turn with other pictures' work. It is the same task for
    /// as long as the layout is kept, so a picture that finds it done can be taken without waiting.
    /// </summary>
    public Task LayOutForPictures() => laidOutForPictures.GetOrAdd(this, static map => Portrait.InTurn(() =>
    {
        map.Generate();

        // It leaves tens of megabytes of garbage, and a menu allocates too little to bring the collection that
        // would give their room back before the next map is laid out.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }));

    /// <summary>Lets go of the layout once its pictures are taken, unless a scene on the map was opened.</summary>
    public void PicturesTaken()
    {
        if (this != opened) Forget(this);
    }

    /// <summary>
    /// Everything but the roads. It runs on a worker thread, so it makes no entities, and perhaps many times, so it
    /// makes no patterns.
    /// </summary>
    protected abstract void Lay(SceneryBatch scenery);

    /// <summary>Adds what moves, changes or sounds, anew for each scene.</summary>
    protected abstract void AddLiveParts(Scene scene);

    static void PrepareTraffic()
    {
        if (Display.IsWatched) Parallel.ForEach(TrafficModels.All, model => model.Prepare());
    }

    // The layout goes before the task that says it is made, so that no picture is taken while it is gone.
    static void Forget(GameMap map)
    {
        laidOut.TryRemove(map, out _);
        laidOutForPictures.TryRemove(map, out _);
    }

    void Prepare()
    {
        opened = this;
        foreach (var other in laidOut.Keys.Where(map => map != this)) Forget(other);
        Parallel.Invoke(() => Generate(), () => Crowd.Prepare(this), PrepareTraffic);
    }

    Layout LayOut()
    {
        var scenery = new SceneryBatch();
        var roads = new RoadScenery(Roads, scenery);
        Lay(scenery);
        return new Layout(scenery, roads);
    }

    sealed record Layout(SceneryBatch Scenery, RoadScenery Roads);
}
