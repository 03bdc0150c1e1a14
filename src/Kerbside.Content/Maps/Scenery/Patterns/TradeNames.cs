namespace Kerbside.Content;

/// <summary>The names over the doors.</summary>
public static class TradeNames
{
    const uint Wine = 0x8c2836, Pine = 0x1f5c48, Navy = 0x213c6c, Teal = 0x187884, Soot = 0x2a2c30, Rust = 0xb85428;
    const uint Cream = 0xfff2d4, Gold = 0xf4cc68, White = 0xffffff;

    public static readonly Signboard[] Shops = Signboard.Painted(
        ("Café Marisol", Wine, Cream), ("THE SALTY LOAF", Cream, Rust), ("Gelato Nuvola", Teal, White),
        ("PIPKIN & DAUGHTERS", Pine, Gold), ("Dog-Ear Books", Navy, Cream), ("LEMON & LIMPET", Gold, Pine),
        ("Trattoria Brezza", Pine, Cream), ("ODD SOCKS", Rust, White), ("Petal Pushers", Cream, Wine),
        ("THE TIPSY GULL", Soot, Gold), ("Quill & Inkpot", Navy, Gold), ("FRESH CATCH", White, Navy),
        ("Barber Orsolo", Soot, White), ("SECOND WIND CYCLES", Teal, Cream), ("Pizzeria Faro", Wine, Gold),
        ("CHEMIST", White, Pine), ("Tick & Tock", Soot, Cream), ("SUNHAT SALLY", Gold, Wine),
        ("Olive & Anchovy", Pine, White), ("WAVELENGTH RECORDS", Navy, White), ("Bonbon Bruna", Wine, White),
        ("CORNER GROCER", Rust, Cream), ("Surf Shack Mako", Teal, Gold), ("NOODLE HARBOUR", Soot, Gold));

    public static readonly Signboard[] Hotels = Signboard.Painted(
        ("HOTEL MARAVELA", White, Navy), ("THE GRAND PELICAN", Navy, Gold), ("HOTEL SOLUNA", White, Rust),
        ("AZURINE SUITES", Teal, White), ("THE SANDPIPER", Cream, Wine), ("HOTEL CORALINA", Wine, Cream),
        ("BAYLIGHT INN", White, Teal), ("PALMETTA COURT", Pine, Cream));

    public static readonly Signboard[] Firms = Signboard.Painted(
        ("TIDEWELL FREIGHT", Navy, White), ("KORRAN MARINE", White, Rust), ("BRINE & SONS", Pine, Cream),
        ("NORTHSAIL CARGO", Rust, White), ("COLD STORE No. 4", White, Navy), ("HAWSER ROPEWORKS", Soot, Gold),
        ("OSTRAVEL LINES", Teal, White), ("KEELSON BOATYARD", Cream, Navy));
}
