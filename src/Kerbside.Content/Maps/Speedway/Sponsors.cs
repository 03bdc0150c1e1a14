/*
 * Paints the sponsors' boards and the venue's own board once, for sharing. Wall panels and
 * footbridges pick from All by position, so reordering it moves names round the track, and
 * shortening it can leave a footbridge without an entry.
 */
namespace Kerbside.Content;

/// <summary>The names on the speedway's walls, bridges and roofs.</summary>
static class Sponsors
{
    const uint White = 0xffffff, Night = 0x182030;

    public static readonly Signboard[] All = Signboard.Painted(
        ("SUNFIN FUEL", 0x189878, White),
        ("FIZZOLA", 0xe04c44, White),
        ("GRIPWELL TYRES", 0xf8c828, Night),
        ("OSTRAVEL", 0x2c78c8, White),
        ("FALCORRA", Night, 0xf8c838),
        ("KAZEMI RACING", 0xf4f4f0, 0xd03030),
        ("BRANNOCK", 0xf08028, White),
        ("NEREA ELECTRIC", 0x28b8d0, White));

    public static readonly Signboard Venue = Signboard.Painted(("SOLANA SPEEDWAY", 0x143c78, White))[0];
}
