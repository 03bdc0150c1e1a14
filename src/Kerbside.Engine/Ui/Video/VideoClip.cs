using SkiaSharp;

namespace Kerbside.Engine;

/// <summary>An animated WebP or GIF, decoded a frame at a time into one texture.</summary>
sealed class VideoClip : IDisposable
{
    const int LargestSide = 4096;
    const int MostBytes = 64 << 20;

    // What browsers give to a frame that claims to take no time.
    const float FallbackFrameSeconds = 0.1f;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    readonly SKCodec codec;
    readonly float[] frameSeconds;
    int decoded = -1;

    VideoClip(SKCodec codec)
    {
        this.codec = codec;
        frameSeconds = Array.ConvertAll(
            codec.FrameInfo, frame => frame.Duration > 0 ? frame.Duration / 1000f : FallbackFrameSeconds);
        Seconds = Math.Max(FallbackFrameSeconds, frameSeconds.Sum());
        Picture = new Sprite(new Texture(codec.Info.Width, codec.Info.Height));
    }

    public float Seconds { get; }
    public Sprite Picture { get; }

    /// <summary>From an asset's address, an http(s) or file address, or a path. Null if that fails.</summary>
    public static async Task<VideoClip?> Load(string address)
    {
        try
        {
            using var data = SKData.CreateCopy(await Assets.LoadAsync<byte[]>(address) ?? await Fetch(address));
            var codec = SKCodec.Create(data);
            if (codec is { Info: { Width: <= LargestSide, Height: <= LargestSide } }) return new VideoClip(codec);
            codec?.Dispose();
            Log.Warning($"The video at \"{address}\" is not an animated picture of a usable size.");
        }
        catch (Exception exception) when (exception is IOException or HttpRequestException or ArgumentException
            or UnauthorizedAccessException or TaskCanceledException)
        {
            Log.Warning($"The video at \"{address}\" cannot be read: {exception.Message}");
        }
        return null;
    }

    /// <summary>Brings the picture to this moment of the clip.</summary>
    public void ShowAt(float seconds)
    {
        var frame = 0;
        while (frame < frameSeconds.Length - 1 && seconds >= frameSeconds[frame]) seconds -= frameSeconds[frame++];
        if (frame == decoded) return;

        // A frame is stored as its change from earlier ones. Without the one before at hand, the codec starts over.
        var buildsOnShown = frame > 0 && frame == decoded + 1 && codec.GetFrameInfo(decoded, out var shown)
            && shown.DisposalMethod != SKCodecAnimationDisposalMethod.RestorePrevious;
        var texture = Picture.Texture!;
        var options = new SKCodecOptions(frame, priorFrame: buildsOnShown ? decoded : -1);
        codec.GetPixels(texture.Pixels.Info, texture.Pixels.GetPixels(), options);
        texture.MarkChanged();
        decoded = frame;
    }

    public void Dispose() => codec.Dispose();

    static async Task<byte[]> Fetch(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.IsFile)
            return await File.ReadAllBytesAsync(uri?.LocalPath ?? address);
        if (uri.Scheme is not ("http" or "https")) throw new IOException("Only files and http(s) are supported.");
        using var http = new HttpClient { MaxResponseContentBufferSize = MostBytes, Timeout = Patience };
        return await http.GetByteArrayAsync(uri);
    }
}
