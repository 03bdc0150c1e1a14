/*
 * Builds the wheel in two halves that share one set of measurements: a fixed stand, drawn as
 * scenery, and an entity that NewEntity hangs at hub height. Under that entity sits a rim that
 * carries this component, and under the rim sit the cabins. OnFrame turns the rim and gives its
 * children the opposite turn. OnRim places both the rim's joints and the cabins, so the two stay
 * together.
 */
namespace Kerbside.Content;

/// <summary>A fairground wheel that turns slowly about z while its cabins stay upright.</summary>
public sealed class BigWheel : Component
{
    /// <summary>
    /// The lowest joint is at 29 - 24 = 5 and a cabin hangs 3.3 below it, so it passes at 1.7, just
    /// over the platform's top at 1.4.
    /// </summary>
    const float Radius = 24, HubHeight = 29, HalfWidth = 1.6f, DegreesPerSecond = 2.5f;
    const int Spokes = 16;

    static readonly Vector3[] Feet = [new(-12, 0, -6), new(12, 0, -6), new(-12, 0, 6), new(12, 0, 6)];
    static readonly Prop Rim = new(Layer.Buildings, (mesh, _) => DrawRim(mesh));
    static readonly Prop[] Cabins = [.. Finishes.Bright.Take(4).Select(Cabin)];

    /// <summary>The legs and platform, which are ordinary scenery.</summary>
    public static readonly Prop Stand = new(Layer.Buildings, (mesh, _) =>
    {
        foreach (var foot in Feet)
        {
            mesh.Tube(foot, new(0, HubHeight, MathF.Sign(foot.Z) * 2.6f), 0.7f, Finishes.WhitePaint, endRadius: 0.45f);
            mesh.Block(foot, new(2.4f, 1, 2.4f), Finishes.Concrete);
        }
        mesh.Box(new(0, HubHeight - 1.3f, 0), new(2.6f, 2.6f, 6.4f), Finishes.RedPaint);
        mesh.Block(default, new(16, 1.4f, 7), Finishes.RedPaint with { Pattern = Grains.Planks }, new(4, 4));
    })
    {
        UpTo = Detail.Far,
        Solids = [Solid.Box(default, new(16, 1.4f, 7)), .. Feet.Select(foot => Solid.Box(foot, new(2.4f, 3, 2.4f)))],
    };

    float angle;

    /// <summary>The turning part, for a <see cref="Stand"/> at the same pose.</summary>
    public static Entity NewEntity(Pose stand)
    {
        var wheel =
            new Entity("Big wheel") { Layer = Layer.Buildings, Transform = { Pose = stand.Shifted(up: HubHeight) } };
        // The component sits on the rim and not on its parent, because OnFrame overwrites the
        // local rotation and would lose the stand's heading. OnFrame levels all the rim's
        // children, so add only things that should stay upright.
        var rim = wheel.AddChild(new Entity("Rim", new Model(Rim.MeshFor(Detail.Close)), new BigWheel()));
        for (var spoke = 0; spoke < Spokes; spoke++)
            rim.AddChild("Cabin", OnRim(spoke)).Add(new Model(Cabins[spoke % Cabins.Length].MeshFor(Detail.Close)));
        return wheel;
    }

    protected override void OnFrame()
    {
        angle = Maths.Wrap(angle + DegreesPerSecond * Clock.Delta, 360);
        Transform.LocalRotation = Rotations.About(Vector3.UnitZ, angle);
        // The conjugate of a unit quaternion is its inverse, so the two turns cancel and leave the
        // wheel's own heading.
        var upright = Quaternion.Conjugate(Transform.LocalRotation);
        for (var i = 0; i < Entity.Children.Count; i++) Entity.Children[i].Transform.LocalRotation = upright;
    }

    static Vector3 OnRim(int spoke)
    {
        // SinCosPi counts in half turns: spoke 0 is at the top, spoke 4 at (24, 0), and spoke 16
        // is the top again, which lets DrawRim close the ring with spoke + 1.
        var (sin, cos) = float.SinCosPi(2f * spoke / Spokes);
        return new Vector3(sin, cos, 0) * Radius;
    }

    static void DrawRim(MeshBuilder mesh)
    {
        for (var spoke = 0; spoke < Spokes; spoke++)
        {
            Vector3 here = OnRim(spoke), next = OnRim(spoke + 1), across = new(0, 0, HalfWidth);
            mesh.Beam(here - across, here + across, 0.25f, Finishes.WhitePaint);
            foreach (var side in (Vector3[])[across, -across])
            {
                mesh.Beam(side, here + side, 0.24f, Finishes.WhitePaint);
                mesh.Beam(here + side, next + side, 0.42f, Finishes.WhitePaint with { Glow = 0.2f });
                mesh.Beam(here * 0.7f + side, next * 0.7f + side, 0.3f, Finishes.RedPaint with { Glow = 0.2f });
            }
        }
    }

    /// <summary>
    /// Heights run down from 0, the joint on the rim, so that the cabin hangs from it.
    /// </summary>
    static Prop Cabin(uint colour) => new(Layer.Buildings, (mesh, _) =>
    {
        var paint = new Surface(colour, Smooth: 0.4f);
        mesh.Lathe(default, [new(0, -3.3f), new(1.1f, -3.2f), new(1.4f, -2.1f)], paint, sides: 6);
        mesh.Lathe(default, [new(1.35f, -2.1f), new(1.3f, -1.1f)], Finishes.DarkGlass, sides: 6);
        mesh.Lathe(default, [new(1.5f, -1.1f), new(0.15f, -0.4f), new(0.1f, 0)], paint, sides: 6);
    });
}
