namespace Kerbside.Content;

/// <summary>The harbour line: from the station's train shed over two level crossings into the goods shed.</summary>
public static class CityRailway
{
    public const float X = 372;

    const float North = -8, South = -368, ShedLength = 62, Gauge = 1.44f, Corridor = 13, RailHeight = 0.14f;

    /// <summary>From the back of one shed to the back of the other. A train up to 55 m long is hidden at either end.</summary>
    public static RoadLine Track { get; } = new([new(X, CityLand.Level, North), new(X, CityLand.Level, South)]);

    internal static void Lay(CityLand land)
    {
        Shed(land, Track.PoseAt(ShedLength / 2));
        Shed(land, Track.PoseAt(Track.Length - ShedLength / 2).Turned(180));
        land.Take(Track.PoseAt(Track.Length / 2), Corridor, Track.Length);

        var open = ShedLength;
        foreach (var crossing in land.Roads.Features.Where(feature => feature.Kind == RoadFeatureKind.LevelCrossing))
        {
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

    static void Rails(SceneryBatch scenery, float from, float to, float top) => scenery.Draw(Track.PoseAt((from + to) / 2), Layer.Road, mesh =>
    {
        foreach (var x in (float[])[-Gauge / 2, Gauge / 2]) mesh.Block(new(x, top - RailHeight, 0), new(0.1f, RailHeight, to - from), Finishes.Steel);
    });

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
                mesh.GableRoof(default, new(size.Z, 4.5f, size.X), Finishes.Copper with { Pattern = Grains.Corrugated }, Finishes.Trim);
            mesh.Ledge(new(0, 0, size.Z / 2), new(9.6f, 7.2f, 0.3f), Finishes.Trim);
            mesh.Panel(new(0, 0, size.Z / 2 + 0.4f), 8, 6.4f, new Surface(0x0c0c10));
        });
    }
}
