namespace Kerbside.Game;

/// <summary>The driver's state that the traffic rules judge, and the seatbelt reminder.</summary>
public sealed class QVXVehicleDashboard : Component
{
    const float ChimesAboveKmh = 15;

    public bool isSeatbeltOn;
    public bool isEngineOn;
    public bool isRightIndicatorOn;
    public bool isLeftIndicatorOn;
    public bool isHazzardsIndicatorOn;
    public bool isHeadlightsOn;

    /// <summary>In km/h.</summary>
    public float speeed;

    /// <summary>Told true when the reminder starts and false when it stops.</summary>
    public Action<bool>? onActivateSeatbeltChime;

    public bool isSeatbeltChimeOn { get; private set; }

    public static bool ShouldPlayChimeFor(QVXVehicle.VehicleType type) =>
        type is not (QVXVehicle.VehicleType.ambulance or QVXVehicle.VehicleType.police);

    /// <summary>Once started, the reminder goes on at any speed until the belt is fastened.</summary>
    public void CheckSeatbeltChime()
    {
        var car = QVXVehicle.Active;
        var due = speeed > ChimesAboveKmh && (car is null || ShouldPlayChimeFor(car.vehicleType));
        var wanted = !isSeatbeltOn && (isSeatbeltChimeOn || due);
        if (wanted == isSeatbeltChimeOn) return;
        isSeatbeltChimeOn = wanted;
        onActivateSeatbeltChime?.Invoke(wanted);
    }

    protected override void OnFrame()
    {
        if (VehicleSceneManager.activePlayerCar is not { } car) return;
        isEngineOn = car.engineRunning;
        isRightIndicatorOn = car.indicators == VehicleController.Indicators.Right;
        isLeftIndicatorOn = car.indicators == VehicleController.Indicators.Left;
        isHazzardsIndicatorOn = car.indicators == VehicleController.Indicators.All;
        isHeadlightsOn = car.lowBeamOn || car.highBeamOn;
        speeed = car.speed;
        CheckSeatbeltChime();
    }
}
