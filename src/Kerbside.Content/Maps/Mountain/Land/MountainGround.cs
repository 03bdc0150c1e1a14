/*
 * Turns the land's triangles into what is seen and what is driven on. Lay drops the faces that a
 * road or deep water hides, groups the rest into square tiles, and hands each tile to Draw for its
 * looks and to Bare for its solid ground. Draw sends each face to Turf, which shares smooth
 * vertices, or to Crag, which gives the face its own flat ones. Both take their colours from
 * ColourAt, which lays meadow, forest floor, tundra, shingle, rock and snow over one another in
 * that order.
 */
namespace Kerbside.Content;

/// <summary>Clothes the mountain in meadow, forest floor, rock and snow, and makes it solid near the roads.</summary>
static class MountainGround
{
    /// <summary>Land whose normal rises less than this is bare rock.</summary>
    public const float Steepest = 0.66f;

    /// <summary>
    /// The forest's density reaches 0 at this height, and faces centred above it are drawn as rock
    /// however level they are.
    /// </summary>
    public const float TreeLine = 330;

    /// <summary>Further than this from any road there is nothing to drive on.</summary>
    public const float SolidWithin = 66;

    const float TileSize = 288, SnowLine = 410;

    static readonly Color Meadow = Color.Hex(0x72984c), Pasture = Color.Hex(0x98a05c), Needles = Color.Hex(0x4c6c38);
    static readonly Color Shingle = Color.Hex(0xb0a890), Tundra = Color.Hex(0x88906c), Snow = Color.Hex(0xf8fbff);
    static readonly Color Granite = Color.Hex(0x8e8c8a), Ochre = Color.Hex(0xac9c84);

    public static void Lay(MountainLand land, SceneryBatch scenery)
    {
        var mesh = land.Mesh;
        var faces = mesh.Faces.Where(face => !IsCovered(land, face));
        // A face belongs to one tile, by its centre: at x = 140 it rounds to the tile at 0, at x =
        // 150 to the one at 288.
        foreach (var tile in faces.GroupBy(face => TileAt(mesh.CentreOf(face).Plan())))
        {
            scenery.DrawNear(tile.Key, Layer.Default, builder => Draw(builder, mesh, tile));
            var reachable =
                tile.Where(face => land.Roads.NearestStreet(mesh.CentreOf(face).Plan(), SolidWithin) is not null);
            // A tile with no face near a road yields an empty mesh, and gets no solid ground.
            if (Bare(mesh, reachable) is { IsEmpty: false } solid) scenery.AddGround(solid.Build(), Terrain.Grip);
        }
    }

    /// <summary>Whatever is drawn near this point goes into the land's own mesh, at no cost in draw calls.</summary>
    public static Vector3 TileAt(Vector2 plan) => (Vector2.Round(plan / TileSize) * TileSize).AtHeight(0);

    /// <summary>
    /// Height counts ninefold in the noise, so it changes much faster upwards than sideways and the
    /// two colours lie in flat bands. Outcrops use it too, and so match the cliff they jut from.
    /// </summary>
    public static Color RockAt(Vector3 point) => Color.Blend(
        Granite, Ochre, Maths.Ease(0.35f, 0.7f, LandNoise.At(new(point.X + point.Z, point.Y * 9), 60, octaves: 2)));

    static bool IsCovered(MountainLand land, LandMesh.Face face)
    {
        var (points, centre) = (land.Mesh.Points, land.Mesh.CentreOf(face));
        var top = Math.Max(points[face.A].Y, Math.Max(points[face.B].Y, points[face.C].Y));
        // The highest corner must be under -6, so a face that reaches up towards the lake's
        // surface is kept. Roads are judged by the centre alone.
        return top < MountainRelief.LakeLevel - 3 || land.IsRoadway(centre.Plan());
    }

    /// <summary>
    /// Builds the shape alone, for the solid ground: corners are shared between faces, and normal
    /// and surface are mere fillers.
    /// </summary>
    static MeshBuilder Bare(LandMesh mesh, IEnumerable<LandMesh.Face> faces)
    {
        var (builder, made) = (new MeshBuilder(), new Dictionary<int, int>());
        int Corner(int corner) => made.TryGetValue(corner, out var vertex)
            ? vertex
            : made[corner] = builder.AddVertex(mesh.Points[corner], Vector3.UnitY, default);

        foreach (var face in faces) builder.AddTriangle(Corner(face.A), Corner(face.B), Corner(face.C));
        return builder;
    }

    static void Draw(MeshBuilder builder, LandMesh mesh, IEnumerable<LandMesh.Face> faces)
    {
        var made = new Dictionary<(int, bool), int>();
        // Gives the vertex for a corner, made on first use. Near and distant turf differ in
        // pattern and scale, so a corner on the border between them needs one vertex of each kind.
        int Turf(int corner, bool isDistant)
        {
            if (made.TryGetValue((corner, isDistant), out var vertex)) return vertex;
            var (point, normal) = (mesh.Points[corner], mesh.Normals[corner]);
            var (pattern, tile) = isDistant ? (Grains.Scrub, 190) : (Grains.Grass, 10);
            var surface = new Surface(ColourAt(point, normal, Bareness(point, normal)), Pattern: pattern);
            return made[(corner, isDistant)] = builder.AddVertex(point, normal, surface, point.Plan() / tile);
        }

        foreach (var face in faces)
        {
            var centre = mesh.CentreOf(face);
            var isDistant = !MountainForest.Planted.Contains(centre.Plan());
            // The face's own slope decides, not the smoothed normals of its corners.
            if (mesh.NormalOf(face).Y < Steepest || centre.Y > TreeLine) Crag(builder, mesh, face);
            else builder.AddTriangle(Turf(face.A, isDistant), Turf(face.B, isDistant), Turf(face.C, isDistant));
        }
    }

    /// <summary>Rock is lit facet by facet, and its strata are laid on from the side.</summary>
    static void Crag(MeshBuilder builder, LandMesh mesh, LandMesh.Face face)
    {
        var (centre, normal) = (mesh.CentreOf(face), mesh.NormalOf(face));

        // Small faces lie by the road, where sheer rock breaks cleanly out of the turf; large ones blend into it.
        var isSmall = Vector2.Distance(centre.Plan(), mesh.Points[face.A].Plan()) < 8;
        // A small face is at least 0.85 rock once its normal's Y is down to 0.5, and the minimum
        // fades to 0 at Steepest. Large faces have no minimum, so their rock follows the corner
        // normals, as the turf's does.
        var leastBare = isSmall ? 0.85f * Maths.Ease(Steepest, Steepest - 0.16f, normal.Y) : 0;
        var tile = isSmall ? 16 : MountainForest.Planted.Contains(centre.Plan()) ? 60 : 330;
        // Sampled once at the centre, so the three corners share a shade and the facet stands out
        // as one.
        var shade = 0.92f + 0.2f * LandNoise.At(centre.Plan(), size: 1, octaves: 1);
        int Corner(int corner)
        {
            var point = mesh.Points[corner];
            // The pattern is projected along whichever horizontal axis the face looks towards
            // more; using the other one would smear it across the rock.
            var across = MathF.Abs(normal.X) > MathF.Abs(normal.Z) ? point.Z : point.X;
            var colour = ColourAt(point, normal, Math.Max(leastBare, Bareness(point, mesh.Normals[corner])));
            return builder.AddVertex(
                point, normal, new Surface(colour, Pattern: Grains.Strata), new Vector2(across, point.Y) / tile, shade);
        }

        builder.AddTriangle(Corner(face.A), Corner(face.B), Corner(face.C));
    }

    /// <summary>How much rock shows through, from 0 to 1: more on a steep slope, and more high up.</summary>
    static float Bareness(Vector3 point, Vector3 normal) =>
        Maths.Ease(0.74f, 0.56f, normal.Y - Maths.Fraction(TreeLine - 90, SnowLine, point.Y) * 0.25f);

    /// <summary>
    /// The order matters, as each blend covers the ones before it: rock shows through shingle and
    /// forest floor, and snow lies on top of everything.
    /// </summary>
    static Color ColourAt(Vector3 point, Vector3 normal, float bareness)
    {
        var plan = point.Plan();
        var colour = Color.Blend(Meadow, Pasture, Maths.Ease(0.45f, 0.75f, LandNoise.At(plan, 45)));
        colour = Color.Blend(colour, Needles, MountainForest.DensityAt(point));
        colour = Color.Blend(colour, Tundra, Maths.Ease(TreeLine - 80, TreeLine + 20, point.Y));
        colour = Color.Blend(colour, Shingle, Maths.Ease(-1.6f, -2.6f, point.Y));
        colour = Color.Blend(colour, RockAt(point), bareness);
        return Color.Blend(colour, Snow, SnowAt(point, normal));
    }

    /// <summary>
    /// Snow lies lower on level ground and higher on steep. With the noise at 0.5, flat ground
    /// starts to whiten at 332 and is white at 372; where the normal's Y is 0.5 those heights are
    /// 462 and 502.
    /// </summary>
    static float SnowAt(Vector3 point, Vector3 normal)
    {
        var drifts = (LandNoise.At(point.Plan(), 150) - 0.5f) * 140;
        var ledges = (normal.Y - 0.7f) * 260;
        return Maths.Ease(SnowLine, SnowLine + 40, point.Y + drifts + ledges);
    }
}
