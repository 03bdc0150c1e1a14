/*
 * Sets out a hatchback's body, glass, openings and surface details as one static value. Nose and
 * tail are placed from a fixed front and the fleet's length, and width and wheels also come from
 * the fleet, so a change there reshapes the body. The outlines of lamps, grilles and trim are
 * literal metres and must be moved by hand. Positions along the car grow towards the nose, and the
 * tables of belt and bonnet heights run from front to back.
 */
using static Kerbside.Content.CarFinish;
using static Kerbside.Content.CarMark;
using static Kerbside.Content.CarOutline;

namespace Kerbside.Content;

/// <summary>The Halden Sprig: a five-door hatchback whose lamps and grille make one band.</summary>
public static class SprigDesign
{
    /// <summary>
    /// Evaluated while Design is being built, which makes Fleet set up its own figures first.
    /// </summary>
    static CarFigures Figures => Fleet.Sprig;

    /// <summary>Where the body ends in front. It ends behind at the car's length further back.</summary>
    const float NoseAt = 2.14f;

    /// <summary>
    /// 2.14 − 4.15 = −2.01, behind the belt's last point at −1.9.
    /// </summary>
    static float TailAt => NoseAt - Figures.Size.Length;

    /// <summary>
    /// The band across the front depends on matching numbers. The lamp housing starts .01 outside
    /// the grille's edge, at .41 against .4 below and .47 against .46 above. The chrome line is
    /// .592 to .604 high, and the thin light strip in the housing begins at those same heights, so
    /// that the eye runs on from one to the other. Doors gives three edges for two doors a side,
    /// and the middle one equals the pillar, −0.27. Both rear lamp marks wrap, by about the tail's
    /// Corner of 0.42, to follow the bodywork round.
    /// </summary>
    public static readonly CarDesign Design = new()
    {
        Wheels = Figures.Wheels,
        Hull = new()
        {
            Width = Figures.Size.Width,
            Nose = new(At: NoseAt, Corner: 0.55f, Squareness: 3, CarProfiles.Rounded),
            Tail = new(At: TailAt, Corner: 0.42f, Squareness: 3.4f, CarProfiles.Bumpered, Upsweep: 0.08f),
            Belt = new((2, .74), (1.7, .83), (1.3, .895), (.8, .94), (-.6, .97), (-1.5, 1.01), (-1.9, 1)),
            Bulge = new((2, 0), (1.6, .018), (.9, .018), (.6, 0)),
        },
        Roof = new()
        {
            Foot = 0.86f,
            Header = (0.1f, 1.39f),
            RearHeader = (-1.42f, 1.37f),
            RearFoot = -1.76f,
            WindowsEnd = (-1.32f, -1.08f),
            Pillars = [-0.27f],
            Bow = (0.22f, 0.09f),
            Softness = 0.11f,
        },
        Doors = [0.84f, -0.27f, -1.2f],
        Plates = (0.44f, 0.5f),
        Exhausts = [(-0.55f, 0.31f), (0.55f, 0.31f)],
        Fittings = [CarFittings.Aerial(-1.15f)],
        Marks =
        [
            Front(Across((.4, .585), (.46, .685)), Honeycomb).Sunk(),
            Front(Shape((.41, .585), (.72, .595), (.83, .65), (.86, .745), (.47, .69)).Round(.02), LampHousing),
            Front(Disc(.56, .65, .034), HeadLamp),
            Front(Disc(.67, .66, .036), HeadLamp),
            Front(Shape((.47, .592), (.72, .602), (.72, .614), (.47, .604)), HeadLamp),
            Front(Shape((.74, .625), (.81, .66), (.83, .72), (.74, .705)), Indicator),
            Front(Across((.42, .592), (.42, .604)), Chrome),
            Front(Disc(0, .64, .042), Chrome).Raised(.006),
            Front(Across((.5, .26), (.42, .48)).Round(.04), Honeycomb).Sunk(),
            Front(Shape((.57, .27), (.77, .28), (.78, .46), (.53, .42)).Round(.03), Slats).Sunk(),
            Front(Across((.9, .1), (.9, .235)), Plastic).Raised(.012),
            Side(Box((-.92, .92), (.1, .25)), Plastic).Raised(.008),
            .. Seam(CarView.Rear, (.6, 1.05), (.6, .68), (.52, .64), (0, .64)),
            Rear(Shape((.36, .8), (.42, .92), (.9, .93), (.9, .79), (.6, .77)).Round(.02), RedLens).Wrapping(.42),
            Rear(Shape((.42, .85), (.44, .905), (.9, .915), (.9, .85)), BrakeLamp).Wrapping(.38),
            Rear(Box((.62, .82), (.795, .83)), Indicator),
            Rear(Box((.43, .58), (.805, .83)), ReverseLamp),
            Rear(Disc(0, .85, .045), Chrome).Raised(.006),
            Rear(Across((.82, .1), (.74, .39)), Plastic).Raised(.008),
            Rear(Box((.54, .74), (.45, .475)), RedLens),
        ],
    };
}
