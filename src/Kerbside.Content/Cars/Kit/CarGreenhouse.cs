/*
 * Builds the car above the belt line as one sheet of faces. The constructor lays the rail, a line
 * of stations that climbs the windscreen, crosses the roof and comes down to the rear foot; after
 * that the rail is only read. Section turns a station into a row of points from the sill to the
 * centre line, and Faces joins the rows, picks a surface for each cell and has GlazeSides add the
 * side windows. Sections must all have the same number of points, because CarSheet treats them as
 * a grid.
 */
namespace Kerbside.Content;

/// <summary>Lofts a <see cref="CarRoof"/> onto its hull, and glazes it.</summary>
sealed partial class CarGreenhouse
{
    const float Crown = 0.05f, RailWidth = 0.04f, Border = 0.06f;

    /// <summary>A point of the rail, and what covers the car from there to the next.</summary>
    readonly record struct Station(Vector2 At, Surface Cover, bool IsScreen);

    readonly CarRoof roof;
    readonly CarHull hull;
    readonly CarDetail detail;
    readonly Surface glass;
    readonly List<Station> rail = [];

    public CarGreenhouse(CarRoof roof, CarHull hull, CarDetail detail)
    {
        (this.roof, this.hull, this.detail) = (roof, hull, detail);
        glass = detail.IsFull ? CarFinish.Glass : CarFinish.DarkGlass;
        LayRail();
    }

    /// <summary>The part of the deck that lies under glass, seen from above.</summary>
    public CarOutline Footprint => new(
        Section(0).TakeLast(detail.DeckSpans.Length + 1).Concat(Section(rail.Count - 1).Skip(3))
            .Select(point => point.Plan())
            .Concat(rail.Select(station => new Vector2(SideAt(station.At.X, 0) - 0.005f, station.At.X)))
            .SelectMany(point => new[] { point, point with { X = -point.X } }));

    /// <summary>The height of the roof's centre line.</summary>
    public float TopAt(float z) =>
        new CarCurve([.. rail.Select((_, i) => Section(i).Last()).Select(p => ((double)p.Z, (double)p.Y))])[z];

    /// <summary>
    /// Gives half the width at a height, leaning in faster the higher it goes: with a Lean of 0.3,
    /// a point 0.5 above the belt moves in by 0.5 * 0.3 * (0.75 + 0.25) = 0.15. Below the belt the
    /// rise counts as zero. Adding Waist[z] back and taking off Waist[0] keeps the windows from
    /// following the waist's curve.
    /// </summary>
    public float SideAt(float z, float y)
    {
        var rise = MathF.Max(0, y - hull.Belt[z]);
        var unwaisted = hull.EdgeAt(z) + hull.Waist[z] - hull.Waist[0];
        return unwaisted - 0.012f - rise * roof.Lean * (0.75f + rise * 0.5f);
    }

    public List<CarFace> Faces()
    {
        var sheet = new CarSheet(rail.Select((_, i) => Section(i)));
        // Counts the points up the side: 4 on the full model, 2 otherwise. Cells below this index,
        // with the one that turns over the rail, are painted; the cell at it becomes the gloss
        // edge of a screen.
        var top = Section(0).Count - detail.DeckSpans.Length;
        List<CarFace> faces = [.. sheet.Faces((along, across) => rail[along] switch
        {
            _ when across < top => CarFinish.Paint,
            { IsScreen: true } when across == top && detail.IsFull => CarFinish.Gloss,
            var station => station.Cover,
        })];
        GlazeSides(faces);
        return faces;
    }

    void LayRail()
    {
        Vector2 foot = new(roof.Foot, hull.Belt[roof.Foot]), rearFoot = new(roof.RearFoot, hull.Belt[roof.RearFoot]);
        Vector2 header = new(roof.Header.Z, roof.Header.Y), rear = new(roof.RearHeader.Z, roof.RearHeader.Y);
        // A curve drawn with this control point rises only half as far as the point does, hence
        // twice the Arch: 0.08 here lifts the middle of the roof by 0.04.
        var crest = (header + rear) / 2 + new Vector2(0, roof.Arch * 2);
        Vector2 Short(Vector2 of, Vector2 towards) => of + (towards - of).Unit() * roof.Softness;
        Vector2 Swell(Vector2 from, Vector2 to) => (from + to) / 2 - CarOutline.Inward(from, to) * 0.03f;

        var steps = detail.RoofSteps;
        float[] screen = detail.IsFull ? [0, Border, 0.35f, 0.65f, 1 - Border / 2] : Even(steps);
        // Squeezes the windscreen's stops into the glazed share, then adds a stop where the glass
        // ends. With RearGlass at 0.85 the stop 0.35 becomes 0.2975 and paint starts at 0.85. A
        // stop at 1 is dropped, since the closing station stands there.
        float[] back = [.. screen.Select(t => t * roof.RearGlass).Append(roof.RearGlass).Where(t => t < 1).Distinct()];
        var corner = Even((steps + 1) / 2);
        var (screenTop, backTop) = detail.IsCloseUp ? (Short(header, foot), Short(rear, rearFoot)) : (header, rear);

        AddSpan(foot, Swell(foot, screenTop), screenTop, screen, glazedTo: 1);
        if (detail.IsCloseUp)
        {
            AddSpan(screenTop, header, Short(header, crest), corner);
            AddSpan(Short(header, crest), crest, Short(rear, crest), Even(steps), cover: roof.Finish);
            AddSpan(Short(rear, crest), rear, backTop, corner);
        }
        else AddSpan(header, crest, rear, Even(steps), cover: roof.Finish);
        AddSpan(backTop, Swell(backTop, rearFoot), rearFoot, back, roof.RearGlass);
        // Closes the last cell. A cover reaches from its station to the next, so this one's is not
        // used.
        rail.Add(new Station(rearFoot, CarFinish.Paint, IsScreen: false));
    }

    static float[] Even(int steps) => [.. Enumerable.Range(0, steps).Select(i => i / (float)steps)];

    /// <summary>
    /// Adds stations along a quadratic curve that leaves from, bends towards via and would reach to
    /// at t = 1. The stops leave out 1, because the next span starts at that point and a repeat
    /// would make an empty cell.
    /// </summary>
    void AddSpan(Vector2 from, Vector2 via, Vector2 to, float[] stops, float glazedTo = 0, Surface? cover = null)
    {
        foreach (var t in stops)
        {
            var isScreen = t < glazedTo;
            var isBorder = detail.IsFull && (t == 0 || t > glazedTo * (1 - Border));
            var at = Vector2.Lerp(Vector2.Lerp(from, via, t), Vector2.Lerp(via, to, t), t);
            var unglazed = cover ?? (glazedTo == 0 ? roof.Finish : CarFinish.Paint);
            rail.Add(new Station(at, !isScreen ? unglazed : isBorder ? CarFinish.Gloss : glass, isScreen));
        }
    }

    /// <summary>Up the side, round the rail and over to the centre line.</summary>
    List<Vector3> Section(int i)
    {
        var (z, y) = (rail[i].At.X, rail[i].At.Y);
        var inward = CarOutline.Inward(rail[Math.Max(i - 1, 0)].At, rail[Math.Min(i + 1, rail.Count - 1)].At);
        Vector3 OnSide(Vector2 at, float inset = 0) => new(SideAt(at.X, at.Y) - inset, at.Y, at.X);

        var shoulder = rail[i].At + inward * RailWidth;
        // Tucks the lower edge 0.02 under the belt line, or under the shoulder where that is
        // already lower, as it can be near the feet of the rail.
        var sill = shoulder with { Y = MathF.Min(hull.Belt[shoulder.X], shoulder.Y) - 0.02f };
        List<Vector3> points = [OnSide(sill)];
        if (detail.IsFull) points.Add(OnSide((sill + shoulder) / 2));
        points.Add(OnSide(shoulder));
        if (detail.IsFull) points.Add(OnSide(rail[i].At + inward * RailWidth * 0.3f, RailWidth * 0.3f));

        var edge = SideAt(z, y) - RailWidth;
        var bow = float.Lerp(-roof.Bow.Rear, roof.Bow.Front, Maths.Fraction(roof.RearFoot, roof.Foot, z));
        foreach (var span in detail.DeckSpans)
        {
            var swell = 1 - span * span;
            var point = new Vector3(edge * span, y + Crown * swell, z + bow * swell);
            // The first and last rows take their height from the hull's deck instead of the rail,
            // and go two lifts under it so that no gap shows along the foot of a screen.
            var standsOnDeck = i == 0 || i == rail.Count - 1;
            points.Add(standsOnDeck ? point with { Y = hull.DeckAt(point.X, point.Z) - detail.Lift * 2 } : point);
        }
        return points;
    }
}
