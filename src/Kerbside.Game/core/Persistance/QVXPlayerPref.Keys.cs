/*
 * Names the entries under which QVXPlayerPref's other half reads and writes. Single values have a
 * constant, while values kept per car, level or item get their key from a method that puts the id,
 * number or name into a fixed text.
 */
namespace Kerbside.Game;

// These texts are in every player's saved file: changing one loses what was saved under it.
public static partial class QVXPlayerPref
{
    public const string CURRENT_VEHICLE_ID = "current_vehicle_id";
    public const string IS_FIRST_RUN = "is_first_run";
    public const string CASHFIX_CHECKED = "cashfix_checked";
    public const string USER_OWES_VEHICLE = "user_owes_vehicle";
    public const string CURRENT_LEVEL = "current_level";
    public const string SOFT_CURRENCY = "soft_currency";
    public const string HARD_CURRENCY = "hard_currency";
    public const string USER_NICKNAME = "user_nickname";
    public const string NEXT_FREE_ITEM_RESET_TIME = "next_free_item_reset_time";
    public const string LAST_VIDEO_REWARDED_WATCHED_FOR_ROADMAP = "last_video_rewarded_watched_for_roadmap";
    public const string IS_NON_CAREER_UNLOCKED = "is_non_career_unlocked";
    public const string SEGMENTATION_STATUS = "segmentation_status";
    public const string GAME_SETTINGS = "game_settings";
    public const string USER_BUYED_MULTIPLAYER = "user_buyed_multiplayer";
    public const string QUALITY_DATA = "quality_data";
    /// <summary>
    /// The text says "setting" where the constant says SETTINGS, so it cannot be worked out from
    /// the name.
    /// </summary>
    public const string QUALITY_SETTINGS_SET = "quality_setting_set";
    public const string TRAFFIC_DENSITY_FREE_RUN_LEVEL = "traffic_density_free_run_level";

    /// <summary>
    /// "golf" gives "vehicle_golf". The mere presence of this key is what makes a car owned.
    /// </summary>
    public static string VEHICLE_KEY(string id) => "vehicle_" + id;

    /// <summary>
    /// Takes a level's levelNo, not its place in the career, so stars stay with their level when
    /// another is put before it.
    /// </summary>
    public static string STARS_FOR_LEVEL(int level) => $"stars_for_level_{level}";

    public static string SEGMENTATION_STATUS_AT_LEVEL_LOGGED(int level) => $"sgm_status_at_level_{level}_logged";

    /// <summary>
    /// An item must not be named "for_roadmap", as that would produce the daily ladder's own key.
    /// </summary>
    public static string LAST_VIDEO_REWARDED_WATCHED(string itemName) => "last_video_rewarded_watched_" + itemName;
}
