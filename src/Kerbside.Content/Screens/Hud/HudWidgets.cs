/*
 * Builds the HUD's round buttons in layers: GlassLamp makes a disc with an image, GlassButton adds
 * a UiButton to it, and the others attach the component that gives the button its job.
 */
using static Kerbside.Engine.UiTree;

namespace Kerbside.Content;

/// <summary>The round buttons of the HUD. Each one's face is its own image, so a tint lights it.</summary>
public static class HudWidgets
{
    public const float ButtonSize = 52;

    public static UiButton GlassButton(string name, Icon icon) => GlassButton(name, HudFaces.Of(icon));

    public static QVXHightlightsButton Headlights() =>
        GlassButton("Lights", HudFaces.NoBeam).With(new QVXHightlightsButton
        {
            highLightOff = HudFaces.NoBeam,
            lowBeamHighLight = HudFaces.LowBeam,
            highBeamHighLight = HudFaces.HighBeam,
        });

    /// <summary>
    /// The image is given to the disc, attached to the same entity and returned, so callers can
    /// tint it or chain more onto it.
    /// </summary>
    internal static UiImage GlassLamp(string name, Sprite face, float size = ButtonSize)
    {
        var lamp = new UiImage(face);
        return Node(new GlassDisc(lamp)).With(lamp).Sized(size, size).Named(name);
    }

    public static QVXToggleButton Toggle(string name, Sprite face, Color on, Color off)
    {
        var button = GlassButton(name, face);
        // Relies on the image that GlassLamp put on the button's entity.
        return button.With(new QVXToggleButton { led = button.Image!, onColor = on, offColor = off });
    }

    internal static UiButton ActionButton(string name, Icon icon, QVX_UIDashboardActionButton.ButtonType type) =>
        GlassButton(name, icon).Also(new QVX_UIDashboardActionButton { _buttonType = type });

    static UiButton GlassButton(string name, Sprite face) => GlassLamp(name, face).With(new UiButton());
}
