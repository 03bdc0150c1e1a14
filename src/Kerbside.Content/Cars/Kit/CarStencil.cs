namespace Kerbside.Content;

/// <summary>An outline pushed through a car from one side: it picks out the bodywork that lies within it.</summary>
sealed class CarStencil
{
    readonly Plane[] planes;

    /// <param name="from">How far out from the car's origin the bodywork must be to be touched.</param>
    public CarStencil(CarView view, CarOutline outline, float from)
    {
        Plane Wall((Vector2 From, Vector2 To) edge)
        {
            var inward = CarOutline.Inward(edge.From, edge.To);
            return new Plane(view.Across * inward.X + view.Up * inward.Y, -Vector2.Dot(inward, edge.From));
        }

        planes = [new Plane(view.Outwards, -from), .. outline.Edges.Select(Wall)];
    }

    public List<CarFace> Copy(IEnumerable<CarFace> faces) => [.. faces.Select(Inside).OfType<CarFace>()];

    /// <summary>Leaves a hole in the faces and returns what filled it.</summary>
    public List<CarFace> CutFrom(List<CarFace> faces)
    {
        List<CarFace> cut = [], kept = [];
        foreach (var face in faces)
        {
            if (Inside(face) is { } inside)
            {
                cut.Add(inside);
                kept.AddRange(Outside(face, inside));
            }
            else kept.Add(face);
        }
        faces.Clear();
        faces.AddRange(kept);
        return cut;
    }

    /// <summary>The edges of the pieces that lie along the outline, each with the direction into it.</summary>
    public IEnumerable<(CarCorner A, CarCorner B, Vector3 Inward)> Rim(IEnumerable<CarFace> pieces) =>
        from piece in pieces
        from plane in planes
        from edge in EdgesOn(plane, piece)
        select (edge.A, edge.B, plane.Normal);

    static IEnumerable<(CarCorner A, CarCorner B)> EdgesOn(Plane plane, CarFace face)
    {
        bool Touches(CarCorner corner) => MathF.Abs(Plane.DotCoordinate(plane, corner.Position)) < 3e-5f;

        return face.Corners.Select((corner, i) => (A: corner, B: face.Corners[(i + 1) % face.Corners.Length]))
            .Where(edge => Touches(edge.A) && Touches(edge.B));
    }

    CarFace? Inside(CarFace face)
    {
        foreach (var plane in planes)
        {
            if (face.IsBehind(plane)) return null;
        }
        return planes.Aggregate((CarFace?)face, (rest, plane) => rest?.Clip(plane));
    }

    // Only the planes that bound the hole need to split the face.
    IEnumerable<CarFace> Outside(CarFace face, CarFace inside)
    {
        var rest = face;
        foreach (var plane in planes.Where(plane => EdgesOn(plane, inside).Any()))
        {
            if (rest?.Clip(new Plane(-plane.Normal, -plane.D)) is { } outside) yield return outside;
            rest = rest?.Clip(plane);
        }
    }
}
