namespace Kerbside.Game;

/// <summary>A wheel as six indexes, each of which lies within its list in the catalogue.</summary>
public readonly record struct WheelChoice(int Size, int Rim, int RimColour, int SecondColour, int Tyre, int TyreColour)
{
    /// <summary>The wheel that a car is sold on, by the indexes of its parts and by its size.</summary>
    public readonly record struct Factory(
        int Rim, int RimColour, QVXWheelRimSO.WheelSize Size, int Tyre, int TyreColour);

    /// <summary>The saved wheel, with the car's factory values wherever the record has none that can be used.</summary>
    public static WheelChoice Resolve(QVXVehicleData.VehicleWheel saved, QVXVehicle car, QVXWheelSO catalogue) =>
        Resolve(saved, catalogue, new Factory(car.startingRimIndex, car.startingRimMaterialIndex, car.startingWheelSize,
            car.startingTyreIndex, car.startingTyreMaterialIndex));

    /// <inheritdoc cref="Resolve(QVXVehicleData.VehicleWheel, QVXVehicle, QVXWheelSO)"/>
    public static WheelChoice Resolve(QVXVehicleData.VehicleWheel saved, QVXWheelSO catalogue, Factory factory)
    {
        var rimIndex = catalogue.rims.Resolve(saved.rimIndex, factory.Rim);
        var tyreIndex = catalogue.tyres.Resolve(saved.tyreIndex, factory.Tyre);
        var (rim, tyre) = (catalogue.rims[rimIndex], catalogue.tyres[tyreIndex]);
        return new WheelChoice(
            Size: rim.wheelSizes.Resolve(saved.sizeIndex, Array.IndexOf(rim.wheelSizes, factory.Size)),
            Rim: rimIndex,
            RimColour: rim.rimMaterials.Resolve(saved.rimMaterialIndex, factory.RimColour),
            SecondColour: rim.rimExtraMaterials.Resolve(saved.rimExtraMaterialIndex),
            Tyre: tyreIndex,
            TyreColour: tyre.tyreMaterials.Resolve(saved.tyreMaterialIndex, factory.TyreColour));
    }

    public bool HasRimOf(QVXVehicleData.VehicleWheel saved) => (Size, Rim, RimColour, SecondColour)
        == (saved.sizeIndex, saved.rimIndex, saved.rimMaterialIndex, saved.rimExtraMaterialIndex);

    public bool HasTyreOf(QVXVehicleData.VehicleWheel saved) =>
        (Tyre, TyreColour) == (saved.tyreIndex, saved.tyreMaterialIndex);

    public void WriteTo(QVXVehicleData.VehicleWheel saved)
    {
        (saved.sizeIndex, saved.rimIndex) = (Size, Rim);
        (saved.rimMaterialIndex, saved.rimExtraMaterialIndex) = (RimColour, SecondColour);
        (saved.tyreIndex, saved.tyreMaterialIndex) = (Tyre, TyreColour);
    }
}
