/*
 * Derives the taxi from the Sovera's design, so changes to that saloon's shape carry over.
 */
namespace Kerbside.Content;

/// <summary>The saloon as a taxi, with a chequered band and a sign.</summary>
static class TaxiDesign
{
    const uint Ink = 0x15161A, Yellow = 0xFFD23A;

    /// <summary>
    /// Fittings replaces the saloon's list, while Marks extends it: the band goes over the saloon's
    /// marks and the lettering over the band.
    /// </summary>
    public static readonly CarDesign Design = SoveraDesign.Design with
    {
        Fittings = [CarFittings.RoofSign(-0.4f, new Vector2(0.46f, 0.17f), CarFinish.Lettering("TAXI", Ink, Yellow))],
        Marks =
        [
            .. SoveraDesign.Design.Marks,
            CarMark.Side(CarOutline.Box((-1, 1), (.55, .67)), CarFinish.Vinyl(Ink)),
            CarMark.Side(CarOutline.Box((-.25, .25), (.52, .7)), CarFinish.Lettering("TAXI", Yellow, Ink)).Picture(),
        ],
    };
}
