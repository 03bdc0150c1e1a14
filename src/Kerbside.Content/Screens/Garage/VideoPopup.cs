/*
 * Supplies the video popup and paints its clip in code. Register ties the clip's name to Film,
 * which draws 40 stills, encodes them as an animated WebP and returns the bytes. In each still the
 * car stays put while the scenery slides left by the distance travelled.
 */
using SkiaSharp;
using static Kerbside.Content.Widgets;

namespace Kerbside.Content;

/// <summary>The popup that plays a clip, and the one clip that the game has: a drive along the seafront.</summary>
public static class VideoPopup
{
    public const string SeafrontClip = "Videos/Seafront";

    const int Width = 640, Height = 360, Frames = 40;
    const float Kerb = 280, CarX = 250, CarFloor = 340;

    /// <summary>
    /// 40 frames of 75 ms make a clip of 3 seconds.
    /// </summary>
    static readonly TimeSpan FrameTime = TimeSpan.FromMilliseconds(75);

    public static void Register() => Assets.Register(SeafrontClip, Film);

    public static Video_Canvas Build()
    {
        var player = UiTree.Node(new VideoPlayer());
        var screen = Plate(Theme.Ink, player).Clipped(Theme.ControlRadius).Sized(768, 432);
        return Popup(new Video_Canvas { videoPlayer = player }, "Video", width: 816, screen);
    }

    static byte[] Film()
    {
        // The array matters: the stills are gone through twice, to encode and to dispose, and a
        // lazy query would paint new ones the second time.
        var stills = Enumerable.Range(0, Frames).Select(frame => Still(travel: frame * 14)).ToArray();
        using var film = SKWebpEncoder.EncodeAnimated(
            [.. stills.Select(still => new SKWebpEncoderFrame(still, FrameTime))],
            new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossy, quality: 85));
        foreach (var still in stills) still.Dispose();
        return film!.ToArray();
    }

    static SKBitmap Still(float travel)
    {
        var still = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(still);
        void Draw(Sprite layer, float left, float floor)
        {
            // Sprites hold more pixels than units, so the size is divided by the density. The
            // floor is the layer's bottom edge.
            var size = layer.Size / PosterPen.Density;
            canvas.DrawBitmap(layer.Texture!.Pixels, SKRect.Create(left, floor - size.Y, size.X, size.Y),
                new SKSamplingOptions(SKFilterMode.Linear));
        }

        canvas.DrawBitmap(CoastArt.Sky.Texture!.Pixels, SKRect.Create(Width, Kerb), SKSamplingOptions.Default);
        // Layers go from back to front. The far shore moves at a sixteenth of the speed, about 34
        // units while the road moves 546, which gives depth.
        Draw(CoastArt.Distance, -travel / 16, Kerb - 10);
        Draw(CoastArt.Promenade, -travel, Kerb + 1);
        Draw(CoastArt.Road, -travel, Kerb + 150);
        Draw(PosterProps.LearnerCar, CarX - PosterProps.LearnerCar.Size.X / PosterPen.Density / 2, CarFloor);
        // The axles are measured from the car's middle, so the wheels go at 154 and 296.
        foreach (var axle in (float[])[-96, 46]) Draw(PosterProps.Wheel, CarX + axle, CarFloor - 7);
        return still;
    }
}
