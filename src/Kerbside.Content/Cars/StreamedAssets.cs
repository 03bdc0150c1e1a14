namespace Kerbside.Content;

/// <summary>Puts an asset where <see cref="LoadableAsset"/> will look for a path.</summary>
static class StreamedAssets
{
    public static void Register<T>(string path, Func<T> make) where T : class =>
        Assets.Register(LoadableAsset.AddressOf(path), make);
}
