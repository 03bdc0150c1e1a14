/*
 * Sets up a second room in the same scene, 80 m along z from the garage's origin. AddTo adds its
 * light and ground in every case, and the visible floor and studio only when there is a display.
 * The studio mesh is a ring of flat wall panels under a disc, with brightness painted on as in the
 * garage.
 */
using static Kerbside.Content.RoomShapes;

namespace Kerbside.Content;

/// <summary>The round, dark studio in which the car shop shows a car, well out of sight of the garage.</summary>
public static class Showroom
{
    const float Radius = 11, Height = 7;
    const int Fins = 30, Sides = 60;

    public static readonly Vector3 Spot = new(0, 0, 80);

    static readonly Weather Spotlit = Weather.Studio with
    {
        SunHeading = -50,
        SunHeight = 60,
        SunStrength = 1,
        Horizon = Color.Hex(0x101828),
        Zenith = Color.Hex(0x101828),
    };

    /// <summary>
    /// Fully bright within 1.5 m of the middle, falling to 0.2 from 7 m outwards, so the floor is
    /// dark before it meets the wall.
    /// </summary>
    static readonly Lazy<Mesh> Floor = Mesh.OnDemand(mesh => mesh.LitSheet(
        new(-Radius, 0, Radius), new(2 * Radius, 0, 0), new(0, 0, -2 * Radius), new Surface(0x586478),
        tile: 1, step: 0.5f, point => 1 - 0.8f * Maths.Ease(1.5f, 7, point.Length())));

    static readonly Lazy<Mesh> Studio = Mesh.OnDemand(mesh =>
    {
        mesh.LightRing(radius: 3.4f, Color.Hex(0xc8ecff));
        for (var side = 0; side < Sides; side++)
        {
            using var _ = mesh.At(new Pose(default, 360f * side / Sides).Shifted(forward: -Radius));
            // Flat panels meet edge to edge only at this width: 2 * 11 * tan(3°) is about 1.15 m.
            // Every second one has a fin, since 60 / 30 = 2.
            Wall(mesh, width: 2 * Radius * MathF.Tan(MathF.PI / Sides), hasFin: side % (Sides / Fins) == 0);
        }
        // A profile that runs outwards faces down, as a ceiling must; LightRing lists its outer
        // edge first to face up. The extra metre covers the panels' corners, which lie slightly
        // beyond Radius.
        mesh.Lathe(Vector3.UnitY * Height, [new(0, 0), new(Radius + 1, 0)], new Surface(0x0c1220), Sides);
        mesh.Lathe(Vector3.UnitY * 4.8f, [new(3.1f, 0), new(3.4f, 0)], new Surface(0xffffff, Glow: 2.5f), Sides);
    });

    /// <summary>Its light is the scene's own, so it shows only while the garage's is switched off.</summary>
    public static void AddTo(Scene scene)
    {
        scene.Add(new Lighting(Spotlit));
        var room = scene.Add("Showroom", Spot);
        room.Add(Ground(2 * Radius));
        if (!Display.IsWatched) return;
        room.Add(new MirrorFloor(Floor.Value, polish: 0.26f));
        room.Add(new Model(Studio.Value) { CastsShadows = false });
    }

    /// <summary>Washed with blue from a strip of light along its foot.</summary>
    static void Wall(MeshBuilder mesh, float width, bool hasFin)
    {
        // Brightness is 1 at the foot, about 0.49 at 1.3 m and close to 0.2 at the top.
        mesh.LitSheet(new(-width / 2, 0, 0), new(width, 0, 0), new(0, Height, 0), new Surface(0x2468b0, Glow: 0.7f),
            tile: 1, step: 0.6f, point => 0.2f + 0.8f * MathF.Exp(-point.Y / 1.3f));
        mesh.Ledge(new(0, 0.02f, 0), new(width, 0.05f, 0.05f), new Surface(Theme.Accent, Glow: 2));
        if (!hasFin) return;
        mesh.Walls(default, new(0.3f, Height, 0.5f), new Surface(0x141c2c));
        mesh.Ledge(new(0, 0.6f, 0.25f), new(0.12f, 2.7f, 0.02f), new Surface(0x90c4f0, Glow: 0.9f));
    }
}
