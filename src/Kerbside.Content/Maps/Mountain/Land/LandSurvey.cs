/*
 * Collects ground positions in stages and gives them heights at the end. Points begins with
 * portals, verges and beds and ends with Scatter over the whole square. Claim lets the first point
 * in a half-metre cell win, so this order is what keeps scattered points from displacing the rows.
 * Verge points carry their own height in exact, while the others wait in places for HeightAt. An
 * instance serves one call to Points, since its lists and claims are not cleared.
 */
using System.Runtime.CompilerServices;

namespace Kerbside.Content;

/// <summary>
/// Chooses the points that the mountain's mesh is strung between: rows that follow every verge and bed, and beyond
/// them a scatter that thins out towards the skyline.
/// </summary>
sealed class LandSurvey(MountainLand land)
{
    const float WorldSize = 4096, RowStep = 5, Crowded = 0.5f, FinestCell = 8, CoarsestCell = 64;

    /// <summary>How far behind a verge each row runs.</summary>
    static readonly float[] Rows = [MountainLand.Shoulder, 3.6f, 7];

    readonly Random random = new(5);
    readonly List<Vector3> exact = [];
    readonly List<Vector2> places = [];
    readonly HashSet<Vector2> taken = [];
    readonly Vector2[] landmarks = [.. land.Roads.Streets.SelectMany(street => Every(24, street.Centre))];

    public Vector3[] Points()
    {
        foreach (var tunnel in land.Roads.Features.Where(feature => feature.Kind == RoadFeatureKind.Tunnel))
        {
            var (line, halfWidth) = (tunnel.Street.Centre, tunnel.Street.Reach + RoadTunnel.PortalWing);
            Portal(line.PoseAt(tunnel.From), halfWidth);
            // The half turn makes this end face into the tunnel as the other does, since Portal
            // counts forward as into the hill.
            Portal(line.PoseAt(tunnel.To).Turned(180), halfWidth);
        }
        foreach (var mouth in MountainRailway.Mouths) Portal(mouth, MountainRailway.PortalHalfWidth);
        foreach (var block in land.Roads.Blocks) FollowVerge([.. block.Kerb, block.Kerb[0]]);
        foreach (var bed in land.Works) FollowBed(bed);
        Scatter(new Vector2(0, -200), WorldSize);

        var points = new Vector3[places.Count];
        // By now places no longer grows and each step writes only its own element, so the heights
        // can be worked out in parallel.
        Parallel.For(0, places.Count, i => points[i] = places[i].AtHeight(land.HeightAt(places[i])));
        return [.. exact, .. points];
    }

    static IEnumerable<Vector2> Every(float step, RoadLine line) =>
        Enumerable.Range(0, (int)(line.Length / step) + 1).Select(i => line.PointAt(i * step).Plan());

    /// <summary>One row at the foot of the portal and one on top, so that the land steps up within its wall.</summary>
    void Portal(Pose mouth, float halfWidth)
    {
        const int Steps = 12;
        for (var step = 0; step <= Steps; step++)
        {
            var right = float.Lerp(-halfWidth, halfWidth, step / (float)Steps);
            Add(mouth.Shifted(right, forward: -0.15f).Position.Plan());
            Add(mouth.Shifted(right, forward: MountainLand.PortalInset + 0.15f).Position.Plan());
        }
    }

    void FollowVerge(KerbPoint[] kerb)
    {
        var sinceRow = 0f;
        foreach (var (from, to) in kerb.Zip(kerb.Skip(1)))
        {
            var length = Vector3.Distance(from.Back, to.Back);
            // A 12 m piece gives 3 steps of 4 m. Its end point is left to the next piece, and a
            // piece of no length gives no steps, so nothing is divided by zero.
            var steps = (int)MathF.Ceiling(length / RowStep);
            for (var step = 0; step < steps; step++)
            {
                var back = Vector3.Lerp(from.Back, to.Back, step / (float)steps);
                var outwards = (back - Vector3.Lerp(from.Foot, to.Foot, step / (float)steps)).Plan().Unit();
                if (land.IsCarried(back.Plan())) continue;
                if (Claim(back.Plan())) exact.Add(back - Vector3.UnitY * 0.01f);
                // The distance since the last row carries over between pieces, so a kerb made of 1
                // m pieces gets rows at every fourth point instead of at each one.
                if ((sinceRow += length / steps) < RowStep * 0.7f) continue;
                sinceRow = 0;
                foreach (var row in Rows) AddBeside(back.Plan(), outwards, row);
            }
        }
    }

    void FollowBed(Earthwork bed)
    {
        for (var along = 0f; along <= bed.Line.Length; along += RowStep * 1.5f)
        {
            foreach (var side in (int[])[-1, 1])
            {
                var edge = bed.Line.PointAt(along, side * bed.HalfWidth).Plan();
                if (land.Roads.Clearance(edge, limit: 3) > 2) Add(edge);
                AddBeside(edge, bed.Line.RightAt(along).Plan() * side, Rows[1]);
            }
        }
    }

    /// <summary>The outer rows wander, which is what makes a cutting craggy.</summary>
    void AddBeside(Vector2 edge, Vector2 outwards, float distance)
    {
        var place = edge + outwards * distance;
        if (distance > MountainLand.Shoulder) place += Jitter(1.1f);
        // Drops a place that has ended up too near a road, which can happen where two run close
        // together: the 7 m row needs more than 4.2 m.
        if (land.Roads.Clearance(place, limit: distance) > distance * 0.6f) Add(place);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Scatter(Vector2 centre, float size)
    {
        const float Coarsening = 0.2f;
        var nearest = float.MaxValue;
        foreach (var landmark in landmarks) nearest = Math.Min(nearest, Vector2.DistanceSquared(centre, landmark));
        var distance = MathF.Sqrt(nearest);
        // At 10 m from the nearest landmark the limit is 10, so a 16 m cell splits into 8 m ones.
        // At 100 m it is 24, so 16 m stays whole, and 64 m cells last only from 1100 m outwards.
        if (size > CoarsestCell || size > FinestCell && size > Math.Min(distance * Coarsening + 8, 20 + distance / 25))
        {
            foreach (var quarter in (Vector2[])[new(-1, -1), new(-1, 1), new(1, -1), new(1, 1)])
                Scatter(centre + quarter * size / 4, size / 2);
            return;
        }
        // At most 30% of the cell's size off centre on each axis, so the point stays within its
        // own cell.
        var place = centre + Jitter(size * 0.3f);
        if (distance > 40 && MountainRiver.Bed.Clearance(place) > 5 || IsFree(place)) Add(place);
    }

    /// <summary>
    /// Within 9 m of a road the verge rows have the ground, so scatter is let in only where
    /// IsCarried holds, which is where FollowVerge lays nothing.
    /// </summary>
    bool IsFree(Vector2 place) =>
        land.Roads.Clearance(place, limit: 10) > 9 ? land.Clearance(place) > 5 : land.IsCarried(place, inset: 3);

    Vector2 Jitter(float reach) => new(random.Range(-reach, reach), random.Range(-reach, reach));

    void Add(Vector2 place)
    {
        if (Claim(place)) places.Add(place);
    }

    /// <summary>
    /// Coordinates of 10.1 and 10.2 both round to 20 half-metres, so the second such place is
    /// refused.
    /// </summary>
    bool Claim(Vector2 place) => taken.Add(Vector2.Round(place / Crowded));
}
