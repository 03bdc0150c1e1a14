namespace Kerbside.Game;

/// <summary>Switches the player's car between a gentle set-up, the same for every car, and its own.</summary>
public sealed class QVXVehicleDrivingMode : Component
{
    DrivingMode _drivingMode = DrivingMode.comfort;
    DrivingModeSettings? currentVehicleDrivingModeSettings;

    public DrivingMode DrivingMode
    {
        get => _drivingMode;
        set => ChangeDrivingMode(_drivingMode = value);
    }

    /// <summary>Takes the car's present values as its sport set-up, then applies the stored mode.</summary>
    public void LoadDrivingMode()
    {
        if (Entity.Get<VehicleController>() is { } car) currentVehicleDrivingModeSettings = DrivingModeSettings.Of(car);
        ChangeDrivingMode(_drivingMode);
    }

    /// <summary>Applies a mode without storing it.</summary>
    public void ChangeDrivingMode(DrivingMode mode)
    {
        // Asked before the start, it waits for it: comfort's values must not be mistaken for the car's own.
        if (currentVehicleDrivingModeSettings is not { } sport) _drivingMode = mode;
        else if (mode == DrivingMode.sport) SetDrivingMode(sport);
        else if (mode == DrivingMode.comfort) SetDrivingMode(DrivingModeSettings.Comfort());
    }

    public void SetDrivingMode(DrivingModeSettings settings)
    {
        if (Entity.Get<VehicleController>() is { } car) settings.WriteTo(car);
        Entity.Get<QVXVehicle>()?.ConfigureGearbox();
    }

    protected override void OnStarted() => LoadDrivingMode();
}
