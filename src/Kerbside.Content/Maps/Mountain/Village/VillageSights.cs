/*
 * Models the chapel, log pile and mill wheel as props, each shared by all the places that use it.
 * A prop pairs a drawing routine with, for the chapel and the log pile, simple boxes as solids, so
 * a change of shape has to be made in both. The chapel hands its tower to Steeple, and both use
 * Arch for openings.
 */
using static Kerbside.Content.Finishes;

namespace Kerbside.Content;

/// <summary>The few things in the mountains that are not houses.</summary>
static class VillageSights
{
    static readonly Surface Whitewash = new(0xfaf6ec), Shingles = new(0xa04c38, Pattern: Grains.RoofTiles);
    static readonly Surface Bark = new(0x7c5c40), Sawn = new(0xe4c490);
    /// <summary>
    /// The tower's middle is 11 along z and the nave ends at 9.5, so the tower, 2.75 deep each way,
    /// bites 1.25 into the nave and leaves no gap.
    /// </summary>
    static readonly Vector3 Nave = new(11, 8.5f, 19), Tower = new(5.5f, 21, 5.5f), TowerFoot = new(0, 0, 11);

    public static readonly Prop Chapel = new(Layer.Buildings, (mesh, _) =>
    {
        mesh.Walls(default, Nave, Whitewash, footShade: 0.8f);
        // The roof is built a quarter turn round, which is why the nave's length and width change
        // places in its size.
        using (mesh.At(new Vector3(0, Nave.Y, 0), heading: 90))
            mesh.GableRoof(default, new(Nave.Z, 6, Nave.X), Shingles, Whitewash, overhang: 0.6f);
        foreach (var side in (int[])[1, 3])
        {
            using var wall = mesh.OnSide(Nave, side, out var length);
            foreach (var foot in Facade.Bays(length, count: 4, floor: 2.6f)) Arch(mesh, foot, 1.5f, 3.4f, DarkGlass);
        }
        // Steeple draws around its own origin, so this frame must be open while it runs.
        using var tower = mesh.At(TowerFoot);
        Steeple(mesh);
    })
    { UpTo = Detail.Far, Solids = [Solid.Box(default, Nave), Solid.Box(TowerFoot, Tower)] };

    public static readonly Prop LogPile = new(Layer.Obstacles, (mesh, _) =>
    {
        const float Radius = 0.28f, HalfLength = 2.6f;
        for (var layer = 0; layer < 4; layer++)
        {
            // Layers of 6, 5, 4 and 3 logs, 18 in all.
            for (var log = 0; log < 6 - layer; log++)
            {
                // Measured in log radii. Logs lie 2 apart, and each layer moves over by 1 and up
                // by 1.7, close to the square root of 3, so a log rests in the hollow between two
                // below. The remainder term staggers the ends.
                var middle = new Vector3(log % 3 * 0.5f, 0.6f + layer * 1.7f, 2 * log + layer - 5) * Radius;
                mesh.Tube(middle - Vector3.UnitX * HalfLength, middle + Vector3.UnitX * HalfLength, Radius, Bark);
                // A shallow cone, 1% longer than the half log, closes each open tube with a sawn
                // face.
                foreach (var end in (Vector3[])[-Vector3.UnitX * HalfLength, Vector3.UnitX * HalfLength])
                    mesh.Tube(middle + end, middle + end * 1.01f, Radius, Sawn, endRadius: 0);
            }
        }
    })
    { Solids = [Solid.Box(default, new(5.2f, 1.7f, 3))] };

    /// <summary>On an axle along x.</summary>
    public static readonly Prop MillWheel = new(Layer.Buildings, (mesh, _) =>
    {
        const int Paddles = 14;
        // Step 14 comes round to step 0, so the last rim beam can ask for step + 1 and close the
        // circle.
        Vector3 Rim(int step, float x) =>
            new(x, 2.8f * float.SinPi(2f * step / Paddles), 2.8f * float.CosPi(2f * step / Paddles));

        for (var step = 0; step < Paddles; step++)
        {
            mesh.Beam(Rim(step, -0.6f), Rim(step, 0.6f), 0.4f, Timber);
            foreach (var x in (float[])[-0.6f, 0.6f])
            {
                mesh.Beam(Rim(step, x), Rim(step + 1, x), 0.22f, Bark);
                // Every second step has a spoke, seven to each rim.
                if (step % 2 == 0) mesh.Beam(new(x, 0, 0), Rim(step, x), 0.16f, Bark);
            }
        }
        mesh.Beam(new(-3, 0, 0), new(3, 0, 0), 0.35f, Bark);
    });

    static void Steeple(MeshBuilder mesh)
    {
        var top = new Vector3(0, Tower.Y, 0);
        mesh.Walls(default, Tower, Whitewash, footShade: 0.8f);
        mesh.Box(top, new(6.1f, 0.4f, 6.1f), Stone);
        // Pairs of radius and height above the tower top. The first height, 0.4, is the top of the
        // stone slab, and the last closes the dome to a point 33 above the ground.
        Vector2[] onion = [new(3.4f, 0.4f), new(2, 1.4f), new(2.9f, 3), new(2.6f, 4.6f), new(0.8f, 6.4f), new(0, 12)];
        mesh.Lathe(top, onion, Copper, sides: 8);
        for (var side = 0; side < 4; side++)
        {
            using var wall = mesh.OnSide(Tower, side, out _);
            Arch(mesh, new(0, 16.8f, 0), 1.6f, 2.2f, Iron);
            // The hands stand 0.14 further out than the dial, so that it does not hide them.
            Vector3 dial = new(0, 14, 0.1f), hands = dial + new Vector3(0, 0, 0.14f);
            mesh.Pebble(dial, new(1.4f, 1.4f, 0.08f), new(0x284878), roundness: 1, steps: 7);
            foreach (var hand in (Vector3[])[new(0.6f, 0.45f, 0), new(-0.5f, 1.05f, 0)])
                mesh.Beam(hands, hands + hand, 0.13f, new(0xf4cc68, Glow: 0.3f));
            if (side == 0) Arch(mesh, default, 2.4f, 2.6f, Bark);
        }
    }

    /// <summary>A round-headed opening in a stone surround.</summary>
    static void Arch(MeshBuilder mesh, Vector3 foot, float width, float height, Surface filling)
    {
        // Stone and filling sit 0.04 and 0.08 off the wall, so neither shares a plane with what is
        // behind it. The extra width leaves 0.25 of stone showing on each side.
        mesh.Archway(foot + new Vector3(0, 0, 0.04f), width + 0.5f, height, Stone);
        mesh.Archway(foot + new Vector3(0, 0, 0.08f), width, height, filling);
    }
}
