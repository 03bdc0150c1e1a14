using System.Diagnostics.CodeAnalysis;

namespace Kerbside.Game;

/// <summary>One kind of customisation: its catalogue, and the garage's preview of it on a car.</summary>
public abstract class CustomisationPart : Component
{
    /// <summary>The car being customised.</summary>
    public Entity? currentVehicle;

    protected QVXVehicle? Car => currentVehicle?.Get<QVXVehicle>().IfAlive();

    /// <summary>A fresh copy of the car's saved record, or null without a car.</summary>
    protected QVXVehicleData? Saved => Car?.SavedRecord;

    protected bool HasCar([NotNullWhen(true)] out QVXVehicle? car) => (car = Car) is not null;

    /// <summary>Changes the car's saved record. Without a car it does nothing.</summary>
    protected void Save(Action<QVXVehicleData> change)
    {
        if (Saved is not { } record) return;
        change(record);
        QVXPlayerPref.SetVehicleData(record);
    }
}
