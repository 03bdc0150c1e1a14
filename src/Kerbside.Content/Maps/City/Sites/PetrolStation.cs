/*
 * Draws the petrol station from the front of its plot to the back, taking its depths from the
 * site's lane and door. `Design` places each part and passes a drawing method that works round
 * that part's own origin. The islands carry the posts and the canopy is drawn separately over
 * them, so the two must agree on `CanopyHeight`. Signs are picked from one painted set by
 * position.
 */
using static Kerbside.Content.Finishes;

namespace Kerbside.Content;

/// <summary>Two islands of pumps under a canopy, a shop behind them and a price sign by the road.</summary>
static class PetrolStation
{
    const uint Brand = 0x189878, Accent = 0xf8c838;
    const float CanopyHeight = 5.4f;

    /// <summary>
    /// The order matters: the canopy uses sign 0, the shop sign 1, and the price sign takes 0 and
    /// everything from 2 on.
    /// </summary>
    static readonly Signboard[] Signs = Signboard.Painted(
        ("SUNFIN FUEL", Brand, 0xffffff), ("SHOP · COFFEE · 24 H", Brand, Accent), ("PETROL  1.59", 0x20242c, Accent),
        ("DIESEL  1.47", 0x20242c, Accent), ("CHARGE  0.39", 0x20242c, 0x6feafc));

    static readonly Vector3 IslandSize = new(11, 0.2f, 1.3f);

    public static void Design(SitePlan plan)
    {
        var lane = plan.Site.LaneDepth!.Value;
        plan.Forecourt();
        plan.Patch(0, lane - 1, new(24, 15), Concrete);
        // With the lane at 14 the islands are centred at 17.2 and 8.5, one on each side of it.
        // Their solids are 2 high because `IslandSize` covers only the kerb, not the pumps on it.
        foreach (var depth in (float[])[lane + 3.2f, lane - 5.5f])
            plan.Build(0, depth, IslandSize with { Y = 2 }, (mesh, _) => Island(mesh));
        // Drawn without a solid, so the canopy blocks nothing beneath it.
        plan.Scenery.Draw(plan.At(0, lane - 1), Layer.Buildings, Canopy);
        var shop = new Vector3(24, 4.4f, 8);
        // Half the shop's depth is added because `Build` takes a centre; the shop front then falls
        // exactly on the door depth.
        plan.Build(0, plan.Site.DoorDepth + shop.Z / 2, shop, (mesh, detail) => Shop(mesh, shop, detail));
        plan.Build(-11, 3, new(0.6f, 7, 3.2f), (mesh, _) => PriceSign(mesh));
        plan.ParkingBays(-21, 31, count: 4, occupied: 0.5f);
    }

    static void Island(MeshBuilder mesh)
    {
        mesh.Block(default, IslandSize, Trim);
        foreach (var side in (int[])[-1, 1])
        {
            mesh.Walls(new(side * 4.6f, 0, 0), new(0.5f, CanopyHeight, 0.5f), WhitePaint);
            // Raises the origin to the top of the kerb for this pump alone. The post above is
            // drawn before it, since it starts from the ground.
            using var pump = mesh.At(new Vector3(side * 1.9f, IslandSize.Y, 0));
            mesh.Walls(default, new(1.1f, 1.7f, 0.55f), WhitePaint, footShade: 0.8f);
            mesh.Box(new(0, 1.7f, 0), new(1.2f, 0.35f, 0.62f), new(Brand, Smooth: 0.4f));
            mesh.Box(new(0, 1.15f, 0), new(0.7f, 0.36f, 0.6f), DarkGlass);
            mesh.Box(new(0, 0.2f, 0), new(0.9f, 0.5f, 0.6f), new(Accent));
            mesh.Tube(new(0.62f, 1.75f, 0), new(0.78f, 0.4f, 0.1f), 0.03f, Iron, sides: 3);
            mesh.Tube(new(0.78f, 0.4f, 0.1f), new(0.56f, 1.05f, 0.25f), 0.03f, Iron, sides: 3);
        }
    }

    static void Canopy(MeshBuilder mesh)
    {
        var size = new Vector3(22, 1.2f, 15);
        // The lights take the height themselves, so they come before the frame is raised; inside
        // it they would be lifted twice.
        mesh.CanopyLights(size.Plan(), CanopyHeight);
        using var frame = mesh.At(new Vector3(0, CanopyHeight, 0));
        // The layers stack without gaps: 0 to 0.25, then 0.25 to 0.45, then the fascia from 0.45
        // up.
        mesh.Box(default, size with { Y = 0.25f }, new(0xffffff, Glow: 0.25f));
        mesh.Walls(new(0, 0.25f, 0), size with { Y = 0.2f }, new(Accent));
        mesh.Block(new(0, 0.45f, 0), size, new(Brand, Smooth: 0.4f));
        for (var side = 0; side < 4; side++)
        {
            using (mesh.OnSide(size, side, out _)) Signs[0].Draw(mesh, new(0, 0.52f, 0), width: 8.4f);
        }
    }

    static void Shop(MeshBuilder mesh, Vector3 size, Detail detail)
    {
        mesh.Walls(default, size, WhitePaint, footShade: 0.8f);
        mesh.FlatRoof(new(0, size.Y, 0), size.X, size.Z, new(Brand), detail);
        var glass = new Surface(0xffffff, Smooth: 0.7f, Glow: 0.3f, Pattern: ShopWindows.Displays[0]);
        // The window stands 0.04 off the wall and the door another 0.04 in front, so that no two
        // surfaces share a plane.
        mesh.Panel(new(0, 0, size.Z / 2 + 0.04f), size.X - 3, 2.9f, glass, new Rect(0, 0, 7, 1));
        mesh.Panel(
            new(0, 0, size.Z / 2 + 0.08f), 3, 2.9f, glass with { Pattern = ShopWindows.GlassDoor },
            BuildingShapes.WholePattern);
        using (mesh.At(new Vector3(0, 0, size.Z / 2 + 0.04f))) mesh.ShopLight(size.X - 3, height: 2.9f);
        Signs[1].Draw(mesh, new(0, 3.1f, size.Z / 2), width: 9);
    }

    static void PriceSign(MeshBuilder mesh)
    {
        // Repeats the size of the solid given in `Design`, so the two must change together.
        var size = new Vector3(0.6f, 7, 3.2f);
        mesh.Block(default, size, new(Brand, Smooth: 0.4f));
        mesh.Block(new(0, size.Y, 0), size with { Y = 0.4f }, new(Accent));
        // Sides 1 and 3 are the broad ones, 3.2 wide, and look along the street. The rows hang at
        // 6.1, 5.3, 4.5 and 3.7, with the shop's sign left out.
        foreach (var side in (int[])[1, 3])
        {
            using var face = mesh.OnSide(size, side, out var width);
            foreach (var (row, sign) in ((Signboard[])[Signs[0], .. Signs[2..]]).Index())
                sign.Draw(mesh, new(0, 6.1f - row * 0.8f, 0), width - 0.2f);
        }
    }
}
