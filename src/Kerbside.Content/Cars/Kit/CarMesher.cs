namespace Kerbside.Content;

/// <summary>Hands faces to a mesh, sharing the corners that they have in common.</summary>
static class CarMesher
{
    public static void Add(MeshBuilder mesh, IEnumerable<CarFace> faces)
    {
        var known = new Dictionary<Vertex, int>();
        int IndexOf(CarCorner corner, Surface surface)
        {
            // Paint darkens towards the road, as it does where it mirrors the ground.
            var shade = surface.Slot == CarSlot.Paint && surface.Color == Color.White && corner.Position.Y > 0.1f
                ? float.Lerp(0.72f, 1, Maths.Ease(0.1f, 0.65f, corner.Position.Y))
                : 1;
            var vertex = new Vertex(corner.Position, corner.Normal, corner.Uv, surface, shade);
            return known.TryGetValue(vertex, out var index) ? index : known[vertex] = mesh.AddVertex(vertex);
        }

        foreach (var face in faces.Where(face => face.Span.LengthSquared() > 1e-12f))
        {
            var indices = Array.ConvertAll(face.Corners, corner => IndexOf(corner, face.Surface));
            var looks = face.Corners.Aggregate(Vector3.Zero, (sum, corner) => sum + corner.Normal);
            if (Vector3.Dot(face.Span, looks) < 0) Array.Reverse(indices);
            for (var i = 2; i < indices.Length; i++)
                mesh.AddTriangle(indices[0], indices[i - 1], indices[i], face.Surface.Slot);
        }
    }

    /// <summary>As the left half: lettering still reads, and the indicators are the left ones.</summary>
    public static void AddMirrored(MeshBuilder mesh, IEnumerable<CarFace> faces)
    {
        using var mirrored = mesh.At(Matrix4x4.CreateScale(-1, 1, 1));
        Add(mesh, faces.Select(face => face.Surface.Slot == CarSlot.RightIndicator
            ? face with { Surface = face.Surface with { Slot = CarSlot.LeftIndicator } }
            : face.With(corner => corner with { Uv = corner.Uv with { X = 1 - corner.Uv.X } })));
    }

    /// <summary>Draws something on the right of the car and again on the left.</summary>
    public static void BothSides(this MeshBuilder mesh, Action draw)
    {
        draw();
        using (mesh.At(Matrix4x4.CreateScale(-1, 1, 1))) draw();
    }

    /// <summary>A disc that shows its pattern upright to someone looking along the pose.</summary>
    public static void PictureDisc(this MeshBuilder mesh, Pose pose, float radius, Surface face, int sides)
    {
        using var placed = mesh.At(pose);
        var corners = new int[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = float.SinCosPi(2f * i / sides);
            var uv = new Vector2(1 + sin, 1 - cos) / 2;
            corners[i] = mesh.AddVertex(new Vector3(sin, cos, 0) * radius, -Vector3.UnitZ, face, uv);
            if (i >= 2) mesh.AddTriangle(corners[0], corners[i - 1], corners[i]);
        }
    }

    /// <summary>A block with soft edges, or a plain box where nobody is near enough to tell.</summary>
    public static void SoftBlock(this MeshBuilder mesh, Vector3 centre, Vector3 size, Surface surface, CarDetail detail)
    {
        if (detail.IsFull) mesh.Pebble(centre, size / 2, surface, roundness: 0.35f, steps: 6);
        else mesh.Box(centre - Vector3.UnitY * size.Y / 2, size, surface);
    }
}
