/*
 * Describes an electric car's body, glass and lights in one static value. The fleet's figures fix
 * its length, width and wheels, and everything else is given in metres, with z growing towards the
 * nose. Exhausts is left unset, as the car has no engine to need them. The glass roof is the
 * ordinary Roof with DarkGlass as its Finish, and the light bars are ordinary marks laid over
 * gloss panels listed before them.
 */
using static Kerbside.Content.CarFinish;
using static Kerbside.Content.CarMark;
using static Kerbside.Content.CarOutline;

namespace Kerbside.Content;

/// <summary>The Nerea Whisp: an electric teardrop with a glass roof and one bar of light at each end.</summary>
public static class WhispDesign
{
    /// <summary>
    /// A property, so it can be read while the static field below is being set.
    /// </summary>
    static CarFigures Figures => Fleet.Whisp;

    /// <summary>Where the body ends in front. It ends behind at the car's length further back.</summary>
    const float NoseAt = 2.25f;

    /// <summary>
    /// 2.25 − 4.6 = −2.35, just behind the belt's last point at −2.3.
    /// </summary>
    static float TailAt => NoseAt - Figures.Size.Length;

    /// <summary>
    /// The front bar of light is two marks that share an edge: both are .637 to .655 high at x .5,
    /// so change those numbers together. The glowing side strip follows the sill. The sill's top
    /// falls from .36 at z −1.1 to .26 at 1.1, so it is about .324 high at −.3, where the strip
    /// begins at .325, just clear of it. The brake lamp, .895 to .93 high, leaves room in the same
    /// gloss panel for the indicator and reversing lamp at .86 to .884.
    /// </summary>
    public static readonly CarDesign Design = new()
    {
        Wheels = Figures.Wheels,
        ArchLip = (0.035f, Gloss),
        Hull = new()
        {
            Width = Figures.Size.Width,
            Flank = CarProfiles.Plump,
            Nose = new(At: NoseAt, Corner: 0.65f, Squareness: 2.7f, CarProfiles.Rounded),
            Tail = new(At: TailAt, Corner: 0.45f, Squareness: 3.2f, CarProfiles.Ducktail, 0.08f, Upsweep: 0.1f),
            Belt = new((2.1, .67), (1.8, .8), (1.4, .885), (.9, .92), (-.5, .96), (-1.6, 1.03), (-2.3, 1.01)),
            Bulge = new((2.1, 0), (1.6, -.03), (1.1, -.01), (.8, 0)),
            Waist = new((1.1, 0), (0, .02), (-1.1, 0)),
        },
        Roof = new()
        {
            Foot = 1.05f,
            Header = (0.12f, 1.375f),
            RearHeader = (-0.95f, 1.36f),
            RearFoot = -2.05f,
            Arch = 0.05f,
            Softness = 0.26f,
            WindowsEnd = (-1.62f, -1.3f),
            Pillars = [-0.28f],
            RearGlass = 0.8f,
            Lean = 0.36f,
            Bow = (0.26f, 0.12f),
            Finish = DarkGlass,
            WindowTrim = Alloy,
        },
        Doors = [0.92f, -0.28f, -1.28f],
        Plates = (0.43f, 0.56f),
        Upholstery = 0xE2E2DE,
        Marks =
        [
            Front(Across((.6, .6), (.84, .645), (.88, .71), (.5, .665)), Gloss),
            Front(Across((.5, .637), (.5, .655)), HeadLamp),
            Front(Shape((.5, .637), (.62, .615), (.8, .655), (.84, .692), (.5, .655)), HeadLamp),
            Front(Shape((.73, .36), (.77, .36), (.81, .54), (.74, .5)).Round(.01), Gloss).Sunk(.02),
            Front(Shape((.7, .38), (.72, .38), (.73, .52), (.705, .5)), Indicator),
            Front(Across((.62, .235), (.5, .33)).Round(.04), Slats).Sunk(.02),
            Front(Across((1, .1), (1, .23)), Gloss),
            Side(Shape((-1.1, .1), (1.1, .1), (1.1, .26), (-1.1, .36)), Gloss),
            Side(Box((-.3, .8), (.325, .337)), new Surface(0x6FEAFC, Glow: 0.6f)),
            .. Seam(CarView.Rear, (.6, 1.05), (.56, .7), (0, .68)),
            Rear(Across((.95, .85), (.95, .945)), Gloss),
            Rear(Across((.95, .895), (.95, .93)), BrakeLamp).Wrapping(.46),
            Rear(Box((.56, .8), (.86, .884)), Indicator),
            Rear(Box((.36, .52), (.86, .884)), ReverseLamp),
            Rear(Across((.86, .1), (.7, .44)), Gloss),
        ],
    };
}
