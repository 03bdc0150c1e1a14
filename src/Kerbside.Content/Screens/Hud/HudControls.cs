/*
 * Builds the touch controls of the HUD and wires them to the components that run them. Build makes
 * the arrows, the wheel, the tilt gauge and both kinds of pedal at once, with the wheel and the
 * gradual pedals hidden. QVX_UIMobileControlls receives both kinds of pedal, TouchControls the
 * plain ones, the other buttons, the wheel and the whole panel. In the chains, Also attaches a
 * component and keeps the current type, while With attaches one and returns it, which decides what
 * each helper yields.
 */
using static Kerbside.Content.Widgets;
using static Kerbside.Engine.UiTree;

namespace Kerbside.Content;

/// <summary>The on-screen driving controls: steering in the lower left corner, pedals in the lower right.</summary>
static class HudControls
{
    public const float PedalsHeight = 136;

    const float ArrowSize = 92, WheelSize = 184, BrakeHeight = 76;

    public static TouchControls Build()
    {
        var (gas, gradualGas) = (Gas(isGradual: false), Gas(isGradual: true).Hidden());
        var (brake, gradualBrake) = (Brake(isGradual: false), Brake(isGradual: true).Hidden());
        var left = Round(DriveControl.Left, "Steer left", Icon.ChevronLeft, ArrowSize);
        var right = Round(DriveControl.Right, "Steer right", Icon.ChevronRight, ArrowSize);
        var handbrake = Round(DriveControl.Handbrake, "Handbrake", Icon.CarBrakeParking, HudWidgets.ButtonSize);
        var nitro = Round(DriveControl.Nitro, "Nitrous", Icon.Fire, HudWidgets.ButtonSize).Also(new NitroGauge());
        var rim = Picture(SteeringWheelArt.Picture);
        var wheel = Node(new TouchSteeringWheel { Rim = rim.Rect }, rim, SteeringKeys())
            .Sized(WheelSize, WheelSize).Named("Steering wheel").Hidden();

        // Arrows, wheel and tilt gauge share the lower left corner. The gauge sits in a Stack of
        // its own because TiltOnly switches the first child of its entity. Nitrous and handbrake
        // stand over the middle of the brake: 118 + 52 / 2 and 76 + 18 + 100 / 2 are both 144 from
        // the right, counting the plain pedals only.
        var panel = SafeArea(
            Row(left, right).Gap(18).At(Anchor.BottomLeft, 8, 0),
            wheel.At(Anchor.BottomLeft, 8, 0),
            Stack(Node(new TiltGauge(), SteeringKeys())).Sized(WheelSize, 104).At(Anchor.BottomLeft, 8, 0)
                .Also(new TiltOnly()),
            Column(nitro, handbrake).Gap(16).At(Anchor.BottomRight, 118, BrakeHeight + 16),
            Row(brake, gradualBrake, gas, gradualGas).Gap(18).Items(Anchor.Bottom).At(Anchor.BottomRight));

        return Stack(panel).Named("Controls")
            .Also(new QVX_UIMobileControlls
            {
                gas = gas,
                brake = brake,
                gradualGas = gradualGas,
                gradualBrake = gradualBrake,
            })
            .With(new TouchControls
            {
                gasButton = gas,
                brakeButton = brake,
                leftButton = left,
                rightButton = right,
                handbrakeButton = handbrake,
                nitroButton = nitro,
                steeringWheel = wheel,
                panel = panel.Entity,
            });
    }

    public static TouchPedal Gas(bool isGradual) =>
        Pedal(DriveControl.Gas, isGradual, Theme.Accent).Sized(76, PedalsHeight).Named("Gas");

    static TouchPedal Brake(bool isGradual) =>
        Pedal(DriveControl.Brake, isGradual, Theme.Bad).Sized(100, BrakeHeight).Named("Brake");

    static TouchPedal Pedal(DriveControl control, bool isGradual, Color color)
    {
        var pedal = new TouchPedal(control) { IsGradual = isGradual };
        // The graphic and the entity share one TouchPedal, so the treads follow the input of the
        // pedal they belong to.
        return Node(new PedalGraphic(pedal, color), BadgeOf(control)).With(pedal);
    }

    static TouchPedal Round(DriveControl control, string name, Icon icon, float size) =>
        HudWidgets.GlassLamp(name, HudFaces.Of(icon), size).With(new TouchPedal(control)).Holding(BadgeOf(control));

    /// <summary>
    /// Builds new badges on each call, as the wheel and the tilt gauge each take a pair.
    /// </summary>
    static UiRect SteeringKeys() => Stack(
        Stack(BadgeOf(DriveControl.Left)).Sized(14, 14).At(Anchor.BottomLeft),
        Stack(BadgeOf(DriveControl.Right)).Sized(14, 14).At(Anchor.BottomRight, 4, 0));

    static KeyBadge BadgeOf(DriveControl control)
    {
        var (main, other) = DriveKeys.KeysOf(control);
        // Only gas and brake have a label for an analogue trigger; other controls pass null.
        var analogue = control switch { DriveControl.Gas => "RT", DriveControl.Brake => "LT", _ => null };
        return Node(new KeyBadge([main, other], analogue)).Floating();
    }
}
