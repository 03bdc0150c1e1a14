/*
 * Plans a network's road signs while its constructor runs. It reads each junction arm as the road
 * leaving that junction for the far end, and notes posts in the scenery batch. Signs other than
 * no-entry plates and chevrons get their place from FreeSpot, which records it in a list shared by
 * the whole network, so earlier signs keep their spot and later ones move on. For limit signs the
 * batch gets only the post and the back. Their faces go into one metric and one imperial mesh,
 * which AddLimitFaces hangs under a root.
 */
namespace Kerbside.Content;

/// <summary>Decides which signs a network needs and stands them up.</summary>
sealed class RoadSigns
{
    const float WarningDistance = 45, LimitAfterJunction = 12, LimitRepeat = 450, ReminderFrom = 130;
    const float SharpBendRadius = 45, ChevronSpacing = 9, PostSpacing = 7;

    readonly SceneryBatch batch;
    /// <summary>
    /// Filled by SignLimits and read by LimitFaces, with limits in km/h.
    /// </summary>
    readonly List<(Pose Foot, int Limit)> limits = [];
    readonly List<Pose> posts = [];
    readonly Mesh metric, imperial;

    public RoadSigns(RoadNetwork roads, SceneryBatch batch)
    {
        this.batch = batch;
        foreach (var arm in roads.Junctions.SelectMany(junction => junction.Arms))
        {
            if (arm.Street.IsRoundabout) continue;
            // Nobody may enter from this end. Skipping the rest also guarantees SignLimits a first
            // lane in Leaving.
            if (arm.Leaving.Count == 0)
            {
                SignBothSides(arm, SignFace.NoEntry);
                continue;
            }
            SignJunctionAhead(arm);
            foreach (var (feature, at) in arm.Features) SignFeature(arm, feature, at);
            SignEntrance(arm);
            if (arm.Street.Limit != Street.NoLimit) SignLimits(arm);
            if (arm.Street.Side == Roadside.Verge) SignBends(arm);
        }
        (metric, imperial) = (LimitFaces(inMiles: false), LimitFaces(inMiles: true));
    }

    public void AddLimitFaces(Entity root) => AddLimitFaces(root, metric, imperial);

    /// <summary>Two sets of faces, of which the one in the player's units is shown.</summary>
    public static void AddLimitFaces(Entity root, Mesh metric, Mesh imperial)
    {
        var signs = root.AddChild("Limit signs");
        Entity Faces(Mesh mesh) => signs.AddChild("Faces").Add(new Model(mesh) { CastsShadows = false }).Entity;

        signs.Add(new QVXSpeedLimitSign { metricSign = Faces(metric), imperialSign = Faces(imperial) });
    }

    void SignBothSides(JunctionArm arm, SignFace face)
    {
        foreach (var side in new[] { -1, 1 })
            SignPost.Stand(batch, SignPost.Beside(arm.Line, arm.Street, arm.Mouth, side), face);
    }

    void SignJunctionAhead(JunctionArm arm)
    {
        // Traffic that leaves here arrives at the far end, so that end's control picks the sign,
        // and its stop line is measured back from the end of this line.
        var (approach, line) = (arm.FarEnd, arm.Line.Length - arm.FarEnd.StopLine);
        if (approach.Control == JunctionControl.Stop) Stand(arm, line, SignFace.Stop);
        if (approach.Control != JunctionControl.Yield) return;
        Stand(arm, line, approach.Junction.IsOnRoundabout ? [SignFace.Yield, SignFace.Roundabout] : [SignFace.Yield]);
    }

    void SignFeature(JunctionArm arm, RoadFeature feature, float at)
    {
        var start = at - feature.Length / 2;
        // A feature 20 m long at 100 starts at 90 and is announced at 45. One at 30 starts at 20,
        // too near for that, so its sign stands 2 m past the stop line.
        var inGoodTime = Math.Max(arm.StopLine + 2, start - WarningDistance);
        switch (feature.Kind)
        {
            // The 1.5 m is more than the 1 m that FreeSpot keeps clear around a crossing, so the
            // sign is not pushed to the far side.
            case RoadFeatureKind.Crosswalk: Stand(arm, start - 1.5f, SignFace.Crosswalk); break;
            case RoadFeatureKind.BusStop: Stand(arm, at + feature.Length / 2, SignFace.BusStop); break;
            case RoadFeatureKind.RoadWorks: Stand(arm, inGoodTime, SignFace.RoadWorks); break;
            case RoadFeatureKind.LevelCrossing: Stand(arm, inGoodTime, SignFace.Train); break;
            case RoadFeatureKind.Tunnel: Stand(arm, inGoodTime, SignFace.Tunnel); break;
        }
    }

    void SignEntrance(JunctionArm arm)
    {
        if (!arm.Junction.IsFork) return;
        if (arm.Street.OneWay) Stand(arm, arm.StopLine + 1, SignFace.OneWay);
        if (arm.Street.BikeLane) Stand(arm, arm.StopLine + 1, SignFace.BikeLane);
    }

    /// <summary>Wherever the limit changes for someone, and now and then as a reminder.</summary>
    void SignLimits(JunctionArm arm)
    {
        var lane = arm.Leaving[0];
        // News means that some lane feeding this arm ends with another limit than the one that
        // starts here. A shown limit of 0 then makes the first step of the loop put up a sign, as
        // it does on lanes longer than ReminderFrom.
        var isNews = arm.Leaving.SelectMany(leaving => leaving.Entries)
            .Any(link => link.From.LimitAt(link.From.Length) != lane.LimitAt(0));
        var (shown, shownAt) = (isNews || lane.Length > ReminderFrom ? 0 : lane.LimitAt(0), 0f);
        // A lane of 30 m starts at 10 instead of 12, so that short lanes get a chance too.
        for (var along = Math.Min(LimitAfterJunction, lane.Length / 3); along < lane.Length - PostSpacing; along += 2)
        {
            var limit = lane.LimitAt(along);
            var isAboutToChange = lane.LimitAt(along + WarningDistance) != limit;
            // A changed limit is signed at once. An unchanged one is repeated after 450 m, but not
            // if it changes again within the next 45 m.
            if (limit == shown && (along < shownAt + LimitRepeat || isAboutToChange)) continue;
            (shown, shownAt) = (limit, along);
            // The lane and the arm's line differ in length on a bend, so the spot is carried over
            // by its nearest point. If there is no room, the limit still counts as shown and the
            // search is not repeated at each step.
            if (FreeSpot(arm, arm.Line.Nearest(lane.Path.PointAt(along).Plan())) is not { } foot) continue;
            // Either unit would do here, since both faces have the same outline and radius and
            // only the back is drawn.
            SignPost.StandBlank(batch, foot, SignFace.Limit(limit, imperial: false));
            limits.Add((foot, limit));
        }
    }

    /// <summary>
    /// Chevrons bypass FreeSpot, so neither features nor other posts move them. On a line of 100 m
    /// the stagger is 104.5 % 9 = 5.5, which is 94.5 from the other end, midway between that
    /// direction's 90 and 99.
    /// </summary>
    void SignBends(JunctionArm arm)
    {
        // Those for the two directions take turns, or each would hide behind the back of the other.
        var stagger = arm.Way > 0 ? 0 : (arm.Line.Length + ChevronSpacing / 2) % ChevronSpacing;
        var end = arm.Line.Length - arm.FarEnd.StopLine;
        for (var along = stagger; along < end; along += ChevronSpacing)
        {
            var curvature = arm.Line.CurvatureAt(along, over: 12);
            if (along < arm.StopLine || MathF.Abs(curvature) < 1 / SharpBendRadius || IsEnclosed(arm, along)) continue;
            // Positive curvature bends right, so the outside is the left, -1. Lowering the foot by
            // 0.9 m brings the plate's lower edge from 2.1 m down to 1.2 m.
            var outside = -Math.Sign(curvature);
            var foot = SignPost.Beside(arm.Line, arm.Street, along, outside).Shifted(right: outside * 0.6f, up: -0.9f);
            SignPost.Stand(batch, foot.Turned(outside * 30), curvature > 0 ? SignFace.BendRight : SignFace.BendLeft);
        }
    }

    void Stand(JunctionArm arm, float along, params SignFace[] faces)
    {
        if (FreeSpot(arm, along) is { } foot) SignPost.Stand(batch, foot, faces);
    }

    /// <summary>
    /// Moves a post on until it neither hides another sign nor stands in a driveway or on a crossing.
    /// </summary>
    Pose? FreeSpot(JunctionArm arm, float along)
    {
        // Tries every 2 m up to the far mouth and gives null when nothing is free. A spot that is
        // returned is already taken in posts, so ask only for a sign that will be stood.
        for (; along <= arm.Line.Length - arm.FarEnd.Mouth; along += 2)
        {
            var foot = SignPost.Beside(arm.Line, arm.Street, along);
            var isInTheWay = arm.Features.Any(met => MathF.Abs(met.At - along) < met.Feature.Length / 2 + 1
                && (met.Feature.IsCrossing || met.Feature.Kind is RoadFeatureKind.Driveway or RoadFeatureKind.Tunnel));
            if (isInTheWay || posts.Exists(post => Hides(post, foot))) continue;
            posts.Add(foot);
            return foot;
        }
        return null;
    }

    /// <summary>
    /// A dot product above 0.8 means headings within about 37 degrees, so signs for opposite
    /// directions may stand close together.
    /// </summary>
    static bool Hides(Pose post, Pose other) =>
        Vector3.Distance(post.Position, other.Position) < PostSpacing
        && Vector3.Dot(post.Forward, other.Forward) > 0.8f;

    static bool IsEnclosed(JunctionArm arm, float along) =>
        arm.Street.Has(RoadFeatureKind.Tunnel, arm.AlongStreet(along))
        || arm.Street.Has(RoadFeatureKind.Bridge, arm.AlongStreet(along));

    /// <summary>
    /// Has to run after all arms are signed, as it reads the finished list. The plate centre is
    /// worked out as in StandBlank for a single face, which keeps the picture on its steel back.
    /// </summary>
    Mesh LimitFaces(bool inMiles)
    {
        var mesh = new MeshBuilder();
        foreach (var (foot, limit) in limits)
        {
            var face = SignFace.Limit(limit, inMiles);
            using (mesh.At(foot)) face.DrawFront(mesh, SignPost.PlateCentre([face], 0));
        }
        return mesh.Build();
    }
}
