/*
 * Holds the data from which wheels are built, priced and coloured. WheelMeshes shapes a rim by
 * repeating its arms round the hub, and WheelCatalogue puts the entries on sale. The single rims
 * must stay above the Rims array, because static fields are set in order.
 */
namespace Kerbside.Content;

/// <summary>The rims and tyres on sale. Saved cars refer to them by their place here, so add only at the end.</summary>
public static class WheelDesigns
{
    /// <summary>
    /// One arm every 72 degrees, narrowing from 0.26 to 0.15 on its way to the lip.
    /// </summary>
    public static readonly RimDesign Star = new("Star", Spokes: 5, Price: 2500)
    {
        Arms = [new((0.1f, 0, 0.26f), (1, 0, 0.15f))],
    };

    /// <summary>
    /// The twin mirrors the angles, so each pair starts at plus and minus 18 degrees and closes to
    /// 9 at the lip, making ten arms in all.
    /// </summary>
    public static readonly RimDesign Twin = new("Twin", Spokes: 5, Price: 4000)
    {
        Arms = [.. new RimArm((0.1f, 18, 0.09f), (1, 9, 0.07f)).WithTwin],
        Accent = RimAccent.Flanks,
    };

    public static readonly RimDesign Regent = new("Regent", Spokes: 14, Price: 5500)
    {
        Arms = [new((0.1f, 0, 0.07f), (1, 0, 0.06f))],
        Dish = 0.04f,
    };

    /// <summary>
    /// The second arm starts at 0.58, just inside the first one's end at 0.6, so that no gap opens
    /// where the blade bends.
    /// </summary>
    public static readonly RimDesign Turbine = new("Turbine", Spokes: 7, Price: 7000)
    {
        Arms = [new((0.1f, 0, 0.16f), (0.6f, 14, 0.27f)), new((0.58f, 13, 0.27f), (1, 26, 0.4f))],
        Accent = RimAccent.Flanks,
        Dish = 0.02f,
    };

    /// <summary>
    /// Each arm sweeps 55 degrees and its twin sweeps the other way, so they cross and form the
    /// net.
    /// </summary>
    public static readonly RimDesign Lattice = new("Lattice", Spokes: 12, Price: 9000)
    {
        Arms = [.. new RimArm((0.2f, -35, 0.05f), (1, 20, 0.05f)).WithTwin],
        Accent = RimAccent.Lip,
        Lip = 0.16f,
    };

    /// <summary>
    /// The two prongs begin at 0.46, within the stem that ends at 0.52, and spread to 14 degrees
    /// either side.
    /// </summary>
    public static readonly RimDesign Fork = new("Fork", Spokes: 6, Price: 12000)
    {
        Arms = [new((0.1f, 0, 0.13f), (0.52f, 0, 0.11f)), .. new RimArm((0.46f, 2, 0.07f), (1, 14, 0.06f)).WithTwin],
        Accent = RimAccent.Lip,
        Dish = 0.2f,
    };

    public static readonly RimDesign[] Rims = [Star, Twin, Regent, Turbine, Lattice, Fork];

    /// <summary>
    /// Colours are also chosen by their place in a tyre's list, so their order matters too.
    /// </summary>
    public static readonly TyreDesign[] Tyres =
    [
        new("Touring", Grooves: 4, Sipes: 60, Band: (0.35f, 0.62f), BandLength: 0.35f, [("Charcoal", 0x34363A)],
            Price: 1500),
        new("Circuit", Grooves: 2, Sipes: 0, Band: (0.35f, 0.62f), BandLength: 0.6f,
            [("White", 0xF2F2F2), ("Yellow", 0xF7C61B), ("Red", 0xE0262B), ("Blue", 0x2F9BF0)], Price: 4500),
        new("Boulevard", Grooves: 5, Sipes: 90, Band: (0.05f, 0.6f), BandLength: 1,
            [("Cream", 0xF1EEE4), ("Crimson", 0xB3202A), ("Gold", 0xC9A24B)], Price: 3500),
    ];

    /// <summary>
    /// Needs an entry for every RimColour, as FactoryWheel.Build looks its colour up here and a
    /// missing key would throw.
    /// </summary>
    public static readonly Dictionary<RimColour, Material> Colours = new()
    {
        [RimColour.Silver] = Metal(0xD9DDE3),
        [RimColour.Graphite] = Metal(0x6A7079),
        [RimColour.Black] = Lacquer(0x1D1E22),
        [RimColour.Gold] = Metal(0xD9A845),
        [RimColour.White] = Lacquer(0xF2F2F0),
        [RimColour.Red] = Lacquer(0xC81E24),
    };

    /// <summary>
    /// Wheels refer to these by place, and the catalogue uses the names in material paths.
    /// </summary>
    public static readonly (string Name, Material Finish)[] SecondColours =
    [
        ("Polished", Metal(0xC6CBD2)), ("Shadow", Lacquer(0x1E2024)), ("Scarlet", Lacquer(0xE0262B)),
        ("Azure", Lacquer(0x1F8FE8)),
    ];

    static Material Metal(uint rgb) => new() { Color = Color.Hex(rgb), Metallic = 0.45f, Smoothness = 0.75f };

    static Material Lacquer(uint rgb) => new() { Color = Color.Hex(rgb), Metallic = 0.1f, Smoothness = 0.85f };
}
