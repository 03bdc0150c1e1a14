namespace Kerbside.Game;

/// <summary>Loads streamed assets, such as cars and their parts, by their path under one root folder.</summary>
public static class LoadableAsset
{
    public const string LoadablePath = "Assets/Loadable";

    // A car's path is also its id on the network, so these must be the same on every client.
    public const string TemplateExtension = ".template";
    public const string MeshExtension = ".mesh";
    public const string MaterialExtension = ".material";

    /// <summary>Marks a load that did not succeed.</summary>
    public sealed class LoadableAssetFailure;

    public static string AddressOf(string path) => $"{LoadablePath}/{path}";

    public static async Task<Either<T, LoadableAssetFailure>> GetResourcesAsync<T>(string path) where T : class
    {
        if (await Assets.LoadAsync<T>(AddressOf(path)) is { } asset) return asset;
        Log.Info("Failed to load from " + path);
        return new LoadableAssetFailure();
    }

    /// <summary>The action is not called when the load fails.</summary>
    public static void GetResourcesAsync<T>(string path, Action<T>? action) where T : class
    {
        Deliver().Forget();

        async Task Deliver()
        {
            if ((await GetResourcesAsync<T>(path)).LeftOrDefault() is { } asset) action?.Invoke(asset);
        }
    }

    /// <summary>Holds up the frame until the asset is there. For a caller that must answer at once.</summary>
    public static T? GetResources<T>(string path) where T : class => Assets.Load<T>(AddressOf(path));

    /// <summary>Brings every asset with the label into memory.</summary>
    public static Task LoadResoursesForLabel(string label, Type type) =>
        Task.WhenAll(Assets.Labelled(label, type).Select(Assets.LoadAsync<object>));
}
