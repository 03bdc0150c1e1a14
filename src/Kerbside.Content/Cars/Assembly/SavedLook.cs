namespace Kerbside.Content;

/// <summary>What a saved record changes of how a car looks: its paint, its wheel, its spoiler and its plate.</summary>
/// <param name="Spoiler">Its place in the garage's list, where 0 is the car's own.</param>
sealed record SavedLook((Color Colour, float? Metallic, float? Smoothness) Paint, FactoryWheel Wheel, int Spoiler,
    string Plate)
{
    /// <summary>As a car shows the record in any scene: values it cannot use give way to the factory's.</summary>
    public static SavedLook Of(PlayableCar entry, QVXVehicleData record)
    {
        var paint = entry.Paint.Repainted(record.vehicleMaterial);
        var wheels = VehicleCustomisations.Instance?.wheelsCustomisation?.wheelSO;
        var wheel = wheels is null
            ? entry.Wheel
            : FactoryWheel.Of(WheelChoice.Resolve(record.wheel, wheels, entry.Wheel.Indexes), wheels);
        var spoiler = record.vehicleSpoiler.spoilerIndex;
        return new SavedLook(
            (paint.Color, paint.Metallic, paint.Smoothness), wheel,
            spoiler > 0 && spoiler <= SpoilerDesigns.OnSale.Length && entry.SpoilerAt is not null ? spoiler : 0,
            QVXCarPlate.Lettering(record.vehicleLicencePlate.text));
    }

    /// <summary>Changes a statue, whose wheels are already this look's, from its factory look to this one.</summary>
    public void DressUp(CarLook look)
    {
        var paint = look.MaterialOf(CarSlot.Paint).Copy();
        (paint.Color, paint.Metallic, paint.Smoothness) = Paint;
        foreach (var model in look.Painted) model.Materials[CarSlot.Paint] = paint;
        if (Spoiler > 0 && look.SpoilerMount is { } mount)
        {
            look.StockSpoiler?.Active = false;
            mount.Add(CustomisationCatalogue.SpoilerModel(SpoilerDesigns.OnSale[Spoiler - 1].Design));
        }
        foreach (var plate in look.Plates) plate.Text = Plate;
    }
}
