namespace Kerbside.Content;

/// <summary>The harbour line: from the station's train shed over two level crossings into the goods shed.</summary>
public static class CityRailway
{
    public const float X = 372;

    const float North = -8, South = -368, ShedLength = 62;

    /// <summary>
    /// From the back of one shed to the back of the other. A train up to 55 m long is hidden at either end.
    /// </summary>
    public static RoadLine Track { get; } = new([new(X, CityLand.Level, North), new(X, CityLand.Level, South)]);

    internal static void Lay(CityLand land)
    {
        Shed(land, Track.PoseAt(ShedLength / 2));
        Shed(land, Track.PoseAt(Track.Length - ShedLength / 2).Turned(180));
        land.Take(Track.PoseAt(Track.Length / 2), RailwayTrack.Corridor, Track.Length);
        RailwayTrack.Lay(land.Scenery, land.Roads, Track, ShedLength, Track.Length - ShedLength);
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
