/*
 * Builds the sheet that shows a car's name, figures and bars, for the shop and for the player's
 * own cars. The texts and bars are created as fields of QVXVehicleSpecs and then laid out on a
 * card, so the component can fill in the same objects later.
 */
using static Kerbside.Content.Widgets;

namespace Kerbside.Content;

/// <summary>A car's name and figures, on a card at the top right.</summary>
static class SpecSheet
{
    const float Width = 372, SmallPrint = 14;

    /// <param name="footer">Goes under the figures, and shows and hides with them.</param>
    public static QVXVehicleSpecs Build(Component? footer = null)
    {
        var sheet = new QVXVehicleSpecs
        {
            vehicleName = Title().FontSize(30),
            horsepower = Heading(),
            torque = Heading(),
            weight = Heading(),
            propulsion = Detail(),
            gearbox = Detail(),
            shiftDelay = Detail(),
            aspiration = Detail(),
            accelerationBar = ProgressBar(),
            speedBar = ProgressBar(),
            brakingBar = ProgressBar(),
            damageableContainer = Chip("Takes damage", Theme.Warning).Entity,
        };
        var figures = Card(
            sheet.vehicleName,
            Figures(("Power", sheet.horsepower), ("Torque", sheet.torque), ("Weight", sheet.weight)),
            Column(
                NamedBar("Acceleration", sheet.accelerationBar),
                NamedBar("Top speed", sheet.speedBar),
                NamedBar("Braking", sheet.brakingBar)).Gap(Theme.Tight),
            Divider(),
            Figures(("Drive", sheet.propulsion), ("Gearbox", sheet.gearbox), ("Shift", sheet.shiftDelay),
                ("Intake", sheet.aspiration)).Tall(58),
            sheet.damageableContainer.Require<UiRect>());
        // The component sits on the outer column, which holds both the card and the footer; hiding
        // that column takes the two away together. Without a footer the column is given null and
        // holds just the card.
        return Column(figures.Pad(20, 12).Gap(10), footer).Gap(8).Wide(Width).At(Anchor.TopRight).With(sheet);
    }

    static RichText Detail() => Label().FontSize(Theme.CaptionSize);

    /// <summary>
    /// Each figure grows by the same share, so the columns in a row divide its width evenly,
    /// whatever their number.
    /// </summary>
    static UiRect Figures(params (string Name, RichText Value)[] figures) =>
        Row([.. figures.Select(figure => Figure(figure.Name, figure.Value))]).Gap(Theme.Tight).Items(Anchor.TopLeft);

    static UiRect Figure(string name, RichText value) =>
        Column(Caption(name).FontSize(SmallPrint), value).Gap(0).Grow();
}
