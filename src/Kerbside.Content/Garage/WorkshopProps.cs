/*
 * Models the workshop pieces that GarageFurniture sets along the walls. Each method adds one piece
 * to the mesh at x along the wall, with y up from the floor and z out from the wall, so the caller
 * must first have moved the mesh to a wall's foot. Details sit slightly in front of the surface
 * behind them, because faces in the same plane would flicker.
 */
namespace Kerbside.Content;

/// <summary>A workshop's furniture, each piece standing with its back to a wall that faces along z.</summary>
static class WorkshopProps
{
    const float FootShade = 0.55f;

    static readonly Surface Black = new(0x1c1f25), Metal = new(0xc4ccd4), Rubber = new(0x2a2c31), Wood = new(0xc89860);
    static readonly Surface Hazard = new(0xf0b428);

    static readonly Surface Pegboard = new(Color.White, Glow: 0.3f, Pattern: Sketch.Of(sketch =>
    {
        sketch.Fill(0x46566a);
        (Icon Tool, uint Rgb)[] tools =
        [
            (Icon.Wrench, 0xe0e6ec), (Icon.Hammer, 0xf0b428), (Icon.Screwdriver, 0xe85040),
            (Icon.Pliers, 0x48b0e8), (Icon.HandSaw, 0xe0e6ec), (Icon.PipeWrench, 0xe85040),
            (Icon.RulerSquare, 0xf0b428), (Icon.Wrench, 0xe0e6ec), (Icon.Flashlight, 0x48b0e8),
        ];
        // Nine tools in a grid of three by three, each centred in its cell: tool 5 lands in column
        // 2 of row 1, at 2.5 and 1.5 thirds of the sketch.
        foreach (var (i, (tool, rgb)) in tools.Index())
            sketch.Pictogram(tool, new Vector2(i % 3 + 0.5f, i / 3 + 0.5f) * Sketch.Size / 3, size: 70, rgb);
    }));

    public static void ToolChest(this MeshBuilder mesh, float x, uint colour, int drawers)
    {
        const float Width = 1.3f, Depth = 0.62f, Drawer = 0.19f, Castor = 0.12f;
        // The last 0.04 m is a margin that the loop below relies on. With 7 drawers the top is
        // 1.49 and the last line falls at 1.45; without the margin the two would be equal, and
        // rounding would decide whether it is drawn.
        var top = Castor + drawers * Drawer + 0.04f;
        var paint = new Surface(colour);
        mesh.Block(new(x, 0, Depth / 2), new(Width - 0.1f, Castor, Depth - 0.1f), Black);
        mesh.Block(new(x, Castor, Depth / 2), new(Width, top - Castor, Depth), paint, footShade: FootShade);
        mesh.Block(new(x, top, Depth / 2), new(Width + 0.03f, 0.04f, Depth + 0.03f), Black);
        for (var y = Castor + Drawer; y < top; y += Drawer)
        {
            mesh.Ledge(new(x, y - 0.06f, Depth), new(Width - 0.3f, 0.03f, 0.03f), Metal);
            mesh.Ledge(new(x, y, Depth), new(Width - 0.08f, 0.018f, 0.005f), Black);
        }
    }

    public static void Workbench(this MeshBuilder mesh, float x)
    {
        const float Width = 2.7f, Depth = 0.75f, Top = 0.95f;
        mesh.Block(new(x, 0, Depth / 2), new(Width - 0.1f, Top, Depth - 0.08f), Black);
        mesh.Box(new(x, Top, Depth / 2), new(Width, 0.07f, Depth), Wood);
        // The board shows the pattern twice across but only two of its three rows, which keeps the
        // tools near their proper shape: a cell becomes 0.45 m wide and 0.5 m high.
        mesh.Ledge(new(x, 1.3f, 0), new(Width, 1, 0.05f), Pegboard, new Rect(0, 0, 2, 2 / 3f));
        mesh.Ledge(new(x, 2.3f, 0), new(Width, 0.04f, 0.14f), new Surface(0xffffff, Glow: 1.6f));
        for (var door = -1; door <= 1; door++)
        {
            var at = x + door * 0.85f;
            mesh.Panel(new(at, 0.1f, Depth - 0.03f), 0.8f, 0.8f, new Surface(0x66748a), footShade: FootShade);
            mesh.Ledge(new(at, 0.78f, Depth - 0.03f), new(0.4f, 0.03f, 0.03f), Metal);
            // Shares the loop over the doors but not their spacing: the cans stand at x + 0.6, 0.8
            // and 1.0, on top of the 0.07 m board.
            mesh.Can(new(x + 0.8f + door * 0.2f, Top + 0.07f, 0.3f), 0.07f, 0.22f, Finishes.Bright[door + 1]);
        }
        mesh.Block(new(x - 0.7f, Top + 0.07f, 0.35f), new(0.55f, 0.22f, 0.25f), Hazard, footShade: FootShade);
    }

    public static void TyreRack(this MeshBuilder mesh, float x)
    {
        const float Width = 3.4f, Depth = 0.7f, Radius = 0.34f, Shelf = 0.92f, Pitch = 0.29f;
        // A closed outline, ending where it starts, so that the lathe turns a ring with a hole of
        // radius 0.2 instead of a solid disc.
        Vector2[] tyre = [new(0.2f, 0), new(Radius - 0.04f, 0), new(Radius, 0.05f), new(Radius, 0.19f),
            new(Radius - 0.04f, 0.24f), new(0.2f, 0.24f), new(0.2f, 0)];
        foreach (var (side, z) in new[] { (-1, 0.1f), (-1, Depth), (1, 0.1f), (1, Depth) })
            mesh.Block(new(x + side * Width / 2, 0, z), new(0.07f, 3 * Shelf + 0.1f, 0.07f), new Surface(0x2470b8));
        for (var level = 0; level < 3; level++)
        {
            var y = 0.15f + level * Shelf;
            mesh.Box(new(x, y, Depth), new(Width, 0.08f, 0.05f), new Surface(0xf07828));
            // Gives 11 tyres at the bottom, then 9 from the second place on, then 9 from the
            // first. The pitch of 0.29 leaves 0.05 m between tyres 0.24 m wide.
            for (var i = level % 2; i < 11 - level; i++)
            {
                var hub = new Vector3(x - Width / 2 + 0.36f + i * Pitch, y + Radius, Depth / 2 + 0.05f);
                // The lathe turns about the upright axis, so a quarter turn about z lays the axle
                // along the wall. This placement nests inside the wall's own.
                using (mesh.At(new Pose(hub, Rotations.About(Vector3.UnitZ, 90))))
                    mesh.Lathe(default, tyre, Rubber, 16);
            }
        }
    }

    public static void Lockers(this MeshBuilder mesh, float x, uint colour)
    {
        const float Door = 0.55f, Depth = 0.5f;
        mesh.Block(new(x, 0, Depth / 2), new(5 * Door + 0.04f, 2, Depth), Black);
        // Five doors, centred from x - 1.1 to x + 1.1. The limit lies half a door past the last
        // centre, so rounding in the running sum cannot add or drop one.
        for (var at = x - 2 * Door; at < x + 2.5f * Door; at += Door)
        {
            mesh.Panel(new(at, 0.1f, Depth + 0.01f), Door - 0.04f, 1.86f, new Surface(colour), footShade: FootShade);
            mesh.Ledge(new(at - 0.18f, 0.95f, Depth), new(0.03f, 0.18f, 0.04f), Metal);
            for (var y = 1.6f; y < 1.8f; y += 0.07f) mesh.Panel(new(at, y, Depth + 0.02f), 0.3f, 0.025f, Black);
        }
    }

    public static void RollerDoor(this MeshBuilder mesh, float x)
    {
        const float Width = 4.2f, Top = 3.6f, Slat = 0.24f, Stripe = 0.3f;
        // The glow grows with height, from none at the floor towards 0.2 at the top.
        for (var y = 0f; y < Top; y += Slat)
            mesh.Panel(new(x, y, 0.08f), Width, Slat, new Surface(0xa8b4c0, Glow: 0.2f * y / Top), footShade: 0.72f);
        mesh.Ledge(new(x, Top, 0), new(Width + 0.4f, 0.45f, 0.45f), Black);
        for (var stripe = 0; stripe < Top / Stripe; stripe++)
        {
            // Each jamb is centred on an edge of the door and stands 0.16 m out, past the slats at
            // 0.08, so it hides their ends.
            foreach (var jamb in (float[])[x - Width / 2, x + Width / 2])
                mesh.Ledge(new(jamb, stripe * Stripe, 0), new(0.2f, Stripe, 0.16f), stripe % 2 == 0 ? Hazard : Black);
        }
    }

    public static void Drums(this MeshBuilder mesh, float x, params uint[] colours)
    {
        foreach (var (i, colour) in colours.Index())
        {
            var foot = new Vector3(x + i * 0.66f, 0, 0.4f + i % 2 * 0.2f);
            mesh.Can(foot, radius: 0.3f, height: 0.9f, colour);
            // The band is 5 mm wider in radius than the drum, or it would be buried inside it.
            mesh.Can(foot + Vector3.UnitY * 0.32f, radius: 0.305f, height: 0.26f, 0xe8e4dc);
        }
    }

    public static void Cones(this MeshBuilder mesh, float x)
    {
        for (var i = 0; i < 3; i++)
        {
            var foot = new Vector3(x + i * 0.42f, 0, 0.4f + i % 2 * 0.45f);
            mesh.Block(foot, new(0.38f, 0.04f, 0.38f), Black);
            mesh.Lathe(foot, [new(0.15f, 0), new(0.03f, 0.7f)], new Surface(0xf86c1c));
            // The stripe follows the cone's slope a little outside it: at 0.32 m up the cone's
            // radius is about 0.095 against 0.102 here, and at 0.48 m about 0.068 against 0.074.
            mesh.Lathe(foot, [new(0.102f, 0.32f), new(0.074f, 0.48f)], Finishes.WhitePaint);
        }
    }

    public static void Sofa(this MeshBuilder mesh, float x, uint colour)
    {
        var leather = new Surface(colour);
        mesh.Block(new(x, 0, 0.5f), new(2.5f, 0.2f, 0.8f), Black);
        for (var seat = -1; seat <= 1; seat++)
        {
            // Pebble sizes are half extents: cushions 0.78 m wide at a spacing of 0.76 overlap
            // slightly, and their undersides at 0.18 sink into the base, which ends at 0.2. This
            // leaves no gaps between the rounded shapes.
            mesh.Pebble(new(x + seat * 0.76f, 0.34f, 0.58f), new(0.39f, 0.16f, 0.42f), leather);
            mesh.Pebble(new(x + seat * 0.76f, 0.66f, 0.2f), new(0.39f, 0.32f, 0.15f), leather);
            if (seat != 0) mesh.Pebble(new(x + seat * 1.26f, 0.42f, 0.52f), new(0.14f, 0.28f, 0.48f), leather);
        }
    }

    /// <summary>
    /// Only the side and the lid are made. There is no underside, so a can has to stand on
    /// something.
    /// </summary>
    static void Can(this MeshBuilder mesh, Vector3 foot, float radius, float height, uint colour)
    {
        mesh.Lathe(foot, [new(radius, 0), new(radius, height)], new Surface(colour), sides: 14);
        mesh.Lathe(foot, [new(radius, height), new(0, height)], new Surface(colour), sides: 14);
    }
}
