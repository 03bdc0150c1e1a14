/*
 * Connects the scene's rules and its finish to the level. OnStarted subscribes to each rule's
 * camera zone and to the finish checkpoint, and OnDestroyed undoes this. Entering a zone shows
 * that rule's camera and leaving hides it, while the player's arrival at the finish ends the level
 * through FinishLevel. StartUpCar is called by the intro's engine routine, after the opening delay
 * plus delayToStartEngine.
 */
namespace Kerbside.Game;

/// <summary>Runs a career level that is driven along a route to a finish.</summary>
public sealed class QVXLevelController : CareerLevelDriver
{
    public required QVXLevelCheckpoint finish;

    protected override void OnStarted()
    {
        base.OnStarted();
        Log.Info($"Current Level is {levelNo}");
        foreach (var rule in rules)
        {
            rule.onLevelRuleCameraColliderEnter += OnLevelRuleCameraColliderEnter;
            rule.onLevelRuleCameraColliderExit += OnLevelRuleCameraColliderExit;
        }
        finish.onLevelCheckpointReached += OnLevelFinish;
    }

    protected override void OnDestroyed()
    {
        foreach (var rule in rules)
        {
            rule.onLevelRuleCameraColliderEnter -= OnLevelRuleCameraColliderEnter;
            rule.onLevelRuleCameraColliderExit -= OnLevelRuleCameraColliderExit;
        }
        finish.onLevelCheckpointReached -= OnLevelFinish;
        base.OnDestroyed();
    }

    protected override void StartUpCar()
    {
        // Inactive objects are searched too, or a dashboard that is switched off would be missed.
        if (Scenes.Find<QVXUIDashboardButtons>(includeInactive: true) is { } buttons)
        {
            buttons.ToggleEngineOn(true);
            buttons.engineOn.ChangeIsOn(true);
            buttons.TurnHighlightsOn();
        }
        // With no active car both comparisons below are false, so car needs no further null check
        // inside them.
        var car = QVXVehicle.Active;
        if (car?.vehicleType == QVXVehicle.VehicleType.ambulance)
            car.SetAmbulanceSiren(QVX_AmbulanceSiren.SirenMode.On);
        if (car?.vehicleType == QVXVehicle.VehicleType.police)
            car.SetPoliceSiren(on: true, withAudio: true);
    }

    void OnLevelFinish(VehicleController car) => FinishLevel();

    void OnLevelRuleCameraColliderEnter(QVXLevelRule rule) => ShowRuleCamera(rule, shown: true);

    void OnLevelRuleCameraColliderExit(QVXLevelRule rule) => ShowRuleCamera(rule, shown: false);

    void ShowRuleCamera(QVXLevelRule rule, bool shown)
    {
        // A rule without a camera leaves the dashboard's display as it is.
        if (rule.ruleCamera is null) return;
        rule.ruleCamera.Entity.Active = shown;
        dashboardDisplay?.ruleCameraDisplay?.Active = shown;
    }
}
