/*
 * Draws the hospital, police station, driving school and car park, each on a hedged forecourt with
 * marked bays. The first three share `Office`, which puts a building's front at the site's door
 * depth and dresses it with a doorway, lit rooms and an optional name. Each method then adds what
 * sets its plot apart. Positions are hand-fitted to the sizes in the site table, so a change there
 * has to be checked against the rows and buildings here.
 */
using static Kerbside.Content.Finishes;

namespace Kerbside.Content;

/// <summary>The public buildings that a car can drive up to, and the car park.</summary>
static class ServiceYards
{
    const uint Red = 0xd0342c, Blue = 0x204c9c, Orange = 0xe87820;

    /// <summary>
    /// Signs are used by position, so a new one belongs at the end.
    /// </summary>
    static readonly Signboard[] Signs = Signboard.Painted(
        ("ST. ELMO HOSPITAL", 0xffffff, Blue), ("EMERGENCY", Red, 0xffffff), ("POLICE", Blue, 0xffffff),
        ("KERBSIDE DRIVING SCHOOL", Orange, 0xffffff), ("CAR PARK", Blue, 0xffffff));

    public static void Hospital(SitePlan plan)
    {
        var (lane, door) = (plan.Site.LaneDepth!.Value, plan.Site.DoorDepth);
        plan.Forecourt();
        // No name is passed because `Office` limits a name to a width of 18, and the hospital
        // draws its own at 22 below.
        Office(plan, new(56, 7.2f, 10), door, wall: 0xf8f8f4, band: 0x58b0c0, name: null);
        var wards = new Vector3(44, 28.8f, 18);
        // The office is 10 deep and the wards 18, so a centre 19 behind the door makes the wards
        // start where the office ends.
        plan.Build(0, door + 19, wards, (mesh, detail) =>
        {
            mesh.Walls(default, wards, WhitePaint with { Pattern = WindowBay.OfficeBands }, new(9, 14.4f));
            mesh.FlatRoof(new(0, wards.Y, 0), wards.X, wards.Z, Trim, detail);
            for (var side = 0; side < 4; side++)
            {
                using var wall = mesh.OnSide(wards, side, out _);
                mesh.Ledge(default, new(8, wards.Y + 3, 0.8f), Trim);
                // The two bars form a cross: the upright runs from 5 below the roof to 1 above,
                // the crossbar from 3 below to 1 below, and both centre on 2 below. The crossbar
                // is 0.05 deeper, which keeps their faces out of one plane.
                mesh.Ledge(new(0, wards.Y - 5, 0.8f), new(2, 6, 0.2f), new(0x20a868, Glow: 0.5f));
                mesh.Ledge(new(0, wards.Y - 3, 0.8f), new(6, 2, 0.25f), new(0x20a868, Glow: 0.5f));
            }
        });
        // The origin is the office front, so the canopy reaches from depth 21 out to 9 and covers
        // the lane at 14. Only the two posts below get solids, leaving the way through open, and
        // their height of 4.6 has to match `Height`.
        plan.Scenery.Draw(plan.At(0, door), Layer.Buildings, mesh =>
        {
            const float Reach = 12, Height = 4.6f;
            Signs[0].Draw(mesh, new(0, 8, 0), width: 22);
            mesh.Ledge(new(0, Height, 0), new(16, 1.1f, Reach), new(Red, Glow: 0.1f));
            using (mesh.At(new Vector3(0, 0, Reach / 2))) mesh.CanopyLights(new(15, Reach - 1), Height);
            Signs[1].Draw(mesh, new(0, Height + 0.05f, Reach), width: 8);
        });
        foreach (var x in (float[])[-7, 7])
        {
            plan.Build(
                x, door - 11.4f, new(0.5f, 4.6f, 0.5f), (mesh, _) => mesh.Walls(default, new(0.5f, 4.6f, 0.5f), Trim));
        }
        foreach (var side in (int[])[-1, 1]) plan.Patch(0, lane + side * 1.9f, new(9, 0.18f), new(0xf4c838));
        // Eleven bays of 2.9 reach 15.95 to each side, short of the gates, whose inner edges are
        // at 21.
        plan.ParkingBays(0, 4.6f, count: 11, occupied: 0.5f);
    }

    public static void Police(SitePlan plan)
    {
        plan.Forecourt();
        Office(plan, new(40, 10.8f, 16), plan.Site.DoorDepth, wall: 0xe4e8ec, band: Blue, Signs[2]);
        plan.ParkingBays(0, 4.6f, count: 8, occupied: 0.4f);
        foreach (var x in (float[])[-6, 6]) plan.Place(StreetFurniture.Flags[2], x, plan.Site.DoorDepth - 2);
    }

    public static void School(SitePlan plan)
    {
        plan.Forecourt();
        Office(plan, new(26, 7.2f, 11), plan.Site.DoorDepth, wall: 0xfcf0d8, band: Orange, Signs[3]);
        plan.ParkingBays(0, 4.6f, count: 8, occupied: 0.3f);
        foreach (var side in (int[])[-1, 1])
        {
            // These bays span 16.2 to 27.8 on each side, clear of the office, which ends at 13.
            plan.ParkingBays(side * 22, 35, count: 4, occupied: 0.6f);
            plan.Place(StreetFurniture.Flags[4], side * 15, plan.Site.DoorDepth - 2);
            plan.Place(StreetFurniture.Planters[0], side * 4, plan.Site.DoorDepth - 1.2f);
        }
    }

    public static void CarPark(SitePlan plan)
    {
        var lane = plan.Site.LaneDepth!.Value;
        plan.Forecourt();
        // Bays are 5.4 long, so rows centred 7.5 before and behind the lane leave an aisle of 9.6
        // between them. The front row is the shortest because it lies between the two ways in and
        // out, and the back row can use nearly the full width.
        plan.ParkingBays(0, lane - 7.5f, count: 9, occupied: 0.6f);
        plan.ParkingBays(0, lane + 7.5f, count: 13, occupied: 0.55f);
        plan.ParkingBays(0, 39.5f, count: 19, occupied: 0.6f);
        foreach (var x in (float[])[-10, 10]) plan.Place(StreetFurniture.Lamp, x, depth: 8, turn: 180);
        var booth = new Vector3(2.4f, 2.7f, 3);
        // Places the booth at x = 6 - 21 = -15, on the inner side of the entrance.
        plan.Build(6 - plan.Site.GateX, plan.Site.DoorDepth, booth, (mesh, _) =>
        {
            mesh.Walls(default, booth with { Y = 1.1f }, WhitePaint);
            mesh.Walls(new(0, 1.1f, 0), booth with { Y = 1.5f }, DarkGlass);
            mesh.Box(new(0, 2.6f, 0), new(3.2f, 0.25f, 3.8f), new(Blue));
        });

        // A gantry over the way in.
        var span = CitySite.GateWidth + 2;
        // The span is 12 round a gate 10 wide, which puts the posts at x = -27 and -15. The
        // drawing below adds no solids, so they are added here, for the posts but not for the beam
        // overhead.
        foreach (var x in (float[])[-span / 2, span / 2])
            plan.Scenery.Add(Solid.Post(radius: 0.2f, height: 4.6f).Within(plan.At(x - plan.Site.GateX, 1)));
        plan.Scenery.Draw(plan.At(-plan.Site.GateX, 1), Layer.Buildings, mesh =>
        {
            foreach (var x in (float[])[-span / 2, span / 2]) mesh.Walls(new(x, 0, 0), new(0.3f, 4.6f, 0.3f), Steel);
            mesh.Box(new(0, 4.6f, 0), new(span + 0.4f, 1.1f, 0.3f), new(Blue));
            Signs[4].Draw(mesh, new(0, 4.65f, 0.15f), width: 8);
        });
    }

    /// <summary>
    /// Heights are meant in storeys of 3.6: 7.2 gives two rows of lit rooms and 10.8 gives three.
    /// Another height would be rounded to the nearest row while the wall pattern was cut short.
    /// </summary>
    static void Office(SitePlan plan, Vector3 size, float door, uint wall, uint band, Signboard? name)
    {
        plan.Patch(0, door - 1.5f, new(size.X, 3), Paving);
        plan.Build(0, door + size.Z / 2, size, (mesh, detail) =>
        {
            mesh.Walls(
                default, size, new(wall, Smooth: 0.3f, Pattern: WindowBay.Modern[0].Pattern), new(3.6f, 3.6f),
                footShade: 0.85f);
            mesh.FlatRoof(new(0, size.Y, 0), size.X, size.Z, new(band), detail);
            using var front = mesh.OnSide(size, 0, out var width);
            mesh.Ledge(new(0, 3.3f, 0), new(width, 0.4f, 0.9f), new(band));
            mesh.Ledge(default, new(7.4f, 3.3f, 0.2f), Trim);
            var glass = new Surface(0xffffff, Smooth: 0.7f, Glow: 0.3f, Pattern: ShopWindows.GlassDoor);
            // Stands at 0.24, just in front of the door surround, which is 0.2 deep and would
            // otherwise hide it.
            mesh.Panel(new(0, 0, 0.24f), 6, 2.9f, glass, new Rect(0, 0, 2, 1));
            using (mesh.At(new Vector3(0, 0, 0.2f))) mesh.ShopLight(width: 6, height: 2.9f);
            mesh.LitRooms(WindowBay.Modern[0], width, new(3.6f), foot: 0, (int)MathF.Round(size.Y / 3.6f), detail);
            // A null name draws nothing. A front 26 wide would allow 22, so the limit of 18
            // applies.
            name?.Draw(mesh, new(0, size.Y + 0.75f, 0), Math.Min(width - 4, 18));
        });
    }
}
