/*
 * Shows parking lamps round a car and fades the whole panel in and out. Build creates the lamps in
 * the callback it passes to Of, so the sensors display and this panel work on the same images.
 * OnFrame reads their tints, where black means off, notes when one was last lit at low speed and
 * moves the opacity accordingly.
 */
using SkiaSharp;
using static Kerbside.Content.Widgets;
using static Kerbside.Game.QVXSensorsDisplay;

namespace Kerbside.Content;

/// <summary>The car from above between two fans of lamps. It appears while manoeuvring near something.</summary>
sealed class SensorsPanel(List<UiImage> lamps) : Component
{
    const float Width = 96, Height = 150;
    const float FastestKmh = 25, LingerSeconds = 1, FadeSeconds = 0.25f;

    /// <summary>
    /// Shared by all panels, so that each arc is made once and a later Build reuses it.
    /// </summary>
    static readonly Dictionary<(Position, Row, Side), Sprite> arcs = [];

    static readonly Sprite Car = new(Width, Height, canvas =>
    {
        canvas.Translate(Width / 2, Height / 2);
        using var paint = Brushes.Fill(Color.White);
        canvas.DrawRoundRect(new SKRect(-16, -33, 16, 33), 11, 13, paint);
        using var windows = SKPath.ParseSvgPathData(
            "M-13-12Q0-20 13-12L10-3Q0-6-10-3ZM-10 17Q0 19 10 17L12 24Q0 28-12 24Z");
        paint.Color = Theme.Card.ToSkia();
        canvas.DrawPath(windows, paint);
    });

    /// <summary>
    /// Minus infinity makes the time since the last sensing infinite, so the panel starts out
    /// unwanted.
    /// </summary>
    double lastSensed = double.NegativeInfinity;

    public static SensorsPanel Build()
    {
        List<UiImage> lamps = [];
        // Has to come before the Plate below, which copies the lamps collected here.
        var display = Of((position, row, side) =>
        {
            lamps.Add(Picture(Arc(position, row, side)).Colored(Color.Black));
            return lamps[^1];
        });
        return Plate(Theme.Control.WithOpacity(0.84f), [Picture(Car), .. lamps])
            .Edged(Theme.ControlRadius, GlassDisc.Rim).Sized(Width, Height).Named("Parking sensors")
            .Also(display).Also(new OpacityGroup { Opacity = 0 }).With(new SensorsPanel(lamps));
    }

    protected override void OnFrame()
    {
        foreach (var lamp in lamps)
        {
            if (lamp.Tint != Color.Black && VehicleSceneManager.activePlayerCar is { speed: < FastestKmh })
                lastSensed = Clock.Elapsed;
        }
        var isWanted = Clock.Elapsed - lastSensed < LingerSeconds && !VehicleCamera.IsFilming;
        // The opacity changes by 4 a second, so a full fade takes 0.25 seconds either way.
        Entity.Require<OpacityGroup>().Opacity += (isWanted ? Clock.Delta : -Clock.Delta) / FadeSeconds;
    }

    static Sprite Arc(Position position, Row row, Side side)
    {
        const float Sweep = 30, Pitch = 35, AxleOffset = 14;
        if (arcs.TryGetValue((position, row, side), out var arc)) return arc;
        return arcs[(position, row, side)] = new Sprite(Width, Height, canvas =>
        {
            canvas.Translate(Width / 2, Height / 2);
            // Mirrors the fan for the rear. It comes before the shift below, so that the shift is
            // mirrored too and moves the rear fan down by 14, not up.
            if (position == Position.Rear) canvas.Scale(1, -1);
            canvas.Translate(0, -AxleOffset);
            // Rows lie 10 apart with strokes of 7, which leaves 3 between them. A side one below
            // Center is centred on -125 and spans -140 to -110, 5 degrees short of the middle arc.
            var radius = 27 + 10 * (int)row;
            var middle = -90 + Pitch * (side - Side.Center);
            using var paint = Brushes.Stroke(Color.White, width: 7);
            canvas.DrawArc(new SKRect(-radius, -radius, radius, radius), middle - Sweep / 2, Sweep, false, paint);
        });
    }
}
