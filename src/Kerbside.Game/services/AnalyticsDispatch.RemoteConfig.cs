/*
 * Holds the settings that can be changed remotely, with built-in defaults for when no fetched
 * value is in force. The constructor calls InitRemoteConfig, so the getters have something to
 * answer from before any fetch. FetchDataAsync hands its outcome to FetchComplete on the main
 * thread, which calls Activate if the service records the last fetch as a success.
 */
namespace Kerbside.Game;

public sealed partial class AnalyticsDispatch
{
    /// <summary>The names of the remote settings.</summary>
    public static class RemoteConfigKey
    {
        /// <summary>
        /// The same strings serve the defaults and the getters, and have to match the names set up
        /// on the service.
        /// </summary>
        public const string VideoRewardVehicleFromChooseCar = "video_reward_vehicle_from_choose_car";
        public const string NumberOfSchoolLevels = "number_of_school_levels";
        public const string NonCareerUnlock = "non_career_unlock";
        public const string InsterstitialCooldownInSec = "interstitial_cooldown_in_sec";
        public const string LogCrashReportException = "log_crash_report_exception";
    }

    public delegate void IsDataFetched();

    readonly RemoteSettings remote = new();

    public event IsDataFetched? isDataFetched;

    /// <summary>Whether a fetch has succeeded in this run.</summary>
    public bool isReady { get; private set; }

    public string GetVideoRewardVehicleFromChooseCar() =>
        remote.GetText(RemoteConfigKey.VideoRewardVehicleFromChooseCar);

    /// <summary>
    /// Comes as a double although the default is the whole number 3, so a caller that counts levels
    /// must convert it.
    /// </summary>
    public double GetNumberOfSchoolLevels() => remote.GetNumber(RemoteConfigKey.NumberOfSchoolLevels);

    public double GetNonCareerUnlock() => remote.GetNumber(RemoteConfigKey.NonCareerUnlock);

    /// <summary>
    /// In seconds; the default of 300 makes five minutes.
    /// </summary>
    public double GetInterstitialCooldownInSec() => remote.GetNumber(RemoteConfigKey.InsterstitialCooldownInSec);

    public bool GetLogCrashReportException() => remote.GetFlag(RemoteConfigKey.LogCrashReportException);

    /// <summary>Fetches the remote settings and puts them in force. If it fails, the defaults stay.</summary>
    public Task FetchDataAsync()
    {
        DebugLog("Fetching data...");
        // The continuation goes to the main thread because it raises isDataFetched, whose
        // listeners may touch the game.
        return remote.FetchAsync().ThenOnMainThread(FetchComplete);
    }

    /// <summary>
    /// Each value has the kind that its getter reads: text, number or flag. A new setting needs a
    /// key, a default here and a getter.
    /// </summary>
    void InitRemoteConfig() => remote.SetDefaults(new Dictionary<string, object>
    {
        [RemoteConfigKey.VideoRewardVehicleFromChooseCar] = "camaro",
        [RemoteConfigKey.NumberOfSchoolLevels] = 3,
        [RemoteConfigKey.NonCareerUnlock] = 5,
        [RemoteConfigKey.LogCrashReportException] = true,
        [RemoteConfigKey.InsterstitialCooldownInSec] = 300,
    });

    void FetchComplete(Task fetch)
    {
        DebugLog("Fetch completed");
        // False for a canceled task as well as a faulted one, which is why the other branch tells
        // the two apart.
        if (fetch.IsCompletedSuccessfully)
        {
            DebugLog("Fetch completed successfully!");
            isReady = true;
            isDataFetched?.Invoke();
        }
        else
        {
            DebugLog(fetch.IsCanceled ? "Fetch canceled." : "Fetch encountered an error.");
        }

        // Looks at the service's own record of the last fetch rather than at the task, as only the
        // record tells of throttling and when it ends. A state that matches no case is passed over
        // silently.
        switch (remote.LastFetch)
        {
            case { Status: FetchStatus.Success }:
                Activate();
                break;
            case { Status: FetchStatus.Failure, Failure: FetchFailure.Throttled, ThrottledUntil: var until }:
                DebugLog("Fetch throttled until " + until);
                break;
            case { Status: FetchStatus.Failure, Failure: FetchFailure.Error }:
                DebugLog("Fetch failed for unknown reason");
                break;
            case { Status: FetchStatus.Pending }:
                DebugLog("Latest Fetch call still pending.");
                break;
        }
    }

    void Activate()
    {
        // Comes before the log lines, so that they show the values now in force.
        remote.Activate();
        DebugLog($"Remote data loaded and ready (last fetch time {remote.LastFetch.FetchTime}).");
        DebugLog($"{RemoteConfigKey.VideoRewardVehicleFromChooseCar}: {GetVideoRewardVehicleFromChooseCar()}");
        DebugLog($"{RemoteConfigKey.NumberOfSchoolLevels}: {GetNumberOfSchoolLevels()}");
        DebugLog($"{RemoteConfigKey.NonCareerUnlock}: {GetNonCareerUnlock()}");
        DebugLog($"{RemoteConfigKey.InsterstitialCooldownInSec}: {GetInterstitialCooldownInSec()}");
    }
}
