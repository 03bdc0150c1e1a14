/*
 * Draws the hall's fixed structure into the mesh that GarageRoom builds. Draw goes round the four
 * walls by the heading that each one faces and works from that wall's foot, while the roof is
 * drawn in the room's own coordinates. The lamps on the brick are only glowing shapes: LampLight
 * computes the brightness that they seem to cast, so it has to agree with where BrickWall puts
 * them.
 */
using static Kerbside.Content.GarageRoom;

namespace Kerbside.Content;

/// <summary>The garage's walls and roof: glass towards the sea, and lamplit brick on the other three sides.</summary>
static class GarageShell
{
    public const float SeaSide = 0, LoungeSide = 90, DoorSide = 180, WorkSide = 270;

    const int Bays = 4;
    const float Bay = 2 * Reach / Bays, DadoHeight = 1.15f, LampHeight = 4.5f;

    static readonly Surface Brick = new(0xc48464, Glow: 0.25f, Pattern: Grains.Bricks);
    static readonly Surface Dado = new(0x2c4c60, Glow: 0.15f);
    static readonly Surface Girder = new(0x262d37);
    static readonly Surface StripLight = new(0xf0faff, Glow: 2.4f);

    public static void Draw(MeshBuilder mesh)
    {
        foreach (var side in (float[])[SeaSide, LoungeSide, DoorSide, WorkSide])
        {
            using var _ = mesh.At(Wall(side));
            if (side == SeaSide) Glazing(mesh);
            else BrickWall(mesh);
            // Each wall makes only the corner post at its -Reach end, and the next wall supplies
            // the other. Brick walls get posts at -10.5, -5.25, 0 and 5.25; on the glass side the
            // step is the whole wall, so the loop runs once.
            for (var x = -Reach; x < Reach; x += side == SeaSide ? 2 * Reach : Bay)
                mesh.Walls(new(x, 0, 0), new(0.34f, Height, 0.44f), Girder);
            mesh.Ledge(new(0, Height - 0.6f, 0), new(2 * Reach, 0.6f, 0.3f), Girder);
            mesh.Ledge(new(0, Height - 0.66f, 0), new(2 * Reach, 0.05f, 0.26f), new Surface(Theme.Accent, Glow: 1.4f));
        }
        Roof(mesh);
    }

    static void BrickWall(MeshBuilder mesh)
    {
        var across = new Vector3(2 * Reach, 0, 0);
        // Brightness is taken at the vertices alone, so the step decides how smooth the light
        // looks. A sixteenth of a bay puts a column of vertices in line with each lamp.
        mesh.LitSheet(new(-Reach, DadoHeight, 0), across, new(0, Height - DadoHeight, 0), Brick,
            tile: 2.4f, step: Bay / 16, LampLight);
        mesh.Panel(default, across.X, DadoHeight, Dado, footShade: 0.5f);
        mesh.Ledge(new(0, DadoHeight, 0), new(across.X, 0.06f, 0.04f), new Surface(0xd8d0c0));
        for (var x = (Bay - across.X) / 2; x < Reach; x += Bay)
        {
            mesh.Ledge(new(x, LampHeight, 0), new(0.7f, 0.12f, 0.3f), Girder);
            mesh.Ledge(new(x, LampHeight - 0.04f, 0), new(0.6f, 0.04f, 0.26f), new Surface(0xffe4b8, Glow: 3));
        }
    }

    /// <summary>The fan of light that the lamp in the middle of each bay throws down the wall.</summary>
    static float LampLight(Vector3 point)
    {
        // Measured from the middle of the point's own bay: x = -7.875 is 0 aside, and the post at
        // -5.25 is 2.625.
        var (aside, below) = (MathF.Abs(Maths.Wrap(point.X + Reach, Bay) - Bay / 2), LampHeight - point.Y);
        // The fan reaches 0.9 m to either side at the lamp and 0.8 m more for each metre below it.
        // The second factor fades it out within 0.25 m above the lamp.
        var fan = Maths.Ease(0.9f + below * 0.8f, 0, aside) * Maths.Ease(-0.25f, 0.25f, below);
        return 0.4f + 0.6f * fan * Maths.Ease(5.5f, 0, below);
    }

    static void Glazing(MeshBuilder mesh)
    {
        for (var x = -Reach; x < Reach; x += Bay / 2) mesh.Walls(new(x, 0, 0), new(0.1f, Height, 0.16f), Girder);
        mesh.Box(default, new(2 * Reach, 0.16f, 0.2f), Girder);
        mesh.Box(new(0, 3.7f, 0), new(2 * Reach, 0.08f, 0.14f), Girder);
    }

    static void Roof(MeshBuilder mesh)
    {
        const float Cell = 1.15f, Hanging = Height - 0.9f;
        mesh.Quad(new(-Reach, Height, -Reach), new(2 * Reach, 0, 0), new(0, 0, 2 * Reach), new Surface(0x20262f));
        for (var z = Bay - Reach; z < Reach; z += Bay)
            mesh.Box(new(0, Height - 0.45f, z), new(2 * Reach, 0.45f, 0.25f), Girder);

        // A honeycomb of strip lights: one cell over the car, and six round it.
        Vector3 Towards(float heading) => new Pose(default, heading).Forward;
        for (var cell = 0; cell <= 6; cell++)
        {
            // Corners start at 30 degrees, so flat sides face the neighbours at multiples of 60.
            // Cells that shared sides would be 1.73 cells apart; 1.9 leaves a gap of about 0.19 m
            // between them.
            var middle = Vector3.UnitY * Hanging + (cell == 0 ? default : Towards(cell * 60) * Cell * 1.9f);
            for (var corner = 30; corner < 360; corner += 60)
                mesh.Beam(middle + Towards(corner) * Cell, middle + Towards(corner + 60) * Cell, 0.06f, StripLight);
        }
    }
}
