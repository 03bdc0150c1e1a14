/*
 * Describes the bus as figures and flat marks, with no drawing code beyond one box on the roof.
 * Side marks give their extent along the car and then their height; front and rear marks give it
 * across the car and then the height.
 */
using static Kerbside.Content.CarFinish;
using static Kerbside.Content.CarMark;
using static Kerbside.Content.CarOutline;

namespace Kerbside.Content;

/// <summary>A low-floor city bus.</summary>
static class BusDesign
{
    /// <summary>
    /// Must stay above Design: static fields are set in the order they are written, and Design
    /// would otherwise take this one while still unset.
    /// </summary>
    static readonly Surface Destination = Lettering("12  HARBOUR", 0xFFB020, 0x0A0A0C) with { Glow = 1 };

    /// <summary>
    /// The order of Marks matters, as later ones lie over earlier ones. The six panes start 1.4
    /// apart and are 1.28 wide, so 0.12 of the gloss band shows between them as pillars; the last
    /// ends at 3.38, short of the door at 3.55. The roof box is sunk by 0.06 to leave no gap under
    /// it.
    /// </summary>
    public static readonly CarDesign Design = new()
    {
        Wheels = (Base: 5.6f, Radius: 0.48f, Width: 0.3f),
        ArchGap = 0.07f,
        Hull = new()
        {
            Width = 2.45f,
            Floor = 0.3f,
            Flank = CarProfiles.Sheer,
            Belt = new((0, 2.95)),
            Crown = 0.08f,
            Nose = new(At: 5, Corner: 0.35f, Squareness: 4, new((0, 0), (.3, 0), (.92, .16), (1, .3)), Taper: 0),
            Tail = new(At: -5.4f, Corner: 0.25f, Squareness: 4, CarProfiles.Sheer, Taper: 0, Upsweep: 0.1f),
        },
        Plates = (0.52f, 0.75f),
        Fittings = [(mesh, body) => mesh.Box(body.TopAt(-1.5f) - Vector3.UnitY * 0.06f, new(1.6f, 0.26f, 2.6f), White)],
        Marks =
        [
            Side(Box((-5.1, 4.6), (2.58, 2.9)), White),
            Side(Box((-5, 4.6), (1.32, 2.55)), Gloss),
            .. Enumerable.Range(0, 6).Select(bay => -4.9 + bay * 1.4)
                .Select(z => Side(Box((z, z + 1.28), (1.42, 2.45)), new Surface(0x35506B, Metal: 0.4f, Smooth: 1))),
            Side(Box((3.55, 4.55), (.45, 2.45)), DarkGlass),
            Side(Box((-2.1, 2.1), (.72, 1.08)), Lettering("COAST LINES", 0x16324F, 0xF2F3F4)).Picture(),
            Front(Across((1.15, 1.15), (1.12, 2.8)), DarkGlass),
            Front(Across((.8, 2.48), (.8, 2.72)), Destination).Picture(),
            Front(Across((1.3, .2), (1.3, .62)), Plastic),
            Front(Box((.62, .98), (.72, .88)), HeadLamp),
            Front(Box((1, 1.15), (.72, .88)), Indicator),
            Rear(Across((.95, 1.85), (.95, 2.6)), DarkGlass),
            Rear(Across((.75, .95), (.75, 1.6)), Slats),
            Rear(Across((1.3, .2), (1.3, .62)), Plastic),
            Rear(Box((.92, 1.12), (.85, 1.25)), BrakeLamp),
            Rear(Box((.92, 1.12), (1.28, 1.48)), Indicator),
        ],
    };
}
