/*
 * Turns patches of the body's side into window trim, glass and pillars. GlazeSides builds the
 * opening as an outline in (z, height), slices it from front to rear at the pillars and hands each
 * slice to Refinish. On the full model Refinish cuts the slice out of the face list and puts it
 * back with a new surface, so the trim has to go in before the panes that are cut from it.
 */
namespace Kerbside.Content;

sealed partial class CarGreenhouse
{
    void GlazeSides(List<CarFace> faces)
    {
        const float PillarWidth = 0.05f, Sill = 0.012f, Frame = 0.016f, HalfPillar = 0.04f, Rake = 0.08f;
        Vector2 Low(float z) => new(z, hull.Belt[z] + Sill);

        var (bottom, top) = roof.WindowsEnd;
        var silhouette = rail.Select(station => station.At).ToList();
        // The points at height 0 keep the inset's lower edge well below the sill, which the first
        // cut then sets. The second cut keeps what lies ahead of the windows' rear end.
        var opening = new CarOutline([.. silhouette, .. silhouette.Select(point => point with { Y = 0 })])
            .Inset(PillarWidth)
            .LeftOf(Low(bottom), Low(roof.Foot))
            .LeftOf(new Vector2(top, roof.Header.Y), Low(bottom));

        if (detail.IsFull) Refinish(faces, opening.Round(0.05), roof.WindowTrim);
        var rest = detail.IsFull ? opening.Inset(Frame) : opening;
        foreach (var z in detail.IsCloseUp ? roof.Pillars : [])
        {
            Vector2 foot = Low(z), head = new(z - Rake, roof.Header.Y), half = new(HalfPillar, 0);
            var pillar = rest.LeftOf(foot + half, head + half).LeftOf(head - half, foot - half);
            Refinish(faces, rest.LeftOf(head + half, foot + half), glass);
            if (detail.IsFull) Refinish(faces, pillar, CarFinish.Gloss);
            // Carries on with what lies behind this pillar, so Pillars must run from front to
            // rear. A pillar at z 0.3 fills 0.26 to 0.34 at its foot.
            rest = rest.LeftOf(foot - half, head - half);
        }
        Refinish(faces, rest, glass);
    }

    // Laying a pane on top costs fewer triangles than letting it in, but only a real hole can be seen through.
    void Refinish(List<CarFace> faces, CarOutline outline, Surface finish)
    {
        var stencil = new CarStencil(CarView.Side, outline.Rounded(), from: 0);
        var (pieces, lift) = detail.IsFull ? (stencil.CutFrom(faces), 0) : (stencil.Copy(faces), detail.Lift);
        faces.AddRange(pieces.Select(face => face.Lifted(lift) with { Surface = finish }));
    }
}
