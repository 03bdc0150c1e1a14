/*
 * Pairs each kind of traffic vehicle with its body design and the paints it may wear, so that the
 * pools can build it from one shared TrafficModel. Static fields here are set from top to bottom,
 * so palettes must stay above the models, and models above the arrays.
 */
namespace Kerbside.Content;

/// <summary>The vehicles that other people drive.</summary>
public static class TrafficModels
{
    /// <summary>
    /// Hatchback and Compact join two of these lists, and both lists hold 0xAEB4BC, so it fills 2
    /// of their 14 places.
    /// </summary>
    static readonly uint[]
        Sober = [0xE9EBEE, 0xAEB4BC, 0x555B64, 0x1B1E24, 0x1F3F73, 0x7A1820, 0x2F5546],
        Cheerful = [0xD3262B, 0x2A78D0, 0xF2B824, 0x79C7B4, 0xEE7A22, 0xF1EBDC, 0xAEB4BC],
        Fleet = [0xF0F1F2, 0x2565AE, 0xC9352B, 0xE8B62C];

    public static readonly TrafficModel
        Hatchback = new("Hatchback", SprigDesign.Design, [.. Sober, .. Cheerful]),
        CityCar = new("City car", BibiDesign.Design, Cheerful),
        Compact = new("Compact", TutorDesign.Plain, [.. Sober, .. Cheerful]),
        Saloon = new("Saloon", SoveraDesign.Design, Sober),
        Electric = new("Electric", WhispDesign.Design, Sober),
        Coupe = new("Coupe", RumblerDesign.Design, Cheerful),
        Suv = new("SUV", FellsideDesign.Design, Sober),
        Pickup = new("Pickup", HaulderDesign.Design, Sober),
        Taxi = new("Taxi", TaxiDesign.Design, [0xF7C21B]),
        Van = new("Van", MedivanDesign.Van, Fleet),
        Bus = new("Bus", BusDesign.Design, [0x1C8FB5, 0xD2452F]),
        Lorry = new("Lorry", LorryDesign.Design, Fleet);

    /// <summary>Those that fit a parking bay.</summary>
    public static readonly TrafficModel[] Cars =
        [Hatchback, CityCar, Compact, Saloon, Electric, Coupe, Suv, Pickup, Taxi];

    /// <summary>
    /// Van, Bus and Lorry are here but not in Cars.
    /// </summary>
    public static readonly TrafficModel[] All = [.. Cars, Van, Bus, Lorry];
}
