/*
 * Builds two vehicles from one set of measurements: a plain delivery van, and the ambulance, which
 * copies it, gains opening rear doors and a fitted ward, and adds its livery. Length, width and
 * wheels come from the fleet's figures; the other sizes are literals in metres. Along the car, z
 * grows towards the nose, so a side mark pairs z with height, and a rear mark pairs distance from
 * the middle with height. Static fields are set from top to bottom, so the door outline and the
 * van must stay above the ambulance.
 */
using static Kerbside.Content.CarFinish;
using static Kerbside.Content.CarMark;
using static Kerbside.Content.CarOutline;

namespace Kerbside.Content;

/// <summary>The Torvik Medivan: a van's cab ahead of an ambulance box whose two rear doors open.</summary>
public static class MedivanDesign
{
    /// <summary>
    /// Read afresh on each use, so a new length or width in Fleet moves the body, but not the
    /// literal positions of the marks.
    /// </summary>
    static CarFigures Figures => Fleet.Medivan;

    /// <summary>Where the body ends in front. It ends behind at the car's length further back.</summary>
    const float NoseAt = 2.65f;

    const uint Red = 0xD8232A;
    /// <summary>
    /// Lies 0.2 ahead of the cab's Tail at 0.15, so that box and cab overlap and no gap opens
    /// between them.
    /// </summary>
    const float BoxFront = 0.35f;

    /// <summary>
    /// 2.65 − 5.7 = −3.05, which makes the box 3.4 long.
    /// </summary>
    static float BoxRear => NoseAt - Figures.Size.Length;

    /// <summary>
    /// One leaf, from the middle line out to 0.78. Van's panel-gap strip repeats these corners and
    /// the hinge repeats the 0.78, so change all three together.
    /// </summary>
    static readonly CarOutline RearDoor = Box((0, .78), (.72, 2.3));

    /// <summary>The same vehicle as a plain delivery van.</summary>
    public static readonly CarDesign Van = new()
    {
        Wheels = Figures.Wheels,
        ArchGap = 0.06f,
        ArchLip = (0.06f, Plastic),
        Hull = new()
        {
            Width = Figures.Size.Width,
            Floor = 0.28f,
            Flank = CarProfiles.Slab,
            Nose = new(At: NoseAt, Corner: 0.5f, Squareness: 3.3f, CarProfiles.Rounded),
            Tail = new(At: 0.15f, Corner: 0.1f, Squareness: 6, CarProfiles.Sheer, Taper: 0, Upsweep: 0),
            Belt = new((2.5, 1.02), (2.2, 1.16), (1.75, 1.28), (.3, 1.3)),
        },
        Roof = new()
        {
            Foot = 1.78f,
            Header = (1.12f, 2.02f),
            RearHeader = (0.3f, 2.08f),
            RearFoot = 0.28f,
            Arch = 0.02f,
            WindowsEnd = (0.55f, 0.55f),
            Lean = 0.14f,
            Bow = (0.2f, 0),
            RearGlass = 0,
        },
        Cargo = new()
        {
            Width = 2.04f,
            Floor = 0.34f,
            Flank = CarProfiles.Sheer,
            Belt = new((0, 2.44)),
            Crown = 0.03f,
            Nose = new(BoxFront, Corner: 0.12f, Squareness: 3, CarProfiles.Sheer, Taper: 0, Upsweep: 0),
            Tail = new(BoxRear, Corner: 0.1f, Squareness: 4, CarProfiles.Sheer, Taper: 0, Upsweep: 0.08f),
        },
        Doors = [1.3f, 0.48f],
        Plates = (0.52f, 0.53f),
        Exhausts = [(0.62f, 0.45f)],
        Marks =
        [
            Front(Across((1, .1), (1, .64)), Plastic).Raised(.01),
            Front(Across((.4, .68), (.52, .96)).Round(.05), BrightSlats).Sunk(.02),
            Front(Disc(0, .83, .07), Chrome),
            Front(Shape((.53, .79), (.86, .8), (.94, 1.02), (.58, .96)).Round(.03), LampHousing),
            Front(Disc(.67, .885, .066), HeadLamp),
            Front(Shape((.77, .83), (.85, .83), (.9, .99), (.77, .965)), Indicator),
            Front(Across((.5, .35), (.5, .45)), Slats).Sunk(),
            Side(Box((-3, 1.3), (.2, .45)), Plastic),
            Rear(Across((1.1, .3), (1.1, .64)), Plastic).Wrapping(.2).Raised(.02),
            Rear(Box((.82, .95), (1.02, 1.3)).Round(.02), BrakeLamp),
            Rear(Box((.82, .95), (.87, 1)).Round(.02), Indicator),
            Rear(Box((.82, .95), (.75, .85)).Round(.02), ReverseLamp),
            .. Strip(CarView.Rear, .016, PanelGap, (0, .72), (0, 2.3), (.78, 2.3), (.78, .72), (0, .72)),
            Rear(Box((.05, .09), (1.28, 1.46)), Gloss).Raised(),
        ],
    };

    /// <summary>
    /// Setting Marks replaces the van's list, so Van.Marks is spread in first and the livery
    /// follows it. The emblem is built up in order: a blue disc of radius .36 round (−2.4, 1.68),
    /// then two white bars, each .14 by .48 and centred on the same point. The red and yellow bands
    /// keep the same heights on the side and the rear, so that they meet at the corner.
    /// </summary>
    public static readonly CarDesign Design = Van with
    {
        Flap = new(CarView.Rear, RearDoor, Hinge: new Vector3(0.78f, 0, BoxRear), AmbulanceWard.AddDoorTrim),
        Fittings = [AmbulanceWard.Between(BoxRear, BoxFront)],
        Marks =
        [
            .. Van.Marks,
            Side(Box((-2.96, 2.1), (.95, 1.17)), Vinyl(Red)),
            Side(Box((-2.96, .25), (.87, .92)), Vinyl(0xF7B500)),
            Side(Box((-2.96, .25), (2.2, 2.28)), Vinyl(Red)),
            Side(Box((-1.85, .1), (1.5, 1.86)), Lettering("AMBULANCE", Red, 0xF2F3F4)).Picture(),
            Side(Disc(-2.4, 1.68, .36, sides: 24), Vinyl(0x1565C0)),
            Side(Box((-2.47, -2.33), (1.44, 1.92)), White),
            Side(Box((-2.64, -2.16), (1.61, 1.75)), White),
            Rear(Box((.14, .66), (1.58, 2.12)).Round(.06), DarkGlass),
            Rear(Box((.01, .77), (.95, 1.17)), Vinyl(Red)),
            Rear(Box((.01, .77), (.87, .92)), Vinyl(0xF7B500)),
        ],
    };
}
