/*
 * Lays a straight railway at a fixed height between two tunnel mouths. Track runs on for
 * TunnelLength behind each mouth, while Bed covers only the open stretch between them. The land's
 * height calculation first shapes the bed and then calls CoverTunnels to heap a hill over each
 * end; Lay adds the rails and the portals in front of those hills.
 */
namespace Kerbside.Content;

/// <summary>The valley line, from a tunnel in the hillside across Lake Road into the knoll beyond.</summary>
static class MountainRailway
{
    public const float PortalHalfWidth = 9;

    const float X = 600, Level = 2, North = -262, South = -392, TunnelLength = 60, PortalHeight = 8.5f;

    /// <summary>From deep in one tunnel to deep in the other.</summary>
    public static RoadLine Track { get; } =
        new([new(X, Level, North + TunnelLength), new(X, Level, South - TunnelLength)]);

    public static Earthwork Bed { get; } =
        new(new([new(X, Level - 0.06f, North), new(X, Level - 0.06f, South)]), halfWidth: 7) { Cut = 1.1f };

    /// <summary>Each faces into its tunnel.</summary>
    public static Pose[] Mouths { get; } = [new(new(X, Level, North)), new(new(X, Level, South), heading: 180)];

    public static float CoverTunnels(Vector2 plan, float height)
    {
        foreach (var mouth in Mouths)
        {
            var local = mouth.PointToLocal(plan.AtHeight(Level));
            // The mouths face inwards, so a positive Z is inside the tunnel. Land there is raised
            // to at least 10.5 up to 9 from the track, then the minimum falls by 1 for each 1
            // further out: 7.5 at 12. Higher land is left alone.
            if (local.Z is > 0 and < TunnelLength)
                height = Math.Max(height, Level + PortalHeight - Math.Max(0, MathF.Abs(local.X) - PortalHalfWidth));
        }
        return height;
    }

    public static void Lay(RoadNetwork roads, SceneryBatch scenery)
    {
        // The last two values are the distances along the track of the two mouths, 60 and 190.
        RailwayTrack.Lay(scenery, roads, Track, TunnelLength, Track.Length - TunnelLength);
        var size = new Vector3(PortalHalfWidth * 2, PortalHeight, 1.4f);
        // Turned about, since the mouths look into the hill and the portals must look out of it.
        foreach (var face in Mouths.Select(mouth => mouth.Shifted(forward: 0.3f).Turned(180)))
        {
            scenery.Add(new Solid(face, size));
            scenery.Draw(face, Layer.Buildings, mesh => Portal(mesh, size));
        }
    }

    /// <summary>Its arch is too dark to see into.</summary>
    static void Portal(MeshBuilder mesh, Vector3 size)
    {
        mesh.Walls(default, size, Finishes.Stone, new(4, 4), footShade: 0.75f);
        mesh.Box(new(0, size.Y, 0), new(size.X + 0.5f, 0.5f, size.Z + 0.5f), Finishes.Trim);
        mesh.Archway(new(0, 0, size.Z / 2 + 0.05f), width: 7.2f, height: 3.6f, Finishes.Trim);
        // The opening is only painted on. It stands 0.05 in front of the trim's arch, so it hides
        // the middle and leaves 0.6 of trim on each side.
        mesh.Archway(new(0, 0, size.Z / 2 + 0.1f), width: 6, height: 3.6f, new(0x0c0c10));
    }
}
