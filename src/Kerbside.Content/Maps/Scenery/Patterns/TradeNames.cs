/*
 * Lists the names, board colours and lettering colours of the signs for shops, hotels and firms.
 * Signboard.Painted turns each list into boards in the same order, putting every eight names on
 * one shared sheet. Groups of eight therefore matter twice for Shops: they fill a sheet, and they
 * tie names to a kind of display.
 */
namespace Kerbside.Content;

/// <summary>The names over the doors.</summary>
public static class TradeNames
{
    /// <summary>
    /// In each entry the first colour is the board's and the second the lettering's, so the two
    /// must contrast.
    /// </summary>
    const uint Wine = 0x8c2836, Pine = 0x1f5c48, Navy = 0x213c6c, Teal = 0x187884, Soot = 0x2a2c30, Rust = 0xb85428;
    const uint Cream = 0xfff2d4, Gold = 0xf4cc68, White = 0xffffff;

    /// <summary>Eight names for each of <see cref="ShopWindows.Displays"/>, in the same order.</summary>
    public static readonly Signboard[] Shops = Signboard.Painted(
        ("Dog-Ear Books", Navy, Cream), ("Quill & Inkpot", Wine, Gold), ("CHEMIST", White, Pine),
        ("WAVELENGTH RECORDS", Teal, White), ("Tick & Tock", Soot, Cream), ("PIPKIN & DAUGHTERS", Pine, Gold),
        ("Jumping Jack Toys", Gold, Wine), ("NUTS & BOLTS", Rust, White),

        ("Café Marisol", Wine, Cream), ("Trattoria Brezza", Pine, Cream), ("THE TIPSY GULL", Navy, Gold),
        ("Pizzeria Faro", Rust, Cream), ("NOODLE HARBOUR", Soot, Gold), ("Olive & Anchovy", Teal, White),
        ("Bistro Lanterna", Cream, Wine), ("SLOW MORNING", Gold, Soot),

        ("ODD SOCKS", Rust, White), ("SUNHAT SALLY", Gold, Wine), ("Surf Shack Mako", Teal, Gold),
        ("Atelier Orsolo", Soot, White), ("HEM & HAW", Cream, Navy), ("Linen Line", White, Teal),
        ("SECOND WIND SPORTS", Navy, White), ("Velvet Button", Wine, Cream),

        ("LEMON & LIMPET", Gold, Pine), ("CORNER GROCER", Pine, Cream), ("Petal Pushers", Cream, Wine),
        ("PEACHY KEEN", Rust, Cream), ("Hill Farm Pantry", Wine, White), ("The Spice Jetty", Teal, Gold),
        ("FIG & FENNEL", White, Pine), ("Daily Basket", Navy, Gold),

        ("THE SALTY LOAF", Cream, Rust), ("Gelato Nuvola", Teal, White), ("Bonbon Bruna", Wine, White),
        ("CRUMBS AHOY", Navy, Cream), ("Sugar Dune", White, Wine), ("Forno Vecchio", Rust, Cream),
        ("THE HONEY POT", Gold, Soot), ("Tart & Tide", Pine, White));

    /// <summary>
    /// Eight names fill one sheet exactly; a ninth would start a second. The position in a shop
    /// list also gives its display: names 16 to 23, from ODD SOCKS to Velvet Button, belong to
    /// display 2, Clothes.
    /// </summary>
    public static readonly Signboard[] Hotels = Signboard.Painted(
        ("HOTEL MARAVELA", White, Navy), ("THE GRAND PELICAN", Navy, Gold), ("HOTEL SOLUNA", White, Rust),
        ("AZURINE SUITES", Teal, White), ("THE SANDPIPER", Cream, Wine), ("HOTEL CORALINA", Wine, Cream),
        ("BAYLIGHT INN", White, Teal), ("PALMETTA COURT", Pine, Cream));

    public static readonly Signboard[] Firms = Signboard.Painted(
        ("TIDEWELL FREIGHT", Navy, White), ("KORRAN MARINE", White, Rust), ("BRINE & SONS", Pine, Cream),
        ("NORTHSAIL CARGO", Rust, White), ("COLD STORE No. 4", White, Navy), ("HAWSER ROPEWORKS", Soot, Gold),
        ("OSTRAVEL LINES", Teal, White), ("KEELSON BOATYARD", Cream, Navy));
}
