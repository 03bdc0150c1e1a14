/*
 * Gives the game a single shared object for sending events, reading remote settings and reporting
 * handled exceptions. InitServices checks the services' dependencies in the background, and Start
 * turns that result into a yes or no for the caller, switching collection on if it is yes. The Log
 * methods build an event name, some with parameters, and pass it to the analytics service.
 * LogException first asks the remote settings whether it may report.
 */
namespace Kerbside.Game;

/// <summary>The game's one way to analytics, remote settings and crash reports.</summary>
public sealed partial class AnalyticsDispatch
{
    static AnalyticsDispatch? instance;

    readonly AnalyticsService analytics = new();
    readonly CrashReporter crashReporter = new();

    /// <summary>
    /// Registered before the first instance can be made, so that a later run starts with a new one
    /// and not with the settings and readiness of the last.
    /// </summary>
    static AnalyticsDispatch() => GameLoop.ResetBetweenRuns(() => instance = null);

    // The defaults are there from the first, so that the getters answer even if the services never start.
    AnalyticsDispatch() => InitRemoteConfig();

    public static AnalyticsDispatch Instance => instance ??= new AnalyticsDispatch();

    /// <summary>Reports on a worker thread whether the services are available.</summary>
    public void InitServices(Action<bool> onCompleted) => analytics.CheckDependenciesAsync()
        .ContinueWith(check => Faults.Guard(() => onCompleted(Start(check))), TaskScheduler.Default)
        .SettledIfSimulated();

    public void LogStartEvent() => analytics.Send("qvx_start_game");

    /// <summary>
    /// The level is part of the event's name: level "12" with 3 stars sends "qvx_level_end_12" with
    /// stars = 3.
    /// </summary>
    public void LogLevelEnd(string levelNo, int stars) => analytics.Send("qvx_level_end_" + levelNo, ("stars", stars));

    /// <summary>
    /// A bool is written with a capital, so the name ends in "True" or "False". Changing that would
    /// split the event in two.
    /// </summary>
    public void LogChooseCar(string id, bool withVideo) =>
        analytics.Send($"qvx_choose_car_with_video_{withVideo}", ("vehicleID", id));

    public void LogMultiplayer() => analytics.Send("qvx_gameplay_multiplayer");

    public void LogFreeRide() => analytics.Send("qvx_gameplay_freeride");

    public void LogCareer() => analytics.Send("qvx_gameplay_career");

    public void LogTopSpeedTrack(bool withVideo) => analytics.Send($"qvx_gameplay_top_speed_withVideo_{withVideo}");

    public void LogCreateRoomTrack(bool withVideo) => analytics.Send($"qvx_gameplay_create_room_withVideo_{withVideo}");

    public void LogVehiclePurchase(string id) => analytics.Send("qvx_vehicle_purchase_" + id);

    public void LogShop() => analytics.Send("qvx_open_shop");

    public void LogDailyRewarded(string itemName) => analytics.Send("qvx_daily_rewarded_" + itemName);

    public void LogSegmentationStatusChanged(QVXSegmentation.Status status, int level)
    {
        DebugLog("Log Event: qvx_sgm_" + status.Key());
        analytics.Send("qvx_sgm_" + status.Key(), ("level", level));
    }

    public void LogSegmentationStatusAtLevel(QVXSegmentation.Status status, int level)
    {
        // Here the level goes into the name, not into a parameter as above: level 5 gives
        // "qvx_sgm_status_level5_" and then the status key.
        var name = $"qvx_sgm_status_level{level}_{status.Key()}";
        DebugLog(name);
        analytics.Send(name);
    }

    /// <summary>Reports an exception that the game has dealt with, if the remote settings allow it.</summary>
    public void LogException(Exception exception)
    {
        // The default is true, so exceptions are reported even before any remote settings have
        // been fetched.
        if (GetLogCrashReportException()) crashReporter.ReportHandled(exception);
    }

    static void DebugLog(string text) => Log.Info(text);

    /// <summary>
    /// Runs on the worker thread of InitServices, and its result goes straight to the caller's
    /// callback.
    /// </summary>
    bool Start(Task<DependencyStatus> check)
    {
        // Reading Result of a failed or canceled task would throw, so those count as Unavailable.
        var status = check.IsCompletedSuccessfully ? check.Result : DependencyStatus.Unavailable;
        if (status != DependencyStatus.Available)
        {
            Log.Error("Could not resolve all of the services' dependencies: " + status);
            return false;
        }
        analytics.CollectionEnabled = true;
        // Sent over to the main thread, as this method runs on a worker.
        MainThreadDispatcher.RunOnMainThread(() => DebugLog("RemoteConfig configured and ready!"));
        return true;
    }
}
