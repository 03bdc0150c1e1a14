/*
 * Builds a deer as a tree of jointed parts and wires it to the components that move it. The trunk
 * carries the neck and four thighs, and each thigh carries a shank; DeerGait turns these joints,
 * while the PathMover carries the root along its trail. Collider, wariness and sidestep sit on the
 * root, outside the scaled figure. Deer receives the same animator, mover and dust that the gait
 * works with.
 */
namespace Kerbside.Content;

/// <summary>A red deer: a body, a neck with the head on it, and four legs of two bones each.</summary>
static class DeerFigure
{
    /// <summary>
    /// Thigh and shank add up to 0.96, which is the standing height of 1.06 less the 0.1 by which
    /// the hips sit below the trunk's origin. Change one and straight legs no longer end at the
    /// ground.
    /// </summary>
    const float Thigh = 0.46f, Shank = 0.5f, ClearanceFromCars = 2.5f;

    static readonly Surface Coat = new(0xc48c54), Pale = new(0xecdcc0), Dark = new(0x30241c), Horn = new(0xe0d0ac);

    public static Entity Create(PathMover mover, float size, bool isStag)
    {
        var root = new Entity("Deer", mover, new Body { IsKinematic = true });

        // Traffic sees it and brakes, but it must not shove a car off the road, so it keeps out of the way itself.
        root.Add(new BoxCollider { Size = new(0.5f, 1, 1.6f), Centre = Vector3.UnitY, Ignores = LayerSet.All });
        root.Add(new DeerWariness(mover));
        root.Add(new Sidestep(mover, spot: null) { Clearance = ClearanceFromCars });
        // The shadow is not under the scaled figure, so it has to be multiplied by size itself.
        root.AddChild("Shadow").Add(ContactShadow.Create(0.9f * size, 1.9f * size));
        var scaled = root.AddChild("Figure");
        scaled.Transform.LocalScale = new Vector3(size);

        var trunk = Part(scaled, "Trunk", new(0, DeerGait.StandingHeight, 0), Trunk);
        var neck = Part(trunk, "Neck", new(0, 0.08f, 0.5f), mesh => NeckAndHead(mesh, isStag));
        // DeerGait goes by this order: indices 0 and 1 are the forelegs, 2 and 3 the hind legs,
        // and the odd one of each pair trails.
        Vector3[] hips =
        [
            new(-0.14f, -0.1f, 0.42f), new(0.14f, -0.1f, 0.42f), new(-0.15f, -0.1f, -0.48f), new(0.15f, -0.1f, -0.48f),
        ];
        var dust = root.AddChild("Dust").Add(new Particles(ParticleStyle.Dust) { Emitting = false, Rate = 12 });
        var gait = new DeerGait(mover, trunk.Transform, neck.Transform, [.. hips.Select(hip => Leg(trunk, hip))], dust);

        var animator = root.Add(new Animator { Pose = gait.Pose }
            .WhileFlag(Deer.JumpingFlag, DeerGait.Jumping).WhileFlag(Deer.GallopingFlag, DeerGait.Galloping));
        root.Add(new Deer { deer = animator, pathMover = mover, dustgallop = dust });
        // This comes last so that the walk over the tree reaches the parts, shadow and dust added
        // above.
        foreach (var part in root.Tree()) part.Layer = Layer.Pedestrians;
        return root;
    }

    /// <summary>
    /// Each part is drawn in its own space with the joint at the origin, so that turning the entity
    /// swings it about that joint.
    /// </summary>
    static Entity Part(Entity parent, string name, Vector3 joint, Action<MeshBuilder> draw)
    {
        var (part, mesh) = (parent.AddChild(name, joint), new MeshBuilder());
        draw(mesh);
        part.Add(new Model(mesh.Build()));
        return part;
    }

    static void Trunk(MeshBuilder mesh)
    {
        // From the tail forwards: z, half the depth, and how high the middle is.
        Vector3[] rings =
        [
            new(-0.76f, 0, 0.06f), new(-0.7f, 0.16f, 0.05f), new(-0.5f, 0.25f, 0.02f), new(-0.2f, 0.23f, 0.01f),
            new(0.2f, 0.28f, -0.02f), new(0.48f, 0.28f, 0), new(0.66f, 0.17f, 0.02f), new(0.72f, 0, 0.03f),
        ];
        const int Sides = 10;
        // Column 0 points straight down, so the first and last strips lie either side of the belly
        // line and are pale, as is the rump in row 0. The end rings have no depth, which closes
        // the body.
        mesh.Loft(rings.Length - 1, Sides, (row, column) =>
        {
            var (sin, cos) = float.SinCosPi(2f * column / Sides);
            // The width is 0.82 of the depth. The ring at z -0.5 has its belly at 0.02 - 0.25 =
            // -0.23 and its back at 0.27.
            return new Vector3(sin * rings[row].Y * 0.82f, rings[row].Z - cos * rings[row].Y, rings[row].X);
        }, (row, column) => row == 0 || column is 0 or Sides - 1 ? Pale : Coat);
        mesh.Pebble(new(0, 0.2f, -0.76f), new(0.05f, 0.11f, 0.05f), Pale, roundness: 1, steps: 3);
    }

    static void NeckAndHead(MeshBuilder mesh, bool isStag)
    {
        Vector3 head = new(0, 0.58f, 0.3f), muzzle = head + new Vector3(0, -0.08f, 0.33f);
        mesh.Tube(new(0, -0.1f, -0.05f), head, 0.19f, Coat, sides: 8, endRadius: 0.085f);
        mesh.Pebble(head + new Vector3(0, 0, 0.04f), new(0.1f, 0.11f, 0.15f), Coat, roundness: 1, steps: 4);
        mesh.Tube(head + new Vector3(0, 0, 0.1f), muzzle, 0.09f, Coat, endRadius: 0.045f);
        mesh.Pebble(muzzle, new(0.046f), Dark, roundness: 1, steps: 3);
        foreach (var side in (int[])[-1, 1])
        {
            // Multiplying x by side mirrors eyes, ears and antlers from one set of numbers.
            Vector3 At(float x, float y, float z) => head + new Vector3(side * x, y, z);
            mesh.Pebble(At(0.085f, 0.03f, 0.11f), new(0.02f), Dark, roundness: 1, steps: 3);
            mesh.Tube(At(0.06f, 0.06f, -0.03f), At(0.23f, 0.2f, -0.08f), 0.05f, Pale, sides: 4, endRadius: 0.01f);
            if (!isStag) continue;
            Vector3[] beam =
                [At(0.04f, 0.08f, 0.03f), At(0.17f, 0.28f, -0.05f), At(0.3f, 0.48f, -0.12f), At(0.27f, 0.7f, -0.05f)];
            // Four points make three lengths of beam, each with a tine that starts 70% of the way
            // along.
            foreach (var (from, to) in beam.Zip(beam.Skip(1)))
            {
                mesh.Tube(from, to, 0.024f, Horn, sides: 4, endRadius: 0.018f);
                mesh.Spike(Vector3.Lerp(from, to, 0.7f), to + new Vector3(-side * 0.04f, 0.1f, 0.2f), 0.025f, Horn);
            }
        }
    }

    static (Transform Hip, Transform Knee) Leg(Entity trunk, Vector3 hip)
    {
        var thigh = Part(trunk, "Thigh", hip, mesh =>
        {
            // Hind legs, whose hip lies at negative z, get the deeper haunch.
            mesh.Pebble(new(0, 0.02f, 0), new(0.09f, 0.24f, hip.Z < 0 ? 0.18f : 0.13f), Coat, roundness: 1, steps: 4);
            // Thigh and shank each run 0.02 past the knee, so the overlap hides the joint when it
            // bends.
            mesh.Tube(new(0, -Thigh - 0.02f, 0), new(0, -0.1f, 0), 0.038f, Coat, endRadius: 0.085f);
        });
        var shank = Part(thigh, "Shank", new(0, -Thigh, 0), mesh =>
        {
            mesh.Tube(new(0, -Shank, 0), new(0, 0.02f, 0), 0.024f, Coat, sides: 5, endRadius: 0.038f);
            mesh.Box(new(0, -Shank, 0.01f), new(0.06f, 0.07f, 0.08f), Dark);
        });
        return (thigh.Transform, shank.Transform);
    }
}
