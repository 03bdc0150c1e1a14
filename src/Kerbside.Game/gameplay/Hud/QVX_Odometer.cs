namespace Kerbside.Game;

/// <summary>Counts the distance driven, and stores it in the current car's record when the drive ends.</summary>
public sealed class QVX_Odometer : Component
{
    const double KilometresPerMetre = 0.001;

    // A car that moves further in one frame was put there, not driven.
    const float LongestMove = 50;

    public RichText? odometerText, odometerUnitText;

    Vector3? previousLoc;

    /// <summary>In kilometres. A float would stop counting a frame's few centimetres after some thousands.</summary>
    public double distanceTravelled { get; private set; }

    // Read this early so that a scene that ends before its first frame does not store a zero.
    protected override void OnCreated() =>
        distanceTravelled = QVXPlayerPref.GetVehicleData(QVXPlayerPref.currentVehicleId).odometer;

    protected override void OnFrame()
    {
        if (VehicleSceneManager.activePlayerCar?.Transform.Position is { } position)
        {
            var moved = Vector3.Distance(previousLoc ?? position, position);
            if (moved <= LongestMove) distanceTravelled += moved * KilometresPerMetre;
            previousLoc = position;
        }
        odometerText?.SetNumber(DisplayUnits.FromMetric(distanceTravelled), "00000.0");
    }

    protected override void OnAfterFrame() => odometerUnitText?.Text = DisplayUnits.AreMiles ? "Mi" : "KM";

    protected override void OnDestroyed()
    {
        // Having a record is what makes a car owned, so writing one would give the car away.
        if (!QVXPlayerPref.ownesVehicle(QVXPlayerPref.currentVehicleId)) return;
        var record = QVXPlayerPref.GetVehicleData(QVXPlayerPref.currentVehicleId);
        record.odometer = (float)distanceTravelled;
        QVXPlayerPref.SetVehicleData(record);
    }
}
