/*
 * Models landmarks as props, each made by Sight from one solid and a drawing callback. Sight hands
 * the callback a number of sides, 8 at far detail and 16 otherwise, and those that need a fixed
 * shape ignore it. Most forms are lathed from profiles whose points are a radius and a height
 * above the given foot. Solids are plain posts and boxes, and several stop well below the top of
 * what is drawn, so a change of shape near the ground needs a matching change there.
 */
using static Kerbside.Content.Finishes;

namespace Kerbside.Content;

/// <summary>Free-standing sights that a driver steers by.</summary>
public static class Monuments
{
    public static readonly Prop Lighthouse = Sight(Solid.Post(radius: 4, height: 30), (mesh, sides) =>
    {
        const int Bands = 5;
        const float Height = 30;
        // The base reaches 6 below the ground, so that no gap shows where the land falls away.
        mesh.Lathe(default, [new(6.5f, -6), new(5.5f, 1.2f)], Stone, sides);
        mesh.Lathe(default, [new(5.5f, 1.2f), new(0, 1.2f)], Trim, sides);
        for (var band = 0; band < Bands; band++)
        {
            // Neighbouring bands share an edge and so meet exactly. Edge(1) has radius 3.6 at
            // height 6.
            Vector2 Edge(int at) => new(float.Lerp(3.9f, 2.4f, at / (float)Bands), Height * at / Bands);
            mesh.Lathe(default, [Edge(band), Edge(band + 1)], band % 2 == 0 ? WhitePaint : RedPaint, sides);
            // Placed at the radius of the band's lower edge. The wall leans inwards above that, so
            // the upright pane stands a little proud of it.
            mesh.Panel(new(0, Edge(band).Y + 2.2f, Edge(band).X), 0.8f, 1.5f, DarkGlass);
        }
        var top = new Vector3(0, Height, 0);
        mesh.Lathe(top, [new(2.4f, -0.8f), new(3.6f, 0), new(3.6f, 1.1f), new(0, 1.1f)], Iron, sides);
        mesh.Lathe(top, [new(1.8f, 1.1f), new(1.8f, 3.8f)], Lamplight, sides);
        mesh.Lathe(top, [new(0, 3.8f), new(2.4f, 3.8f), new(1.5f, 5.2f), new(0.2f, 6), new(0, 7.5f)], RedPaint, sides);
    });

    public static readonly Prop Fountain = Sight(Solid.Post(radius: 5.3f, height: 0.8f), (mesh, sides) =>
    {
        var spray = new Surface(0xdcf4ff, Smooth: 0.6f, Glow: 0.3f);
        mesh.Lathe(
            default, [new(5.3f, 0), new(5.2f, 0.6f), new(5.4f, 0.75f), new(4.8f, 0.85f), new(4.7f, 0.5f)], Trim, sides);
        mesh.Lathe(default, [new(4.8f, 0.6f), new(0, 0.6f)], Water, sides);
        // The upper bowl's foot at 2.6 is just under the lower one's water, at 0.5 + 2.12 = 2.62,
        // so it seems to stand in it.
        foreach (var (foot, radius) in (ReadOnlySpan<(float, float)>)[(0.5f, 2.6f), (2.6f, 1.4f)])
        {
            var bowl = new Vector3(0, foot, 0);
            mesh.Lathe(
                bowl, [new(radius * 0.4f, 0), new(radius * 0.2f, 1.2f), new(radius * 0.85f, 1.7f), new(radius, 2.15f)],
                Trim, sides);
            mesh.Lathe(bowl, [new(radius, 2.12f), new(0, 2.12f)], Water, sides);
        }
        mesh.Lathe(new(0, 4.7f, 0), [new(0.1f, 0), new(0.14f, 1.6f), new(0.4f, 2), new(0, 2.4f)], spray, sides: 6);
        for (var jet = 0; jet < sides; jet++)
        {
            using var turned = mesh.At(default, jet * 360f / sides);
            // Leaves the lower bowl's rim at height 2.65, peaks near 2.97 and lands at t = 1 on
            // the basin's water: 2.65 + 2.4 - 4.45 = 0.6, at 4.3 from the centre.
            Vector3 Arc(float t) => new(0, 2.65f + 2.4f * t - 4.45f * t * t, 2.4f + 1.9f * t);
            for (var t = 0f; t < 1; t += 0.25f) mesh.Tube(Arc(t), Arc(t + 0.25f), 0.04f + t * 0.05f, spray, sides: 3);
        }
    });

    public static readonly Prop Obelisk = Sight(Solid.Box(default, new(4, 8, 4)), (mesh, _) =>
    {
        mesh.Block(default, new(4, 0.6f, 4), Stone, new(3, 3));
        mesh.Block(default, new(2.6f, 3, 2.6f), Stone, new(3, 3));
        mesh.Box(new(0, 3, 0), new(3, 0.3f, 3), Trim);
        // Four sides make the shaft square. Its tip is at 3.3 + 12.4 = 15.7, inside the gilt ball
        // at 16.
        mesh.Lathe(new(0, 3.3f, 0), [new(1.2f, 0), new(0.75f, 11), new(0, 12.4f)], Trim, sides: 4);
        mesh.Pebble(new(0, 16, 0), new(0.55f), new(0xf0c050, Metal: 0.8f, Smooth: 0.8f), roundness: 1, steps: 4);
    });

    /// <summary>A viewing tower that shows over every roof.</summary>
    public static readonly Prop Needle = Sight(Solid.Post(radius: 5, height: 20), (mesh, sides) =>
    {
        // Heights in the pod's profiles count from here, so its skirt starts at 122 round the
        // shaft and the spire ends at 176.
        var pod = new Vector3(0, 128, 0);
        mesh.Lathe(default, [new(5.2f, 0), new(3.4f, 16), new(2.2f, pod.Y)], WhitePaint, sides);
        mesh.Lathe(pod, [new(2.2f, -6), new(12, 2)], WhitePaint, sides);
        mesh.Lathe(pod, [new(12, 2), new(13, 6.5f)], DarkGlass, sides);
        mesh.Lathe(pod, [new(0, 6.5f), new(14, 6.5f), new(13, 8), new(2, 12)], RedPaint, sides);
        mesh.Lathe(pod, [new(2, 12), new(0.8f, 22), new(0, 48)], WhitePaint, sides: 5);
    });

    public static readonly Prop Bandstand = Sight(Solid.Box(default, new(9, 4, 9)), (mesh, _) =>
    {
        const int Sides = 8;
        mesh.Lathe(default, [new(5.4f, 0), new(5.4f, 1)], Stone, Sides);
        mesh.Lathe(default, [new(5.4f, 1), new(0, 1)], Timber, Sides);
        // Only the position of the turned pose is used, so the posts stand in a ring but all face
        // the same way. They end at 1 + 3.6 = 4.6, where the ceiling starts.
        for (var side = 0; side < Sides; side++)
            mesh.Walls(
                new Pose(new(0, 1, 0), side * 360f / Sides).Shifted(forward: 4.9f).Position, new(0.24f, 3.6f, 0.24f),
                WhitePaint);
        mesh.Lathe(new(0, 4.6f, 0), [new(0, 0), new(6, 0), new(6, 0.4f)], WhitePaint, Sides);
        mesh.Lathe(new(0, 5, 0), [new(6.2f, 0), new(2.6f, 1.3f), new(0.5f, 3), new(0, 4.4f)], Copper, Sides);
    });

    public static readonly Prop WindTurbine = Sight(Solid.Post(radius: 2, height: 60), (mesh, _) =>
    {
        var hub = new Vector3(0, 62, 3);
        // The mast drops the hub's z to stay upright over the origin, while the blades turn out 3
        // in front of it.
        mesh.Tube(new(0, -5, 0), hub with { Z = 0 }, 2.1f, WhitePaint, sides: 6, endRadius: 1.1f);
        mesh.Box(new(0, 60.5f, 0), new(3, 3, 7), WhitePaint);
        for (var blade = 0; blade < 3; blade++)
        {
            // In half turns: the blades are 120 degrees apart, and 0.15 tilts the set by 27
            // degrees.
            var (sin, cos) = float.SinCosPi(blade * 2f / 3 + 0.15f);
            mesh.Tube(hub, hub + new Vector3(sin, cos, 0) * 32, 1.4f, WhitePaint, sides: 3, endRadius: 0.35f);
        }
    });

    public static readonly Prop Castle = Sight(Solid.Box(default, new(60, 12, 40)), (mesh, sides) =>
    {
        var walls = new Vector3(60, 36, 40);
        var footing = new Vector3(0, -24, 0);
        // The walls start 24 below the ground for sloping land, so their top is at 36 - 24 = 12,
        // the height used for the battlements, the keep and the solid.
        mesh.Block(footing, walls, Stone, new(12, 12));
        for (var side = 0; side < 4; side++)
        {
            using var wall = mesh.OnSide(walls, side, out var width);
            // In this frame z = 0 is the wall's outer face. Moving a merlon back by 1, half its
            // depth, sets it flush with that face.
            foreach (var merlon in Facade.Bays(width, (int)(width / 5), floor: 12))
                mesh.Block(merlon - Vector3.UnitZ, new(2.6f, 2, 2), Stone);
            // One tower at the same end of each wall gives each corner exactly one.
            var tower = new Vector3(width / 2, 0, 0);
            mesh.Lathe(tower, [new(7, footing.Y), new(6, 22)], Stone, sides);
            mesh.Lathe(tower, [new(7.4f, 22), new(0, 31)], Terracotta, sides);
        }
        mesh.Walls(new(6, 12, 0), new(18, 22, 16), Stone with { Pattern = WindowBay.Factory.Pattern }, new(6, 11));
        mesh.HipRoof(new(6, 34, 0), new(20, 8, 18), Terracotta);
    });

    static Prop Sight(Solid solid, Action<MeshBuilder, int> draw) =>
        new(Layer.Buildings, (mesh, detail) => draw(mesh, detail == Detail.Far ? 8 : 16))
        {
            UpTo = Detail.Far,
            Solids = [solid],
        };
}
