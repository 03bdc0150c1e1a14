/*
 * Fills the sheet in two steps. SetEntry writes the name and bars from the catalogue entry and
 * puts a dash in each figure; SetSpecs calls it and then writes the real figures over the dashes.
 * The static methods turn drive, gearbox and aspiration into short labels.
 */
using static Kerbside.Game.QVXVehicle;

namespace Kerbside.Game;

/// <summary>The spec sheet of the car on display.</summary>
public sealed class QVXVehicleSpecs : Component
{
    const string NotYetKnown = "–";

    public required RichText vehicleName, horsepower, torque, propulsion, weight, gearbox, shiftDelay, aspiration;
    public required UiSlider accelerationBar, speedBar, brakingBar;
    public Entity? damageableContainer;

    /// <summary>What the catalogue tells of a car before it stands on display. Its figures wait for it.</summary>
    public void SetEntry(QVXVehicleSO entry)
    {
        vehicleName.Text = entry.carName;
        (accelerationBar.Value, speedBar.Value, brakingBar.Value) = (entry.acceleration, entry.speed, entry.braking);
        damageableContainer?.Active = entry.damageable;
        // Clears the figures of the car shown before, which would otherwise stand beside the new
        // name.
        foreach (var figure in new[] { horsepower, torque, weight, shiftDelay, propulsion, gearbox, aspiration })
            figure.Text = NotYetKnown;
    }

    public void SetSpecs(Specs specs, QVXVehicleSO entry)
    {
        SetEntry(entry);
        // G7 keeps at most seven significant digits, so 152.40001 reads 152.4.
        horsepower.Text = $"{specs.horsepower:G7} HP";
        torque.Text = $"{specs.torque:G7} Nm";
        weight.Text = $"{specs.weight:G7} kg";
        shiftDelay.Text = $"{specs.shiftDelay:G7} s";
        propulsion.Text = PropulsionText(specs.propulsion);
        gearbox.Text = GearboxText(specs.gearbox);
        aspiration.Text = AspirationText(specs.aspiration, specs.combustion);
    }

    /// <summary>
    /// Anything but the three named types reads FWD.
    /// </summary>
    public static string PropulsionText(VehicleController.DriveType driveType) => driveType switch
    {
        VehicleController.DriveType.RWD => "RWD",
        VehicleController.DriveType.AWD => "AWD",
        VehicleController.DriveType.BIASED => "BIASED",
        _ => "FWD",
    };

    /// <summary>
    /// Six gears give 6-Auto, 6-Seq AM or, for any other type, 6-Manual.
    /// </summary>
    public static string GearboxText(Gearbox gearbox) => gearbox.gearboxType switch
    {
        GearboxType.automatic => $"{gearbox.noOfGears}-Auto",
        GearboxType.automatedManual => $"{gearbox.noOfGears}-Seq AM",
        _ => $"{gearbox.noOfGears}-Manual",
    };

    /// <summary>
    /// The EV test comes first, so an electric car reads EV whatever aspiration it carries; an
    /// unlisted aspiration reads Turbo.
    /// </summary>
    public static string AspirationText(Aspiration aspiration, Combustion combustion) => aspiration switch
    {
        _ when combustion == Combustion.EV => "EV",
        Aspiration.naturalyAspirated => "Naturally\naspirated",
        Aspiration.supercharged => "Super\ncharged",
        _ => "Turbo",
    };
}
