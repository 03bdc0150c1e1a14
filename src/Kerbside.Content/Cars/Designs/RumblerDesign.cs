/*
 * Describes one car as a single block of data: hull, roof, openings and a list of marks laid on
 * the body. Length, width and wheels are taken from the fleet's figures, and the rest is literal
 * metres, with z growing towards the nose. Belt, Bulge and Waist are tables of (z, value) points
 * written from front to back. Top marks pair distance from the middle with z, front and rear marks
 * pair it with height, and side marks pair z with height.
 */
using static Kerbside.Content.CarFinish;
using static Kerbside.Content.CarMark;
using static Kerbside.Content.CarOutline;

namespace Kerbside.Content;

/// <summary>The Brannock Rumbler: a long-bonneted muscle coupé with four round eyes in a full-width grille.</summary>
public static class RumblerDesign
{
    /// <summary>
    /// A property and not a field, so it works wherever it stands among the static initialisers
    /// below.
    /// </summary>
    static CarFigures Figures => Fleet.Rumbler;

    /// <summary>Where the body ends in front. It ends behind at the car's length further back.</summary>
    const float NoseAt = 2.3f;

    /// <summary>
    /// 2.3 − 4.75 = −2.45. The rear stripe ends at that same number as a literal, so a new length
    /// needs a new stripe too.
    /// </summary>
    static float TailAt => NoseAt - Figures.Size.Length;

    /// <summary>
    /// Must stay above Design: static fields are set in the order they are written, and Design's
    /// marks read this one.
    /// </summary>
    static readonly Surface Stripe = Vinyl(0x131417);

    /// <summary>
    /// The four eyes come from two listed, at x .71 and .54, each a chrome disc with a lamp .016
    /// smaller after it. Exhausts, by contrast, names the pipes of both sides. The Select makes
    /// three brake lamps .11 wide with gaps of .03: .36 to .47, .5 to .61 and .64 to .75. The
    /// indicator and reversing lamp beneath keep to the same outer and inner ends, .75 and .36. The
    /// pillar at −0.72 matches the door's rear edge, so move both together.
    /// </summary>
    public static readonly CarDesign Design = new()
    {
        Wheels = Figures.Wheels,
        Hull = new()
        {
            Width = Figures.Size.Width,
            Floor = 0.17f,
            Flank = CarProfiles.Haunched,
            Crown = 0.04f,
            Nose = new(At: NoseAt, Corner: 0.38f, Squareness: 4, CarProfiles.Shark, Upsweep: 0),
            Tail = new(At: TailAt, Corner: 0.3f, Squareness: 4.5f, CarProfiles.Ducktail, 0.07f, Upsweep: 0.1f),
            Belt = new((2.25, .81), (1.9, .88), (1.35, .925), (.4, .925), (-.5, .93), (-1.3, .99), (-2.4, .97)),
            Bulge = new((2.2, 0), (1.8, .02), (.8, .025), (.4, 0)),
            Waist = new((1, 0), (0, .025), (-1, 0)),
        },
        Roof = new()
        {
            Foot = 0.56f,
            Header = (-0.08f, 1.28f),
            RearHeader = (-1, 1.265f),
            RearFoot = -1.9f,
            Arch = 0.025f,
            WindowsEnd = (-1.25f, -0.9f),
            Pillars = [-0.72f],
            RearGlass = 0.75f,
            Lean = 0.4f,
            Finish = Gloss,
        },
        Doors = [0.66f, -0.72f],
        Plates = (0.45f, 0.55f),
        Exhausts = [(-0.66f, 0.33f), (-0.56f, 0.33f), (0.56f, 0.33f), (0.66f, 0.33f)],
        Upholstery = 0x6B2320,
        Fittings = [CarFittings.BonnetScoop(1.4f)],
        Marks =
        [
            Top(Box((.05, .27), (.8, 2.3)), Stripe),
            Top(Box((.05, .27), (-2.45, -2.02)), Stripe),
            Front(Across((.8, .57), (.84, .76)).Round(.04), Honeycomb).Sunk(.06),
            Front(Disc(.71, .668, .072), Chrome),
            Front(Disc(.71, .668, .056), HeadLamp),
            Front(Disc(.54, .668, .066), Chrome),
            Front(Disc(.54, .668, .05), HeadLamp),
            Front(Across((.46, .66), (.46, .674)), Chrome),
            Front(Across((.56, .24), (.48, .42)).Round(.03), Honeycomb).Sunk(),
            Front(Shape((.62, .25), (.82, .25), (.82, .39), (.58, .39)).Round(.02), Slats).Sunk(),
            Front(Box((.6, .82), (.44, .48)).Round(.015), Indicator),
            Front(Across((1, .1), (1, .21)), Gloss).Raised(.03),
            Side(Box((-.98, .98), (.1, .24)), Gloss).Raised(.012),
            Side(Shape((-.78, .48), (-.8, .66), (-.93, .68), (-.86, .48)).Round(.02), Slats).Sunk(.02),
            Rear(Across((.82, .72), (.83, .91)).Round(.03), Gloss),
            .. new[] { .36, .5, .64 }
                .Select(x => Rear(Box((x, x + .11), (.79, .89)).Round(.015), BrakeLamp).Raised(.006)),
            Rear(Box((.52, .75), (.74, .772)), Indicator),
            Rear(Box((.36, .49), (.74, .772)), ReverseLamp),
            Rear(Disc(0, .815, .055), Chrome).Raised(.006),
            Rear(Across((.84, .1), (.76, .43)), Plastic).Raised(.008),
        ],
    };
}
