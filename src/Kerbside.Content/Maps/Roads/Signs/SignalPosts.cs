/*
 * Builds traffic lights in two parts, because the batch cannot change once drawn but the lamps
 * must. The constructor notes posts, masts and dark heads in the batch, and makes one mesh per
 * colour holding that lamp for all heads of an approach. AddLamps then gives each approach a model
 * under the root, and a SignalLamps component swaps in the mesh for the current colour. The meshes
 * are kept, so several roots can share them.
 */
namespace Kerbside.Content;

/// <summary>
/// The traffic lights of every approach: a head on a post by the stop line, one above each lane, and one across the
/// junction for whoever has pulled up too close to see the others.
/// </summary>
sealed class SignalPosts
{
    const float MastHeight = 6.2f, LowHead = 3.2f, HeadWidth = 0.64f, HeadDepth = 0.26f;
    const float LampSpacing = 0.53f, LampRadius = 0.24f;
    const float SeenWithin = 260;

    static readonly Surface Housing = new(0x1c2024, Smooth: 0.3f), Backboard = new(0xf0c23c);
    static readonly Surface Mast = new(0x48525a, Smooth: 0.4f);

    /// <summary>In the order of <see cref="SignalColour"/>, which is from the top down.</summary>
    static readonly uint[] LampColours = [0xff2014, 0xffa010, 0x14f068];

    /// <summary>
    /// Lit is indexed by the number of the SignalColour, so it must keep the order of the enum.
    /// </summary>
    readonly List<(JunctionArm Arm, Mesh[] Lit)> approaches = [];

    public SignalPosts(RoadNetwork roads, SceneryBatch batch)
    {
        var arms = roads.Junctions.SelectMany(junction => junction.Arms);
        // An arm without arriving lanes has nobody to signal to, and Min over its empty list of
        // lanes would throw.
        foreach (var arm in arms.Where(arm => arm.Control == JunctionControl.Lights && arm.Arriving.Count > 0))
        {
            var foot = Foot(arm);
            // How far each lane's end lies to the side of the post. Lanes are on its left and so
            // negative: with ends at -2 and -5 the mast reaches to -5.4.
            var overLanes = arm.Arriving.Select(lane => foot.PointToLocal(lane.Path.End).X).ToList();
            // Heads hang on the driver's side of the pole. It is about 0.11 thick from its axis at
            // that height and half a head is 0.13 deep, so 0.25 just clears it.
            List<Pose> heads =
            [
                foot.Shifted(up: LowHead, forward: -0.25f),
                .. overLanes.Select(right => foot.Shifted(right, up: MastHeight - 0.35f, forward: -0.22f)),
            ];
            // The extra head uses the opposite approach's post, turned round to face this arm's
            // drivers. It joins this arm's heads, so it shows this arm's colour.
            if (arm.Junction.Arms.Find(other => Faces(arm, other)) is { } opposite)
                heads.Add(Foot(opposite).Turned(180).Shifted(up: LowHead, forward: -0.25f));

            batch.Add(Solid.Post(0.16f, MastHeight).Within(foot));
            batch.Draw(foot, Layer.Traffic_Signs, mesh => DrawMast(mesh, overLanes.Min() - 0.4f));
            foreach (var head in heads) batch.Draw(head, Layer.Traffic_Signs, DrawHead);
            approaches.Add((arm, [.. Enum.GetValues<SignalColour>().Select(colour => Lamps(heads, colour))]));
        }
    }

    public void AddLamps(Entity root, TrafficSignals signals)
    {
        foreach (var (arm, lit) in approaches)
        {
            var lamps = root.AddChild("Traffic light");
            // The model starts without a mesh and gets one from SignalLamps after the frame.
            var model = lamps.Add(new Model { CastsShadows = false, Details = [new DetailLevel(SeenWithin, null)] });
            lamps.Add(new SignalLamps(signals, arm, model, lit));
        }
    }

    /// <summary>
    /// The arm's line leads away from the junction, so its left is the right-hand side for arriving
    /// traffic, and the half turn makes the pose face the way they drive.
    /// </summary>
    static Pose Foot(JunctionArm arm) => SignPost.Beside(arm.Line, arm.Street, arm.Mouth - 0.3f, side: -1).Turned(180);

    static bool Faces(JunctionArm arm, JunctionArm other) =>
        other.Arriving.Count > 0 && Vector3.Dot(Foot(arm).Forward, Foot(other).Forward) < -0.8f;

    static void DrawMast(MeshBuilder mesh, float reach)
    {
        const float Top = MastHeight + 0.3f;
        Vector2[] pole = [new(0.2f, 0), new(0.2f, 0.7f), new(0.12f, 0.85f), new(0.09f, Top), new(0, Top + 0.1f)];
        mesh.Lathe(default, pole, Mast, sides: 8);
        mesh.Tube(new(0, MastHeight - 0.3f, 0), new(reach, MastHeight - 0.1f, 0), 0.085f, Mast, endRadius: 0.055f);
    }

    /// <summary>
    /// Far away only the housing is left. The middle level adds the backboard and dark lenses, and
    /// only the closest adds the visors.
    /// </summary>
    static void DrawHead(MeshBuilder mesh, Detail detail)
    {
        const float Height = LampSpacing * 3 + 0.1f, Rim = 0.07f;
        mesh.Box(new(0, -Height / 2, 0), new(HeadWidth, Height, HeadDepth), Housing);
        if (detail == Detail.Far) return;
        mesh.Box(new(0, -Height / 2 - Rim, 0), new(HeadWidth + Rim * 2, Height + Rim * 2, 0.04f), Backboard);
        foreach (var colour in Enum.GetValues<SignalColour>())
        {
            Lens(mesh, colour, proud: 0.015f,
                new Surface(Color.Hex(LampColours[(int)colour]).Shaded(0.2f), Smooth: 0.5f));
            if (detail > Detail.Close) continue;
            mesh.Box(LampCentre(colour) + new Vector3(0, LampRadius + 0.01f, -0.09f), new(LampSpacing, 0.025f, 0.18f),
                Housing);
        }
    }

    static Mesh Lamps(List<Pose> heads, SignalColour colour)
    {
        var mesh = new MeshBuilder();
        foreach (var head in heads)
        {
            // Lit lenses stand out 0.05 against 0.015 for the dark ones in the batch, so they
            // cover them without flickering.
            using (mesh.At(head)) Lens(mesh, colour, proud: 0.05f, new Surface(LampColours[(int)colour], Glow: 2.2f));
        }
        return mesh.Build();
    }

    /// <summary>
    /// Red, at 0, is 0.53 above the middle, amber on it and green 0.53 below.
    /// </summary>
    static Vector3 LampCentre(SignalColour colour) => new(0, (1 - (int)colour) * LampSpacing, -HeadDepth / 2);

    static void Lens(MeshBuilder mesh, SignalColour colour, float proud, Surface surface) => mesh.Polygon(surface,
    [
        .. Enumerable.Range(0, 12).Select(i =>
            LampCentre(colour) + LampRadius * new Vector3(float.SinPi(i / 6f), float.CosPi(i / 6f), 0)
            - Vector3.UnitZ * proud),
    ]);
}
