/*
 * Builds the two HUD pieces that a stop's film can call on, a progress ring and a gas pedal with a
 * request beside it. Both go on the letterbox layer and start hidden, so the caller has to show
 * them. They share the bottom right corner and the same offsets, so they would overlap if shown
 * together.
 */
using static Kerbside.Content.Widgets;
using static Kerbside.Engine.UiTree;

namespace Kerbside.Content;

/// <summary>What a stop's film shows between its bars. Each is hidden until the stop shows it.</summary>
static class StopScreens
{
    const float RingSize = 96, RingLine = 9, Aside = 44, AboveBar = 108;

    public static CircularProgress Ring(DriveStage drive)
    {
        var band = Sprite.Ring(RingSize, RingLine);
        // The fill uses the same band sprite as the track beneath it, so the two line up exactly
        // while CircularProgress winds the fill round.
        var fill = Node(new UiImage(band) { Tint = Theme.Accent, FillDirection = FillDirection.Clockwise });
        var (icon, caption) = (Symbol(Icon.Help, size: 44), Label().Centred());
        var dial = Stack(Node(new UiImage(band) { Tint = Theme.Control }), fill, icon.At(Anchor.Centre));
        var panel = Panel(dial.Sized(RingSize, RingSize), caption).Items(Anchor.Centre).Pad(20, 16).Wide(170)
            .At(Anchor.BottomRight, Aside, AboveBar).Also(new PopIn()).PassThrough().Hidden();
        return drive.Show(panel, LayerOrder.Letterbox)
            .With(new CircularProgress { fillImage = fill, text = caption, image = icon });
    }

    /// <summary>The request beside it goes once the film plays on.</summary>
    public static TouchPedal RevPedal(DriveStage drive, Timeline film, float answeredBy)
    {
        var request = Panel(Heading("Rev the engine"), Caption("Press the gas. You are in neutral."))
            .Gap(2).Pad(18, 14).Wide(290).Floating().At(Anchor.TopRight, 0, -92);
        // The film's clock alone decides this, and sets it afresh throughout the film, so
        // switching the request on or off elsewhere does not last.
        film.During(0, film.Duration, _ => request.Entity.Active = film.Time < answeredBy);
        var pedal = HudControls.Gas(isGradual: false).Named("Rev").Holding(request)
            .At(Anchor.BottomRight, Aside, AboveBar).Also(new PopIn()).Hidden();
        return drive.Show(pedal, LayerOrder.Letterbox);
    }
}
