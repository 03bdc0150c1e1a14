namespace Kerbside.Game;

/// <summary>How the player's car starts in the next drive scene.</summary>
public sealed record VehicleSettings
{
    public DrivingMode defaultDrivingMode = DrivingMode.comfort;
    public bool isEngineOnStartup;
    public bool isSeatbeltOnAtStartup;
    public bool isDriftModeActiveAtStartup;

    /// <summary>For free ride, top speed and online rooms, where nobody is marking the driver.</summary>
    public static VehicleSettings ReadyToGo =>
        new() { defaultDrivingMode = DrivingMode.sport, isEngineOnStartup = true, isSeatbeltOnAtStartup = true };
}
