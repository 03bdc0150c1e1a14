/*
 * Makes a small saloon in two versions: the plain car, and the driving school's, which is a copy
 * with a roof sign and extra marks. Body, roof, doors and lamps are written once, in the plain
 * car, so a change there reaches both. Length, width and wheels come from the fleet's figures and
 * the rest is literal metres, with z growing towards the nose. The plain car must be declared
 * first, because static fields are set in written order and the second starts from it.
 */
using static Kerbside.Content.CarFinish;
using static Kerbside.Content.CarMark;
using static Kerbside.Content.CarOutline;

namespace Kerbside.Content;

/// <summary>The Halden Tutor: the driving school's small, tall saloon, with its sign on the roof.</summary>
public static class TutorDesign
{
    /// <summary>
    /// Both versions share these figures: Design takes over the Wheels and Hull that Plain built
    /// from them.
    /// </summary>
    static CarFigures Figures => Fleet.Tutor;

    /// <summary>Where the body ends in front. It ends behind at the car's length further back.</summary>
    const float NoseAt = 2.1f;

    /// <summary>
    /// 2.1 − 4.3 = −2.2. The school's side bands stop at −1.9, .3 short of it.
    /// </summary>
    static float TailAt => NoseAt - Figures.Size.Length;

    /// <summary>
    /// Serves as vinyl and as the ground behind the lettering, so that the two blend. As a const it
    /// has no place in the order of initialisation.
    /// </summary>
    const uint SchoolBlue = 0x1565C0;

    /// <summary>The car as the public buys it.</summary>
    public static readonly CarDesign Plain = new()
    {
        Wheels = Figures.Wheels,
        Hull = new()
        {
            Width = Figures.Size.Width,
            Nose = new(At: NoseAt, Corner: 0.55f, Squareness: 2.8f, CarProfiles.Rounded),
            Tail = new(At: TailAt, Corner: 0.4f, Squareness: 3.4f, CarProfiles.Bumpered, 0.06f, Upsweep: 0.08f),
            Belt = new((1.95, .74), (1.65, .84), (1.25, .9), (.8, .93), (-1.5, 1.01), (-2.1, .99)),
            Bulge = new((1.95, 0), (1.6, .015), (.9, .015), (.6, 0)),
        },
        Roof = new()
        {
            Foot = 0.92f,
            Header = (0.18f, 1.41f),
            RearHeader = (-1.05f, 1.39f),
            RearFoot = -1.66f,
            Arch = 0.045f,
            Softness = 0.17f,
            WindowsEnd = (-1.36f, -1.08f),
            Pillars = [-0.22f],
            Lean = 0.27f,
        },
        Doors = [0.86f, -0.22f, -1.18f],
        Plates = (0.46f, 0.76f),
        Exhausts = [(0.52f, 0.3f)],
        Upholstery = 0x39506E,
        Marks =
        [
            Front(Across((.3, .6), (.42, .69)).Round(.02), Slats).Sunk(.02),
            Front(Across((.42, .69), (.43, .706)), Chrome).Raised(.004),
            Front(Disc(0, .65, .04), Chrome).Raised(.006),
            Front(Shape((.42, .62), (.68, .6), (.8, .66), (.84, .78), (.48, .71)).Round(.03), LampHousing),
            Front(Disc(.54, .668, .04), HeadLamp),
            Front(Disc(.655, .676, .052), HeadLamp),
            Front(Shape((.73, .645), (.785, .675), (.81, .755), (.73, .735)), Indicator),
            Front(Across((.38, .27), (.5, .44), (.42, .52)).Round(.05), Honeycomb).Sunk(),
            Front(Disc(.66, .37, .06), Plastic),
            Front(Disc(.66, .37, .034), Chrome),
            Front(Across((1, .1), (1, .235)), Plastic),
            Side(Box((-.92, .92), (.1, .24)), Plastic),
            .. Seam(CarView.Rear, (.52, 1.05), (.52, .68), (.45, .63), (0, .63)),
            Rear(Shape((.4, .84), (.46, .94), (.9, .95), (.9, .8), (.56, .76)).Round(.03), RedLens).Wrapping(.42),
            Rear(Shape((.45, .85), (.48, .92), (.9, .93), (.9, .85)), BrakeLamp).Wrapping(.36),
            Rear(Box((.63, .79), (.797, .838)), Indicator),
            Rear(Box((.51, .61), (.805, .838)), ReverseLamp),
            Rear(Across((.3, .84), (.32, .862)), Chrome).Raised(.008),
            Rear(Across((.78, .1), (.7, .37)), Plastic),
        ],
    };

    /// <summary>
    /// Marks here replaces the inherited list, so Plain.Marks is spread in first to keep the lamps
    /// and trim, and the livery goes on after it. The lettering's panel, .515 to .665 high, sits
    /// .015 inside the blue band of .5 to .68 at top and bottom, and its ground is the same blue,
    /// so its edges do not show. The yellow line ends at .485, leaving .015 of paint below the
    /// band. The sign's −0.35 lies between Header at 0.18 and RearHeader at −1.05, over the roof.
    /// </summary>
    public static readonly CarDesign Design = Plain with
    {
        Fittings = [CarFittings.RoofSign(-0.35f, new Vector2(0.8f, 0.19f), Lettering("LEARNER", 0xFFFFFF, SchoolBlue))],
        Marks =
        [
            .. Plain.Marks,
            Side(Box((-1.9, 1.7), (.5, .68)), Vinyl(SchoolBlue)),
            Side(Box((-.85, .8), (.515, .665)), Lettering("DRIVING SCHOOL", 0xFFFFFF, SchoolBlue)).Picture(),
            Side(Box((-1.9, 1.7), (.455, .485)), Vinyl(0xF7B500)),
            Top(Across((.2, 1.2), (.14, 1.86)), Vinyl(SchoolBlue)),
            Rear(Across((.07, .43), (.07, .57)), Lettering("L", 0xFFFFFF, SchoolBlue)).Picture(),
        ],
    };
}
