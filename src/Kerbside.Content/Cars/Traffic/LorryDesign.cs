/*
 * Describes the lorry as two separate bodies, a cab as the hull and a box as the cargo, joined by
 * a chassis that is drawn as a fitting. The marks are given in the coordinates of the whole
 * vehicle, so their position decides which of the two they land on.
 */
using static Kerbside.Content.CarFinish;
using static Kerbside.Content.CarMark;
using static Kerbside.Content.CarOutline;

namespace Kerbside.Content;

/// <summary>A box lorry with its cab over the engine.</summary>
static class LorryDesign
{
    /// <summary>
    /// The cab ends at 1.4 and the box begins at 1.3, which leaves a gap of 0.1. The rear marks and
    /// rear plate lie above the cargo's floor of 1.05, so moving that floor means moving them too.
    /// The box is white, and the painted side stripe carries the vehicle's own colour onto it.
    /// </summary>
    public static readonly CarDesign Design = new()
    {
        Wheels = (Base: 4.2f, Radius: 0.46f, Width: 0.32f),
        ArchGap = 0.08f,
        Hull = new()
        {
            Width = 2.25f,
            Floor = 0.4f,
            Flank = CarProfiles.Sheer,
            Belt = new((3.3, 2.55), (2.7, 2.68), (1.5, 2.7)),
            Nose = new(At: 3.4f, Corner: 0.3f, Squareness: 4, new((0, 0), (.45, 0), (.92, .2), (1, .34)), Taper: 0),
            Tail = new(At: 1.4f, Corner: 0.1f, Squareness: 4, CarProfiles.Sheer, Taper: 0),
        },
        Cargo = new()
        {
            Width = 2.4f,
            Floor = 1.05f,
            Flank = CarProfiles.Sheer,
            Belt = new((0, 3.3)),
            Crown = 0.01f,
            Finish = White,
            Nose = new(At: 1.3f, Corner: 0.06f, Squareness: 3, CarProfiles.Sheer, Taper: 0, Upsweep: 0),
            Tail = new(At: -4, Corner: 0.06f, Squareness: 3, CarProfiles.Sheer, Taper: 0, Upsweep: 0),
        },
        Plates = (0.58f, 1.16f),
        Fittings = [AddChassis],
        Marks =
        [
            Front(Across((1.02, 1.55), (.98, 2.38)), DarkGlass),
            Front(Across((.62, .85), (.72, 1.4)), Slats),
            Front(Across((1.2, .3), (1.2, .78)), Plastic),
            Front(Box((.68, .94), (.85, 1.03)), HeadLamp),
            Front(Box((.96, 1.08), (.85, 1.03)), Indicator),
            Side(Shape((2, 1.65), (3.05, 1.5), (2.92, 2.35), (2, 2.35)), DarkGlass),
            Side(Box((-3.4, .7), (1.9, 2.7)), Lettering("FRESH CATCH", 0x14588F, 0xF2F3F4)).Picture(),
            Side(Box((-3.9, 1.2), (1.3, 1.62)), Paint),
            Rear(Across((1.08, 1.32), (1.08, 3.1)), Alloy),
            Rear(Across((.012, 1.32), (.012, 3.1)), PanelGap),
            Rear(Box((.66, .94), (1.1, 1.26)), BrakeLamp),
            Rear(Box((.96, 1.12), (1.1, 1.26)), Indicator),
        ],
    };

    static void AddChassis(MeshBuilder mesh, CarBodywork body)
    {
        // Runs from -3.85 to 1.45, so it bridges the gap and ends just under the cab. Its top, at
        // 1.06, enters the cargo floor by 0.01 to leave no slit.
        mesh.Box(new Vector3(0, 0.5f, -1.2f), new Vector3(1.5f, 0.56f, 5.3f), Cavity);
        if (body.Detail.IsCloseUp) mesh.Box(new Vector3(0, 0.42f, -0.1f), new Vector3(2.15f, 0.5f, 1.9f), Alloy);
    }
}
