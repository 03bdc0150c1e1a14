/*
 * Builds the CarDesign for a low wedge, with the two pieces its pop-up headlamps need. LampLid is
 * the one outline behind the painted lid, the gap around it and the moving Flap, so the three stay
 * in step. AddLampPod makes the lamp under the lid and AddLampTrays the floor beneath it, and the
 * design holds both as callbacks. CarCatalogue adds the PopUpLamps mechanism to the car.
 */
using static Kerbside.Content.CarFinish;
using static Kerbside.Content.CarMark;
using static Kerbside.Content.CarOutline;

namespace Kerbside.Content;

/// <summary>The Kazemi Dartline: a folded-paper wedge whose headlamps pop up out of its nose.</summary>
public static class DartlineDesign
{
    static CarFigures Figures => Fleet.Dartline;

    /// <summary>Where the body ends in front. It ends behind at the car's length further back.</summary>
    const float NoseAt = 2.23f;

    static float TailAt => NoseAt - Figures.Size.Length;

    /// <summary>
    /// Has to stay above Design, whose initialiser reads it: static fields fill in written order,
    /// so below it the Flap and marks would get an unset outline.
    /// </summary>
    static readonly CarOutline LampLid = Box((.36, .68), (1.64, 1.92));

    /// <summary>
    /// The hinge's x of 0.52 is midway between the lid's 0.36 and 0.68, and its z of 1.64 is the
    /// lid's rear edge, so moving LampLid means moving the hinge. The inset of -0.008 makes the gap
    /// mark larger than the paint laid over it, which leaves a thin line.
    /// </summary>
    public static readonly CarDesign Design = new()
    {
        Wheels = Figures.Wheels,
        ArchGap = 0.03f,
        ArchLip = (0.03f, Paint),
        Hull = new()
        {
            Width = Figures.Size.Width,
            Floor = 0.15f,
            Flank = CarProfiles.Folded,
            Crown = 0.02f,
            Nose = new(At: NoseAt, Corner: 0.3f, Squareness: 4.5f, CarProfiles.Pointed, 0.07f, Upsweep: 0.02f),
            Tail = new(At: TailAt, Corner: 0.18f, Squareness: 6, CarProfiles.Ducktail, Upsweep: 0.12f),
            Belt = new((2.1, .53), (1.6, .675), (1.24, .755), (.7, .79), (-1.2, .88), (-2, .89)),
        },
        Roof = new()
        {
            Foot = 0.82f,
            Header = (-0.02f, 1.125f),
            RearHeader = (-0.72f, 1.125f),
            RearFoot = -1.72f,
            Arch = 0.012f,
            Softness = 0.06f,
            WindowsEnd = (-1.1f, -0.72f),
            Pillars = [-0.52f],
            Lean = 0.55f,
            Bow = (0.16f, 0.03f),
            RearGlass = 0.8f,
        },
        Doors = [0.76f, -0.52f],
        Flap = new(CarView.Top, LampLid, Hinge: new Vector3(0.52f, 0.67f, 1.64f), AddLampPod),
        Plates = (0.3f, 0.5f),
        Exhausts = [(-0.42f, 0.32f), (-0.32f, 0.32f), (0.32f, 0.32f), (0.42f, 0.32f)],
        Upholstery = 0xA8743E,
        Fittings = [AddLampTrays],
        Marks =
        [
            Top(LampLid.Inset(-.008), PanelGap),
            Top(LampLid, Paint),
            Top(Across((.26, 1.3), (.22, 1.56)), Slats).Sunk(.015),
            Front(Across((1, .385), (1, .43)), Plastic).Wrapping(.62).Raised(.012),
            Front(Box((.36, .56), (.44, .485)), HeadLamp),
            Front(Box((.58, .76), (.44, .485)), Indicator),
            Front(Across((.66, .23), (.7, .35)), Slats).Sunk(),
            Front(Across((1, .1), (1, .2)), Plastic).Raised(.02),
            Side(Box((-.9, .9), (.1, .25)), Plastic).Raised(.008),
            Side(Box((-1.9, .9), (.52, .55)), Plastic).Raised(.006),
            Side(Shape((-.2, .6), (-.86, .58), (-.9, .74)), Slats).Sunk(.03),
            Rear(Across((.8, .66), (.8, .84)), Gloss),
            Rear(Across((.26, .67), (.26, .83)), Slats).Sunk(.02),
            Rear(Box((.4, .64), (.69, .81)), BrakeLamp),
            Rear(Box((.655, .78), (.69, .81)), Indicator),
            Rear(Box((.29, .385), (.69, .81)), ReverseLamp),
            Rear(Across((1, .1), (1, .42)), Plastic).Wrapping(.4).Raised(.01),
        ],
    };

    /// <summary>
    /// Reaches 0.72 to each side and from z 1.58 to 2.02, past the lids' edges all round. Its top
    /// at 0.45 lies just under the pod's chin, which is 0.21 below the hinge at 0.67.
    /// </summary>
    static void AddLampTrays(MeshBuilder mesh, CarBodywork body) =>
        mesh.Box(new Vector3(0, 0.4f, 1.8f), new Vector3(1.44f, 0.05f, 0.44f), Cavity);

    // A wedge that hangs under the lid, with the lamp in the face that comes upright as the lid opens.
    static void AddLampPod(MeshBuilder mesh)
    {
        // Measured from the hinge, and 0.005 less than half the lid's width of 0.32, so the pod
        // clears the opening.
        const float HalfWidth = 0.155f;
        Vector3 lip = new(0, -0.075f, 0.275f), chin = new(0, -0.21f, 0.18f), across = Vector3.UnitX * HalfWidth;
        mesh.BothSides(() => mesh.Polygon(Plastic, across, across + lip, across + chin));
        mesh.Quad(chin - across, across * 2, lip - chin, Plastic);
        // The cross product points out of the lamp's face, so the lamp sits 0.004 proud of the
        // plastic; swapping the operands would sink it. The lamp covers 0.8 of the width, and the
        // height from 0.22 to 0.88.
        var proud = Vector3.Cross(across, lip - chin).Unit() * 0.004f;
        var corner = Vector3.Lerp(chin, lip, 0.22f) - across * 0.8f + proud;
        mesh.Quad(corner, across * 1.6f, (lip - chin) * 0.66f, HeadLamp);
    }
}
