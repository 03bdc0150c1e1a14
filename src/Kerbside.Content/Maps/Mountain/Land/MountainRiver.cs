namespace Kerbside.Content;

/// <summary>The river, from the waterfall at the head of the gorge down to the lake.</summary>
static class MountainRiver
{
    const float HalfWidth = 5, Depth = 1.3f, Step = 6;

    static readonly Color Pool = Color.Hex(0x2c8490), Foam = Color.Hex(0xf0f8fc), LakeWater = Color.Hex(0x1c6878);

    static readonly RoadLine Course = Through(
        (200, 540, 212), (186, 460, 178), (180, 418, 160), (179, 398, 98), (177, 300, 74), (190, 200, 58),
        (160, 80, 40), (185, -50, 22), (162, -188, 6), (172, -270, 0), (187, -350, -2), (192, -440, -3.4f));

    public static Earthwork Bed { get; } =
        new(new RoadLine(Course.Points.Select(point => point - Vector3.UnitY * Depth)), HalfWidth) { Cut = 1.25f };

    public static void Lay(SceneryBatch scenery)
    {
        var random = new Random(4);
        for (var along = 0f; along < Course.Length; along += random.Range(3f, 10))
        {
            var stone = Course.PointAt(along, random.Range(-1.3f, 1.3f) * HalfWidth) - Vector3.UnitY * 0.4f;
            scenery.Place(random.Pick(Rocks.Boulders), new Pose(stone, along * 50), random.Range(0.6f, 1.5f));
        }
    }

    public static Entity Water()
    {
        var rush = Speakers.Placed(Ambience.Rain, near: 20, far: 130);
        (rush.PlaysWhenEnabled, rush.Pitch) = (true, 0.55f);
        var water = new Entity("Water");
        water.AddChild(new Entity("Rush", rush, new SoundAlongLine(Course)));
        if (!Display.IsWatched) return water;

        var mesh = new MeshBuilder();
        var lake = MountainRelief.LakeCentre.AtHeight(MountainRelief.LakeLevel);
        mesh.Floor(lake, MountainRelief.LakeRadii.X * 2.3f, MountainRelief.LakeRadii.Y * 2.3f, new Surface(LakeWater));
        for (var along = 0f; along < Course.Length; along += Step)
        {
            var rapids = Maths.Ease(0.1f, 0.6f, -Course.DirectionAt(along).Y + LandNoise.At(new(along), 9) * 0.2f);
            var surface = new Surface(Color.Blend(Pool, Foam, rapids));
            mesh.AddVertex(Course.PointAt(along, -HalfWidth - 2), Vector3.UnitY, surface);
            var last = mesh.AddVertex(Course.PointAt(along, HalfWidth + 2), Vector3.UnitY, surface);
            if (along > 0) mesh.AddQuad(last - 3, last - 1, last, last - 2);
        }
        water.AddChild(new Entity("Surface", new Model(mesh.Build(), Sea.Water) { CastsShadows = false }));
        return water;
    }

    static RoadLine Through(params RoadPoint[] points) =>
        new(points.Select(point => point.Plan.AtHeight(point.Height!.Value)));
}
