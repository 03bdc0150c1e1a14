/*
 * Builds, as static sprites, the cars, wheels, signs, road markings and walkers that PosterStage
 * places and moves. Each sprite comes from Picture, given a size and a drawing callback; Sign
 * wraps it to put a face on a shared pole, and Car and Person are drawn from parameters. Shapes in
 * a callback are painted in the order written, so a later one covers an earlier one. Some
 * measurements here are tied to numbers in PosterStage, such as the wheel's radius and the places
 * of the axles, and have to change together with them.
 */
using static Kerbside.Content.PosterPen;

namespace Kerbside.Content;

/// <summary>The cars, signs and people that act in front of the poster's seafront.</summary>
static class PosterProps
{
    /// <summary>
    /// Static fields are set in the order they are written, and the cars below read Red and Amber
    /// as soon as they are set, so these colours must stay above the sprites.
    /// </summary>
    static readonly Color Ink = Color.Hex(0x161D2B), Red = Color.Hex(0xE0352F), Steel = Color.Hex(0xC9D3DE);
    static readonly Color Blue = Color.Hex(0x1F66C9), Amber = Color.Hex(0xFFC53D), Green = Color.Hex(0x43E07A);

    public static readonly Sprite LearnerCar = Car(Red, learner: true);
    public static readonly Sprite OtherCar = Car(Amber, learner: false);

    public static readonly Sprite Wheel = Picture(48, 48, art =>
    {
        // The radius equals PosterStage.WheelRadius, which turns distance into degrees of roll.
        // Changing only one of them would make the wheels appear to slip.
        art.Fill(Ink, Disc(24, 24, 23));
        art.Line(Steel, 2.5f, Disc(24, 24, 14));
        // Five spokes, at 0, 72, 144, 216 and 288 degrees. Each is 13 long, so its end meets the
        // steel ring of radius 14.
        for (var degrees = 0; degrees < 360; degrees += 72)
            art.At(24, 24, () => art.Line(Steel, 4, "M0 0 h13"), 1, degrees);
    });

    public static readonly Sprite StopSign = Sign(art =>
    {
        // Reaches 38 from the origin on all four sides, since half the flat edge is 16 and the
        // corner cut adds 22. The outline, 4 wide, takes it to 40.
        const string Octagon = "M-16 -38 h32 l22 22 v32 l-22 22 h-32 l-22 -22 v-32z";
        art.Fill(Red, Octagon);
        art.Line(Color.White, 4, Octagon);
        art.Fill(Color.White, Lettering("STOP", x: 0, baseline: 9, size: 24));
    });

    public static readonly Sprite LimitSign = Sign(art =>
    {
        art.Fill(Red, Disc(0, 0, 40));
        art.Fill(Color.White, Disc(0, 0, 30));
        art.Fill(Ink, Lettering("30", x: 0, baseline: 13, size: 36));
    });

    public static readonly Sprite CrossingSign = Sign(art =>
    {
        art.Fill(Color.White, Box(-38, -38, 76, 76, corner: 9));
        art.Fill(Blue, Box(-35, -35, 70, 70, corner: 7));
        art.Fill(Color.White, "M0 -29 l30 56 h-60z");
        art.Fill(Ink, Disc(1, -9, 4));
        art.Line(Ink, 3.5f, "M0 -2 l-1 11 l-7 12 M-1 9 l7 12 M-8 7 l8 -8 l8 8");
    });

    public static readonly Sprite RedLight = Sign(art => Signal(art, go: false));
    public static readonly Sprite GreenLight = Sign(art => Signal(art, go: true));

    /// <summary>
    /// The slab leans left as it comes nearer and widens from 14 at the top to 16 at the bottom,
    /// which gives it perspective.
    /// </summary>
    public static readonly Sprite StopLine = Picture(40, 56, art => art.Fill(Color.White, "M20 0 h14 l-18 56 h-16z"));

    public static readonly Sprite Zebra = Picture(150, 130, art =>
    {
        // Six stripes, at y 0, 22 and so on to 110, each 11 tall with a gap of 11. The left edge
        // moves back by a third of y, from 40 to about 3, close to each stripe's own lean of 4 in
        // 11, so together they form one slanted crossing.
        for (var y = 0f; y < 120; y += 22)
            art.Fill(Color.White.WithOpacity(0.9f), $"M{40 - y / 3} {y} h105 l-4 11 h-105z");
    });

    /// <summary>The two halves of a stride.</summary>
    public static readonly Sprite[] Walker = [Person(stride: 9), Person(stride: 3)];

    static Sprite Car(Color paint, bool learner) => Picture(260, 124, art =>
    {
        art.Blur(Ink.WithOpacity(0.6f), 3, Box(12, 107, 236, 10, corner: 5));
        // Painted before the body, whose roof at y 24 then hides the foot of the plate, which ends
        // at y 26, and leaves no gap between them.
        if (learner)
        {
            art.Fill(Color.White, Box(96, 2, 26, 24, corner: 4));
            art.Fill(Red, Lettering("L", x: 109, baseline: 21, size: 20));
        }
        art.Shade("M10 92 Q6 66 14 58 L36 32 Q42 25 60 24 H128 Q146 24 158 33 L188 54 Q238 59 248 72 Q254 84 250 96 "
            + "L246 101 H16z", Color.Blend(paint, Color.White, 0.25f), paint, paint.Shaded(0.7f));
        art.Shade("M34 55 L48 36 Q51 31 62 31 H98 V55z M104 31 H128 Q143 31 153 38 L176 55 H104z",
            Color.Hex(0x7FC3E8), Color.Hex(0x16304D));
        art.Fill(Ink, Disc(122, 43, 7) + "M111 55 q11 -10 22 0z");
        art.Line(Color.White.WithOpacity(0.35f), 2, "M28 62 H190 Q216 64 226 67");
        art.Line(paint.Shaded(0.55f), 1.2f, "M101 57 V95 M176 58 Q180 78 166 95");
        art.Line(Ink, 3, "M108 68 h11 M52 67 h11 M88 99 H170");
        art.Fill(paint.Shaded(0.65f), Box(160, 49, 14, 9, corner: 4));
        art.Fill(Color.Hex(0xFFF8DC), "M226 66 q16 2 22 11 q-16 1 -22 -11z");
        art.Fill(Color.Hex(0x8E1414), "M12 62 h13 l-3 11 h-13z");
        // The arches are centred on x 58 and 200, which is where the axle offsets of -72 and 70 in
        // PosterStage.DrawCar fall from the middle, 130. Their radius of 27 leaves 4 clear round
        // the wheel.
        art.Fill(Ink.Shaded(0.5f), "M31 101 v-8 a27 27 0 0 1 54 0 v8z M173 101 v-8 a27 27 0 0 1 54 0 v8z");
    });

    /// <summary>
    /// A face draws round its own origin, which lands at (45, 48) over the top of the pole. It has
    /// 45 to either side and 48 above before it leaves the picture.
    /// </summary>
    static Sprite Sign(Action<PosterPen> face) => Picture(90, 190, art =>
    {
        art.Shade(Box(42, 50, 6, 140), Steel.Shaded(0.5f), Steel.Shaded(0.8f));
        art.At(45, 48, () => face(art));
    });

    static void Signal(PosterPen art, bool go)
    {
        art.Fill(Ink, Box(-19, -46, 38, 96, corner: 12));
        // Red is lit when go is false and green when it is true, so one of the two glows at a
        // time, while amber stays dark.
        foreach (var (y, color, lit) in new[] { (-27, Red, !go), (2, Amber, false), (31, Green, go) })
        {
            if (lit) art.Blur(color, 6, Disc(0, y, 14));
            art.Fill(color.Shaded(lit ? 1.3f : 0.25f), Disc(0, y, 11));
        }
    }

    /// <summary>
    /// The feet stand at 25 plus and minus the stride: 16 and 34 for a stride of 9, 22 and 28 for
    /// 3. The hand swings with the same number.
    /// </summary>
    static Sprite Person(float stride) => Picture(50, 104, art =>
    {
        var skin = Color.Hex(0xE2A77E);
        art.Blur(Ink.WithOpacity(0.5f), 2, Box(9, 96, 32, 5, corner: 2));
        art.Line(Color.Hex(0x27436E), 8, $"M{25 - stride} 95 L24 58 L{25 + stride} 95");
        art.Line(Color.White, 5, $"M{25 - stride} 97 h-5 M{25 + stride} 97 h-5");
        // Ends at y 64, so it covers the point at y 58 where the legs meet.
        art.Fill(Amber, Box(15, 26, 20, 38, corner: 8));
        art.Line(skin, 5, $"M26 36 L{28 - stride} 58");
        art.Fill(skin, Disc(24, 15, 9));
        art.Fill(Color.Hex(0x4A2C1D), "M15 12 a10 10 0 1 1 15 11 q-2 -11 -15 -11z");
    });
}
