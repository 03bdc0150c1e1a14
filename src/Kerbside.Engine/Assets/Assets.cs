namespace Kerbside.Engine;

/// <summary>Catalogues, templates, meshes and clips, by name or address. Each is made on first use.</summary>
public static class Assets
{
    sealed record Entry(Type Type, Lazy<object> Asset, string[] Labels);

    static readonly Dictionary<string, Entry> entries = [];

    static Assets() => GameLoop.ResetBetweenRuns(entries.Clear);

    public static IReadOnlyCollection<string> Addresses => entries.Keys;

    public static void Register<T>(string address, Func<T> make, params string[] labels) where T : class =>
        entries[address] = new Entry(typeof(T), new Lazy<object>(make), labels);

    /// <summary>The asset, or null if the address holds nothing of that type.</summary>
    public static T? Load<T>(string address) where T : class => entries.GetValueOrDefault(address)?.Asset.Value as T;

    /// <summary>For an asset whose absence is a mistake in the content.</summary>
    public static T Require<T>(string address) where T : class =>
        Load<T>(address) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at \"{address}\".");

    /// <summary>Takes a frame the first time, and completes at once when the asset is already in memory.</summary>
    public static async Task<T?> LoadAsync<T>(string address) where T : class
    {
        if (entries.GetValueOrDefault(address) is not { Asset.IsValueCreated: true })
            await MainThreadDispatcher.NextFrame();
        return Load<T>(address);
    }

    /// <summary>Hands the memory of meshes, pictures and clips that nothing refers to back to the system.</summary>
    public static void ReleaseUnused() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    public static List<string> Labelled(string label, Type type) =>
    [
        .. entries.Where(pair => pair.Value.Labels.Contains(label) && pair.Value.Type.IsAssignableTo(type))
            .Select(pair => pair.Key),
    ];
}
