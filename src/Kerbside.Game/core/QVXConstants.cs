using Kerbside.Rooms;

namespace Kerbside.Game;

/// <summary>Names and figures that several parts of the game must agree on.</summary>
public static class QVXConstants
{
    public enum TrafficDensity { Off, Low, Medium, High }

    /// <summary>The coin packs.</summary>
    public enum IAP { coin10k, coin55k, coin120k, coin275k, coin575k, coin1200k }

    public const string mainMenuSceneName = "QVXMenuDemo";
    public const string chooseVehicleScene = "QVXChooseVehicleScene";
    public const string onlineLobbySceneName = "QVX Multiplayer Lobby";

    // Map ids.
    public const string citySceneId = "ocean_city";
    public const string mountainSceneId = "mountain_5";

    // Player and room properties, and the sender of the room's own chat lines.
    public const string vehicleData = "vehicleData";
    public const string mapIdKey = RoomKeys.MapId;
    public const string isStartingDragRaceKey = RoomKeys.IsStartingDragRace;
    public const string serverNameKey = "Server";

    // Properties of a car's paint.
    public const string metallicKey = "_MetallicStrength";
    public const string smoothnessKey = "_SmoothnessStrength";

    public const float startingHardCurrency = 50;

    /// <summary>Cash per coin.</summary>
    public const float softToHardRatio = 0.001f;

    // A level's coins grow by the optimistic factor up to this level and by the pessimistic one above it.
    // The SGM figures are for a player whose segment gets the coin bonus.
    public const int levelMultiplierToChangeFrom = 10;
    public const float levelCoinsOptimisticMultiplier = 1.07f;
    public const float levelCoinsPesimisticMultiplier = 1.01f;
    public const float levelCoinsOptimisticMultiplierSGM = 1.15f;
    public const float levelCoinsPesimisticMultiplierSGM = 1.11f;
    public const float levelReplayedMultiplier = 0.25f;
    public const float levelReplayedMultiplierSGM = 0.5f;

    public static readonly Color lightBlueColor = Color.Hex(0x6FEAFC);
    public static readonly Color whiteColor = Color.White;

    public static string appVersion => typeof(QVXConstants).Assembly.GetName().Version!.ToString(fieldCount: 3);
    public static string termsAndConditionsUrl => LinkPages.Terms;
    public static string privacyPolicyUrl => LinkPages.Privacy;
}
