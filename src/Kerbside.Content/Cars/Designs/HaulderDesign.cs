/*
 * Describes a pickup whose load bed is not a body of its own but a pair of marks on top of the
 * hull, behind the cab. Design gathers the hull, roof, doors, roll hoop and marks, and takes
 * width, length and wheels from Fleet. CarCatalogue gives it to the Haulder's PlayableCar along
 * with swivelling spot lamps that stand by the hoop. CabinLayout reads the same hull and roof to
 * place the driver and decide on rear seats.
 */
using static Kerbside.Content.CarFinish;
using static Kerbside.Content.CarMark;
using static Kerbside.Content.CarOutline;

namespace Kerbside.Content;

/// <summary>The Brannock Haulder: a crew-cab pickup with a wall of chrome for a face.</summary>
public static class HaulderDesign
{
    /// <summary>
    /// The catalogue passes the same Fleet.Haulder to the PlayableCar, so a change of size there
    /// reaches both.
    /// </summary>
    static CarFigures Figures => Fleet.Haulder;

    /// <summary>Where the body ends in front. It ends behind at the car's length further back.</summary>
    const float NoseAt = 2.52f;

    static float TailAt => NoseAt - Figures.Size.Length;

    /// <summary>
    /// The bed is plastic from z -1.04 to -2.69, then a floor 0.06 shorter in front, 0.05 behind
    /// and 0.07 narrower on each side, sunk by 0.38. With the belt near 1.28 that leaves the floor
    /// about 0.9 high. The roll hoop at -1.14 stands behind the cab's foot at -0.97, and the
    /// catalogue's spot lamps at -1.18 should move with it. The eye's z is the smaller of 0.58 -
    /// 0.3 and 1.15 - 0.9, so 0.25.
    /// </summary>
    public static readonly CarDesign Design = new()
    {
        Wheels = Figures.Wheels,
        ArchGap = 0.08f,
        ArchLip = (0.08f, Plastic),
        Hull = new()
        {
            Width = Figures.Size.Width,
            Floor = 0.34f,
            Flank = CarProfiles.Slab,
            Crown = 0.025f,
            Nose = new(At: NoseAt, Corner: 0.34f, Squareness: 5, CarProfiles.Blunt, 0.02f, Upsweep: 0.04f),
            Tail = new(At: TailAt, Corner: 0.16f, Squareness: 6, CarProfiles.Sheer, 0.01f, Upsweep: 0.12f),
            Belt = new((2.45, 1.17), (2.1, 1.23), (1.2, 1.26), (-2.7, 1.28)),
            Bulge = new((2.45, .01), (2.1, .05), (1.3, .045), (1, 0)),
        },
        Roof = new()
        {
            Foot = 1.15f,
            Header = (0.58f, 1.78f),
            RearHeader = (-0.82f, 1.785f),
            RearFoot = -0.97f,
            Arch = 0.02f,
            Softness = 0.09f,
            WindowsEnd = (-0.76f, -0.68f),
            Pillars = [0.05f],
            Lean = 0.22f,
            Bow = (0.16f, 0.02f),
        },
        Doors = [1.05f, 0.05f, -0.84f],
        Plates = (0.56f, 0.58f),
        Exhausts = [(0.7f, 0.49f)],
        Fittings = [CarFittings.RollHoop(-1.14f, height: 1.8f)],
        Marks =
        [
            Top(Across((.87, -1.04), (.87, -2.69)), Plastic),
            Top(Across((.8, -1.1), (.8, -2.64)), Slats with { Color = Color.Hex(0x8A8E95) }).Sunk(.38),
            .. Seam(CarView.Side, (-1.02, 1.3), (-1.02, .3)),
            Front(Across((.56, .72), (.6, 1.13)).Round(.04), Chrome).Raised(.012),
            Front(Across((.52, .76), (.555, 1.09)).Round(.03), Honeycomb).Sunk(),
            Front(Across((.55, .895), (.55, .955)), Chrome),
            Front(Box((.63, .95), (.8, 1.12)).Round(.025), LampHousing).Wrapping(.3),
            Front(Box((.66, .83), (.99, 1.09)).Round(.02), HeadLamp),
            Front(Box((.66, .83), (.83, .93)).Round(.02), HeadLamp),
            Front(Box((.855, .92), (.83, 1.09)), Indicator),
            Front(Across((1, .47), (1, .68)), Chrome).Wrapping(.38).Raised(.03),
            Front(Across((1, .2), (1, .47)), Plastic).Wrapping(.38),
            Front(Box((.62, .82), (.53, .61)).Round(.02), Gloss),
            Side(Box((-1.05, 1.05), (.3, .4)), Alloy).Raised(.06),
            .. Seam(CarView.Rear, (.76, 1.3), (.76, .72), (0, .72)),
            Rear(Across((.55, .86), (.55, 1.02)), Lettering("BRANNOCK", 0xD5D9DF, 0x17181B)).Picture(),
            Rear(Across((.12, 1.11), (.12, 1.16)).Round(.015), Gloss).Raised(.01),
            Rear(Box((.79, 1), (.8, 1.2)).Round(.02), RedLens).Wrapping(.16),
            Rear(Box((.81, .95), (1, 1.18)), BrakeLamp),
            Rear(Box((.81, .95), (.91, .985)), Indicator),
            Rear(Box((.81, .95), (.83, .895)), ReverseLamp),
            Rear(Box((.27, 1), (.52, .67)), Chrome).Wrapping(.3).Raised(.05),
            Rear(Across((.27, .4), (.27, .67)), Plastic),
        ],
    };
}
