/*
 * Adds barriers to a scenery batch, each time as a solid wall and a drawing made from the same two
 * end points. Railing and PaddockFence draw between the given points directly, whereas Wall and
 * GuardRail draw in a local frame in the middle of the run. None is drawn beyond the middle level
 * of detail, but the solid is added without regard to detail. A change to an end point or height
 * has to reach both halves.
 */
namespace Kerbside.Content;

/// <summary>Barriers between two points on the ground, drawn and made solid together.</summary>
public static class Fences
{
    public static void Railing(this SceneryBatch scenery, Vector3 from, Vector3 to, Surface paint, float height = 1.05f)
    {
        const float PostSpacing = 2;
        scenery.Add(Solid.Wall(from, to, height, thickness: 0.2f));
        scenery.DrawNear(from, Layer.Obstacles, (mesh, detail) =>
        {
            var up = new Vector3(0, height, 0);
            mesh.Beam(from + up, to + up, 0.08f, paint);
            // Posts stand twice as far apart when not close. The thin lower rails are dropped
            // there too.
            var posts = BuildingShapes.BaysIn(
                Vector3.Distance(from, to), PostSpacing * (detail == Detail.Close ? 1 : 2));
            // Stops before the far end, so railings laid end to end do not double the post at the
            // joint.
            for (var post = 0; post < posts; post++)
                mesh.Walls(Vector3.Lerp(from, to, post / (float)posts), new(0.08f, height, 0.08f), paint);
            if (detail != Detail.Close) return;
            foreach (var share in (float[])[0.35f, 0.67f]) mesh.Beam(from + up * share, to + up * share, 0.035f, paint);
        }, upTo: Detail.Middle);
    }

    /// <summary>Stout posts and two planks.</summary>
    public static void PaddockFence(this SceneryBatch scenery, Vector3 from, Vector3 to, Surface timber)
    {
        const float Height = 1.1f, PostSpacing = 2.2f;
        // The solid is 1.54 high, above the 1.1 of the posts, so the fence stops more than its
        // look suggests.
        scenery.Add(Solid.Wall(from, to, Height * 1.4f, thickness: 0.2f));
        scenery.DrawNear(from, Layer.Obstacles, mesh =>
        {
            var bays = BuildingShapes.BaysIn(Vector3.Distance(from, to), PostSpacing);
            // Unlike the railing, this draws a post at both ends: bays + 1 in all. Each is sunk by
            // 0.3 and lengthened by as much, so its top stays at Height.
            for (var post = 0; post <= bays; post++)
                mesh.Block(
                    Vector3.Lerp(from, to, post / (float)bays) - Vector3.UnitY * 0.3f, new(0.14f, Height + 0.3f, 0.14f),
                    timber, footShade: 0.7f);
            foreach (var level in (float[])[0.35f, 0.8f])
                mesh.Sheet(from + Vector3.UnitY * level, to - from, new(0, 0.17f, 0), timber);
        }, upTo: Detail.Middle);
    }

    /// <summary>A wall or hedge, by its surface.</summary>
    public static void Wall(
        this SceneryBatch scenery, Vector3 from, Vector3 to, float height, float thickness, Surface surface)
    {
        // The block takes its place and size from the solid, so what is seen is exactly what is
        // hit.
        var solid = Solid.Wall(from, to, height, thickness);
        scenery.Add(solid);
        scenery.Draw(
            solid.Foot, Layer.Buildings,
            mesh => mesh.Block(default, solid.Size, surface, new(2.5f, 2.5f), footShade: 0.7f), upTo: Detail.Middle);
    }

    public static void GuardRail(this SceneryBatch scenery, Vector3 from, Vector3 to)
    {
        const float Height = 0.8f, Band = 0.32f, PostSpacing = 4;

        // Taller than it looks, so that a fast car is turned along it instead of being thrown over.
        scenery.Add(Solid.Wall(from, to, Height * 2, thickness: 0.3f));
        // Looking from the middle towards the end turns local z along the rail, which is why the
        // parts below run from -length / 2 to length / 2.
        var middle = Pose.Looking((from + to) / 2, to);
        var length = Vector3.Distance(from, to);
        scenery.Draw(middle, Layer.Obstacles, (mesh, detail) =>
        {
            var zinc = new Surface(0xd4d8dc, Glow: 0.06f);
            // Further off, one flat band from 0.48 to 0.8 replaces the ribs. The extra 0.05 in
            // length closes the seam with a neighbouring rail.
            if (detail != Detail.Close) mesh.Block(new(0, Height - Band, 0), new(0.14f, Band, length + 0.05f), zinc);
            else
            {
                // Two ribs, each catching the light on its upper side.
                foreach (var rib in (float[])[Height - Band * 0.25f, Height - Band * 0.75f])
                {
                    // An eighth of a turn about the rail's own axis stands the beam on its edge,
                    // so one face slopes upwards.
                    using (mesh.At(new Pose(new Vector3(0, rib, 0), Rotations.About(Vector3.UnitZ, 45))))
                        mesh.Beam(new(0, 0, -length / 2 - 0.05f), new(0, 0, length / 2 + 0.05f), Band * 0.42f, zinc);
                }
            }
            var posts = BuildingShapes.BaysIn(length, PostSpacing * (detail == Detail.Close ? 1 : 2));
            // Bays are laid out along x, so the x of each becomes the z of its post. The posts end
            // at 0.5, just inside the band's lower edge.
            foreach (var post in Facade.Bays(length, posts, floor: 0))
                mesh.Walls(new(0, -0.3f, post.X), new(0.1f, Height, 0.12f), Finishes.Steel);
        }, upTo: Detail.Middle);
    }
}
