/*
 * Builds the paint tab round one QVXColorPicker, which hears of changes through the Changed events
 * of a colour field and two sliders. Swatches and finish buttons are shortcuts that write to those
 * same controls, so the controls show what was picked. The picker comes before the handlers that
 * capture it, and the panel before the footer that takes it.
 */
using static Kerbside.Content.Widgets;
using static Kerbside.Content.WorkshopWidgets;

namespace Kerbside.Content;

/// <summary>The paint tab: any colour and finish, with the popular ones a click away.</summary>
static class PaintTab
{
    static readonly (string Name, uint Rgb)[] Colours =
    [
        ("White", 0xF2F3F4), ("Black", 0x15171C), ("Red", 0xC9161D), ("Orange", 0xFF5A0F), ("Yellow", 0xF5B50F),
        ("Green", 0x2E9E4F), ("Teal", 0x14B8C4), ("Blue", 0x1F56D6), ("Violet", 0x7A2FC4),
    ];

    /// <summary>
    /// Both numbers go straight into sliders made with the default range, so keep them between 0
    /// and 1.
    /// </summary>
    static readonly (string Name, float Metallic, float Smoothness)[] Finishes =
        [("Gloss", 0, 0.9f), ("Metallic", 0.5f, 0.9f), ("Satin", 0.3f, 0.55f), ("Matt", 0, 0.15f)];

    public static Paint_Customization_Panel Build()
    {
        var (field, metallic, smoothness) = (ColorPicker().Tall(156), Slider("Metal"), Slider("Shine"));
        var picker = field.With(
            new QVXColorPicker { colorPicker = field, metallicSlider = metallic, smoothnessSlider = smoothness });
        field.Changed += picker.OnColorChanged;
        metallic.Changed += picker.OnMetallicChanged;
        smoothness.Changed += picker.OnSmoothnessChanged;

        // A click sets the field and hands the same colour to the picker directly. The query is
        // lazy: the spread into the row below creates the buttons, and running it again would
        // create a second set.
        var swatches = Colours.Select(colour => Swatch(colour.Name, Color.Hex(colour.Rgb))
            .OnClick(() => picker.OnColorChanged(field.Color = Color.Hex(colour.Rgb))));
        // Only the sliders are set here, and the picker is reached through their Changed events.
        // Satin, for example, sets metal to 0.3 and shine to 0.55.
        var finishes = Finishes.Select(finish => FinishButton(finish.Name)
            .OnClick(() => (metallic.Value, smoothness.Value) = (finish.Metallic, finish.Smoothness)));
        var tab = new Paint_Customization_Panel
        {
            colorPicker = picker,
            resetButton = ResetButton(),
            buyButton = CoinsButton(),
            inUseImage = InUseMark(),
        };
        return Sheet(
            tab, "Paint", corner: null,
            field,
            Row([.. swatches]).Gap(Theme.Tight).Margin(new Edges(Top: 4)),
            Row([.. finishes]).Gap(Theme.Tight),
            Column(Captioned("Metal", metallic.Tall(34)), Captioned("Shine", smoothness.Tall(34))).Gap(0),
            Footer(tab));
    }

    static UiButton Swatch(string name, Color color) =>
        Plate(color).Edged(Theme.ControlRadius, Color.White.WithOpacity(0.3f)).Tall(34).Grow().Named(name).Clickable();

    static UiButton FinishButton(string name) =>
        Plate(Theme.Control, Label(name).FontSize(Theme.CaptionSize).Centred()).Tall(38).Grow().Named(name).Clickable();
}
