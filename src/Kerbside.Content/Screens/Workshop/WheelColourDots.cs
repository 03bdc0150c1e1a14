/*
 * Paints the colours that a given function picks for the previewed wheel. The wheel customisation
 * is looked up once on creation, and without one nothing is drawn.
 */
namespace Kerbside.Content;

/// <summary>One or two dots in colours of the wheel that is being previewed.</summary>
sealed class WheelColourDots(Func<WheelChoice, (Color First, Color? Second)> coloursOf) : UiElement
{
    const float Rim = 1.5f;

    WheelsCustomisation? wheels;

    protected override void OnCreated() => wheels = VehicleCustomisations.Instance?.wheelsCustomisation;

    protected override void Draw(UiPainter painter, Vector2 size)
    {
        if (wheels is null) return;
        var (first, second) = coloursOf(wheels.Preview);
        var radius = size.Y / 2;
        // The second dot is painted first, so the first one overlaps it. At 44 by 26 the radius is
        // 13 and the centres lie at x = 31 and x = 13, which makes the dots overlap by 8.
        if (second is { } behind) Dot(painter, size - new Vector2(radius), radius, behind);
        Dot(painter, new Vector2(radius), radius, first);
    }

    static void Dot(UiPainter painter, Vector2 centre, float radius, Color color)
    {
        // A full disc under a slightly smaller one leaves a thin ring, which sets the colour off
        // from its background.
        painter.Disc(centre, radius, Theme.Muted);
        painter.Disc(centre, radius - Rim, color);
    }
}
