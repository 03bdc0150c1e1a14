namespace Kerbside.Content;

/// <summary>Clothes the mountain in meadow, forest floor, rock and snow, and makes it solid near the roads.</summary>
static class MountainGround
{
    /// <summary>Land whose normal rises less than this is bare rock.</summary>
    public const float Steepest = 0.66f;

    public const float TreeLine = 330;

    const float TileSize = 288, SolidWithin = 80, SnowLine = 440;

    static readonly Color Meadow = Color.Hex(0x76a04a), Pasture = Color.Hex(0x9aa654), Needles = Color.Hex(0x4c6c38);
    static readonly Color Shingle = Color.Hex(0xb0a890), Tundra = Color.Hex(0x88906c), Snow = Color.Hex(0xf8fbff);
    static readonly Color Granite = Color.Hex(0x8e8c8a), Ochre = Color.Hex(0xac9c84);

    public static void Lay(MountainLand land, SceneryBatch scenery)
    {
        var mesh = land.Mesh;
        var faces = mesh.Faces.AsParallel().AsOrdered().Where(face => !IsCovered(land, face)).ToList();
        foreach (var tile in faces.GroupBy(face => TileAt(mesh.CentreOf(face).Plan())))
        {
            scenery.DrawNear(tile.Key, Layer.Default, builder => Draw(builder, mesh, tile));
            var solid = new MeshBuilder();
            foreach (var face in tile)
            {
                if (land.Roads.NearestStreet(mesh.CentreOf(face).Plan(), SolidWithin) is not null)
                    solid.Polygon(default, mesh.Points[face.A], mesh.Points[face.B], mesh.Points[face.C]);
            }
            if (!solid.IsEmpty) scenery.AddGround(solid.Build(), Terrain.Grip);
        }
    }

    /// <summary>Whatever is drawn near this point goes into the land's own mesh, at no cost in draw calls.</summary>
    public static Vector3 TileAt(Vector2 plan) => (Vector2.Round(plan / TileSize) * TileSize).AtHeight(0);

    public static Color RockAt(Vector3 point) => Color.Blend(
        Granite, Ochre, Maths.Ease(0.35f, 0.7f, LandNoise.At(new(point.X + point.Z, point.Y * 9), 60, octaves: 2)));

    static bool IsCovered(MountainLand land, LandMesh.Face face)
    {
        var (points, centre) = (land.Mesh.Points, land.Mesh.CentreOf(face));
        var top = Math.Max(points[face.A].Y, Math.Max(points[face.B].Y, points[face.C].Y));
        return top < MountainRelief.LakeLevel - 3 || land.IsRoadway(centre.Plan());
    }

    static void Draw(MeshBuilder builder, LandMesh mesh, IEnumerable<LandMesh.Face> faces)
    {
        var made = new Dictionary<(int, bool), int>();
        int Turf(int corner, bool isDistant)
        {
            if (made.TryGetValue((corner, isDistant), out var vertex)) return vertex;
            var (point, normal) = (mesh.Points[corner], mesh.Normals[corner]);
            var (pattern, tile) = isDistant ? (Grains.Scrub, 190) : (Grains.Grass, 10);
            var surface = new Surface(ColourAt(point, normal), Pattern: point.Y > TreeLine ? null : pattern);
            return made[(corner, isDistant)] = builder.AddVertex(point, normal, surface, point.Plan() / tile);
        }

        foreach (var face in faces)
        {
            var span = Vector3.Distance(mesh.Points[face.A], mesh.Points[face.B]);
            var centre = mesh.CentreOf(face);
            var isDistant = !MountainForest.Planted.Contains(centre.Plan());
            var steepest = isDistant ? Maths.Blend(0.45f, 0.85f, centre.Y / SnowLine) : Steepest;
            if (mesh.NormalOf(face).Y < steepest) Crag(builder, mesh, face, tile: isDistant ? 330 : span > 25 ? 45 : 14);
            else builder.AddTriangle(Turf(face.A, isDistant), Turf(face.B, isDistant), Turf(face.C, isDistant));
        }
    }

    /// <summary>Rock is lit facet by facet, and its strata are laid on from the side.</summary>
    static void Crag(MeshBuilder builder, LandMesh mesh, LandMesh.Face face, float tile)
    {
        var normal = mesh.NormalOf(face);
        int Corner(int corner)
        {
            var point = mesh.Points[corner];
            var across = MathF.Abs(normal.X) > MathF.Abs(normal.Z) ? point.Z : point.X;
            var overgrown = Maths.Ease(Steepest, 0.95f, mesh.Normals[corner].Y) * 0.6f;
            var snow = SnowAt(point, normal);
            var colour = Color.Blend(Color.Blend(RockAt(point), ColourAt(point, normal), overgrown), Snow, snow);
            return builder.AddVertex(
                point, normal, new Surface(colour, Pattern: Grains.Strata), new Vector2(across, point.Y) / tile);
        }

        builder.AddTriangle(Corner(face.A), Corner(face.B), Corner(face.C));
    }

    static Color ColourAt(Vector3 point, Vector3 normal)
    {
        var plan = point.Plan();
        var colour = Color.Blend(Meadow, Pasture, Maths.Ease(0.45f, 0.75f, LandNoise.At(plan, 45)));
        colour = Color.Blend(colour, Needles, MountainForest.DensityAt(point));
        colour = Color.Blend(colour, Tundra, Maths.Ease(TreeLine - 80, TreeLine + 20, point.Y));
        colour = Color.Blend(colour, Shingle, Maths.Ease(-1.6f, -2.6f, point.Y));
        return Color.Blend(colour, Snow, SnowAt(point, normal));
    }

    static float SnowAt(Vector3 point, Vector3 normal) =>
        Maths.Ease(0, 40, point.Y - SnowLine + (LandNoise.At(point.Plan(), 150) - 0.5f) * 140 + (normal.Y - 0.7f) * 260);
}
