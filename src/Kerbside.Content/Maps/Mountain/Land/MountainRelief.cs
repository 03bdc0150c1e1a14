namespace Kerbside.Content;

/// <summary>The shape that the mountain had before anything was dug into it.</summary>
sealed class MountainRelief(RoadNetwork roads)
{
    public const float LakeLevel = -3;

    public static readonly Vector2 LakeCentre = new(60, -650), LakeRadii = new(640, 255);

    /// <summary>Level with the village's pavements.</summary>
    public static readonly Rect VillageFloor = new(-450, -378, 420, 178);

    const float RoadSpotSpacing = 75, LakeBed = -10;

    /// <summary>The high peaks stand all round this.</summary>
    static readonly Rect Valley = new(-760, -900, 1600, 1330);

    /// <summary>The roads give their own heights; these say what lies between them.</summary>
    static readonly RoadPoint[] Spots =
    [
        (-240, -165, 14), (-240, -50, 52), (-230, 110, 92), (-60, -110, 28), (-40, 80, 62), (-20, 205, 92),
        (-10, 320, 180), (20, 460, 235), (185, 500, 205), (320, 400, 185), (455, 295, 165), (480, 410, 220),
        (385, 300, 142), (530, 280, 134), (430, 170, 100), (300, 110, 72), (175, 290, 105), (640, 90, 102),
        (720, 330, 170), (920, 100, 135), (920, -220, 60), (600, -232, 27), (600, -432, 26), (625, -480, 40),
        (780, -480, 35), (-820, -220, 50), (-820, 50, 85), (-700, 280, 125), (-520, 420, 175), (-300, 530, 230),
        (-620, -450, 5), (-240, -400, 0), (60, -400, 0), (360, -420, 0), (490, -440, 1), (0, -950, 10),
        (-620, -760, 15), (740, -760, 20), (-540, 235, 132),
    ];

    /// <summary>Knuckles of rock that the roads are blasted through: x, z and how far each stands proud.</summary>
    static readonly RoadPoint[] Crags =
    [
        (-5, 294, 16), (-60, 288, 14), (50, 305, 12), (-560, 32, 13), (-470, 45, 10), (-440, -52, 10), (-540, 118, 12),
        (-420, 210, 14), (-330, 388, 12), (735, 90, 12), (430, -106, 9), (-650, -215, 9), (620, 275, 12),
    ];

    readonly SpotHeights lie = new([.. Spots.Select(spot => spot.Plan.AtHeight(spot.Height!.Value)), .. Along(roads)]);

    /// <param name="wildness">From 0 beside a road to 1 far from any.</param>
    public float HeightAt(Vector2 plan, float wildness)
    {
        var inside = Vector2.Clamp(plan, Valley.Min - new Vector2(200), Valley.Max + new Vector2(200));
        var height = lie.At(inside);
        var roughness = Maths.Blend(0.15f, 1, height / 70) * (0.25f + wildness);
        height += (LandNoise.At(plan, 70, octaves: 4) - 0.5f) * 24 * roughness + Peaks(plan);
        foreach (var crag in Crags)
            height += crag.Height!.Value * Maths.Ease(42, 22, Vector2.Distance(plan, crag.Plan));
        height = Math.Max(height, LakeLevel + 1.5f);
        height = float.Lerp(Street.KerbHeight, height, Maths.Ease(0, 45, DistanceFrom(VillageFloor, plan)));

        var offshore = ((plan - LakeCentre) / LakeRadii).Length() + (LandNoise.At(plan, 120) - 0.5f) * 0.1f;
        return float.Lerp(LakeBed, height, Maths.Ease(0.88f, 1.04f, offshore));
    }

    static float Peaks(Vector2 plan)
    {
        // The noise is bent, and its crests rise and fall, or the skyline would be all straight, level ridges.
        var bent = plan + 260 * new Vector2(LandNoise.At(plan, 420, octaves: 2), LandNoise.At(-plan, 420, octaves: 2));
        float Ridges(float size) => 1 - MathF.Abs(2 * LandNoise.At(bent + new Vector2(size), size, octaves: 1) - 1);

        var (outside, crest) = (DistanceFrom(Valley, plan), Ridges(640));
        return Maths.Ease(0, 850, outside) * (150 + 640 * crest * crest * LandNoise.At(plan, 300, octaves: 2))
            + Maths.Ease(0, 450, outside) * (95 * Ridges(250) + 40 * Ridges(110));
    }

    static float DistanceFrom(Rect area, Vector2 plan) =>
        Vector2.Distance(plan, Vector2.Clamp(plan, area.Min, area.Max));

    static IEnumerable<Vector3> Along(RoadNetwork roads) =>
        from street in roads.Streets
        from step in Enumerable.Range(0, (int)(street.Centre.Length / RoadSpotSpacing))
        let along = (step + 0.5f) * RoadSpotSpacing
        where !street.Has(RoadFeatureKind.Tunnel, along) && !street.Has(RoadFeatureKind.Bridge, along)
        select street.Centre.PointAt(along);
}
