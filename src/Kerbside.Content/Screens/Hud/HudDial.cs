/*
 * Builds the dial's labels once and shares them: Face shows them, while Readings and Odometer hold
 * the same objects, so a text set there appears on the dial; HudScreen places Face and adds the
 * other two to its layer.
 */
using static Kerbside.Content.Widgets;
using static Kerbside.Engine.UiTree;

namespace Kerbside.Content;

/// <summary>The instrument in the middle of the HUD: speed, gear and distance inside a rev counter.</summary>
sealed class HudDial
{
    public const float Size = 156;

    public HudDial()
    {
        var speed = Label("000").FontSize(46);
        var gear = Label("N").FontSize(20).Colored(Theme.Ink);
        var rpm = Small("0000");
        var (distance, distanceUnit) = (Small("00000.0").FontSize(11), Small("KM").FontSize(9));
        Readings = new QVX_DashboardObjects { speedText = speed, gearText = gear, rpmText = rpm };
        Odometer = new QVX_Odometer { odometerText = distance, odometerUnitText = distanceUnit };
        Face = Node(new RevCounter(),
            Line(Row(rpm, Small("RPM").FontSize(9)).Gap(3).Items(Anchor.Centre), y: 40, height: 16),
            Line(speed.Centred(), y: 69, height: 50),
            Line(Units.Centred(), y: 96, height: 16),
            Line(Plate(Theme.Accent, gear.Centred()), y: 117, height: 24).Wide(34),
            Line(Row(distance, distanceUnit).Gap(3).Items(Anchor.Centre), y: 138, height: 16))
            .Sized(Size, Size).Named("Dial");
    }

    public UiElement Face { get; }
    public QVX_DashboardObjects Readings { get; }
    public QVX_Odometer Odometer { get; }
    /// <summary>
    /// Initialised before the constructor's body runs, so it exists by the time Face takes it in.
    /// </summary>
    public RichText Units { get; } = Small("KMH");

    static RichText Small(string text) => Label(text).FontSize(12).Colored(Theme.Muted);

    /// <summary>
    /// Takes y as the middle of the line: the speed, at 69 and 50 high, runs from 44 to 94. The
    /// width of 112 is a default that a later Wide replaces, as for the gear.
    /// </summary>
    static T Line<T>(T node, float y, float height) where T : Component =>
        node.Sized(112, height).At(Anchor.Top, 0, y - height / 2);
}
