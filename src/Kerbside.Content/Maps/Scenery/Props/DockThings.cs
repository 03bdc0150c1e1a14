/*
 * Draws harbour gear from simple solids, with a matching solid part for each piece. Container
 * paints one steel box per colour, and those props also serve as cargo elsewhere, so ContainerSize
 * governs both their mesh and their solid. Tank and Container drop fittings as the level of detail
 * falls, while the other pieces draw the same at each level. Crane is laid out from its four feet,
 * which give both its legs and the places where it is solid.
 */
using static Kerbside.Content.Finishes;

namespace Kerbside.Content;

/// <summary>The gear of a working harbour.</summary>
public static class DockThings
{
    public static readonly Vector3 ContainerSize = new(2.44f, 2.6f, 12.2f);

    public static readonly Prop[] Containers =
        [.. ((uint[])[0xc84838, 0x2c6cb0, 0xe8a030, 0x348868, 0xe4e4dc, 0x9c4830, 0x30a0b8]).Select(Container)];

    public static readonly Prop Bollard = new(Layer.Obstacles, (mesh, _) =>
        mesh.Lathe(default, [new(0.26f, 0), new(0.2f, 0.45f), new(0.34f, 0.6f), new(0, 0.72f)], Iron, sides: 6))
    { Solids = [Solid.Post(radius: 0.26f, height: 0.7f)] };

    public static readonly Prop Crates = new(Layer.Obstacles, (mesh, _) =>
    {
        // The third crate starts at 1.2, exactly the height of the two below, and straddles the
        // gap between them.
        foreach (var foot in (Vector3[])[new(-0.65f, 0, 0), new(0.65f, 0, 0), new(-0.3f, 1.2f, 0)])
            mesh.Block(foot, new(1.2f), Timber, new(2.4f, 2.4f), footShade: 0.75f);
        foreach (var x in (float[])[-0.8f, 0, 0.8f])
            mesh.Lathe(
                new(x, 0, 1.1f), [new(0.34f, 0), new(0.34f, 0.95f), new(0.3f, 0.96f), new(0, 0.96f)],
                new(0x2c6cb0, Smooth: 0.4f), 6);
    })
    { Solids = [Solid.Box(new(0, 0, 0.4f), new(2.5f, 1.6f, 2.1f))] };

    public static readonly Prop Tank = new(Layer.Buildings, (mesh, detail) =>
    {
        const float Radius = 8;
        var sides = detail == Detail.Far ? 10 : 20;
        // The three profiles share their end points, at heights 9 and 10.5, so the wall, the band
        // and the roof meet without gaps. They must also keep the same number of sides.
        mesh.Lathe(default, [new(Radius, 0), new(Radius, 9)], WhitePaint, sides);
        mesh.Lathe(default, [new(Radius, 9), new(Radius, 10.5f)], new(0x2c8cc8, Smooth: 0.3f), sides);
        mesh.Lathe(default, [new(Radius, 10.5f), new(0, 12)], Steel, sides);
        if (detail != Detail.Far)
            mesh.Walls(new(0, 0, Radius), new(0.8f, 11.5f, 0.5f), Steel with { Pattern = Grains.Planks }, new(1, 6));
    })
    { UpTo = Detail.Far, Solids = [Solid.Post(radius: 8, height: 6)] };

    /// <summary>
    /// Must stay above Crane, whose Solids reads it as soon as that field is set. The loop in Crane
    /// also relies on the feet mirroring each other in x and z.
    /// </summary>
    static readonly Vector3[] CraneFeet = [new(-8, 0, -7), new(8, 0, -7), new(-8, 0, 7), new(8, 0, 7)];

    /// <summary>Its boom reaches out over the water along z, and a car fits between its legs.</summary>
    public static readonly Prop Crane = new(Layer.Buildings, (mesh, _) =>
    {
        const float Boom = 30, Leg = 1.3f;
        var paint = new Surface(0xe05830, Smooth: 0.3f);
        Vector3 up = new(0, Boom, 0), brace = new(0, 12, 0), apex = new(0, Boom + 15, 7);
        foreach (var foot in CraneFeet)
        {
            mesh.Walls(foot, new(Leg, Boom, Leg), paint);
            mesh.Block(foot, new(4, 1.4f, 1.8f), Iron);
            mesh.Beam(foot + up, apex, 0.6f, paint);
            // Only feet with negative x draw the beam across, so each pair gets one and not two in
            // the same place.
            if (foot.X < 0) mesh.Beam(foot + up, (foot + up) with { X = -foot.X }, Leg, paint);
            // The braces along z likewise start from the feet with negative z: one level at 12,
            // and one slanting up to the top of the opposite leg.
            if (foot.Z > 0) continue;
            mesh.Beam(foot + brace, (foot + brace) with { Z = -foot.Z }, 1, paint);
            mesh.Beam(foot + brace, (foot + up) with { Z = -foot.Z }, 0.6f, paint);
        }
        // The boom is centred at z 12 and 62 long, so it spans -19 to 43. The stays below meet it
        // at -18, 24 and 41, all within that span.
        mesh.Box(new(0, Boom - 1.6f, 12), new(3.6f, 1.8f, 62), WhitePaint);
        mesh.Block(
            new(0, Boom + 0.2f, -12), new(7, 4.5f, 10), WhitePaint with { Pattern = Grains.Corrugated }, new(4, 5));
        foreach (var z in (float[])[-18, 24, 41]) mesh.Beam(apex, new(0, Boom, z), 0.3f, paint);
        mesh.Box(new(0, Boom - 4.2f, 15), new(2.6f, 2.6f, 3), DarkGlass);
        // The cables spread from 1.5 to 4.5 either side and end at 19, inside the yellow spreader
        // that fills 18.5 to 19.1.
        foreach (var x in (float[])[-1.5f, 1.5f]) mesh.Beam(new(x, Boom - 1, 21), new(x * 3, 19, 21), 0.12f, Iron);
        mesh.Box(new(0, 18.5f, 21), new(12, 0.6f, 2.4f), new(0xf4c030));
    })
    { UpTo = Detail.Far, Solids = [.. CraneFeet.Select(foot => Solid.Box(foot, new(4, 6, 1.8f)))] };

    static Prop Container(uint paint) => new(Layer.Buildings, (mesh, detail) =>
    {
        var steel = new Surface(paint, Smooth: 0.25f, Pattern: Grains.Corrugated);
        mesh.Block(default, ContainerSize, steel, new(2.4f, ContainerSize.Y), footShade: 0.82f);
        if (detail != Detail.Close) return;
        var frame = new Surface(steel.Color.Shaded(0.75f));
        // One band at the foot and one flush with the top. Each stands 0.03 proud of the steel so
        // that it is not lost in the side.
        foreach (var y in (float[])[0, ContainerSize.Y - 0.14f])
            mesh.Walls(new(0, y, 0), new(ContainerSize.X + 0.06f, 0.14f, ContainerSize.Z + 0.06f), frame);
    })
    { UpTo = Detail.Far, Solids = [Solid.Box(default, ContainerSize)] };
}
