/*
 * Defines a patrol saloon as one static value, with its livery among the same marks as its lamps
 * and grilles. Length, width and wheels are read from the fleet's figures, and the remaining sizes
 * are literal metres with z growing towards the nose. The white areas come from two places: the
 * roof's Finish, and marks on the doors and bonnet. Marks that lie on a panel follow it in the
 * list, such as the lettering and blue line on the white doors.
 */
using static Kerbside.Content.CarFinish;
using static Kerbside.Content.CarMark;
using static Kerbside.Content.CarOutline;

namespace Kerbside.Content;

/// <summary>The Aurel Warden: a black-and-white patrol saloon with a push bar.</summary>
public static class WardenDesign
{
    /// <summary>
    /// Changing the length here moves only the tail; the door panel and lettering keep their
    /// places.
    /// </summary>
    static CarFigures Figures => Fleet.Warden;

    /// <summary>Where the body ends in front. It ends behind at the car's length further back.</summary>
    const float NoseAt = 2.38f;

    /// <summary>
    /// 2.38 − 4.95 = −2.57, a little behind the belt's last point at −2.5.
    /// </summary>
    static float TailAt => NoseAt - Figures.Size.Length;

    /// <summary>
    /// Has to be set before Design, whose side marks read it, so keep it above.
    /// </summary>
    static readonly Surface Blue = Vinyl(0x1B4FC4);

    /// <summary>
    /// The white side panel is fitted to other numbers here. It runs from −1.29 to .85, which is
    /// .01 inside the outer door edges at −1.3 and 0.86. Its top slopes from .995 down to .935 to
    /// stay just under the belt: read straight between (1.4, .92) and (.7, .95), the belt is about
    /// .944 high at z .85. At the rear, the lettering reaches .28 from the middle and the lamps
    /// start at .4, so they do not collide.
    /// </summary>
    public static readonly CarDesign Design = new()
    {
        Wheels = Figures.Wheels,
        Hull = new()
        {
            Width = Figures.Size.Width,
            Flank = CarProfiles.Slab,
            Nose = new(At: NoseAt, Corner: 0.45f, Squareness: 3.6f, CarProfiles.Shark),
            Tail = new(At: TailAt, Corner: 0.36f, Squareness: 4, CarProfiles.Ducktail, 0.06f, Upsweep: 0.09f),
            Belt = new((2.3, .79), (1.9, .87), (1.4, .92), (.7, .95), (-1.6, 1.01), (-2.5, 1.01)),
            Bulge = new((2.3, 0), (1.9, .03), (1, .03), (.6, 0)),
        },
        Roof = new()
        {
            Foot = 0.82f,
            Header = (0.12f, 1.41f),
            RearHeader = (-1.15f, 1.4f),
            RearFoot = -1.8f,
            Arch = 0.03f,
            WindowsEnd = (-1.42f, -1.08f),
            Pillars = [-0.3f],
            Finish = White,
        },
        Doors = [0.86f, -0.3f, -1.3f],
        Plates = (0.42f, 0.56f),
        Exhausts = [(-0.6f, 0.32f), (0.6f, 0.32f)],
        Fittings = [CarFittings.PushBar(height: 0.78f), CarFittings.Aerial(-1)],
        Marks =
        [
            Side(Shape((-1.29, .3), (.85, .3), (.85, .935), (-1.29, .995)), White),
            Side(Box((-.88, .7), (.47, .72)), Lettering("P O L I C E", 0x101828, 0xF2F3F4)).Picture(),
            Side(Box((-1.29, .85), (.36, .43)), Blue),
            Top(Across((.42, 1.1), (.36, 2.1)), White),
            Front(Across((.8, .59), (.88, .755)).Round(.03), Gloss),
            Front(Across((.42, .6), (.46, .745)), Slats).Sunk(),
            Front(Shape((.49, .63), (.74, .63), (.75, .725), (.5, .71)).Round(.02), HeadLamp),
            Front(Shape((.765, .63), (.8, .63), (.85, .735), (.775, .728)), Indicator),
            Front(Across((.56, .26), (.48, .47)).Round(.03), Honeycomb).Sunk(),
            Front(Box((.64, .82), (.29, .42)).Round(.03), Slats).Sunk(),
            Front(Across((1, .1), (1, .24)), Plastic).Raised(.015),
            Rear(Across((.88, .78), (.88, .94)).Round(.03), RedLens),
            Rear(Across((.28, .8), (.28, .92)), Lettering("POLICE", 0x101828, 0xF2F3F4)).Picture(),
            Rear(Box((.4, .85), (.855, .92)).Round(.02), BrakeLamp),
            Rear(Box((.62, .84), (.8, .84)), Indicator),
            Rear(Box((.41, .59), (.8, .84)), ReverseLamp),
            Rear(Across((.84, .1), (.76, .42)), Plastic).Raised(.008),
        ],
    };
}
