namespace Kerbside.Game;

/// <summary>
/// The game's side of a drivable car. When the controller announces the car, this finishes it (the player's own with
/// the saved customisation) and raises <see cref="onVehicleReady"/>, which is what scenes wait for.
/// </summary>
public sealed partial class QVXVehicle : Component
{
    public delegate void OnVehicleReady(QVXVehicle vehicle);

    /// <summary>The id that the catalogue, the saved record, the network and the top-speed table share.</summary>
    public required string uniqueID;

    public VehicleType vehicleType;
    public Aspiration aspiration = Aspiration.turbocharged;
    public Combustion combustion;
    public Gearbox gearbox = new();
    public Tuning tuning = new();
    public QVXCarPlate? licencePlate;

    bool isSpawned;

    static QVXVehicle() => GameLoop.ResetBetweenRuns(() => onVehicleReady = null);

    public static event OnVehicleReady? onVehicleReady;

    public VehicleController? vehicleController => Entity.Get<VehicleController>();
    public bool isVehicleReady { get; private set; }

    /// <summary>The car that the player drives, or that the garage shows.</summary>
    public static QVXVehicle? Active => VehicleSceneManager.activePlayerCar?.Entity.Get<QVXVehicle>();

    /// <summary>Null until the car is ready.</summary>
    public Specs? specs { get; private set; }

    /// <summary>Only the player's car has one, as it does a dashboard.</summary>
    public QVXVehicleDrivingMode? drivingMode { get; private set; }

    public QVXVehicleDashboard? dashboard { get; private set; }

    internal QVXVehicleData SavedRecord => QVXPlayerPref.GetVehicleData(uniqueID);

    /// <param name="alreadySpawned">For another player's car, which is never announced as this player's.</param>
    public async Task ApplyCustomisations(QVXVehicleData record, bool alreadySpawned)
    {
        if (alreadySpawned) isSpawned = true;
        ApplyPaint(record);
        await ApplyWheels(record);
        await ApplySpoilers(record);
        await ApplyTuning(record);
        ApplyLicencePlate(record);
    }

    public void ApplyPreferences()
    {
        drivingMode = Entity.Add(new QVXVehicleDrivingMode());
        dashboard = Entity.Add(new QVXVehicleDashboard());
    }

    public void ApplyLicencePlate(QVXVehicleData record) => ChangeLicencePlate(record.vehicleLicencePlate.text);

    /// <summary>A record from an older game, an edited file or another player may hold what it cannot draw.</summary>
    public void ChangeLicencePlate(string text) => licencePlate?.SetCarPlateText(QVXCarPlate.Lettering(text));

    public void LoadSpecs()
    {
        const float PoundFeetPerNewtonMetre = 0.7375621f, PoundFeetRpmPerHorsepower = 5252;
        if (vehicleController is not { } car) return;
        var power = car.maxEngineTorque * PoundFeetPerNewtonMetre * car.maxTorqueRpm / PoundFeetRpmPerHorsepower;
        specs = new Specs(MathF.Round(power), car.maxEngineTorque, car.maxSpeed, car.driveType,
            MathF.Round(car.rigidbody.Mass), gearbox, car.shiftDelay, aspiration, combustion);
    }

    public void SetSpecs() => LoadSpecs();

    public void SetupMinimapIcon()
    {
        if (Entity.Get<MapMarker>() is not null) return;
        var isOpponent = NetworkSession.IsConnected && Entity.Get<NetworkView>() is not { IsMine: true };
        Entity.Add<MapMarker>(isOpponent ? new OpponentMapMarker() : new PlayerMapMarker());
    }

    protected override void OnStarted()
    {
        VehicleController.OnPlayerCarSpawned += OnPlayerCarSpawned;
        SetupEngineSounds();
        SetupSirenIfNeeded();
    }

    protected override void OnDestroyed()
    {
        isSpawned = false;
        VehicleController.OnPlayerCarSpawned -= OnPlayerCarSpawned;
    }

    void OnPlayerCarSpawned(VehicleController announced)
    {
        if (announced != vehicleController) return;
        VehicleController.OnPlayerCarSpawned -= OnPlayerCarSpawned;
        BecomeReady(announced).Forget();
    }

    async Task BecomeReady(VehicleController car)
    {
        isSpawned = true;
        car.semiAutomaticGear = true;
        if (car == VehicleSceneManager.activePlayerCar)
        {
            await WhileAlive(ApplyCustomisations(SavedRecord, alreadySpawned: false));
            ApplyPreferences();
        }
        isVehicleReady = true;
        LoadSpecs();
        SetupMinimapIcon();
        onVehicleReady?.Invoke(this);
    }
}
