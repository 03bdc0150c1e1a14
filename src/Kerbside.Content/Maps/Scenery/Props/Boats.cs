/*
 * Makes ships from one shared hull shape with different superstructures on it. Afloat takes a size
 * of beam, height above the water and length, gives it to the drawing callback and derives the
 * solid box from it, so the two stay in step. Each callback calls Hull and then builds upwards
 * from size.Y, the level of the deck. The level of detail is ignored, so a boat looks the same at
 * any distance.
 */
using static Kerbside.Content.Finishes;

namespace Kerbside.Content;

/// <summary>Boats and ships, with their bows along z and their waterlines at the origin.</summary>
public static class Boats
{
    static readonly Surface Bridge = WhitePaint with { Pattern = WindowBay.OfficeBands };

    public static readonly Prop[] Sailing = [.. Bright.Take(4).Select(colour => Yacht(colour, underSail: true))];
    public static readonly Prop[] Moored =
        [.. Bright.Select(colour => Yacht(colour, underSail: false)), .. Bright.Select(Trawler)];

    public static readonly Prop Freighter = Afloat(new(20, 7, 120), (mesh, size) =>
    {
        Hull(mesh, size, new(0x24406c, Smooth: 0.3f), stripe: new(0xb83c30), deck: new(0x8c5444));
        var stern = new Vector3(0, size.Y, -46);
        mesh.Block(stern, new(17, 14.4f, 12), Bridge, new(9, 12));
        mesh.Box(stern + new Vector3(0, 14.4f, 1), new(22, 3, 8), Bridge, new(9, 12));
        mesh.Block(stern + new Vector3(0, 14.4f, -4), new(4, 8, 4), RedPaint);
        // A fixed seed keeps the cargo the same each time. Heights and colours share the sequence,
        // so another call in the loop would rearrange the later stacks.
        var random = new Random(5);
        for (var stack = 0; stack < 30; stack++)
        {
            // Next gives 2 to 4, so a stack is two to four containers high and is filled from the
            // top tier down to 0.
            for (var tier = random.Next(2, 5) - 1; tier >= 0; tier--)
            {
                // Six stacks go across, from x -6.5 to 6.5, and five along, from z -30 to 22. The
                // steps of 2.6 and 13 just clear a container of 2.44 by 12.2.
                using var place = mesh.At(
                    new Vector3((stack % 6 - 2.5f) * 2.6f, size.Y + tier * 2.6f, stack / 6 * 13 - 30));
                // Takes the far mesh even for a near ship, because 60 to 120 containers are added.
                mesh.Add(random.Pick(DockThings.Containers).MeshFor(Detail.Far));
            }
        }
    });

    public static readonly Prop Liner = Afloat(new(24, 9, 170), (mesh, size) =>
    {
        Hull(mesh, size, WhitePaint, stripe: new(0x24406c), deck: Timber);
        // Each deck is 6 high, 3 narrower and 18 shorter than the one below, and sits 2 further
        // aft. The top one ends at size.Y + 18, where the funnels stand.
        for (var deck = 0; deck < 3; deck++)
            mesh.Block(
                new(0, size.Y + deck * 6, -14 - deck * 2), new(21 - deck * 3, 6, 112 - deck * 18), Bridge, new(12, 12));
        foreach (var z in (float[])[-36, -12]) mesh.Block(new(0, size.Y + 18, z), new(6, 8, 10), RedPaint);
    });

    static Prop Yacht(uint colour, bool underSail) => Afloat(new(3, 1, 9.5f), (mesh, size) =>
    {
        Hull(mesh, size, WhitePaint, stripe: new(colour), deck: new(0xd8b888));
        mesh.Walls(new(0, size.Y, 0), new(1.7f, 0.4f, 3.2f), DarkGlass);
        mesh.Block(new(0, size.Y + 0.4f, 0), new(1.8f, 0.12f, 3.4f), WhitePaint);
        // Under sail the clew swings 1.2 out to the side. Otherwise the boom lies along the centre
        // line and is drawn three times as thick, without sails.
        Vector3 heel = new(0, 2.2f, 1), head = new(0, 12.5f, 1), clew = new(underSail ? 1.2f : 0, 2.2f, -3.6f);
        mesh.Tube(heel with { Y = size.Y }, head, 0.09f, WhitePaint, sides: 3);
        mesh.Beam(heel, clew, underSail ? 0.1f : 0.3f, new(colour));
        if (!underSail) return;
        mesh.Leaf(heel, clew, head, Vector3.UnitY, new(0xffffff, Glow: 0.15f));
        mesh.Leaf(new(0, 1.3f, 4.6f), new(1.2f, 1.8f, 0.8f), head, Vector3.UnitY, new(colour, Glow: 0.15f));
    });

    static Prop Trawler(uint colour) => Afloat(new(3.8f, 1.4f, 11), (mesh, size) =>
    {
        Hull(mesh, size, new(colour, Smooth: 0.3f), stripe: WhitePaint, deck: new(0xb89468));
        mesh.Walls(new(0, size.Y, 0.8f), new(2.3f, 1.3f, 2.8f), WhitePaint);
        mesh.Walls(new(0, size.Y + 1.3f, 0.8f), new(2.2f, 0.7f, 2.7f), DarkGlass);
        mesh.Box(new(0, size.Y + 2, 0.8f), new(2.7f, 0.15f, 3.3f), WhitePaint);
        mesh.Beam(new(0, size.Y, -1), new(0, 7, -1), 0.14f, Timber);
        mesh.Beam(new(0, 2.6f, -1), new(0, 5.4f, -4.8f), 0.1f, Timber);
    });

    static Prop Afloat(Vector3 size, Action<MeshBuilder, Vector3> draw) =>
        new(Layer.Buildings, (mesh, _) => draw(mesh, size))
        {
            UpTo = Detail.Far,
            Solids = [Solid.Box(default, size * 0.9f)],
        };

    static void Hull(MeshBuilder mesh, Vector3 size, Surface paint, Surface stripe, Surface deck)
    {
        // Half the beam and the place along the length, from the bow down one side, across the stern and back.
        Vector2[] side = [new(0, 0.5f), new(0.3f, 0.37f), new(0.5f, 0.18f), new(0.5f, -0.36f), new(0.4f, -0.5f)];
        // Mirroring the side also repeats the bow, so the outline starts and ends at the same
        // point and the loft closes.
        Vector2[] plan = [.. side, .. Enumerable.Reverse(side).Select(point => point with { X = -point.X })];
        (float Height, float Flare)[] strakes = [(-0.4f, 0.84f), (0.25f, 0.92f), (1, 1)];
        // Gives fractions of size: the lowest strake is 0.4 of the height under water and drawn in
        // to 0.84 of the plan, and the top one is full size. For the freighter, station 2 on the
        // top strake is at (10, 7, 21.6).
        Vector3 Point(int strake, int station) =>
            (plan[station] * strakes[strake].Flare).AtHeight(strakes[strake].Height) * size;

        mesh.Loft(strakes.Length - 1, plan.Length - 1, Point, (strake, _) => strake == 0 ? stripe : paint);
        // The last station is left out because it repeats the bow.
        mesh.Polygon(deck, [.. Enumerable.Range(0, plan.Length - 1).Select(station => Point(2, station))]);
    }
}
