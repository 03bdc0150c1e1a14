/*
 * Builds the shapes of rims and tyres and keeps each one, so that wheels of the same design, size
 * and level share a mesh. Profiles are pairs of distance from the axle and height along it, turned
 * about the upright axis and then laid on their side by FaceLeft. A rim is a lip, a dark barrel
 * and a hub, with flat-topped arms from hub to lip. Sizes index RimRadii and levels index
 * SidesByLevel, so either one out of range throws.
 */
using System.Collections.Concurrent;
using static Kerbside.Game.QVXWheelRimSO;

namespace Kerbside.Content;

/// <summary>Rims and tyres of radius 1 and width 1, for the left of a car. Fitting scales and mirrors them.</summary>
public static class WheelMeshes
{
    /// <summary>
    /// The height of the rim's face, a little below the tyre's shoulder at 0.485, so the tyre
    /// stands proud of it.
    /// </summary>
    const float Face = 0.47f;

    static readonly float[] RimRadii = [0.64f, 0.68f, 0.72f, 0.76f];
    static readonly int[] SidesByLevel = [30, 14, 8];

    // Slot 2 never gets a material, so the brake and the barrel stay as they are modelled.
    static readonly Surface
        First = new(0xFFFFFF), Second = First with { Slot = 1 },
        Barrel = CarFinish.Cavity with { Slot = 2 }, Brake = new(0x585B60, Metal: 0.5f, Smooth: 0.4f) { Slot = 2 };

    // Wheels are turned on a lathe with their face up.
    static readonly Matrix4x4 FaceLeft = Matrix4x4.CreateRotationZ(MathF.PI / 2);

    /// <summary>
    /// Tyres use a null design as their key. Threads that race for the same key may both build a
    /// mesh, but only one is kept and returned to both.
    /// </summary>
    static readonly ConcurrentDictionary<(RimDesign?, WheelSize, int), Mesh> built = [];

    public static Mesh Tyre(WheelSize size, int level) =>
        built.GetOrAdd((null, size, level), _ => BuildTyre((int)size, level));

    public static Mesh Rim(RimDesign design, WheelSize size, int level) =>
        built.GetOrAdd((design, size, level), _ => BuildRim(design, (int)size, level));

    static Mesh BuildTyre(int size, int level)
    {
        var rim = RimRadii[size];
        var mesh = new MeshBuilder { Place = FaceLeft };
        // Runs from the tread's centre side of the inner wall out to the tread and back in over
        // the visible wall. At levels 0 and 1 it stops 0.01 inside the rim's radius, hidden under
        // the lip; at level 2, which has no rim, it goes on to the centre and closes the wheel.
        Vector2[] profile =
        [
            new(0, -0.45f), new(0.95f, -0.5f), new(1, -0.38f), new(1, 0.38f), new(0.96f, 0.485f),
            new((rim + 0.96f) / 2, 0.52f), new(level < 2 ? rim - 0.01f : 0, 0.46f),
        ];
        mesh.Lathe(default, profile, First, SidesByLevel[level]);
        return mesh.Build();
    }

    static Mesh BuildRim(RimDesign design, int size, int level)
    {
        var (radius, sides) = (RimRadii[size], SidesByLevel[level]);
        var mesh = new MeshBuilder { Place = FaceLeft };
        var inner = radius * (1 - design.Lip);
        // For a Star of radius 0.76, inner is 0.7144, the spokes end at height 0.44 and the hub
        // lies at 0.34. A larger Dish sinks the hub further.
        var spokeTip = Face - design.Lip * 0.5f;
        var hub = spokeTip - design.Dish;
        Vector2[] lip = [new(radius + 0.015f, Face), new(radius - 0.01f, Face + 0.035f), new(inner, spokeTip - 0.02f)];
        mesh.Lathe(default, lip, design.Accent == RimAccent.Lip ? Second : First, sides);
        // Starts from the lip's last point so that the two join without a gap, then drops to a
        // floor at 0.05 that closes the wheel.
        mesh.Lathe(default, [lip[^1], new(inner, 0.05f), new(0, 0.05f)], Barrel, sides);
        mesh.Lathe(default, [new(0.19f, hub - 0.08f), new(0.16f, hub + 0.035f), new(0, hub + 0.04f)], First, sides / 2);
        if (level == 0)
        {
            // Lies just above the barrel's floor at 0.05, so it shows between the spokes.
            mesh.Lathe(default, [new(0.5f, 0.1f), new(0, 0.1f)], Brake, sides: 20);
            mesh.Lathe(default, [new(0.07f, hub + 0.045f), new(0, hub + 0.06f)], Barrel, sides: 10);
        }

        Vector3 Point((float Reach, float Angle, float Width) end, int spoke)
        {
            // SinCosPi counts in half turns, hence degrees over 180. For a five-spoke rim, spoke 1
            // with no angle of its own gives 0.4, which is 72 degrees.
            var (sin, cos) = float.SinCosPi(2f * spoke / design.Spokes + end.Angle / 180);
            return new Vector3(sin * end.Reach * inner, float.Lerp(hub, spokeTip, end.Reach), cos * end.Reach * inner);
        }

        // Without an accent the sides stay in the first slot, in a darker shade that sets them off
        // from the arm's face.
        var flanks = design.Accent == RimAccent.Flanks ? Second : First with { Color = Color.White.Shaded(0.75f) };
        for (var spoke = 0; spoke < design.Spokes; spoke++)
        {
            foreach (var (from, to) in design.Arms)
            {
                // Arm widths are shares of the rim's full radius, whereas Reach is measured
                // against the smaller inner radius.
                var widths = new Vector2(from.Width, to.Width) * radius;
                AddArm(mesh, Point(from, spoke), Point(to, spoke), widths, flanks, level);
            }
        }
        return mesh.Build();
    }

    static void AddArm(MeshBuilder mesh, Vector3 from, Vector3 to, Vector2 widths, Surface flanks, int level)
    {
        const float Depth = 0.13f, Draft = 0.022f;
        var side = Vector3.Cross(Vector3.UnitY, to - from).Unit();
        var (near, far) = (side * widths.X / 2, side * widths.Y / 2);
        // Runs the arm a little past its end, so that it sinks into the lip or the next arm
        // instead of just touching it.
        to += (to - from).Unit() * 0.03f;
        mesh.Polygon(First, from - near, to - far, to + far, from + near);
        // Further off, the top face alone stands for the arm.
        if (level > 0) return;
        // Each flank drops 0.13 and leans out by 0.022, so the arm is wider at its foot and its
        // sides can be seen from the front.
        var (right, left) = (side * Draft - Vector3.UnitY * Depth, -side * Draft - Vector3.UnitY * Depth);
        mesh.Polygon(flanks, from + near, to + far, to + far + right, from + near + right);
        mesh.Polygon(flanks, to - far, from - near, from - near + left, to - far + left);
    }
}
