namespace Kerbside.Content;

/// <summary>A grid of points that runs from nose to tail, and across from the sill up to the centre line.</summary>
sealed class CarSheet
{
    readonly CarCorner[][] grid;

    public CarSheet(IEnumerable<IEnumerable<Vector3>> sections)
    {
        Vector3[][] points = [.. sections.Select(section => section.ToArray())];
        Vector3 At(int i, int j) => points[Math.Clamp(i, 0, points.Length - 1)][Math.Clamp(j, 0, points[0].Length - 1)];

        // Long cells outweigh short ones, which keeps panels flat up to a crisp crease.
        CarCorner Corner(int i, int j)
        {
            var normal = Vector3.Cross(At(i + 1, j) - At(i - 1, j), At(i, j + 1) - At(i, j - 1));
            return new CarCorner(At(i, j), (At(i, j).X < 1e-4f ? normal with { X = 0 } : normal).Unit());
        }

        grid = [.. points.Select((section, i) => section.Select((_, j) => Corner(i, j)).ToArray())];
    }

    /// <summary>Replaces the normals of the rows in a range.</summary>
    public CarSheet Shaded(Range rows, Func<CarCorner, Vector3> normal)
    {
        foreach (var section in grid)
        {
            foreach (ref var corner in section.AsSpan(rows)) corner = corner with { Normal = normal(corner).Unit() };
        }
        return this;
    }

    public IEnumerable<CarFace> Faces(Func<int, int, Surface> surfaceOf) =>
        from along in Enumerable.Range(0, grid.Length - 1)
        from across in Enumerable.Range(0, grid[0].Length - 1)
        from corners in Flat(
            grid[along][across], grid[along + 1][across], grid[along + 1][across + 1], grid[along][across + 1])
        select new CarFace(corners, surfaceOf(along, across));

    // A twisted cell is halved, or the marks laid on it would dip under it.
    static CarCorner[][] Flat(CarCorner a, CarCorner b, CarCorner c, CarCorner d)
    {
        const float GreatestTwist = 0.0008f;
        var normal = Vector3.Cross(c.Position - a.Position, d.Position - b.Position).Unit();
        var twist = MathF.Abs(Vector3.Dot(b.Position - a.Position, normal));
        return twist < GreatestTwist ? [[a, b, c, d]] : [[a, b, c], [a, c, d]];
    }
}
