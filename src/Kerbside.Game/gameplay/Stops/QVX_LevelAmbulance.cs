namespace Kerbside.Game;

/// <summary>The end of the ambulance run: the doors open at the hospital and the doctors walk out.</summary>
public sealed class QVX_LevelAmbulance(StopFixtures fixtures) : FinalStop(fixtures)
{
    public const string OpenDoorsTrigger = "openDoors";
    public const float DoorsOpenAt = 1, RuleCountsAt = 3;

    /// <summary>Where the player's own car is parked.</summary>
    public required Transform playerCarSpawnpoint;

    /// <summary>Hidden until the doors open.</summary>
    public Entity? doctorsHolder;

    public QVXNPCPedestrian[] doctors = [];

    public async Task SpawnPlayerCar(Transform spawnPoint)
    {
        var listing = new QVXVehiclePersistance().CarToDrive;
        if (listing is null || await WhileAlive(listing.GetResourcesAsync()) is not { } template) return;

        // Only a prop: it is never announced as a player's car, so it has to be given its looks here.
        var parked = Spawn(template, spawnPoint).Require<QVXVehicle>();
        parked.vehicleController?.externalControl = true;
        await WhileAlive(parked.ApplyCustomisations(parked.SavedRecord, alreadySpawned: true));
    }

    protected override void OnStarted()
    {
        SpawnPlayerCar(playerCarSpawnpoint).Forget();
        base.OnStarted();
        doctorsHolder?.Active = false;
    }

    protected override void StartCutscene()
    {
        base.StartCutscene();
        StartRoutine(ValidateSpecialRuleWithDelay(RuleCountsAt));
        StartRoutine(PlayAnimations(DoorsOpenAt));
    }

    static Entity Spawn(Template template, Transform spawnPoint) => template.Create(spawnPoint.Pose, spawnPoint.Entity);

    IEnumerable<Wait> PlayAnimations(float delay)
    {
        yield return Wait.Seconds(delay);
        currentVehicle.IfAlive()?.Entity.Get<Animator>()?.Trigger(OpenDoorsTrigger);
        doctorsHolder?.Active = true;
        foreach (var doctor in doctors) doctor.StartMove();
    }
}
