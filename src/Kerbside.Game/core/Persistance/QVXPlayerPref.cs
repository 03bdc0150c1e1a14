/*
 * Turns typed properties and methods into entries of Preferences, under the keys of the other
 * half. Flags travel as 1 or 0, dates as DateText, and whole records as JSON through GetRecord and
 * SetRecord. Getters supply a fallback for what is absent without writing it, so a value stays
 * unsaved until a setter runs.
 */
namespace Kerbside.Game;

/// <summary>The one gateway to saved progress and settings. A default is never stored.</summary>
public static partial class QVXPlayerPref
{
    /// <summary>
    /// Stands in while no car has been chosen. It says nothing about ownership, which ownesVehicle
    /// decides.
    /// </summary>
    public const string defaultVehicleId = "golf";

    const string FirstLadderItem = "item1";

    public static string currentVehicleId
    {
        get => Preferences.GetText(CURRENT_VEHICLE_ID, defaultVehicleId);
        set => Preferences.SetText(CURRENT_VEHICLE_ID, value);
    }

    public static bool isFirstRun
    {
        // Absent counts as true, so this stays true until somebody writes false.
        get => GetFlag(IS_FIRST_RUN, whenAbsent: true);
        set => SetFlag(IS_FIRST_RUN, value);
    }

    public static bool cashFixChecked
    {
        get => GetFlag(CASHFIX_CHECKED);
        set => SetFlag(CASHFIX_CHECKED, value);
    }

    /// <summary>The player owns at least one car.</summary>
    public static bool userOwesVehicle
    {
        get => GetFlag(USER_OWES_VEHICLE);
        set => SetFlag(USER_OWES_VEHICLE, value);
    }

    /// <summary>The number of the next career level, from 1.</summary>
    public static int currentLevel
    {
        // The fallback of 1 means nothing finished: CareerProgress subtracts 1, gets 0, and
        // reports no levels passed.
        get => Preferences.GetInt(CURRENT_LEVEL, 1);
        set => Preferences.SetInt(CURRENT_LEVEL, value);
    }

    public static float softCurrency
    {
        // Until a balance is first written, each read gives the starting amount as it stands then,
        // so changing that amount also changes what such a player has.
        get => Preferences.GetFloat(SOFT_CURRENCY, QVXDynamics.startingSoftCurrency);
        set => Preferences.SetFloat(SOFT_CURRENCY, value);
    }

    public static float hardCurrency
    {
        get => Preferences.GetFloat(HARD_CURRENCY, QVXConstants.startingHardCurrency);
        set => Preferences.SetFloat(HARD_CURRENCY, value);
    }

    public static string userNickName
    {
        get => Preferences.GetText(USER_NICKNAME);
        set => Preferences.SetText(USER_NICKNAME, value);
    }

    public static DateTime nextFreeItemResetTime
    {
        get => GetDate(NEXT_FREE_ITEM_RESET_TIME);
        set => Preferences.SetText(NEXT_FREE_ITEM_RESET_TIME, DateText.Write(value));
    }

    /// <summary>The last rung of the daily ladder that was claimed, and when.</summary>
    public static (DateTime date, string itemName) lastVideoRewardedWatchedForRoadmap
    {
        // Saved as "date,item". With nothing saved, Split gives a single piece, the pattern fails,
        // and the earliest date with the first item comes back; an unreadable date ends the same
        // way. Item names must hold no comma, since only the piece up to the next one is read.
        get => Preferences.GetText(LAST_VIDEO_REWARDED_WATCHED_FOR_ROADMAP).Split(',') is [var text, var item, ..]
            && DateText.Read(text) is { } date
                ? (date, item)
                : (DateTime.MinValue, FirstLadderItem);
        set => Preferences.SetText(
            LAST_VIDEO_REWARDED_WATCHED_FOR_ROADMAP, $"{DateText.Write(value.date)},{value.itemName}");
    }

    public static bool isNonCareerUnlocked
    {
        get => GetFlag(IS_NON_CAREER_UNLOCKED);
        set => SetFlag(IS_NON_CAREER_UNLOCKED, value);
    }

    public static QVXSegmentation.Status? segmentationStatus
    {
        get => Preferences.GetText(SEGMENTATION_STATUS).SegmentationStatus();
        set => Preferences.SetText(SEGMENTATION_STATUS, value?.Key() ?? "");
    }

    /// <summary>The player holds a ticket to create one room.</summary>
    public static bool userBuyedMultiplayer
    {
        get => GetFlag(USER_BUYED_MULTIPLAYER);
        set => SetFlag(USER_BUYED_MULTIPLAYER, value);
    }

    public static bool isQualitySettingsSet
    {
        get => GetFlag(QUALITY_SETTINGS_SET);
        set => SetFlag(QUALITY_SETTINGS_SET, value);
    }

    /// <summary>A <see cref="QVXConstants.TrafficDensity"/> as its number.</summary>
    public static int trafficDensity
    {
        get => Preferences.GetInt(TRAFFIC_DENSITY_FREE_RUN_LEVEL, (int)QVXConstants.TrafficDensity.Low);
        set => Preferences.SetInt(TRAFFIC_DENSITY_FREE_RUN_LEVEL, value);
    }

    /// <summary>
    /// Tests for the record itself, whatever is in it. The userOwesVehicle flag is stored apart,
    /// and saving a car does not set it.
    /// </summary>
    public static bool ownesVehicle(string id) => Preferences.Has(VEHICLE_KEY(id));

    /// <summary>
    /// Asking about a car that is not owned gives a fresh record and does not make it owned, as
    /// nothing is stored before SetVehicleData.
    /// </summary>
    public static QVXVehicleData GetVehicleData(string id)
    {
        var data = GetRecord<QVXVehicleData>(VEHICLE_KEY(id)) ?? new QVXVehicleData();

        // A record that has lost its id would otherwise be saved back under another key.
        data.ID = id;
        return data;
    }

    /// <summary>
    /// The key comes from the record's own ID, so that must be set first. Saving is also what makes
    /// the car owned.
    /// </summary>
    public static void SetVehicleData(QVXVehicleData data) => SetRecord(VEHICLE_KEY(data.ID), data);

    /// <summary>
    /// The fallback is built from the controller's settings as they are at the time of the call.
    /// </summary>
    public static QVXGameSettings GetGameSettings() =>
        GetRecord<QVXGameSettings>(GAME_SETTINGS) ?? QVXGameSettings.FromVehicleController();

    public static void SetGameSettings(QVXGameSettings settings) => SetRecord(GAME_SETTINGS, settings);

    /// <summary>
    /// Without a saved record, the answer follows the engine's current quality level and can change
    /// with it.
    /// </summary>
    public static QVXQualityData GetQualityData() =>
        GetRecord<QVXQualityData>(QUALITY_DATA) ?? QVXQualityLevelExtension.QualityData(Quality.Level);

    public static void SetQualityData(QVXQualityData data) => SetRecord(QUALITY_DATA, data);

    /// <summary>
    /// Stars are stored as a float, so reader and writer must both keep to that type. A fraction is
    /// rounded down: 2.9 reads as 2.
    /// </summary>
    public static int GetStarsForLevel(int level) => (int)MathF.Floor(Preferences.GetFloat(STARS_FOR_LEVEL(level)));

    public static void SetStarsForLevel(int level, int stars) => Preferences.SetFloat(STARS_FOR_LEVEL(level), stars);

    public static bool GetSegmentationStatusAtLevelLogged(int level) =>
        GetFlag(SEGMENTATION_STATUS_AT_LEVEL_LOGGED(level));

    public static void SetSegmentationStatusAtLevelLogged(int level, bool logged) =>
        SetFlag(SEGMENTATION_STATUS_AT_LEVEL_LOGGED(level), logged);

    public static DateTime GetLastVideoRewardedWatched(string itemName) =>
        GetDate(LAST_VIDEO_REWARDED_WATCHED(itemName));

    public static void SetLastVideoRewardedWatched(DateTime date, string itemName) =>
        Preferences.SetText(LAST_VIDEO_REWARDED_WATCHED(itemName), DateText.Write(date));

    /// <summary>
    /// Only a stored 1 is true. whenAbsent matters just for a missing key: a stored 0 stays false
    /// even when it is true.
    /// </summary>
    static bool GetFlag(string key, bool whenAbsent = false) => Preferences.GetInt(key, whenAbsent ? 1 : 0) == 1;

    static void SetFlag(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);

    /// <summary>
    /// Absent and unreadable dates both become the earliest date, so a comparison sees them as long
    /// past.
    /// </summary>
    static DateTime GetDate(string key) => DateText.Read(Preferences.GetText(key)) ?? DateTime.MinValue;

    static T? GetRecord<T>(string key) where T : class => RecordJson.Read<T>(Preferences.GetText(key));

    static void SetRecord<T>(string key, T record)
    {
        // The text must be set before the flush for the flush to include it. The setters of single
        // values do not call Flush themselves.
        Preferences.SetText(key, RecordJson.Write(record));
        Preferences.Flush();
    }
}
