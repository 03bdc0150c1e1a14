/*
 * Draws the revs of the active car, or a resting dial with a usual scale when there is none.
 * OnFrame eases shownRpm towards the engine's speed, and Draw turns it into an angle. Needle,
 * marks and red zone all go through AngleOf as shares of one rounded-up scale, so they line up.
 */
namespace Kerbside.Content;

/// <summary>The dial's face: an arc that fills with the revs, over a mark for every thousand.</summary>
sealed class RevCounter : UiElement
{
    const float FromDegrees = -128, Sweep = 256;
    const float RpmPerMark = 1000, UsualTopRpm = 7000;

    /// <summary>The share of the engine's highest speed at which the red zone begins.</summary>
    const float RedZone = 0.88f;

    const float NeedleSharpness = 18;

    float shownRpm;

    protected override void OnFrame() => shownRpm =
        Maths.Damp(shownRpm, VehicleSceneManager.activePlayerCar?.engineRpm ?? 0, NeedleSharpness, Clock.Delta);

    protected override void Draw(UiPainter painter, Vector2 size)
    {
        var box = new Rect(Vector2.Zero, size);
        var (centre, radius) = (size / 2, size.X / 2 - 9);
        painter.Picture(Sprite.Circle, box, new Shading(Theme.Glass, Theme.Ink.WithOpacity(0.92f)));
        painter.Picture(Sprite.Outline(size.X / 2, 1), box, GlassDisc.Rim);

        var highest = VehicleSceneManager.activePlayerCar?.maxRpm ?? UsualTopRpm;
        // Rounding up ends the scale on a whole thousand: a highest speed of 6500 gives 7 marks,
        // and the red zone then starts at 5720 / 7000, about 81 degrees.
        var marks = MathF.Ceiling(highest / RpmPerMark);
        var red = AngleOf(highest * RedZone / RpmPerMark / marks);
        var needle = AngleOf(shownRpm / RpmPerMark / marks);
        painter.Arc(centre, radius, FromDegrees, red, width: 6, Color.White.WithOpacity(0.14f));
        painter.Arc(centre, radius, red, AngleOf(1), width: 6, Theme.Bad.WithOpacity(0.5f));
        // Steps of a half are exact in a float, so the whole-number test below holds and the last
        // mark falls on the scale's end.
        for (var mark = 0f; mark <= marks; mark += 0.5f)
        {
            var angle = AngleOf(mark / marks);
            var (outwards, isWhole) = (UiPainter.Direction(angle), mark % 1 == 0);
            var color = (angle >= red ? Theme.Bad : Theme.Text).WithOpacity(isWhole ? 0.85f : 0.35f);
            var inner = radius - (isWhole ? 12 : 9);
            painter.Line(centre + outwards * inner, centre + outwards * (radius - 6), width: 1.5f, color);
        }

        var glow = needle >= red ? Theme.Bad : Theme.Accent;
        // Within one degree of rest the filled arc is left out; the needle's tip is still drawn.
        if (needle > FromDegrees + 1)
        {
            painter.Arc(centre, radius - 7, FromDegrees, needle, width: 9, glow.WithOpacity(0.14f));
            painter.Arc(centre, radius, FromDegrees, needle, width: 6, glow);
        }
        var tip = UiPainter.Direction(needle);
        painter.Line(centre + tip * (radius - 14), centre + tip * (radius + 5), width: 3, Theme.Text);
    }

    /// <summary>
    /// Clamps the share, so revs beyond the scale stop at 128 degrees; half the scale comes out at
    /// 0.
    /// </summary>
    static float AngleOf(float share) => FromDegrees + Sweep * Maths.Saturate(share);
}
