/*
 * Builds the train as one entity: a mesh made on first use and shared by all trains, a box
 * collider, a sound and a mover that carries it along a path. The mesh is one car drawn twice, the
 * second time turned round. Car combines a lofted shell with panels for the sides, lamps and two
 * bogies. Heights are measured from the track bed, so they have to agree with the rails of
 * RailwayTrack.
 */
namespace Kerbside.Content;

/// <summary>A two-car train with a cab at each end, its origin on the track bed at its middle.</summary>
static class Railcar
{
    /// <summary>
    /// The railway line also uses this to place waiting trains and to judge when one has cleared a
    /// road.
    /// </summary>
    public const float Length = 48;

    /// <summary>
    /// The 0.35 held back from each car leaves a gap of 0.7 between them.
    /// </summary>
    const float HalfWidth = 1.45f, Roof = 4, CarLength = Length / 2 - 0.35f, Nose = 2.6f;

    static readonly Surface Red = new(0xd02c28, Smooth: 0.6f), Cream = new(0xf6f0e0, Smooth: 0.5f);
    static readonly Surface Grey = new(0x8c949c, Smooth: 0.3f), Glass = new(0x1c2c3c, Metal: 0.3f, Smooth: 0.9f);

    /// <summary>Half the cross-section from the skirt up, each point with the finish from there to the next.</summary>
    static readonly (float X, float Y, Surface Finish)[] Section =
    [
        (0.9f, 0.75f, Finishes.Iron), (1, 1.1f, Red), (1, 1.85f, Cream), (1, 2.15f, Glass), (0.98f, 3.1f, Red),
        (0.93f, 3.55f, Grey), (0.6f, 3.92f, Grey), (0, Roof, Grey),
    ];

    static readonly Lazy<Mesh> Shape = Mesh.OnDemand(mesh =>
    {
        // A car is drawn from its inner end at 0 to its cab at CarLength. The shift of 0.35 brings
        // the cab out to 24, half the train's length.
        foreach (var heading in (int[])[0, 180])
        {
            using (mesh.At(new Pose(default, heading).Shifted(forward: Length / 2 - CarLength))) Car(mesh);
        }
        // Fills the gap between the cars and reaches 0.15 into each.
        mesh.Box(new(0, 1, 0), new(2.5f, 2.7f, 1), Finishes.Iron);
    });

    /// <summary>Waits at the start of its path until its mover is started.</summary>
    public static Entity Create(WaypointPath path, float speed) => new("Train",
        new Model(Shape.Value),
        new Body { IsKinematic = true },
        new BoxCollider { Size = new(HalfWidth * 2, Roof - 0.3f, Length), Centre = new(0, Roof / 2 + 0.15f, 0) },
        new PathMover { Path = path, Speed = speed },
        Speakers.Placed(WorldSounds.Train, near: 35, far: 300))
    {
        Layer = Layer.Vehicles,
        Transform = { Pose = path.Line.PoseAt(0) },
    };

    static void Car(MeshBuilder mesh)
    {
        Shell(mesh);
        foreach (var side in (int[])[-1, 1])
        {
            Side(mesh, side);
            Vector3 lamp = new(side * 0.62f, 1.55f, CarLength - 0.12f);
            mesh.Pebble(lamp, new(0.2f, 0.13f, 0.1f), new(0xfff4d8, Glow: 3), roundness: 0.7f, steps: 4);
        }
        mesh.Box(new(0, 0.75f, CarLength - 0.1f), new(0.5f, 0.3f, 0.7f), Finishes.Iron);
        mesh.Box(new(0, 0.4f, CarLength / 2), new(2.3f, 0.5f, 9), Finishes.Iron);
        foreach (var z in (float[])[3.2f, CarLength - 4.4f])
        {
            Bogie(mesh, z);
            mesh.Pebble(new(0, Roof, z + 1), new(0.8f, 0.25f, 1.8f), Grey, roundness: 0.3f, steps: 4);
        }
    }

    /// <summary>Straight-sided up to the cab, whose front leans back and rounds off.</summary>
    static void Shell(MeshBuilder mesh)
    {
        (float Z, float Width)[] rings = [(0, 0), (0, 1), (0.01f, 1), (CarLength - Nose, 1), (CarLength - 0.9f, 0.92f),
            (CarLength - 0.2f, 0.7f), (CarLength, 0)];
        var last = Section.Length - 1;
        // Columns run up one side, over the roof and down the other: with 8 section points, column
        // 0 is one skirt, 7 the roof's middle and 14 the other skirt. The finish is mirrored
        // likewise, so columns 6 and 7 share one. Rings of zero width close both ends.
        mesh.Loft(rings.Length - 1, last * 2, (row, column) =>
        {
            var (x, y, _) = Section[last - Math.Abs(column - last)];
            // Leans the front back by 0.55 for each unit above 1.85, growing from nothing where
            // the nose begins to full at its tip. The roof there ends about 1.18 behind the lamps'
            // level.
            var rake = Maths.Fraction(CarLength - Nose, CarLength, rings[row].Z) * Math.Max(0, y - 1.85f) * 0.55f;
            return new Vector3(Math.Sign(last - column) * x * HalfWidth * rings[row].Width, y, rings[row].Z - rake);
        }, (_, column) => Section[column < last ? column : 2 * last - 1 - column].Finish);
    }

    /// <summary>Pillars divide the band of glass into windows.</summary>
    static void Side(MeshBuilder mesh, int side)
    {
        const float WindowPitch = 2.05f;
        // The frame lies 0.015 outside the shell, so the panels show in front of it.
        using var frame = mesh.At(new Vector3(side * (HalfWidth + 0.015f), 0, 0), heading: side * 90);
        // Eleven bays, 0 to 10, the last at 20.75, just short of where the nose starts to narrow
        // at 21.05.
        for (var bay = 0; bay * WindowPitch < CarLength - Nose; bay++)
        {
            // The two walls face opposite ways, so x changes sign to count bays from the car's
            // inner end on both.
            var x = -side * (0.25f + bay * WindowPitch);
            // Bays 2 and 8 are doors. Elsewhere a red pillar 0.45 wide leaves 1.6 of the shell's
            // glass showing before the next.
            if (bay is not (2 or 8)) mesh.Panel(new(x, 2.15f, 0), 0.45f, 0.97f, Red);
            else
            {
                mesh.Panel(new(x, 1.1f, 0), 1.6f, 2.15f, Cream);
                foreach (var leaf in (float[])[-0.38f, 0.38f])
                    mesh.Panel(new(x + leaf, 1.8f, 0.02f), 0.5f, 1.2f, Glass);
            }
        }
    }

    static void Bogie(MeshBuilder mesh, float z)
    {
        const float Radius = 0.42f;
        mesh.Box(new(0, 0.45f, z), new(2.1f, 0.3f, 3), Finishes.Iron);
        foreach (var axle in (float[])[z - 1.1f, z + 1.1f])
        {
            // Wheel centres sit one radius above the rail top, at 0.56. A change of RailHeight
            // moves the wheels but not the bogie frame or the body.
            foreach (var side in (float[])[-0.78f, 0.78f])
                mesh.Pebble(
                    new(side, RailwayTrack.RailHeight + Radius, axle), new(0.1f, Radius, Radius), Finishes.Steel,
                    roundness: 1, steps: 5);
        }
    }
}
