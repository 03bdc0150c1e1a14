/*
 * Turns crossings and loose ends of streets into junctions, then divides each street into segments
 * between them. Connect collects the places while the centre lines are still untouched, and only
 * then lets Cut replace each street's line with one that Levelled has flattened and extended.
 * Junctions left without arms are dropped before the rest are sorted and named, since both steps
 * work from the arms.
 */
namespace Kerbside.Driving;

/// <summary>Finds where streets meet, levels them there, and cuts them into segments.</summary>
static class JunctionFinder
{
    /// <summary>Streets that pass within this distance of a junction are part of it.</summary>
    const float Snap = 10;

    /// <summary>A street this far above another passes over it.</summary>
    const float Headroom = 5;

    const float LevelWithin = 16, RampLength = 40;

    public static List<Junction> Connect(Street[] streets)
    {
        var junctions = new List<Junction>();
        foreach (var place in MeetingPlaces(streets))
        {
            if (IsInsideRoundabout(streets, place)) continue;
            if (!junctions.Exists(known => Vector3.Distance(known.Position, place) < Snap))
                junctions.Add(new Junction(place));
        }
        foreach (var street in streets) Cut(street, junctions, streets);
        junctions.RemoveAll(junction => junction.Arms.Count == 0);
        foreach (var junction in junctions)
        {
            // Sorting by heading gives the clockwise order that JunctionArm.Next relies on, so it
            // must come before kerbs are shaped.
            junction.Arms.Sort((a, b) => a.Heading.CompareTo(b.Heading));
            var name = string.Join(" / ", streets.Select(street => street.Name).Where(junction.Joins));
            junction.Name = name;
            // Junctions later in the list still have an empty name, so the first of a group keeps
            // the plain name and the following ones become "name 2", "name 3" and so on.
            for (var twin = 2; junctions.Count(other => other.Name == junction.Name) > 1; twin++)
                junction.Name = $"{name} {twin}";
        }
        return junctions;
    }

    /// <summary>Crossings come first, so that an end nearby snaps to them rather than the other way round.</summary>
    static IEnumerable<Vector3> MeetingPlaces(Street[] streets)
    {
        var crossings =
            from pair in streets.Index()
            from other in streets.Skip(pair.Index + 1)
            from crossing in pair.Item.Centre.Crossings(other.Centre)
            let place = pair.Item.Centre.PointAt(crossing.Here)
            where MathF.Abs(place.Y - other.Centre.PointAt(crossing.There).Y) < Headroom
            select place;
        // An end takes the nearest point of the first other street within Snap of it, or its own
        // position if there is none, which makes a dead end.
        var ends =
            from street in streets
            where !street.Loop
            from end in new[] { street.Centre.Start, street.Centre.End }
            select streets.Where(other => other != street)
                .Select(other => other.Centre.PointAt(other.Centre.Nearest(end.Plan())))
                .FirstOrDefault(place => Vector3.Distance(place, end) < Snap, end);
        return crossings.Concat(ends);
    }

    /// <summary>
    /// The ring's inner side has negative offsets. The margin of 1 spares places on the ring
    /// itself, where other streets join it.
    /// </summary>
    static bool IsInsideRoundabout(Street[] streets, Vector3 place) => streets.Any(ring =>
        ring.IsRoundabout && ring.Centre.DistanceTo(place.Plan()) <= ring.Bend + 1
        && ring.Centre.OffsetOf(place.Plan(), ring.Centre.Nearest(place.Plan())) < -1);

    static void Cut(Street street, List<Junction> junctions, Street[] streets)
    {
        float Along(Junction junction) => street.Centre.Nearest(junction.Position.Plan());

        var met = junctions
            .Where(junction => Vector3.Distance(street.Centre.PointAt(Along(junction)), junction.Position) < Snap)
            .OrderBy(Along).ToList();
        if (met.Count == 0 && street.Loop)
        {
            // Lanes need somewhere to begin and end.
            met.Add(new Junction(street.Centre.Start));
            junctions.Add(met[0]);
        }
        // From here on Along measures on the new line, whose distances shift if the start was
        // extended. The order of the junctions was fixed beforehand by ToList.
        street.Centre = CentreLines.Thinned([.. Levelled(street, met)], street.Loop);

        for (var i = 0; i < met.Count - (street.Loop ? 0 : 1); i++)
        {
            var next = met[(i + 1) % met.Count];
            // On a loop the last segment runs past the start: with junctions at 30 and 150 on a
            // length of 200, the segments are 30 to 150 and 150 to 230.
            float from = Along(met[i]), to = Along(next) + (i == met.Count - 1 ? street.Centre.Length : 0);
            if (street.IsRoundabout || !IsInsideRoundabout(streets, street.Centre.PointAt((from + to) / 2)))
                street.Segments.Add(new RoadSegment(street, met[i], from, next, to));
        }
    }

    /// <summary>
    /// The street's points, flat through its junctions and reaching those that it stopped just short of.
    /// </summary>
    static IEnumerable<Vector3> Levelled(Street street, List<Junction> met)
    {
        var line = street.Centre;
        float Shortfall(Junction junction, float end) =>
            Vector3.Dot(junction.Position - line.PointAt(end), line.DirectionAt(end));

        // The shortfall is negative when the junction lies behind the start, so the line is
        // extended backwards by up to Snap. At the other end the sign is reversed, and loops are
        // not extended.
        var from = street.Loop ? 0 : Math.Clamp(Shortfall(met[0], 0), -Snap, 0);
        var to = line.Length + (street.Loop ? 0 : Math.Clamp(Shortfall(met[^1], line.Length), 0, Snap));
        var levels = met.Select(junction => (junction.Position.Y, At: line.Nearest(junction.Position.Plan()))).ToList();
        foreach (var along in line.Stations(from, to))
        {
            var point = line.PointAt(along);
            // Within 16 of a junction the point takes the junction's height, and from 56 on it
            // keeps its own. Where ranges overlap, the junction further along the street is
            // applied last and prevails.
            foreach (var (level, at) in levels)
                point.Y = float.Lerp(
                    level, point.Y, Maths.Ease(LevelWithin, LevelWithin + RampLength, MathF.Abs(along - at)));
            yield return point;
        }
    }
}
