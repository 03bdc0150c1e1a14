using static Kerbside.Game.QVXVehicle;

namespace Kerbside.Content;

[Flags]
public enum CarPayment { Coins = 1, Cash = 2, Video = 4, Money = Coins | Cash }

/// <summary>A car that can be driven: how it goes, how it looks, what it is fitted with and what it costs.</summary>
public sealed record PlayableCar(string Name, CarFigures Figures, CarDesign Design, EngineNote Note)
{
    public required (float Coins, CarPayment By) Price { get; init; }

    /// <summary>The bars on its shop card.</summary>
    public required (float Acceleration, float Speed, float Braking) Bars { get; init; }

    public bool IsNew { get; init; }

    public required (uint Rgb, float Metallic) FactoryPaint { get; init; }
    public required FactoryWheel Wheel { get; init; }

    public VehicleType Kind { get; init; }
    public Aspiration Aspiration { get; init; } = Aspiration.turbocharged;
    public GearboxType Gearbox { get; init; }
    public Tuning Tuning { get; init; } = new();

    /// <summary>Where along the car a spoiler stands. Without it the car takes none.</summary>
    public float? SpoilerAt { get; init; }

    public SpoilerDesign? StockSpoiler { get; init; }
    public LightBar[] LightBars { get; init; } = [];
    public SpotLamps? SpotLamps { get; init; }

    /// <summary>What moves: the design's flaps, the stock spoiler, the spot lamps.</summary>
    public CarMechanism[] Mechanisms { get; init; } = [];

    /// <summary>Who sits beside the driver.</summary>
    public PersonLook? Passenger { get; init; }

    public string Id => Figures.Id;

    public Material Paint =>
        new() { Color = Color.Hex(FactoryPaint.Rgb), Metallic = FactoryPaint.Metallic, Smoothness = 0.9f };

    /// <summary>Its entry for the shop, the spawners and the missions.</summary>
    public QVXVehicleSO Listing => field ??= new QVXVehicleSO
    {
        vehicleID = Id,
        prefabName = Id,
        carName = Name,
        icon = CarPortraits.Of(this),
        iconOfRecord = record => CarPortraits.Of(this, record),
        referencePrice = Price.Coins,
        useSoftPrice = Price.By.HasFlag(CarPayment.Coins),
        useHardPrice = Price.By.HasFlag(CarPayment.Cash),
        canBeVideoRewarded = Price.By.HasFlag(CarPayment.Video),
        acceleration = Bars.Acceleration,
        speed = Bars.Speed,
        braking = Bars.Braking,
        isNew = IsNew,
    };
}
