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
        var handles = design.Doors.Skip(1).Select(z =>
        {
            var y = float.Lerp(hull.Floor, hull.Belt[z], 0.8f);
            return Side(CarOutline.Box((z + 0.07, z + 0.25), (y - 0.014, y + 0.014)).Round(0.012), CarFinish.Alloy);
        });
        return [.. edges, .. Seam(CarView.Side, (front, sill), (rear, sill)), .. handles.Select(mark => mark.Raised())];
    }

    static IEnumerable<CarMark> Bonnet(CarDesign design)
    {
        if (design.Roof is not { } roof) return [];
        var (cowl, tip) = (roof.Foot + 0.06f, design.Nose - design.Hull.Nose.Rake[1] - 0.09f);
        var edge = design.Hull.EdgeAt(cowl) - 0.06f;
        return Seam(CarView.Top, (edge, cowl), (edge * 0.76, tip - 0.1), (edge * 0.45, tip - 0.015), (0, tip));
    }
}
