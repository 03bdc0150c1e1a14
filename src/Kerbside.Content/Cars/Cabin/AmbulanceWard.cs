/*
 * Models the load space as a few glowing quads and boxes, drawn into the body by the fitting that
 * Between returns, plus a trim panel for the door mesh. The glow keeps the room visible where
 * little light reaches it.
 */
namespace Kerbside.Content;

/// <summary>What is seen through an ambulance's open doors: a lit room with lockers and a bench.</summary>
static class AmbulanceWard
{
    public const float Floor = 0.8f;

    const float Width = 1.9f, Height = 1.56f;

    static readonly Surface Wall = Lit(0xDCE6EA), Locker = Lit(0x7FB5C9), Cushion = Lit(0x24508F);

    public static CarFitting Between(float rear, float front) => (mesh, body) =>
    {
        // Adds nothing to the simpler body meshes, which are for cars too far off for the room to
        // be made out.
        if (!body.Detail.IsFull) return;
        // From rear -3.2 to front 0 the room is 2.95 long. It starts 0.03 inside the rear, so its
        // end wall stops 0.22 short of the front.
        var length = front - rear - 0.25f;
        using var placed = mesh.At(new Vector3(0, Floor, rear + 0.03f));
        Vector3 along = Vector3.UnitZ * length, across = Vector3.UnitX * Width, up = Vector3.UnitY * Height;
        mesh.BothSides(() => mesh.Quad(across / 2, along, up, Wall));
        mesh.Quad(along + across / 2, -across, up, Wall);
        mesh.Quad(up - across / 2, across, along, Lit(0xFFFFFF));
        mesh.Box(along / 2 - Vector3.UnitY * 0.12f, new Vector3(Width, 0.12f, length), Lit(0x56626E));

        // The lockers reach z 2.8 whatever the length is, so front must be at least 3.05 ahead of
        // rear for them to fit.
        mesh.Box(new Vector3(-0.75f, 0, 1.7f), new Vector3(0.36f, 0.75f, 2.2f), Locker);
        mesh.Box(new Vector3(-0.78f, 1.12f, 1.7f), new Vector3(0.3f, 0.4f, 2.2f), Locker);
        mesh.Box(new Vector3(0.72f, 0, 1.4f), new Vector3(0.42f, 0.42f, 1.7f), Cushion);
        mesh.Box(new Vector3(0, 0.85f, length - 0.03f), new Vector3(0.45f, 0.3f, 0.04f), Lit(0x0F3B33));
    };

    /// <summary>The inside of the right door, about the foot of its hinge.</summary>
    public static void AddDoorTrim(MeshBuilder mesh)
    {
        // Negative X runs inwards from the right hinge, so the 0.74 wide panel covers -0.76 to
        // -0.02.
        const float Middle = -0.39f;
        mesh.Box(new Vector3(Middle, 0.82f, 0.024f), new Vector3(0.74f, 1.46f, 0.04f), Wall);
        mesh.Box(new Vector3(Middle, 1.58f, 0.046f), new Vector3(0.52f, 0.54f, 0.01f), CarFinish.DarkGlass);
        mesh.Box(new Vector3(Middle, 0.95f, 0.046f), new Vector3(0.66f, 0.2f, 0.01f), Lit(0xD8232A));
    }

    static Surface Lit(uint rgb) => new(rgb, Glow: 0.22f);
}
