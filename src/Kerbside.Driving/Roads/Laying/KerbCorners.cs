/*
 * Traces the kerb from each arm of a junction round to the next, and sets the Mouth from which
 * stop lines and lanes are later measured. Shape sends a dead end to TurningCircle; otherwise
 * Tangents finds where a corner circle touches both kerbs, and Round lays the points. The arms
 * must already be in clockwise order, and because points are appended to Corner, a junction should
 * be shaped once.
 */
namespace Kerbside.Driving;

/// <summary>Rounds the kerbs between a junction's arms, which also settles where each arm's mouth is.</summary>
static class KerbCorners
{
    public const float Radius = 7.5f;

    const float ShortestMouth = 6, SearchLength = 70;

    /// <summary>Arms further apart than this are joined by a plain curve.</summary>
    const float WidestCorner = 150;

    public static void Shape(Junction junction)
    {
        if (junction.IsDeadEnd)
        {
            TurningCircle(junction.Arms[0]);
            return;
        }
        var tangents = junction.Arms.Select(Tangents).ToList();
        foreach (var (i, arm) in junction.Arms.Index())
        {
            var previous = tangents[(i + tangents.Count - 1) % tangents.Count];
            // An arm has a corner on either side, so its mouth lies beyond the further of the two.
            // This loop must finish before Round, which also reads the next arm's mouth.
            arm.Mouth = Math.Max(ShortestMouth, Math.Max(tangents[i]?.Here ?? 0, previous?.There ?? 0));
        }
        foreach (var (i, arm) in junction.Arms.Index())
            Round(arm, tangents[i]?.Here ?? arm.Mouth, tangents[i]?.There ?? arm.Next.Mouth);
    }

    /// <summary>A cut across the pavement on the right (side 1) or left (side -1) of an arm.</summary>
    public static KerbPoint Across(JunctionArm arm, float outwards, int side, bool dropped = false)
    {
        var street = arm.Street;
        var height = street.Side == Roadside.Pavement ? Street.KerbHeight : 0;
        var back = arm.Line.PointAt(outwards, side * street.Reach) + Vector3.UnitY * height;
        return new KerbPoint(
            arm.Line.PointAt(outwards, side * street.HalfWidth), back, dropped ? height / 8 : height, street);
    }

    /// <summary>How far out a circle in the corner touches this arm's kerb and the next arm's.</summary>
    static (float Here, float There)? Tangents(JunctionArm arm)
    {
        var next = arm.Next;
        if (Maths.Wrap(next.Heading - arm.Heading, 360) > WidestCorner) return null;
        // Keeping the radius 0.5 above the wider pavement leaves the pavement's back edge a curve
        // of its own instead of shrinking to a point or turning inside out.
        var radius = Math.Max(Radius, Math.Max(arm.Street.SideWidth, next.Street.SideWidth) + 0.5f);
        RoadLine Beside(JunctionArm road, int side) =>
            road.Line.Slice(-SearchLength / 4, Math.Min(SearchLength, road.Line.Length))
                .Shifted(side * (road.Street.HalfWidth + radius));

        // The circle's centre lies a half width plus the radius from both centre lines, so it is
        // where the shifted lines cross. Two straight streets at right angles, with half widths of
        // 3.5 and a radius of 7.5, put it 11 out along each.
        var guide = Beside(arm, 1);
        foreach (var (along, _) in guide.Crossings(Beside(next, -1)))
        {
            var centre = guide.PointAt(along).Plan();
            return (arm.Line.Nearest(centre, to: SearchLength), next.Line.Nearest(centre, to: SearchLength));
        }
        return null;
    }

    static void Round(JunctionArm arm, float leaveAt, float joinAt)
    {
        var next = arm.Next;
        // Reversed, because the kerb runs inwards along this arm and outwards along the next. The
        // last point added here is where the curve begins.
        foreach (var along in Enumerable.Reverse(arm.Line.Stations(leaveAt, arm.Mouth)))
            arm.Corner.Add(Across(arm, along, 1));

        KerbPoint first = arm.Corner[^1], last = Across(next, joinAt, -1);
        var curve =
            RoadLine.Curve(first.Foot, -arm.Line.DirectionAt(leaveAt), last.Foot, next.Line.DirectionAt(joinAt));
        // Both end points are skipped because the straight runs on either side supply them.
        foreach (var along in curve.Distances.Skip(1).SkipLast(1))
        {
            var amount = Maths.Ease(0, curve.Length, along);
            var height = float.Lerp(first.KerbHeight, last.KerbHeight, amount);
            var back = curve.PointAt(along, -float.Lerp(arm.Street.SideWidth, next.Street.SideWidth, amount));
            var street = amount < 0.5f ? arm.Street : next.Street;
            arm.Corner.Add(new KerbPoint(curve.PointAt(along), back + Vector3.UnitY * height, height, street));
        }

        foreach (var along in next.Line.Stations(joinAt, next.Mouth)) arm.Corner.Add(Across(next, along, -1));
    }

    static void TurningCircle(JunctionArm arm)
    {
        const int Steps = 28;
        var street = arm.Street;
        var radius = Math.Max(Junction.TurningCircleRadius, street.HalfWidth + 1);
        // Half the angle that the street's gap takes up, seen from the middle: a half width of 3
        // at radius 12 gives about 14.5 degrees, so the kerb runs from 14.5 to 345.5. The radius
        // exceeds the half width by at least 1, which keeps the arcsine defined.
        float Opening(float halfWidth, float across) => MathF.Asin(halfWidth / across) * Maths.ToDegrees;
        Vector3 Round(float across, float opening, int step) =>
            arm.Line.PoseAt(0).Turned(float.Lerp(opening, 360 - opening, step / (float)Steps))
                .Shifted(forward: across).Position;

        var reach = radius + street.SideWidth;
        arm.Mouth = reach;
        var mouth = Across(arm, arm.Mouth, 1);
        arm.Corner.Add(mouth);
        for (var step = 0; step <= Steps; step++)
        {
            var back = Round(reach, Opening(street.Reach, reach), step) + Vector3.UnitY * mouth.KerbHeight;
            arm.Corner.Add(mouth with { Foot = Round(radius, Opening(street.HalfWidth, radius), step), Back = back });
        }
        arm.Corner.Add(Across(arm, arm.Mouth, -1));
    }
}
