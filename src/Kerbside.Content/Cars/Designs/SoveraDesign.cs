/*
 * Holds the whole shape and trim of one saloon in a single static value, built once when the class
 * is first used. The fleet's figures give its length, width and wheels, so they agree with the car
 * that is driven; the roof heights are set here and do not read the figures' height. Distances are
 * in metres, with z growing towards the nose. The marks go round the car in turn, front, side and
 * rear, and a part that sits inside another is listed after it.
 */
using static Kerbside.Content.CarFinish;
using static Kerbside.Content.CarMark;
using static Kerbside.Content.CarOutline;

namespace Kerbside.Content;

/// <summary>The Aurel Sovera: a stately saloon with an upright chrome grille.</summary>
public static class SoveraDesign
{
    /// <summary>
    /// Supplies only Size.Length, Size.Width and Wheels to the design below.
    /// </summary>
    static CarFigures Figures => Fleet.Sovera;

    /// <summary>Where the body ends in front. It ends behind at the car's length further back.</summary>
    const float NoseAt = 2.3f;

    /// <summary>
    /// 2.3 − 4.85 = −2.55, just behind the belt's last point at −2.45. A shorter car would need
    /// that table trimmed as well.
    /// </summary>
    static float TailAt => NoseAt - Figures.Size.Length;

    /// <summary>
    /// The grille is two outlines: chrome, then slats drawn about .02 smaller on the sides, top and
    /// bottom, so that a chrome frame is left showing. The chrome strips on the front and the sills
    /// both run from .245 to .265 high, so they read as one line round the car. Doors has three
    /// edges for two doors a side, and its middle one, −0.33, is also the first pillar. The
    /// aerial's −0.95 falls between Header at 0.03 and RearHeader at −1.15, which keeps it on the
    /// roof.
    /// </summary>
    public static readonly CarDesign Design = new()
    {
        Wheels = Figures.Wheels,
        Hull = new()
        {
            Width = Figures.Size.Width,
            Nose = new(At: NoseAt, Corner: 0.5f, Squareness: 3.3f, CarProfiles.Blunt),
            Tail = new(At: TailAt, Corner: 0.45f, Squareness: 3.5f, CarProfiles.Bumpered, 0.07f, Upsweep: 0.09f),
            Belt = new((2.2, .76), (1.9, .85), (1.4, .91), (.7, .945), (-1.5, 1), (-2, 1), (-2.45, .96)),
            Bulge = new((2.25, .01), (1.8, .025), (.9, .02), (.5, 0)),
        },
        Roof = new()
        {
            Foot = 0.78f,
            Header = (0.03f, 1.385f),
            RearHeader = (-1.15f, 1.365f),
            RearFoot = -1.85f,
            Softness = 0.18f,
            WindowsEnd = (-1.55f, -1.25f),
            Pillars = [-0.33f, -1.1f],
            WindowTrim = Chrome,
            Bow = (0.22f, 0.16f),
        },
        Doors = [0.84f, -0.33f, -1.32f],
        Plates = (0.41f, 0.74f),
        Exhausts = [(-0.6f, 0.32f), (0.6f, 0.32f)],
        Upholstery = 0xB08A5E,
        Fittings = [CarFittings.Aerial(-0.95f)],
        Marks =
        [
            Front(Across((.3, .48), (.39, .56), (.39, .76)).Round(.04), Chrome).Raised(.006),
            Front(Across((.29, .5), (.368, .57), (.368, .74)).Round(.035), BrightSlats).Sunk(.015),
            Front(Disc(0, .63, .055), Chrome),
            Front(Shape((.45, .62), (.78, .625), (.89, .68), (.89, .755), (.45, .73)).Round(.02), LampHousing),
            Front(Box((.49, .59), (.65, .7)).Round(.015), HeadLamp),
            Front(Box((.62, .72), (.655, .705)).Round(.015), HeadLamp),
            Front(Shape((.47, .712), (.86, .732), (.86, .746), (.47, .724)), HeadLamp),
            Front(Shape((.75, .645), (.85, .68), (.85, .715), (.75, .71)), Indicator),
            Front(Across((.46, .27), (.38, .38)).Round(.02), Honeycomb).Sunk(),
            Front(Shape((.52, .28), (.8, .28), (.8, .46), (.48, .4)).Round(.03), Honeycomb).Sunk(),
            Front(Across((.82, .245), (.82, .265)), Chrome).Raised(.008),
            Side(Box((-1.02, 1.02), (.245, .265)), Chrome).Raised(.005),
            .. Seam(CarView.Rear, (.58, 1.05), (.58, .68), (.5, .63), (0, .63)),
            Rear(Shape((.36, .82), (.36, .89), (.92, .91), (.92, .8), (.62, .76)).Round(.02), RedLens),
            Rear(Shape((.39, .835), (.39, .875), (.9, .895), (.9, .835)), BrakeLamp).Wrapping(.44),
            Rear(Box((.64, .82), (.79, .822)), Indicator),
            Rear(Box((.5, .61), (.8, .822)), ReverseLamp),
            Rear(Across((.36, .845), (.36, .868)), Chrome).Raised(.008),
            Rear(Across((.8, .1), (.74, .38)), Plastic),
            Rear(Across((.76, .38), (.76, .398)), Chrome).Raised(.006),
        ],
    };
}
