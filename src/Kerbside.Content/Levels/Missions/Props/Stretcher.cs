/*
 * Models a wheeled stretcher with a patient on it, and a separate ramp for it. The stretcher's
 * frame, mattress and patient are measured up from one bed height, while its wheels are measured
 * from the ground. One side of each symmetrical part is described and then mirrored.
 */
namespace Kerbside.Content;

/// <summary>The ambulance's wheeled stretcher, and the ramp that it rolls down. Each is dormant.</summary>
static class Stretcher
{
    public const float Wheelbase = 1.2f;

    /// <summary>
    /// Raising this lifts the handles, mattress and patient together and lengthens the legs,
    /// because the wheels keep their own height.
    /// </summary>
    const float Bed = 0.72f;

    /// <summary>The front right one.</summary>
    public static readonly Vector3 Handle = new(0.22f, Bed + 0.18f, 0.88f);

    static readonly Surface
        Mattress = new(0xE8741C, Glow: 0.1f), Linen = new(0xFFFFFF, Glow: 0.1f), Blanket = new(0x4A86C8, Glow: 0.1f);

    public static Entity WithPatient() => new("Stretcher", Sculpture.Of(Draw), ContactShadow.Create(0.7f, 1.8f))
    {
        Layer = Layer.Pedestrians,
    };

    /// <summary>It reaches along z from its upper end.</summary>
    public static Entity Ramp(float length) => new("Ramp", Sculpture.Of(mesh =>
    {
        // Centred half its length along z, so that the origin lies at the upper end and a tilt
        // there leaves that end in place.
        mesh.Box(new(0, -0.04f, length / 2), new(1, 0.04f, length), new Surface(0x9AA4AE, Smooth: 0.4f));
        var edging = new Surface(Theme.Gold);
        mesh.BothSides(() => mesh.Box(new(0.5f, -0.04f, length / 2), new(0.06f, 0.07f, length), edging));
    }));

    static void Draw(MeshBuilder mesh)
    {
        // Coordinates are for the side with positive x; the other is its mirror image.
        mesh.BothSides(() =>
        {
            mesh.Tube(Handle with { Y = Bed - 0.05f }, new(Handle.X, Bed - 0.05f, -Handle.Z), 0.02f, CarFinish.Alloy);
            foreach (var end in (int[])[-1, 1])
            {
                Vector3 wheel = new(0.24f, 0.07f, end * Wheelbase / 2), handle = Handle with { Z = end * Handle.Z };
                mesh.Pebble(wheel, new(0.025f, 0.07f, 0.07f), Finishes.Iron, roundness: 1);
                // Each leg climbs to the opposite end, from z 0.6 at the wheel to -0.6 at the
                // frame, so a side's two legs cross.
                mesh.Tube(wheel, new(Handle.X, Bed - 0.05f, -wheel.Z), 0.02f, CarFinish.Alloy);
                mesh.Tube(handle with { Y = Bed - 0.05f }, handle, 0.018f, CarFinish.Alloy);
                // Half a crossbar: it stops at x 0, where the mirrored half meets it.
                mesh.Tube(handle, handle with { X = 0 }, 0.018f, CarFinish.Alloy);
            }
        });
        mesh.Pebble(new(0, Bed, 0), new(0.29f, 0.055f, 0.87f), Mattress, roundness: 0.25f);
        DrawPatient(mesh);
    }

    static void DrawPatient(MeshBuilder mesh)
    {
        Surface skin = new(0xE6B08E), hair = new(0xB9B9B6), mask = new(0x9FE8D0);
        // The head lies at negative z, away from Handle, and the feet come near 0.73.
        var head = new Vector3(0, Bed + 0.2f, -0.66f);
        mesh.Pebble(new(0, Bed + 0.09f, -0.66f), new(0.21f, 0.05f, 0.17f), Linen);
        mesh.Pebble(head, new(0.085f, 0.095f, 0.11f), skin, roundness: 0.9f);
        // Wider than the head but set lower and towards the crown, which leaves the face
        // uncovered.
        mesh.Pebble(head + new Vector3(0, -0.02f, -0.03f), new(0.093f, 0.09f, 0.1f), hair, roundness: 0.9f);
        mesh.Pebble(head + new Vector3(0, 0.085f, 0.04f), new(0.04f, 0.035f, 0.045f), mask, roundness: 1);
        mesh.Pebble(new(0, Bed + 0.1f, -0.2f), new(0.25f, 0.14f, 0.37f), Blanket, roundness: 0.6f);
        mesh.Pebble(new(0, Bed + 0.07f, 0.38f), new(0.21f, 0.11f, 0.44f), Blanket, roundness: 0.6f);
        mesh.Pebble(new(0, Bed + 0.14f, 0.73f), new(0.16f, 0.13f, 0.08f), Blanket, roundness: 0.8f);
        mesh.Pebble(new(0, Bed + 0.11f, -0.48f), new(0.255f, 0.125f, 0.07f), Linen, roundness: 0.6f);
    }
}
