/*
 * Holds the cars a player can drive and publishes them as assets. Each PlayableCar joins a name,
 * its Fleet figures, a design and an engine note, with shop and styling settings in the
 * initialiser. OnSale, School and Ambulance feed All, which WithId searches and Register walks.
 * Register publishes the list of vehicles and a template for each car, then calls
 * CustomisationCatalogue for what the garage sells, so it has to run before those assets are asked
 * for.
 */
using static Kerbside.Content.CarPayment;
using static Kerbside.Content.WheelDesigns;
using static Kerbside.Game.QVXVehicle;
using static Kerbside.Game.QVXWheelRimSO;

namespace Kerbside.Content;

/// <summary>
/// Every drivable car. A player starts with 50,000 coins and earns about 9,000 a level at first, so the prices put a
/// second car within reach at about level 6 and the supercar in the last third of the career.
/// </summary>
public static class CarCatalogue
{
    /// <summary>In shop order.</summary>
    public static readonly PlayableCar[] OnSale =
    [
        new("Halden Sprig", Fleet.Sprig, SprigDesign.Design, EngineNote.Four)
        {
            // Settings an entry leaves out keep PlayableCar's own defaults, as the Haulder does
            // with SpoilerAt. CarPayment values combine as flags, so one price can carry both
            // Coins and Video. Bars are shares of a full bar, and only the Zenit's speed reaches
            // 1. SpoilerAt is a place along the car, negative towards the tail. Moving parts are
            // set in two places that should change together: the Fellside pairs SpotLamps with
            // FoldingSpotLamps, and the Zenit pairs its ActiveWing spoiler with the mechanism of
            // that name.
            Price = (90_000, Coins), Bars = (Acceleration: 0.4f, Speed: 0.42f, Braking: 0.5f),
            FactoryPaint = (0xC9161D, Metallic: 0.2f), Wheel = new(Twin, WheelSize.L),
            SpoilerAt = -1.47f, StockSpoiler = SpoilerDesigns.RoofLip,
        },
        new("Pello Bibi", Fleet.Bibi, BibiDesign.Design, EngineNote.Three)
        {
            Price = (90_000, Coins | Video), Bars = (Acceleration: 0.3f, Speed: 0.28f, Braking: 0.58f),
            FactoryPaint = (0x58C2B0, Metallic: 0), Wheel = new(Regent, WheelSize.S, RimColour.White, Tyre: 2),
            Aspiration = Aspiration.naturalyAspirated, SpoilerAt = -0.88f,
        },
        new("Aurel Sovera", Fleet.Sovera, SoveraDesign.Design, EngineNote.Six)
        {
            Price = (100_000, Money), Bars = (Acceleration: 0.5f, Speed: 0.56f, Braking: 0.55f),
            FactoryPaint = (0x1E4286, Metallic: 0.5f), Wheel = new(Regent, WheelSize.L),
            Gearbox = GearboxType.automatic, SpoilerAt = -2.3f,
        },
        new("Torvik Fellside", Fleet.Fellside, FellsideDesign.Design, EngineNote.Diesel)
        {
            Price = (110_000, Money), Bars = (Acceleration: 0.45f, Speed: 0.46f, Braking: 0.42f),
            FactoryPaint = (0x4F7A55, Metallic: 0.35f), Wheel = new(Star, WheelSize.M),
            Gearbox = GearboxType.automatic, SpoilerAt = -1.97f, StockSpoiler = SpoilerDesigns.RoofLip,
            SpotLamps = new(At: 0.2f, Up: -0.01f), Mechanisms = [CarMechanisms.FoldingSpotLamps],
        },
        new("Brannock Haulder", Fleet.Haulder, HaulderDesign.Design, EngineNote.V8)
        {
            Price = (125_000, Money), Bars = (Acceleration: 0.48f, Speed: 0.4f, Braking: 0.35f),
            FactoryPaint = (0xB5501C, Metallic: 0.4f), Wheel = new(Fork, WheelSize.S),
            Aspiration = Aspiration.naturalyAspirated, Gearbox = GearboxType.automatic,
            SpotLamps = new(At: -1.18f, Up: 0.53f), Mechanisms = [CarMechanisms.SwivellingSpotLamps],
        },
        new("Brannock Rumbler", Fleet.Rumbler, RumblerDesign.Design, EngineNote.V8)
        {
            Price = (150_000, Money | Video), Bars = (Acceleration: 0.7f, Speed: 0.7f, Braking: 0.58f),
            FactoryPaint = (0xF5B50F, Metallic: 0.15f), Wheel = new(Star, WheelSize.L, RimColour.Graphite, Tyre: 1),
            Aspiration = Aspiration.supercharged, SpoilerAt = -2.33f, StockSpoiler = SpoilerDesigns.BootLip,
        },
        new("Aurel Warden", Fleet.Warden, WardenDesign.Design, EngineNote.V8)
        {
            Price = (180_000, Money), Bars = (Acceleration: 0.68f, Speed: 0.72f, Braking: 0.72f),
            FactoryPaint = (0x171A21, Metallic: 0.3f), Wheel = new(Star, WheelSize.M, RimColour.Graphite),
            Kind = VehicleType.police, Gearbox = GearboxType.automatic, SpoilerAt = -2.4f,
            LightBars = [new(At: -0.3f, Width: 1.15f, LightBar.Blue)],
        },
        new("Nerea Whisp", Fleet.Whisp, WhispDesign.Design, EngineNote.Electric)
        {
            Price = (220_000, Money), Bars = (Acceleration: 0.88f, Speed: 0.62f, Braking: 0.7f), IsNew = true,
            FactoryPaint = (0xC4CFDA, Metallic: 0.45f), Wheel = new(Turbine, WheelSize.XL),
            Aspiration = Aspiration.naturalyAspirated, Gearbox = GearboxType.automatic, SpoilerAt = -2.22f,
            Tuning = new() { useGearboxTuning = false, useExhasutTuning = false },
        },
        new("Kazemi Dartline", Fleet.Dartline, DartlineDesign.Design, EngineNote.Six)
        {
            Price = (290_000, Money), Bars = (Acceleration: 0.8f, Speed: 0.82f, Braking: 0.84f),
            FactoryPaint = (0x7A2FC4, Metallic: 0.35f), Wheel = new(Lattice, WheelSize.L, RimColour.Gold),
            SpoilerAt = -1.86f, StockSpoiler = SpoilerDesigns.Hoop, Mechanisms = [CarMechanisms.PopUpLamps],
        },
        new("Falcorra Zenit", Fleet.Zenit, ZenitDesign.Design, EngineNote.V10)
        {
            Price = (700_000, Money), Bars = (Acceleration: 0.97f, Speed: 1, Braking: 0.95f), IsNew = true,
            FactoryPaint = (0xFF5A0F, Metallic: 0.3f),
            Wheel = new(Fork, WheelSize.XL, RimColour.Graphite, Tyre: 1, TyreColour: 1),
            Gearbox = GearboxType.automatedManual, SpoilerAt = -1.98f, StockSpoiler = SpoilerDesigns.ActiveWing,
            Mechanisms = [CarMechanisms.ActiveWing],
        },
    ];

    /// <summary>What a player drives until they own a car.</summary>
    public static readonly PlayableCar School = new("Halden Tutor", Fleet.Tutor, TutorDesign.Design, EngineNote.Four)
    {
        Price = (80_000, Coins),
        Bars = (Acceleration: 0.35f, Speed: 0.35f, Braking: 0.55f),
        FactoryPaint = (0xF2F3F4, Metallic: 0),
        Wheel = new(Star, WheelSize.S),
        Aspiration = Aspiration.naturalyAspirated,
        Passenger = Wardrobe.Instructor,
    };

    /// <summary>
    /// Register leaves this out of the vehicles it lists for the shop, so it is reached through
    /// this field, All, WithId or its own template. CarOccupants seats a motorist at the wheel,
    /// since only the police kind gets the patrolman.
    /// </summary>
    public static readonly PlayableCar Ambulance = new(
        "Torvik Medivan", Fleet.Medivan, MedivanDesign.Design, EngineNote.Diesel)
    {
        Price = (0, Coins),
        Bars = (Acceleration: 0.3f, Speed: 0.3f, Braking: 0.35f),
        FactoryPaint = (0xF2F3F4, Metallic: 0),
        Wheel = new(Regent, WheelSize.S),
        Kind = VehicleType.ambulance,
        Gearbox = GearboxType.automatic,
        Tuning = new() { useEngineTuning = false, useGearboxTuning = false, useBrakesTuning = false },
        LightBars = [new(At: 0.05f, Width: 1.6f, LightBar.Clear), new(At: -2.8f, Width: 1.6f, LightBar.Clear)],
        Mechanisms = [CarMechanisms.RearDoors],
    };

    /// <summary>
    /// Static fields are filled in the order they are written, so this has to stay below OnSale,
    /// School and Ambulance; above them it would read null and the class would fail to initialise.
    /// </summary>
    public static readonly PlayableCar[] All = [.. OnSale, School, Ambulance];

    /// <summary>
    /// Scans in shop order, then the school car and the ambulance. The first match wins, and an id
    /// that no car has throws InvalidOperationException.
    /// </summary>
    public static PlayableCar WithId(string id) => All.First(car => car.Id == id);

    public static void Register()
    {
        // The school car goes in a slot of its own because OnSale does not hold it, which keeps it
        // out of the shop's list.
        Assets.Register(QVXPlayableVehicles.AssetName, () => new QVXPlayableVehicles
        {
            vehicles = [.. OnSale.Select(car => car.Listing)],
            drivingSchoolVehicle = School.Listing,
        });
        // Goes through All rather than OnSale, so the school car and ambulance get templates too.
        // Each factory captures its own car, and CarAssembly.Build runs only when a template is
        // built.
        foreach (var car in All)
            StreamedAssets.Register(car.Listing.GetResourcePath(), () => new Template(() => CarAssembly.Build(car)));
        CustomisationCatalogue.Register();
    }
}
