namespace Kerbside.Game;

/// <summary>Loads the streamed assets that cars are customised with. A failed load gives null.</summary>
static class PartLoader
{
    public static async Task<T?> Load<T>(string path) where T : class =>
        (await LoadableAsset.GetResourcesAsync<T>(path)).LeftOrDefault();
}
