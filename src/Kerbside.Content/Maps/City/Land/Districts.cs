/*
 * Sorts blocks into districts by the position of their centre, and picks their ground from the
 * result.
 */
namespace Kerbside.Content;

enum District { OldTown, Resort, Centre, Midtown, Harbour, Suburb }

/// <summary>Which part of town each block belongs to.</summary>
static class Districts
{
    /// <summary>
    /// The first arm that fits wins, so their order matters. With X at 500, a block at Z 50 is a
    /// suburb, while one at Z 0 passes the first arm and ends as harbour.
    /// </summary>
    public static District Of(StreetBlock block) => (X: block.Centre.X, Z: block.Centre.Y) switch
    {
        { Z: > 140 } or { X: < -180, Z: > 20 } or { X: > 450, Z: > 30 } => District.Suburb,
        { X: < -180 } => District.OldTown,
        { X: < 180, Z: < -215 } => District.Resort,
        { X: < 180 } => District.Centre,
        { Z: < -95 } or { X: > 450 } => District.Harbour,
        _ => District.Midtown,
    };

    public static Surface GroundOf(StreetBlock block) => Of(block) switch
    {
        District.Harbour => Finishes.Concrete,
        District.Suburb => Finishes.Lawn,
        _ when block.Kerb.Any(point => point.Street.Side == Roadside.Verge) => Finishes.Lawn,
        _ => Finishes.Paving,
    };
}
