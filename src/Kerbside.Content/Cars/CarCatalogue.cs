namespace Kerbside.Content;

/// <summary>
/// The cars in shop order. A player starts with 50,000 coins and earns about 7,000 a level at first, so the prices put
/// a second car within reach at about level 6 and the supercar near the end of the career.
/// </summary>
public static class CarCatalogue
{
    [Flags]
    enum Payment { Coins = 1, Cash = 2, Video = 4 }

    const Payment Money = Payment.Coins | Payment.Cash;

    public static void Register() => Assets.Register(QVXPlayableVehicles.AssetName, () => new QVXPlayableVehicles
    {
        vehicles =
        [
            Car("golf", "Halden Sprig", 85_000, Payment.Coins, acceleration: 0.4f, speed: 0.42f, braking: 0.5f),
            Car("bibi", "Pello Bibi", 80_000, Payment.Coins | Payment.Video,
                acceleration: 0.3f, speed: 0.28f, braking: 0.58f),
            Car("sovera", "Aurel Sovera", 90_000, Money, acceleration: 0.5f, speed: 0.56f, braking: 0.55f),
            Car("fellside", "Torvik Fellside", 105_000, Money, acceleration: 0.45f, speed: 0.46f, braking: 0.42f),
            Car("haulder", "Brannock Haulder", 115_000, Money, acceleration: 0.48f, speed: 0.4f, braking: 0.35f),
            Car("camaro", "Brannock Rumbler", 135_000, Money | Payment.Video,
                acceleration: 0.7f, speed: 0.7f, braking: 0.58f),
            Car("warden", "Aurel Warden", 160_000, Money, acceleration: 0.68f, speed: 0.72f, braking: 0.72f),
            Car("whisp", "Nerea Whisp", 185_000, Money, acceleration: 0.88f, speed: 0.62f, braking: 0.7f, isNew: true),
            Car("dartline", "Kazemi Dartline", 220_000, Money, acceleration: 0.8f, speed: 0.82f, braking: 0.84f),
            Car("zenit", "Falcorra Zenit", 320_000, Money, acceleration: 0.97f, speed: 1, braking: 0.95f, isNew: true),
        ],
        drivingSchoolVehicle =
            Car("school", "Halden Tutor", 80_000, Payment.Coins, acceleration: 0.35f, speed: 0.35f, braking: 0.55f),
    });

    static QVXVehicleSO Car(
        string id, string name, float price, Payment payment,
        float acceleration, float speed, float braking, bool isNew = false) => new()
    {
        vehicleID = id,
        prefabName = id,
        carName = name,
        referencePrice = price,
        useSoftPrice = payment.HasFlag(Payment.Coins),
        useHardPrice = payment.HasFlag(Payment.Cash),
        canBeVideoRewarded = payment.HasFlag(Payment.Video),
        acceleration = acceleration,
        speed = speed,
        braking = braking,
        isNew = isNew,
    };
}
