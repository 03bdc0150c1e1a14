namespace Kerbside.Content;

/// <summary>Lays a <see cref="PathProgress"/> of chevrons along a line.</summary>
static class GuidePath
{
    const float Spacing = 5, Lift = 0.05f, Stretch = 1.4f;

    public static PathProgress AddTo(Scene scene, RoadLine line, Color color)
    {
        var path = new Entity("Guide path");
        for (var along = Spacing; along < line.Length; along += Spacing)
        {
            var marker = path.AddChild("Marker").Add(RoadArrows.Chevron());
            marker.Materials[0].Color = color;
            marker.Transform.Pose = line.PoseAt(along).Shifted(up: Lift);
            marker.Transform.LocalScale = new Vector3(1, 1, Stretch);
        }
        var progress = path.Add(new PathProgress { pathHolder = path, arrowOffset = 1 });
        scene.Add(path);
        return progress;
    }
}
