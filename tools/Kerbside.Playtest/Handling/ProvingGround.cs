/*
 * Builds the scene that a TestDrive opens: light, a slab of asphalt, painted lane lines and, if
 * the setup asks for it, a slope to stand on. Build runs as the scene is opened, while AddWall and
 * AddPavement are called in the middle of a drive and add to the current scene. Solid things go
 * through Block, whose pose is the middle of the box and not its top.
 */
namespace Kerbside.Playtest;

/// <summary>An endless apron of asphalt, with whatever a trial needs put down on it.</summary>
static class ProvingGround
{
    public const float KerbHeight = 0.15f;

    const float SlopeGrade = 0.15f;
    const float Extent = 24_000;

    static readonly Surface Asphalt = new(0x55585e);
    static readonly Surface Concrete = new(0xb9b4a8);
    static readonly Surface Paint = new(0xf2f2ee);

    public static void Build(Scene scene, PlayableCar car, TrialSetup setup)
    {
        scene.Add(new Lighting(Weather.Noon));
        // The slab is 2 m thick with its middle at -1, so its top lies at height 0, which the
        // other heights here are reckoned from.
        Block(scene, new Pose(-Vector3.UnitY), new Vector3(Extent, 2, Extent), Asphalt);
        scene.Add(new Model(LaneLines()));
        DriveStage.AddTo(scene, setup.OnSlope ? AddSlope(scene) : new Pose(default, setup.Heading), car.Listing);
    }

    public static void AddWall(float z) =>
        Block(Scenes.Current, new Pose(new Vector3(0, 3, z)), new Vector3(200, 6, 0.3f), Concrete);

    /// <summary>
    /// The middle belongs at ground level: half of the 0.3 m block is then buried, which leaves a
    /// kerb of KerbHeight.
    /// </summary>
    public static void AddPavement(Pose middle, float length) =>
        Block(Scenes.Current, middle, new Vector3(200, 2 * KerbHeight, length), Concrete);

    /// <summary>A hillside, and the place on it where a car stands facing uphill.</summary>
    static Pose AddSlope(Scene scene)
    {
        // A grade of 0.15 comes to about 8.5°.
        var tilt = Rotations.FromAngles(-MathF.Atan(SlopeGrade) * Maths.ToDegrees, 0, 0);
        var surface = new Pose(new Vector3(0, 10, 0), tilt);
        // Lowered by half its thickness of 1 m, so that the top face passes through the pose where
        // the car is put.
        Block(scene, surface.Shifted(up: -0.5f), new Vector3(20, 1, 130), Concrete);
        return surface;
    }

    static void Block(Scene scene, Pose pose, Vector3 size, Surface surface)
    {
        var mesh = new MeshBuilder();
        mesh.Box(new Vector3(0, -size.Y / 2, 0), size, surface);
        var block = new Entity("Block", new BoxCollider { Size = size }, new Model(mesh.Build()));
        block.Transform.Pose = pose;
        scene.Add(block);
    }

    static Mesh LaneLines()
    {
        var mesh = new MeshBuilder();
        // Dashes 3 m long every 9 m leave gaps of 6 m.
        for (var z = -60; z < 1200; z += 9)
        {
            mesh.Box(new Vector3(-1.75f, 0, z), new Vector3(0.14f, 0.02f, 3), Paint);
            mesh.Box(new Vector3(1.75f, 0, z), new Vector3(0.14f, 0.02f, 3), Paint);
        }
        return mesh.Build();
    }
}
