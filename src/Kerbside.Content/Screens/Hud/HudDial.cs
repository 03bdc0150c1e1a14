using static Kerbside.Content.Widgets;
using static Kerbside.Engine.UiTree;

namespace Kerbside.Content;

/// <summary>The instrument in the middle of the HUD: speed, gear and distance inside a rev counter.</summary>
sealed class HudDial
{
    public const float Size = 164;

    public HudDial()
    {
        var speed = Label("000").FontSize(48);
        var gear = Label("N").FontSize(22).Colored(Theme.Ink);
        var rpm = Small("0000");
        var (distance, distanceUnit) = (Small("00000.0").Colored(Theme.Text), Small("KM").FontSize(10));
        Readings = new QVX_DashboardObjects { speedText = speed, gearText = gear, rpmText = rpm };
        Odometer = new QVX_Odometer { odometerText = distance, odometerUnitText = distanceUnit };
        Face = Node(new RevCounter(),
            Line(Row(rpm, Small("RPM").FontSize(9)).Gap(3).Items(Anchor.Centre), y: 41, height: 16),
            Line(speed.Centred(), y: 72, height: 52),
            Line(Units.Centred(), y: 101, height: 16),
            Line(Plate(Theme.Accent, gear.Centred()), y: 124, height: 26).Wide(34),
            Line(Row(distance, distanceUnit).Gap(3).Items(Anchor.Centre), y: 147, height: 16),
            CheckEngine.At(Anchor.Top, 0, -44).Floating()).Sized(Size, Size).Named("Dial");
    }

    public UiElement Face { get; }
    public QVX_DashboardObjects Readings { get; }
    public QVX_Odometer Odometer { get; }
    public RichText Units { get; } = Small("KMH");
    public UiImage CheckEngine { get; } = Symbol(Icon.Engine, 42, Theme.Warning).Named("Check engine").Hidden();

    static RichText Small(string text) => Label(text).FontSize(12).Colored(Theme.Muted);

    static T Line<T>(T node, float y, float height) where T : Component =>
        node.Sized(112, height).At(Anchor.Top, 0, y - height / 2);
}
