namespace Kerbside.Content;

/// <summary>Dormant entities with trigger volumes, for rules, checkpoints and cues to be added to.</summary>
public static class Zone
{
    const float Height = 6, Depth = 1, LongestPiece = 24;

    /// <summary>A box standing on the pose, its length along it.</summary>
    public static Entity At(Pose pose, float width, float length) => new("Zone", new BoxCollider
    {
        IsTrigger = true,
        Size = new Vector3(width, Height, length),
        Centre = new Vector3(0, Height / 2 - Depth, 0),
    })
    {
        Transform = { Pose = pose },
    };

    /// <summary>A stretch of road, round its bends, and shifted sideways if asked.</summary>
    public static Entity Along(RoadLine road, float start, float end, float width, float right = 0) =>
        new Entity("Zone") { Transform = { Pose = road.PoseAt(start, right) } }
            .Covering(road, start, end, width, right);

    /// <summary>Widens a zone by another stretch.</summary>
    public static Entity Covering(this Entity zone, RoadLine road, float start, float end, float width, float right = 0)
    {
        var pieces = Math.Max(1, (int)MathF.Ceiling((end - start) / LongestPiece));
        var step = (end - start) / pieces;
        for (var piece = 0; piece < pieces; piece++)
        {
            var first = start + piece * step;
            Vector3[] corners =
            [
                .. from along in new[] { first, first + step / 2, first + step }
                   from side in new[] { right - width / 2, right + width / 2 }
                   from up in new[] { -Depth, Height - Depth }
                   select zone.Transform.Pose.PointToLocal(road.PointAt(along, side) + Vector3.UnitY * up),
            ];
            zone.Add(new MeshCollider(corners) { IsTrigger = true });
        }
        return zone;
    }
}
