namespace Kerbside.Content;

/// <summary>Land as a grid of heights over an area of the plan, coloured corner by corner.</summary>
public sealed class Terrain
{
    public const float Grip = 0.75f;

    const int CellsInTile = 16;

    readonly Rect area;
    readonly float cell;
    readonly int columns, rows;
    readonly float[,] heights;

    /// <param name="height">Called from many threads.</param>
    public Terrain(Rect area, float cell, Func<Vector2, float> height)
    {
        (this.area, this.cell) = (area, cell);
        (columns, rows) = ((int)(area.Width / cell), (int)(area.Height / cell));
        heights = new float[columns + 1, rows + 1];
        Parallel.For(0, columns + 1, x =>
        {
            for (var z = 0; z <= rows; z++) heights[x, z] = height(area.Min + new Vector2(x, z) * cell);
        });
    }

    /// <summary>The colour at a point with a normal.</summary>
    public required Func<Vector3, Vector3, Color> Paint { get; init; }

    /// <summary>The pattern on the cell at a point, and how many metres one tile of it covers.</summary>
    public Func<Vector3, (Pattern Pattern, float Size)> Cover { get; init; } = _ => (Grains.Grass, 10);

    /// <summary>Cells with all their corners hidden, as under a town or deep water, are left out.</summary>
    public Func<Vector3, bool> IsHidden { get; init; } = _ => false;

    /// <summary>
    /// The height of the triangles themselves, so that what is stood on them neither floats nor sinks.
    /// </summary>
    public float HeightAt(Vector2 plan)
    {
        var grid = Vector2.Clamp(
            (plan - area.Min) / cell, Vector2.Zero, new Vector2(columns, rows) - new Vector2(0.001f));
        int x = (int)grid.X, z = (int)grid.Y;
        float u = grid.X - x, v = grid.Y - z, first = heights[x, z], last = heights[x + 1, z + 1];
        return u > v
            ? first + (heights[x + 1, z] - first) * u + (last - heights[x + 1, z]) * v
            : first + (heights[x, z + 1] - first) * v + (last - heights[x, z + 1]) * u;
    }

    public Vector3 PointAt(Vector2 plan) => plan.AtHeight(HeightAt(plan));

    /// <summary>Draws all of it, and makes it solid where a car can get to.</summary>
    public void AddTo(SceneryBatch scenery, Rect reachable)
    {
        for (var x = 0; x < columns; x += CellsInTile)
        {
            for (var z = 0; z < rows; z += CellsInTile)
            {
                var (left, near) = (x, z);
                var tile = new Rect(Corner(x, z).Plan(), new Vector2(CellsInTile * cell));
                scenery.DrawNear(TileCentre(tile.Centre), Layer.Default, mesh => DrawTile(mesh, left, near, area));
                if (tile.Intersect(reachable).IsEmpty) continue;
                var ground = new MeshBuilder();
                DrawTile(ground, x, z, reachable);
                if (!ground.IsEmpty) scenery.AddGround(ground.Build(), Grip);
            }
        }
    }

    /// <summary>Stands the simplest form of a prop where no car comes, at no cost in draw calls.</summary>
    public void AddBackdrop(SceneryBatch scenery, Prop prop, Vector2 plan)
    {
        var place = new Pose(PointAt(plan), heading: plan.X * 40);
        scenery.DrawNear(TileCentre(plan), Layer.Default, mesh =>
        {
            using (mesh.At(place)) mesh.Add(prop.MeshFor(Detail.Far));
        });
    }

    Vector3 TileCentre(Vector2 plan)
    {
        var size = CellsInTile * cell;
        var tile = (plan - area.Min) / size;
        return (area.Min + new Vector2(MathF.Floor(tile.X) + 0.5f, MathF.Floor(tile.Y) + 0.5f) * size).AtHeight(0);
    }

    void DrawTile(MeshBuilder mesh, int left, int near, Rect within)
    {
        var made = new (Pattern? Pattern, int Index)[CellsInTile + 1, CellsInTile + 1];
        int Vertex(int x, int z, (Pattern Pattern, float Size) cover)
        {
            ref var corner = ref made[x - left, z - near];
            if (corner.Pattern != cover.Pattern) corner = (cover.Pattern, AddCorner(mesh, x, z, cover));
            return corner.Index;
        }

        bool Hidden(int x, int z) => IsHidden(Corner(x, z));

        for (var x = left; x < Math.Min(left + CellsInTile, columns); x++)
        {
            for (var z = near; z < Math.Min(near + CellsInTile, rows); z++)
            {
                if (within.Intersect(new Rect(Corner(x, z).Plan(), new Vector2(cell))).IsEmpty) continue;
                if (Hidden(x, z) && Hidden(x + 1, z) && Hidden(x, z + 1) && Hidden(x + 1, z + 1)) continue;
                var cover = Cover((Corner(x, z) + Corner(x + 1, z + 1)) / 2);
                mesh.AddQuad(
                    Vertex(x, z, cover), Vertex(x, z + 1, cover), Vertex(x + 1, z + 1, cover), Vertex(x + 1, z, cover));
            }
        }
    }

    int AddCorner(MeshBuilder mesh, int x, int z, (Pattern Pattern, float Size) cover)
    {
        var point = Corner(x, z);
        var normal = Vector3.Cross(Corner(x, z + 1) - Corner(x, z - 1), Corner(x + 1, z) - Corner(x - 1, z)).Unit();
        var surface = new Surface(Paint(point, normal), Pattern: cover.Pattern);
        return mesh.AddVertex(point, normal, surface, point.Plan() / cover.Size, ReliefAt(x, z));
    }

    /// <summary>Shadows do not reach the hills, so their gullies are painted dark and their crests light.</summary>
    float ReliefAt(int x, int z)
    {
        const float Contrast = 1.3f, Darkest = 0.6f, Lightest = 1.2f;
        var around = (Corner(x - 2, z).Y + Corner(x + 2, z).Y + Corner(x, z - 2).Y + Corner(x, z + 2).Y) / 4;
        return Math.Clamp(1 + (Corner(x, z).Y - around) / cell * Contrast, Darkest, Lightest);
    }

    Vector3 Corner(int x, int z) =>
        (area.Min + new Vector2(x, z) * cell).AtHeight(heights[Math.Clamp(x, 0, columns), Math.Clamp(z, 0, rows)]);
}
