/*
 * Describes one city car as a single CarDesign value: hull, roof, door lines, fittings and the
 * marks laid over the body. CarCatalogue hands that value to the Bibi's PlayableCar, and
 * CabinLayout reads it to place what is inside. Lengths run along z, positive towards the nose,
 * and heights along y. Width, length and wheels come from Fleet, while the other shapes are
 * written here by hand.
 */
using static Kerbside.Content.CarFinish;
using static Kerbside.Content.CarMark;
using static Kerbside.Content.CarOutline;

namespace Kerbside.Content;

/// <summary>The Pello Bibi: a plump city car with round eyes, a smile and a white roof.</summary>
public static class BibiDesign
{
    static CarFigures Figures => Fleet.Bibi;

    /// <summary>Where the body ends in front. It ends behind at the car's length further back.</summary>
    const float NoseAt = 1.78f;

    /// <summary>
    /// Worked out from the nose, so a change of length in Fleet moves the tail alone; the belt and
    /// roof are fixed numbers and stay put.
    /// </summary>
    static float TailAt => NoseAt - Figures.Size.Length;

    /// <summary>
    /// Marks go from the back layer forwards: headlamp discs of 0.108, 0.09 and 0.07 leave rings of
    /// chrome and housing 0.018 and 0.02 wide. The second door line and the pillar share -0.42, so
    /// move them together. CabinLayout sets the eye at the smaller of 0.25 - 0.3 and 0.84 - 0.9,
    /// here z = -0.06, which puts the dash face at 0.64.
    /// </summary>
    public static readonly CarDesign Design = new()
    {
        Wheels = Figures.Wheels,
        Hull = new()
        {
            Width = Figures.Size.Width,
            Flank = CarProfiles.Plump,
            Crown = 0.07f,
            Nose = new(At: NoseAt, Corner: 0.5f, Squareness: 2.7f, CarProfiles.Rounded),
            Tail = new(At: TailAt, Corner: 0.4f, Squareness: 3, CarProfiles.Rounded, Upsweep: 0.05f),
            Belt = new((1.62, .79), (1.4, .87), (1.1, .92), (.7, .94), (-1.4, .98)),
        },
        Roof = new()
        {
            Foot = 0.84f,
            Header = (0.25f, 1.42f),
            RearHeader = (-0.92f, 1.4f),
            RearFoot = -1.36f,
            Arch = 0.06f,
            Softness = 0.2f,
            WindowsEnd = (-1.1f, -0.8f),
            Pillars = [-0.42f],
            Lean = 0.24f,
            Bow = (0.18f, 0.09f),
            RearGlass = 0.8f,
            Finish = White,
        },
        Doors = [0.72f, -0.42f],
        Plates = (0.42f, 0.66f),
        Exhausts = [(0.45f, 0.27f)],
        Upholstery = 0xD9C9A8,
        Fittings = [CarFittings.Aerial(-0.7f)],
        Marks =
        [
            Front(Disc(.52, .705, .108, sides: 20), Chrome).Raised(.006),
            Front(Disc(.52, .705, .09, sides: 20), LampHousing),
            Front(Disc(.52, .705, .07, sides: 20), HeadLamp),
            Front(Disc(.6, .52, .048), Chrome),
            Front(Disc(.6, .52, .037), Indicator),
            Front(Across((.08, .655), (.34, .668), (.08, .68)), Chrome).Raised(.006),
            Front(Disc(0, .668, .04), Chrome).Raised(.012),
            Front(Across((.2, .27), (.36, .31), (.47, .41), (.49, .5)).Round(.03), Honeycomb).Sunk(),
            Front(Across((.47, .5), (.47, .522)).Round(.01), Chrome).Raised(),
            Front(Across((.9, .1), (.9, .235)), Plastic),
            Side(Box((-.62, .62), (.47, .51)).Round(.02), Chrome).Raised(.008),
            Side(Box((-.8, .8), (.1, .24)), Plastic),
            .. Seam(CarView.Rear, (.44, 1.05), (.44, .6), (.38, .56), (0, .56)),
            Rear(Shape((.49, .62), (.7, .62), (.66, .88), (.49, .88)).Round(.05), Chrome).Raised(.005),
            Rear(Shape((.505, .73), (.668, .73), (.648, .865), (.505, .865)).Round(.04), BrakeLamp),
            Rear(Box((.505, .675), (.68, .725)), Indicator),
            Rear(Box((.515, .675), (.635, .675)).Round(.02), ReverseLamp),
            Rear(Across((.28, .75), (.28, .785)).Round(.015), Chrome).Raised(),
            Rear(Across((.7, .45), (.7, .48)).Round(.012), Chrome).Raised(),
            Rear(Across((.7, .1), (.62, .32)), Plastic),
        ],
    };
}
