namespace Kerbside.Engine;

/// <summary>Plays a silent clip once, whole and undistorted, within its rectangle. Switching it off stops it.</summary>
public sealed class VideoPlayer : UiElement
{
    VideoClip? clip;
    float elapsed;
    int request;

    public event Action? Started;

    /// <summary>Also raised for a clip that cannot be loaded, so that nobody waits for good.</summary>
    public event Action? Ended;

    /// <summary>An animated WebP or GIF: an asset of bytes, an http(s) or file address, or a path.</summary>
    public string Address { get; set; } = "";

    public bool IsPlaying { get; private set; }

    public void Play()
    {
        Stop();
        LoadAndStart(request).Forget();
    }

    public void Stop()
    {
        request++;
        clip?.Dispose();
        (clip, elapsed, IsPlaying) = (null, 0, false);
    }

    protected override void OnDisabled() => Stop();

    protected override void OnFrame()
    {
        if (!IsPlaying || clip is null) return;
        elapsed += Clock.RealDelta;
        if (elapsed < clip.Seconds) return;
        IsPlaying = false;
        Ended?.Invoke();
    }

    protected internal override void Draw(UiPainter painter, Vector2 size)
    {
        if (clip is null) return;
        clip.ShowAt(elapsed);
        var ratio = size / clip.Picture.Size;
        var fitted = clip.Picture.Size * Math.Min(ratio.X, ratio.Y);
        painter.Picture(clip.Picture, new Rect((size - fitted) / 2, fitted), Color.White);
    }

    async Task LoadAndStart(int forRequest)
    {
        var loaded = await VideoClip.Load(Address);
        if (forRequest != request)
        {
            loaded?.Dispose();
            return;
        }
        (clip, IsPlaying) = (loaded, loaded is not null);
        (IsPlaying ? Started : Ended)?.Invoke();
    }
}
