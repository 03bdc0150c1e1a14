/*
 * Derives door, handle and bonnet marks from a design's measurements, so they move with the hull.
 * Of joins the two groups, and either is empty when its figures are missing: doors need at least
 * two lines, the bonnet needs a roof. The order of the marks matters, as later ones lie on top.
 */
using static Kerbside.Content.CarMark;

namespace Kerbside.Content;

/// <summary>The marks that follow from a design's figures: door lines, handles and the edges of the bonnet.</summary>
static class CarSeams
{
    public static IEnumerable<CarMark> Of(CarDesign design) => Doors(design).Concat(Bonnet(design));

    static IEnumerable<CarMark> Doors(CarDesign design)
    {
        if (design.Doors is not [var front, .., var rear]) return [];
        var hull = design.Hull;
        var sill = hull.Floor + 0.11f;
        var edges = design.Doors.SelectMany(z => Seam(CarView.Side, (z, hull.Belt[z] - 0.003), (z, sill)));
        // Each line but the first closes a door, so its handle sits 0.16 ahead of it: lines at
        // 0.7, -0.2 and -1 give handles at -0.04 and -0.84.
        var handles = design.Doors.Skip(1)
            .SelectMany(z => Handle(z + 0.16, float.Lerp(hull.Floor, hull.Belt[z], 0.8f)));
        return [.. edges, .. Seam(CarView.Side, (front, sill), (rear, sill)), .. handles];
    }

    static CarMark[] Handle(double z, double y) =>
    [
        Side(CarOutline.Box((z - .055, z + .055), (y - .03, y + .026)).Round(.025), CarFinish.PanelGap) with
        {
            IsFine = true,
        },
        Side(CarOutline.Box((z - .09, z + .09), (y - .012, y + .014)).Round(.012), CarFinish.Alloy).Raised(),
    ];

    static IEnumerable<CarMark> Bonnet(CarDesign design)
    {
        if (design.Roof is not { } roof) return [];
        var (cowl, tip) = (roof.Foot + 0.06f, design.Nose - design.Hull.Nose.Rake[1] - 0.09f);
        var edge = design.Hull.EdgeAt(cowl) - 0.06f;
        // Runs from the side to x = 0 only, as the mirrored half completes the line.
        return Seam(CarView.Top, (edge, cowl), (edge * 0.76, tip - 0.1), (edge * 0.45, tip - 0.015), (0, tip));
    }
}
