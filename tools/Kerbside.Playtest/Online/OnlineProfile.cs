/*
 * Holds a fixed set of players and writes one of them into the game's saved preferences, so that
 * another player's screen can be checked against known values. OnlineSteps.Arrive calls Save once
 * the game has started and before it opens a scene.
 */
namespace Kerbside.Playtest;

/// <summary>Someone's saved profile: a nickname, and a car that can be told from everyone else's.</summary>
sealed record OnlineProfile(string Name, string Car, uint Paint, int Rim)
{
    /// <summary>
    /// Cases pick players by position, so the order matters: Cast[1..4] is Bruno, Carmen and
    /// Dmitri. Each paint differs, because OnlineSights finds a car's map icon by colour.
    /// </summary>
    public static readonly OnlineProfile[] Cast =
    [
        new("Ada", "golf", 0x1F8FE0, Rim: 1),
        new("Bruno", "camaro", 0x35B44A, Rim: 2),
        new("Carmen", "zenit", 0xE0338C, Rim: 3),
        new("Dmitri", "haulder", 0xF2C21B, Rim: 0),
        new("Elif", "bibi", 0xF0681E, Rim: 4),
        new("Femi", "dartline", 0x16C7C0, Rim: 1),
        new("Greta", "fellside", 0x8244D6, Rim: 2),
        new("Hiro", "whisp", 0xC81E28, Rim: 3),
    ];

    public void Save()
    {
        var record = new QVXVehicleData
        {
            ID = Car,
            vehicleMaterial = { color = Color.Hex(Paint), metallic = 0.3f, smoothness = 0.9f },
            wheel = { rimIndex = Rim },
            vehicleLicencePlate = { text = Name },
        };
        QVXPlayerPref.SetVehicleData(record);
        (QVXPlayerPref.currentVehicleId, QVXPlayerPref.userNickName) = (Car, Name);
        QVXPlayerPref.userOwesVehicle = QVXPlayerPref.isNonCareerUnlocked = true;
    }
}
