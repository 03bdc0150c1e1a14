/*
 * Places a false roof around the driver's eye instead of following the real one, then joins its
 * corners to the body's belt line with thin beams. What is drawn inside BothSides is given for one
 * side and mirrored; the lining and the rear-view mirror are drawn once.
 */
namespace Kerbside.Content;

/// <summary>
/// The roof and pillars as the driver sees them. The real ones leave only a slit on a screen, so these are slimmer
/// and higher; the real ones face outwards, and are not drawn from within.
/// </summary>
static class CabinCanopy
{
    const float Headroom = 0.19f, Brow = 0.5f, Pillar = 0.021f;

    /// <summary>
    /// The design must have a roof, as it is used without a null check.
    /// </summary>
    public static void Add(MeshBuilder mesh, CarDesign design, CabinLayout cabin)
    {
        var (hull, roof) = (design.Hull, design.Roof!);
        // A point on the belt line at z, brought slightly in and down so that a beam's foot starts
        // within the body.
        Vector3 OnBelt(float z) => new(hull.EdgeAt(z) - 0.035f, hull.Belt[z] - 0.04f, z);

        var front = new Vector3(cabin.HalfWidth - 0.08f, cabin.Eye.Y + Headroom, cabin.Eye.Z + Brow);
        // Keeps the rear edge at least 0.3 behind the eye. With the eye at z 0 and the header at
        // -0.1, the edge goes to -0.3.
        var rear = front with { Z = MathF.Min(roof.RearHeader.Z, cabin.Eye.Z - 0.3f) };
        mesh.Quad(rear with { X = -rear.X }, Vector3.UnitX * rear.X * 2, front - rear, CabinFinish.Lining);
        mesh.BothSides(() =>
        {
            void Beam(Vector3 from, Vector3 to) => mesh.Tube(from, to, Pillar * 1.3f, CabinFinish.Lining, 10, Pillar);

            Beam(OnBelt(roof.Foot), front);
            Beam(rear, front);
            Beam(OnBelt(roof.RearFoot), rear);
            foreach (var z in roof.Pillars) Beam(OnBelt(z - 0.1f), front with { Z = z - 0.15f });
            // Runs to the centre line, where its mirror image meets it to finish the bar above the
            // windscreen.
            mesh.Tube(front, front with { X = 0 }, Pillar, CabinFinish.Lining, sides: 10);
            // Rounds off the corner where the beams meet, which would otherwise show their open
            // ends.
            mesh.Pebble(front, new Vector3(Pillar * 1.05f), CabinFinish.Lining, roundness: 1);
            var visor = new Vector3(-cabin.Eye.X, front.Y - 0.012f, front.Z - 0.1f);
            mesh.Pebble(visor, new Vector3(0.17f, 0.01f, 0.065f), CabinFinish.DoorCard, roundness: 0.3f);
        });

        var mirror = new Vector3(-0.07f, front.Y - 0.045f, front.Z + 0.12f);
        mesh.Tube(mirror + Vector3.UnitY * 0.026f, front with { X = mirror.X }, 0.008f, CabinFinish.Leather);
        using var turned = mesh.At(mirror, heading: 14);
        mesh.Pebble(default, new Vector3(0.095f, 0.028f, 0.012f), CabinFinish.Leather, roundness: 0.3f, steps: 8);
        Vector3 across = new(0.17f, 0, 0), up = new(0, 0.042f, 0);
        // Lies 13 mm behind the centre of the mirror's case, whose half depth is 12 mm, so the
        // picture stands 1 mm clear on the driver's side.
        mesh.Quad((across - up) / 2 - Vector3.UnitZ * 0.013f, -across, up, CabinFinish.RearView, Vector2.One);
    }
}
