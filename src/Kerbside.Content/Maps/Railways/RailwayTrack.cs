/*
 * Finds the level crossings on a track and draws the track between two distances along it. Lay
 * works from one crossing to the next: open line with ballast, sleepers, fences and raised rails
 * up to the road's edge, then bare rails sunk into the road. Rails serves both, told only how high
 * the rail tops should be.
 */
namespace Kerbside.Content;

/// <summary>A straight, fenced, single track, with its rails sunk into the road at each level crossing.</summary>
public static class RailwayTrack
{
    /// <summary>
    /// The fences stand at half of Corridor, 6.5 from the middle, and the ballast stops 0.5 inside
    /// them.
    /// </summary>
    public const float Corridor = 13, RailHeight = 0.14f;

    const float Gauge = 1.44f;

    /// <summary>The level crossings on a track and how far along it they are, in order.</summary>
    public static IEnumerable<(RoadFeature Crossing, float At)> Crossings(RoadNetwork roads, RoadLine track) =>
        from feature in roads.Features
        where feature.Kind == RoadFeatureKind.LevelCrossing
        let at = track.Nearest(feature.Pose.Position.Plan())
        orderby at
        select (feature, at);

    /// <summary>Lays the stretch that can be seen.</summary>
    public static void Lay(SceneryBatch scenery, RoadNetwork roads, RoadLine track, float from, float to)
    {
        // Relies on the crossings coming in order and lying between the two ends, because from
        // moves on past each. With ends 0 and 500, a crossing at 200 and a reach of 6, open line
        // covers 0 to 194 and 206 to 500.
        foreach (var (crossing, at) in Crossings(roads, track))
        {
            // Heights are taken from the track's start, which holds for a level track. Rail tops
            // stand 0.025 above the road, enough to show.
            var (reach, flush) = (crossing.Street.Reach, crossing.Pose.Position.Y + 0.025f - track.Start.Y);
            OpenLine(scenery, track, from, at - reach);
            Rails(scenery, track, at - reach, at + reach, top: flush);
            from = at + reach;
        }
        OpenLine(scenery, track, from, to);
    }

    static void OpenLine(SceneryBatch scenery, RoadLine track, float from, float to)
    {
        const float SleeperSpacing = 0.9f;
        var length = to - from;
        var middle = track.PoseAt((from + to) / 2);
        scenery.Draw(middle, Layer.Default, (mesh, detail) =>
        {
            mesh.Floor(new(0, 0.02f, 0), Corridor - 1, length, Finishes.Ballast);
            // Sleepers are left out at the farthest detail, where only the ballast is drawn.
            for (var z = -length / 2 + 0.5f; z < length / 2 && detail != Detail.Far; z += SleeperSpacing)
                mesh.Floor(new(0, 0.06f, z), 2.5f, 0.3f, new(0x584838));
        });
        Rails(scenery, track, from, to, RailHeight);
        foreach (var side in (float[])[-Corridor / 2, Corridor / 2])
            scenery.Railing(track.PointAt(from + 1, side), track.PointAt(to - 1, side), Finishes.Iron, height: 1.4f);
    }

    static void Rails(SceneryBatch scenery, RoadLine track, float from, float to, float top)
    {
        var size = new Vector3(0.1f, RailHeight, to - from);
        foreach (var side in (float[])[-Gauge / 2, Gauge / 2])
        {
            // The rail keeps its full height and is lowered instead. For a top of 0.025 its foot
            // goes to -0.115, below the road surface.
            var foot = track.PoseAt((from + to) / 2, side).Shifted(up: top - RailHeight);
            scenery.Draw(foot, Layer.Road, mesh => mesh.Block(default, size, Finishes.Steel));
        }
    }
}
