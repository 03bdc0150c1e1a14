/*
 * Samples a point function once for each grid corner, then turns each cell into a quad. The
 * constructor fills the points; AddTo walks the cells, asks for each one's surface and adds
 * vertices to the builder as corners are needed. Normals come from differences between
 * neighbouring points, whatever the surfaces, so shading stays smooth where the surface changes.
 */
namespace Kerbside.Engine;

/// <summary>The grid of points behind <see cref="Shapes.Loft"/>, with normals from each point's neighbours.</summary>
sealed class LoftGrid
{
    /// <summary>
    /// Compared with squared distances, so points less than 0.00001 apart count as one.
    /// </summary>
    const float Coincident = 1e-10f;

    /// <summary>
    /// Counts cells, so there is one more row of points than this.
    /// </summary>
    readonly int rows;
    readonly int columns;
    readonly Vector3[,] points;

    public LoftGrid(int rows, int columns, Func<int, int, Vector3> point)
    {
        (this.rows, this.columns) = (rows, columns);
        points = new Vector3[rows + 1, columns + 1];
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++) points[row, column] = point(row, column);
        }
    }

    public void AddTo(MeshBuilder mesh, Func<int, int, Surface> surfaceOf)
    {
        // Holds only the latest vertex at each point: cells share it while their surfaces are
        // equal, and a different surface replaces it.
        var made = new (Surface Surface, int Index)?[rows + 1, columns + 1];

        int Corner(int row, int column, in Surface surface)
        {
            if (made[row, column] is { } known && known.Surface == surface) return known.Index;
            var uv = new Vector2(column / (float)columns, 1 - row / (float)rows);
            var index = mesh.AddVertex(points[row, column], NormalAt(row, column), surface, uv);
            made[row, column] = (surface, index);
            return index;
        }

        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var surface = surfaceOf(row, column);
                mesh.AddQuad(
                    Corner(row, column, surface), Corner(row, column + 1, surface),
                    Corner(row + 1, column + 1, surface), Corner(row + 1, column, surface), surface.Slot);
            }
        }
    }

    Vector3 NormalAt(int row, int column)
    {
        // Clamped, so the first and last rows measure their slope from one side only.
        int before = Math.Max(row - 1, 0), after = Math.Min(row + 1, rows);
        var across = Across(row, column);

        // A row that has shrunk to a point, as at a pole, borrows its direction from the rows beside it.
        if (across.LengthSquared() < Coincident) across = Across(before, column) + Across(after, column);
        var normal = Vector3.Cross(across.Unit(), (points[after, column] - points[before, column]).Unit()).Unit();
        return normal == Vector3.Zero ? Vector3.UnitY : normal;
    }

    Vector3 Across(int row, int column)
    {
        // A row that ends where it began is a ring, and its ends look past the seam: with 12
        // columns, 0 and 12 both use neighbours 11 and 1, which hides the join.
        var closed = Vector3.DistanceSquared(points[row, 0], points[row, columns]) < Coincident;
        var left = column > 0 ? column - 1 : closed ? columns - 1 : 0;
        var right = column < columns ? column + 1 : closed ? 1 : columns;
        return points[row, right] - points[row, left];
    }
}
