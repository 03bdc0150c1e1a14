namespace Kerbside.Content;

/// <summary>The harbour line: from the station's train shed over two level crossings into the goods shed.</summary>
public static class CityRailway
{
    public const float X = 372;

    const float North = -8, South = -368, ShedLength = 62, Gauge = 1.44f, Corridor = 13, RailHeight = 0.14f;

    /// <summary>
    /// From the back of one shed to the back of the other. A train up to 55 m long is hidden at either end.
    /// </summary>
    public static RoadLine Track { get; } = new([new(X, CityLand.Level, North), new(X, CityLand.Level, South)]);

    /// <summary>A saltire over two lamps.</summary>
    static readonly Prop Warning = new(Layer.Obstacles, (mesh, _) =>
    {
        mesh.Tube(default, new(0, 4.2f, 0), 0.07f, Finishes.WhitePaint, sides: 5);
        mesh.Box(new(0, 2.4f, 0.1f), new(1.2f, 0.5f, 0.1f), Finishes.Iron);
        foreach (var side in (int[])[-1, 1])
        {
            Vector3 middle = new(0, 3.7f, 0.15f + side * 0.02f), arm = new(0.75f, side * 0.5f, 0);
            mesh.Beam(middle - arm, middle + arm, 0.17f, Finishes.RedPaint);
            mesh.Beam(middle - arm * 0.6f, middle + arm * 0.6f, 0.2f, Finishes.WhitePaint);
            mesh.Pebble(
                new(side * 0.34f, 2.65f, 0.16f), new(0.17f, 0.17f, 0.06f), Finishes.RedPaint, roundness: 1, steps: 4);
        }
    })
    { Solids = [Solid.Post(radius: 0.1f, height: 4)] };

    /// <summary>From north to south.</summary>
    public static IEnumerable<RoadFeature> Crossings(RoadNetwork roads) =>
        roads.Features.Where(feature => feature.Kind == RoadFeatureKind.LevelCrossing);

    internal static IEnumerable<Pose> BarrierPosts(RoadFeature crossing) => ((int[])[0, 180]).Select(turn =>
        crossing.Pose.Turned(turn).Shifted(crossing.Street.HalfWidth + 0.8f, CityLand.Level, forward: -4.5f));

    internal static void Lay(CityLand land)
    {
        Shed(land, Track.PoseAt(ShedLength / 2));
        Shed(land, Track.PoseAt(Track.Length - ShedLength / 2).Turned(180));
        land.Take(Track.PoseAt(Track.Length / 2), Corridor, Track.Length);

        var open = ShedLength;
        foreach (var crossing in Crossings(land.Roads))
        {
            foreach (var post in BarrierPosts(crossing))
                land.Scenery.Place(Warning, post.Shifted(forward: -1.2f).Turned(180));
            var at = North - crossing.Pose.Position.Z;
            OpenLine(land.Scenery, open, at - crossing.Street.Reach);
            Rails(land.Scenery, at - crossing.Street.Reach, at + crossing.Street.Reach, top: 0.025f - CityLand.Level);
            open = at + crossing.Street.Reach;
        }
        OpenLine(land.Scenery, open, Track.Length - ShedLength);
    }

    static void OpenLine(SceneryBatch scenery, float from, float to)
    {
        const float sleeperSpacing = 0.9f;
        var length = to - from;
        var middle = Track.PoseAt((from + to) / 2);
        scenery.Draw(middle, Layer.Road, (mesh, detail) =>
        {
            mesh.Floor(new(0, 0.02f, 0), Corridor - 1, length, Finishes.Ballast);
            for (var z = -length / 2 + 0.5f; z < length / 2 && detail != Detail.Far; z += sleeperSpacing)
                mesh.Floor(new(0, 0.06f, z), 2.5f, 0.3f, new(0x584838));
        });
        Rails(scenery, from, to, RailHeight);
        foreach (var side in (float[])[-Corridor / 2, Corridor / 2])
            scenery.Railing(Track.PointAt(from + 1, side), Track.PointAt(to - 1, side), Finishes.Iron, height: 1.4f);
    }

    static void Rails(SceneryBatch scenery, float from, float to, float top)
    {
        var size = new Vector3(0.1f, RailHeight, to - from);
        foreach (var side in (float[])[-Gauge / 2, Gauge / 2])
        {
            var foot = Track.PoseAt((from + to) / 2, side).Shifted(up: top - RailHeight);
            scenery.Draw(foot, Layer.Road, mesh => mesh.Block(default, size, Finishes.Steel));
        }
    }

    /// <summary>Its mouth, which faces z, is too dark to see into.</summary>
    static void Shed(CityLand land, Pose pose)
    {
        var size = new Vector3(20, 8.5f, ShedLength);
        var brick = new Surface(0xc47c5c, Pattern: WindowBay.Factory.Pattern);
        land.Take(pose, size.X + 4, size.Z);
        land.Scenery.Add(new Solid(pose, size));
        land.Scenery.Draw(pose, Layer.Buildings, mesh =>
        {
            mesh.Walls(default, size, brick, new(5, size.Y), footShade: 0.8f);
            using (mesh.At(new Vector3(0, size.Y, 0), heading: 90))
                mesh.GableRoof(
                    default, new(size.Z, 4.5f, size.X), Finishes.Copper with { Pattern = Grains.Corrugated },
                    Finishes.Trim);
            mesh.Ledge(new(0, 0, size.Z / 2), new(9.6f, 7.2f, 0.3f), Finishes.Trim);
            mesh.Panel(new(0, 0, size.Z / 2 + 0.4f), 8, 6.4f, new Surface(0x0c0c10));
        });
    }
}
