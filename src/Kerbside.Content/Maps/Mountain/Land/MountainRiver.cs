/*
 * Describes the river by one line, Course, which marks the water's surface from the top of the
 * gorge to the lake. Bed is that line lowered, for digging the channel into the land; Lay strews
 * boulders along it, Water brings the sound, spray and moving surface, and Chart draws it with the
 * lake for the minimap. Course must run downstream, since a negative Y in its direction is what
 * marks a steep fall.
 */
namespace Kerbside.Content;

/// <summary>The river, from the waterfall at the head of the gorge down to the lake.</summary>
static class MountainRiver
{
    const float HalfWidth = 5, Depth = 1.3f, Step = 6;
    const int Strands = 8;

    static readonly Color Pool = Color.Hex(0x2c8490), Foam = Color.Hex(0xf0f8fc), LakeWater = Color.Hex(0x1c6878);

    /// <summary>
    /// At the foot of the drop in Course from 160 to 98, and typed in separately, so it has to be
    /// moved along with those points.
    /// </summary>
    static readonly Vector3 Plunge = new(179, 99, 395);

    static readonly ParticleStyle Spray = ParticleStyle.Smoke with
    {
        Color = Color.Hex(0xffffff, 0.4f),
        Rate = 2,
        Life = 4,
        Size = 7,
        Speed = 2,
    };

    /// <summary>
    /// Must stay above Bed, as static members are initialised in the order they are written. The
    /// last point, at -3.4, lies just under the lake's level, so the river slips beneath the lake
    /// instead of ending on top of it.
    /// </summary>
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
            // No boulders where the river drops at more than 30 degrees, as they would hang on the
            // waterfall.
            if (Course.DirectionAt(along).Y < -0.5f) continue;
            scenery.Place(random.Pick(Rocks.Boulders), new Pose(stone, along * 50), random.Range(0.6f, 1.5f));
        }
    }

    public static Entity Water()
    {
        var rush = Speakers.Placed(Ambience.Rain, near: 20, far: 130);
        (rush.PlaysWhenEnabled, rush.Pitch) = (true, 0.55f);
        var water = new Entity("Water");
        water.AddChild(new Entity("Rush", rush, new SoundAlongLine(Course)));
        // With nobody watching, the sound is enough, and the mesh and particles are not made.
        if (!Display.IsWatched) return water;

        water.AddChild(Surface());
        for (var right = -HalfWidth; right <= HalfWidth; right += HalfWidth)
            water.AddChild("Spray", Plunge + new Vector3(right, 0, 0)).Add(new Particles(Spray));
        return water;
    }

    public static Entity Surface()
    {
        var mesh = new MeshBuilder();
        var lake = MountainRelief.LakeCentre.AtHeight(MountainRelief.LakeLevel);
        // A plain rectangle wider than the lake; the shoreline appears where the land rises
        // through it.
        mesh.Floor(lake, MountainRelief.LakeRadii.X * 2.3f, MountainRelief.LakeRadii.Y * 2.3f, new Surface(LakeWater));
        for (var (row, along) = (0, 0f); along < Course.Length; row++, along += Step)
        {
            for (var strand = 0; strand <= Strands; strand++)
            {
                // Runs from -7 to 7 over nine vertices, 2 further than the bed on each side.
                var right = (HalfWidth + 2) * (2f * strand / Strands - 1);
                // The noise changes slowly along the river but separately for each strand, which
                // draws the foam out into long streaks.
                var streaks = LandNoise.At(new(along / 9, strand), size: 1) * 0.7f - 0.3f;
                // Level water has only the streaks; on the waterfall, where the direction's Y is
                // about -0.95, some 0.71 is added and it turns nearly all to foam.
                var churn = streaks - Course.DirectionAt(along).Y * 0.75f;
                var surface = new Surface(Color.Blend(Pool, Foam, Maths.Ease(0.1f, 0.9f, churn)));
                var vertex = mesh.AddVertex(Course.PointAt(along, right), Vector3.UnitY, surface);
                // The same strand one row back, nine vertices earlier. This relies on vertices
                // being numbered in the order they are added, with nothing else added between
                // rows.
                var behind = vertex - Strands - 1;
                if (row > 0 && strand > 0) mesh.AddQuad(behind - 1, vertex - 1, vertex, behind);
            }
        }
        return new Entity("Surface", new Model(mesh.Build(), Sea.Water) { CastsShadows = false });
    }

    /// <summary>The lake and the river as the minimap shows them.</summary>
    public static MapLand Chart()
    {
        const int Corners = 40;
        var water = Color.Hex(0x1B5878);
        var shore = Enumerable.Range(0, Corners).Select(corner => float.SinCosPi(2f * corner / Corners))
            .Select(turn => MountainRelief.LakeCentre + new Vector2(turn.SinPi, turn.CosPi) * MountainRelief.LakeRadii);
        // Widening along x alone is enough because the river runs mostly along z; a stretch
        // running along x would come out thin.
        var bank = new Vector2(HalfWidth, 0);
        var reaches = Course.Points.Select(point => point.Plan()).ToList();
        return new MapLand(
        [
            new(water, [.. shore]),
            .. reaches.Zip(reaches.Skip(1), (a, b) => new MapArea(water, a - bank, a + bank, b + bank, b - bank)),
        ]);
    }

    /// <summary>
    /// Each point must have a height, or this throws.
    /// </summary>
    static RoadLine Through(params RoadPoint[] points) =>
        new(points.Select(point => point.Plan.AtHeight(point.Height!.Value)));
}
