/*
 * Sets out a tall four-by-four as data: Design is built once and shared by whatever reads it. The
 * hull and roof give the body its shape, the marks dress its faces, and the roof rails are added
 * as a fitting. The car's folding spot lamps are set in its CarCatalogue entry, not here.
 * CabinLayout reads the hull and roof to place the driver.
 */
using static Kerbside.Content.CarFinish;
using static Kerbside.Content.CarMark;
using static Kerbside.Content.CarOutline;

namespace Kerbside.Content;

/// <summary>The Torvik Fellside: a square-shouldered four-by-four with a floating black roof.</summary>
public static class FellsideDesign
{
    static CarFigures Figures => Fleet.Fellside;

    /// <summary>Where the body ends in front. It ends behind at the car's length further back.</summary>
    const float NoseAt = 2.28f;

    /// <summary>
    /// Follows NoseAt and Figures by itself, but the roof's RearFoot of -2.21 and the belt's last
    /// point at -2.3 are typed in and need changing by hand if the length does.
    /// </summary>
    static float TailAt => NoseAt - Figures.Size.Length;

    /// <summary>
    /// Each grille bar is 0.018 tall and starts at 0.8, 0.86 or 0.92, which keeps all three inside
    /// the honeycomb from 0.76 to 0.97. The red lens is listed before the brake lamp, indicator and
    /// reverse lamp that lie within it, so that they show on top. For the driver's eye, CabinLayout
    /// compares 0.3 - 0.3 = 0 from the header with 0.92 - 0.9 = 0.02 from the foot and takes the
    /// smaller, so the eye is at z = 0 and the dash face at 0.7.
    /// </summary>
    public static readonly CarDesign Design = new()
    {
        Wheels = Figures.Wheels,
        ArchGap = 0.06f,
        ArchLip = (0.075f, Plastic),
        Hull = new()
        {
            Width = Figures.Size.Width,
            Floor = 0.28f,
            Flank = CarProfiles.Slab,
            Crown = 0.04f,
            Nose = new(At: NoseAt, Corner: 0.42f, Squareness: 4, CarProfiles.Blunt, Upsweep: 0.06f),
            Tail = new(At: TailAt, Corner: 0.32f, Squareness: 4.5f, CarProfiles.Bumpered, Upsweep: 0.08f),
            Belt = new((2.2, 1.02), (1.9, 1.08), (1, 1.14), (-2.3, 1.19)),
            Bulge = new((2.2, 0), (1.9, .025), (1.1, .025), (.8, 0)),
        },
        Roof = new()
        {
            Foot = 0.92f,
            Header = (0.3f, 1.69f),
            RearHeader = (-1.95f, 1.68f),
            RearFoot = -2.21f,
            Arch = 0.025f,
            Softness = 0.1f,
            WindowsEnd = (-2.02f, -1.8f),
            Pillars = [-0.2f, -1.15f],
            Lean = 0.22f,
            Bow = (0.18f, 0.06f),
            Finish = Gloss,
        },
        Doors = [0.86f, -0.2f, -1.18f],
        Plates = (0.6f, 0.84f),
        Exhausts = [(-0.62f, 0.43f), (0.62f, 0.43f)],
        Upholstery = 0x7A5236,
        Fittings = [CarFittings.RoofRails(0.05f, -1.8f)],
        Marks =
        [
            Front(Across((.95, .1), (.95, .52)), Plastic).Wrapping(.46).Raised(.008),
            Front(Across((.44, .76), (.48, .97)).Round(.03), Honeycomb).Sunk(),
            .. new[] { .8, .86, .92 }.Select(y => Front(Across((.44, y), (.44, y + .018)), Alloy)),
            Front(Shape((.49, .82), (.92, .83), (.92, .975), (.5, .97)).Round(.02), LampHousing).Wrapping(.36),
            Front(Box((.53, .64), (.875, .945)).Round(.02), HeadLamp),
            Front(Box((.67, .78), (.875, .945)).Round(.02), HeadLamp),
            Front(Box((.52, .86), (.838, .854)), HeadLamp),
            Front(Box((.81, .88), (.875, .955)), Indicator),
            Front(Across((.5, .53), (.44, .68)).Round(.02), Honeycomb).Sunk(),
            Front(Box((.64, .84), (.56, .7)).Round(.02), Slats).Sunk(),
            Front(Across((.4, .3), (.48, .47)), Alloy).Raised(.012),
            Side(Box((-1, 1), (.2, .46)), Plastic).Raised(.01),
            Side(Box((.62, .8), (.82, .87)), Alloy).Raised(.005),
            .. Seam(CarView.Rear, (.66, 1.25), (.66, .7), (0, .7)),
            Rear(Across((.7, .99), (.7, 1.07)), Gloss),
            Rear(Box((.69, .95), (.8, 1.11)).Round(.02), RedLens).Wrapping(.28),
            Rear(Box((.71, .88), (.95, 1.09)).Round(.015), BrakeLamp),
            Rear(Box((.71, .88), (.88, .935)), Indicator),
            Rear(Box((.71, .88), (.82, .865)), ReverseLamp),
            Rear(Across((1, .1), (1, .6)), Plastic).Wrapping(.6).Raised(.008),
            Rear(Across((.42, .3), (.48, .5)), Alloy).Raised(.012),
        ],
    };
}
