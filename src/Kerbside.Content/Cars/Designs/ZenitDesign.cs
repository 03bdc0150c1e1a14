/*
 * Gives a mid-engined car its body, canopy, intakes and lamps as one static value. Length, width
 * and wheels come from the fleet's figures, while the other sizes are literal metres with z
 * growing towards the nose. Bulge is mostly below zero here, which hollows the bonnet between the
 * wings, and Waist draws the sides in ahead of the rear intake. The marks are ordered so that
 * lamps, fins and grilles come after any panel they lie on.
 */
using static Kerbside.Content.CarFinish;
using static Kerbside.Content.CarMark;
using static Kerbside.Content.CarOutline;

namespace Kerbside.Content;

/// <summary>The Falcorra Zenit: a mid-engined supercar, all wings, intakes and canopy.</summary>
public static class ZenitDesign
{
    /// <summary>
    /// Its width of 2 puts the body's side 1 from the middle, which the front marks are drawn
    /// against.
    /// </summary>
    static CarFigures Figures => Fleet.Zenit;

    /// <summary>Where the body ends in front. It ends behind at the car's length further back.</summary>
    const float NoseAt = 2.42f;

    /// <summary>
    /// 2.42 − 4.6 = −2.18, close behind the belt's last point at −2.15.
    /// </summary>
    static float TailAt => NoseAt - Figures.Size.Length;

    /// <summary>
    /// The headlamp marks wrap by .7, the same as the nose's Corner, because they lie where the
    /// front curves into the side; keep the two in step. The gloss lip is drawn to 1.1, past the
    /// half width of 1, so that it reaches round as well. The side intake begins at −.46, .04
    /// behind the door's edge at −0.42. The Select adds three upright fins .016 wide. The outermost
    /// ends at .696, inside the gloss panel, which is still about .75 wide from the middle at the
    /// fins' top of .38.
    /// </summary>
    public static readonly CarDesign Design = new()
    {
        Wheels = Figures.Wheels,
        ArchGap = 0.025f,
        ArchLip = (0.025f, Paint),
        Hull = new()
        {
            Width = Figures.Size.Width,
            Floor = 0.12f,
            Flank = CarProfiles.Haunched,
            Crown = 0.02f,
            Nose = new(At: NoseAt, Corner: 0.7f, Squareness: 2.6f, CarProfiles.Pointed, 0.02f, Upsweep: 0),
            Tail = new(At: TailAt, Corner: 0.35f, Squareness: 3.6f, CarProfiles.Ducktail, Upsweep: 0.1f),
            Belt = new((2.25, .52), (1.9, .7), (1.4, .825), (.7, .79), (-.3, .81), (-1.25, .93), (-2.15, .88)),
            Bulge = new((2.25, 0), (1.8, -.06), (1.4, -.085), (.8, -.02), (-1.5, 0), (-1.9, -.02)),
            Waist = new((1.1, 0), (-.1, .06), (-1, 0)),
        },
        Roof = new()
        {
            Foot = 0.92f,
            Header = (0.08f, 1.1f),
            RearHeader = (-0.6f, 1.1f),
            RearFoot = -1.68f,
            Arch = 0.03f,
            Softness = 0.2f,
            WindowsEnd = (-0.85f, -0.6f),
            Lean = 0.62f,
            Bow = (0.3f, 0.08f),
            RearGlass = 0.7f,
            Finish = Gloss,
        },
        Doors = [0.85f, -0.42f],
        Plates = (0.27f, 0.43f),
        Exhausts = [(-0.11f, 0.63f), (0, 0.63f), (0.11f, 0.63f)],
        Upholstery = 0xC9541C,
        Marks =
        [
            Top(Shape((.1, 1.85), (.3, 1.8), (.38, 1.5), (.16, 1.58)).Round(.02), Slats).Sunk(.02),
            Front(Shape((.5, .485), (.76, .52), (.88, .68), (.7, .63)).Round(.02), LampHousing).Wrapping(.7),
            Front(Shape((.55, .497), (.75, .532), (.765, .555), (.585, .525)), HeadLamp).Wrapping(.7),
            Front(Shape((.68, .575), (.775, .575), (.815, .63), (.72, .615)), HeadLamp).Wrapping(.7),
            Front(Shape((.78, .555), (.79, .555), (.865, .665), (.84, .655)), Indicator).Wrapping(.7),
            Front(Across((.38, .18), (.28, .35)).Round(.02), Honeycomb).Sunk(.06),
            Front(Shape((.45, .18), (.84, .18), (.88, .43), (.38, .36)).Round(.03), Honeycomb).Sunk(.06),
            Front(Across((1.1, .05), (1.1, .16)), Gloss).Wrapping(.7).Raised(.035),
            Side(Shape((-1, .05), (1, .05), (1, .19), (-1, .27)), Gloss).Raised(.02),
            Side(Shape((-.46, .52), (-.72, .3), (-.88, .32), (-.93, .7), (-.6, .68)).Round(.03), Honeycomb).Sunk(.07),
            Rear(Across((.72, .53), (.88, .66), (.88, .81)).Round(.03), Honeycomb).Sunk(.03),
            Rear(Shape((.3, .775), (.87, .765), (.88, .8), (.28, .8)), BrakeLamp),
            Rear(Shape((.8, .67), (.84, .68), (.87, .77), (.83, .77)), BrakeLamp),
            Rear(Box((.56, .78), (.725, .748)), Indicator),
            Rear(Box((.38, .52), (.725, .748)), ReverseLamp),
            Rear(Across((.9, .1), (.7, .48)), Gloss),
            .. new[] { .28, .48, .68 }.Select(x => Rear(Box((x, x + .016), (.2, .38)), Plastic).Raised(.03)),
        ],
    };
}
