/*
 * Builds the meshes and entities around the cars of the first choice. Backdrop makes one still
 * model of floor, curtain, ribs and light tubes. Podium makes the stand for one card: a turntable
 * with a glowing band, a beam of light behind it, and a FirstCarPodium component that receives the
 * card and the parts. Heights are measured from the podium's top, so the floor lies below zero at
 * -0.3.
 */
namespace Kerbside.Content;

/// <summary>The set for the choice of a first car. The podiums' tops are at height 0, seen along z.</summary>
static class FirstCarStage
{
    const float Floor = -0.3f, WallAt = 9, WallHeight = 16, HalfWidth = 40, PodiumRadius = 2.55f;
    const int Round = 56;

    static readonly Surface
        Ground = new(0x1C2638, Smooth: 0.3f), Curtain = new(0x16223A), Rib = new(0x1E2E4C),
        Deck = new(0xB9C2CF, Smooth: 0.3f), Plinth = new(0x0E1626, Smooth: 0.3f);

    public static Entity Backdrop()
    {
        const float RibPitch = 1.5f;
        var mesh = new MeshBuilder();
        mesh.Floor(new Vector3(0, Floor, 0), HalfWidth * 2, HalfWidth * 2, Ground);
        mesh.Box(new Vector3(0, Floor, WallAt + 1), new Vector3(HalfWidth * 2, WallHeight, 1), Curtain);
        // Steps of 1.5 from -40 give 54 ribs, the last at 39.5, each with a thin tube just in
        // front of it.
        for (var x = -HalfWidth; x <= HalfWidth; x += RibPitch)
        {
            mesh.Box(new Vector3(x, Floor, WallAt), new Vector3(RibPitch * 0.6f, WallHeight, 0.5f), Rib);
            // A gentle wave plus a parabola that lifts the tubes towards the sides. At x = 0.5 the
            // height is about 1.9; from about 16.7 outwards the parabola is held at 5, so no tube
            // grows past 6.95.
            var height = 1.5f + MathF.Cos(x * 0.9f) * 0.45f + MathF.Min(x * x * 0.018f, 5);
            var tube = new Surface(Color.Blend(Theme.AccentDeep, Theme.Accent, height / 6), Glow: 1.2f);
            mesh.Box(new Vector3(x, Floor, WallAt - 0.3f), new Vector3(0.08f, height, 0.05f), tube);
        }
        return new Entity("Backdrop", new Model(mesh.Build()) { CastsShadows = false });
    }

    public static Entity Podium(QVXChooseCarCard card)
    {
        const float Edge = PodiumRadius, Band = 0.07f;
        // Made anew for each podium and shared by the glowing band and the FirstCarPodium
        // component, so a change to its colour there shows on this podium's band alone.
        var halo = new Material { Color = card.isVideoRewarded ? Theme.Video : Theme.Accent };
        // Slot 1 picks the second material given to the turntable's model, which is halo; the
        // other surfaces stay on the plain first one.
        var glowing = new Surface(Color.White) { Slot = 1 };
        var mesh = new MeshBuilder();
        // The rings trace the outline from below upwards and then inwards to the centre. The foot
        // starts at -0.6, under the floor at -0.3, so no gap can show between them.
        mesh.Lathe(default, [new(Edge - 0.1f, Floor * 2), new(Edge - 0.1f, -Band * 2)], Plinth, Round);
        mesh.Lathe(default, [new(Edge, -Band * 2), new(Edge, -Band)], glowing, Round);
        mesh.Lathe(default, [new(Edge, -Band), new(Edge, 0)], Plinth, Round);
        mesh.Lathe(default, [new(Edge, 0), new(Edge - 0.15f, 0)], Plinth, Round);
        mesh.Lathe(default, [new(Edge - 0.15f, 0), new(0, 0)], Deck, Round);

        var podium = new Entity("Podium");
        var turntable = podium.AddChild("Turntable");
        turntable.Layer = Layer.Vehicles;
        turntable.Add(new Model(mesh.Build(), new Material(), halo));
        var beam = new Material { Blending = Blending.Additive, Unlit = true, TwoSided = true };
        // Hung from the podium and not from the turntable, so that turning the turntable leaves
        // the beam where it is.
        podium.AddChild("Beam").Add(new Model(Beam(halo.Color), beam) { CastsShadows = false });
        podium.Add(new FirstCarPodium(card, turntable, halo, beam));
        return podium;
    }

    /// <summary>The shaft of a spotlight: a flat fan behind the car that fades out sideways and upwards.</summary>
    static Mesh Beam(Color tint)
    {
        const float Height = 9, Behind = PodiumRadius * 0.7f, Brightness = 0.3f;
        var mesh = new MeshBuilder();
        var bright = new Surface(Color.Blend(tint, Color.White, 0.45f).WithOpacity(Brightness));
        // Keeps the bright colour and drops only the opacity, so the blend between vertices fades
        // without a shift in hue.
        var clear = bright with { Color = bright.Color.WithOpacity(0) };
        // Two mirrored triangles share the bright middle line. Mirroring also reverses the winding
        // of one of them, which is why the beam's material has to be two-sided.
        foreach (var side in new[] { -1, 1 })
        {
            var lamp = mesh.AddVertex(new Vector3(0, Height, Behind), -Vector3.UnitZ, clear);
            var middle = mesh.AddVertex(new Vector3(0, Floor, Behind), -Vector3.UnitZ, bright);
            var edge = mesh.AddVertex(new Vector3(side * PodiumRadius * 1.3f, Floor, Behind), -Vector3.UnitZ, clear);
            mesh.AddTriangle(lamp, middle, edge);
        }
        return mesh.Build();
    }
}
