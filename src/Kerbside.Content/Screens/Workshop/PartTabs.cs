/*
 * Builds five sheets of the workshop screen. Each public method creates a panel, puts new widgets
 * in its fields, and then lays out those same widgets, so the panel and the layout share one set
 * of controls. Rims, tyres and spoilers go through PartSheet, which adds the buttons they have in
 * common, while suspension and plate call Sheet themselves. The two colour functions turn a
 * WheelChoice into the colours that the dots in a colour selector show.
 */
using static Kerbside.Content.Widgets;
using static Kerbside.Content.WorkshopWidgets;
using static Kerbside.Driving.VehicleWheelCollider;

namespace Kerbside.Content;

/// <summary>The tabs for rims, tyres, spoilers, suspension and the number plate.</summary>
static class PartTabs
{
    /// <summary>
    /// Goes both to the text field and into the hint below it, so the two keep naming the same
    /// number.
    /// </summary>
    const int PlateLetters = 8;

    public static Rims_Customization_Panel Rims()
    {
        var tab = new Rims_Customization_Panel
        {
            rimTypeSelector = Showcase("rim"),
            rimSizeSelector = BoxSelector("size"),
            rimColorSelector = WheelColours(RimColours),
            buyButton = CoinsButton(),
            inUseImage = InUseMark(),
        };
        return PartSheet(
            tab, "Rims", tab.rimTypeSelector, Captioned("Size", tab.rimSizeSelector),
            Captioned("Colour", tab.rimColorSelector));
    }

    public static Tyres_Customization_Panel Tyres()
    {
        var tab = new Tyres_Customization_Panel
        {
            tyreTypeSelector = Showcase("tyre"),
            tyreColorSelector = WheelColours(TyreColours),
            buyButton = CoinsButton(),
            inUseImage = InUseMark(),
        };
        return PartSheet(tab, "Tyres", tab.tyreTypeSelector, Captioned("Colour", tab.tyreColorSelector));
    }

    public static Spoilers_Customization_Panel Spoilers()
    {
        var tab = new Spoilers_Customization_Panel
        {
            spoilerSelector = Showcase("spoiler"),
            buyButton = CoinsButton(),
            inUseImage = InUseMark(),
        };
        return PartSheet(tab, "Spoilers", tab.spoilerSelector);
    }

    public static Suspension_Customization_Panel Suspension()
    {
        var tab = new Suspension_Customization_Panel
        {
            frontHeightStepper = Height("front height"),
            rearHeightStepper = Height("rear height"),
            frontCamberStepper = Camber("front camber"),
            rearCamberStepper = Camber("rear camber"),
            resetButton = ResetButton(),
            buyButton = CoinsButton(),
            inUseImage = InUseMark(),
        };
        return Sheet(
            tab, "Suspension", corner: null,
            Titled("Front ride height, in centimetres", tab.frontHeightStepper),
            Titled("Rear ride height, in centimetres", tab.rearHeightStepper),
            Titled("Front camber, in degrees", tab.frontCamberStepper),
            Titled("Rear camber, in degrees", tab.rearCamberStepper),
            Footer(tab));

        // The travel limits pass through the panel's own Centimetres conversion, so the stepper
        // works in the unit that its title names, in steps of half a centimetre.
        static QVXStepper Height(string name) => Stepper(
            name, Suspension_Customization_Panel.Centimetres(LeastTravel),
            Suspension_Customization_Panel.Centimetres(MostTravel), step: 0.5f);
        // The range is the same on both sides of zero, and a step is one whole degree.
        static QVXStepper Camber(string name) => Stepper(name, -MostCamber, MostCamber, step: 1);
        static UiRect Titled(string title, QVXStepper stepper) => Column(Caption(title), stepper).Gap(Theme.Tight);
    }

    public static CarPlate_Customization_Panel Plate()
    {
        var field = TextField("Your plate", PlateLetters).Tall(76);
        field.FontSize = 40;
        var tab = new CarPlate_Customization_Panel { licencePlateInputField = field, changeViewButton = ViewButton() };
        var hint = Caption($"Up to {PlateLetters} letters, free of charge. Press Enter to put them on the car.");
        return Sheet(tab, "Number plate", tab.changeViewButton, field, hint.Wrapping());
    }

    /// <summary>
    /// The second colour is looked up only for a rim that has an accent. For other rims it is null,
    /// whatever SecondColour holds, and WheelColourDots then draws one dot.
    /// </summary>
    static (Color, Color?) RimColours(WheelChoice wheel) => (
        WheelDesigns.Colours[(RimColour)wheel.RimColour].Color,
        WheelDesigns.Rims[wheel.Rim].Accent == RimAccent.None
            ? null
            : WheelDesigns.SecondColours[wheel.SecondColour].Finish.Color);

    /// <summary>
    /// Colours are listed per tyre, so TyreColour is an index into the list of the chosen tyre and
    /// means nothing without Tyre. The second colour is null, which gives a single dot.
    /// </summary>
    static (Color, Color?) TyreColours(WheelChoice wheel) =>
        (Color.Hex(WheelDesigns.Tyres[wheel.Tyre].Colours[wheel.TyreColour].Rgb), null);

    static T PartSheet<T>(T tab, string title, params ReadOnlySpan<Component?> selectors) where T : PartPanel
    {
        (tab.resetButton, tab.selectButton, tab.changeViewButton) = (ResetButton(), SelectButton(), ViewButton());
        return Sheet(tab, title, tab.changeViewButton, [.. selectors, Footer(tab)]);
    }
}
