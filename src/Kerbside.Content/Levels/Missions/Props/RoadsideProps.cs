namespace Kerbside.Content;

/// <summary>What is set out on the road for a check or after an accident. Each is dormant.</summary>
static class RoadsideProps
{
    public static Entity Cone() => new("Cone", Sculpture.Of(mesh => mesh.Add(WorksSite.Cone.MeshFor(Detail.Middle))));

    public static Entity WarningTriangle() => new("Warning triangle", Sculpture.Of(mesh =>
    {
        Vector3[] corners = [new(-0.3f, 0.06f, 0), new(0.3f, 0.06f, 0), new(0, 0.58f, 0.06f)];
        foreach (var (index, corner) in corners.Index())
            mesh.Tube(corner, corners[(index + 1) % corners.Length], 0.032f, new Surface(0xFF3020, Glow: 1.2f));
        mesh.Box(default, new(0.06f, 0.04f, 0.4f), Finishes.Iron);
    }));

    /// <summary>Two rows of glowing dashes that lead along a line.</summary>
    public static Entity Funnel(RoadLine line)
    {
        const float HalfWidth = 1.6f, Pitch = 1.8f, ShortOfEnd = 4;
        var dashes = Sculpture.Of(mesh =>
        {
            for (var along = Pitch * 3; along < line.Length - ShortOfEnd; along += Pitch)
            {
                using var place = mesh.At(line.PoseAt(along));
                foreach (var x in (float[])[-HalfWidth, HalfWidth])
                    mesh.Box(new(x, 0.03f, 0), new(0.14f, 0.04f, 0.9f), new Surface(Theme.Warning, Glow: 1.3f));
            }
        });
        dashes.CastsShadows = false;
        return new Entity("Checkout path", dashes);
    }
}
