/*
 * Builds the lakeside village and its outlying farms, mill and boats into the scenery. Lay runs
 * the steps in a set order: the named sites come first and their plots seed a shared list, then
 * houses fill both sides of each paved street and add their own plots, and gardens plant what is
 * left. Farms, mill and boats follow at places that do not consult that list. One random sequence
 * passes through the steps after the sites, so an extra draw in one step changes what later steps
 * build. NeedsRoomAt answers from the same coordinates, without anything being laid.
 */
namespace Kerbside.Content;

/// <summary>The village by the lake, and the farms and huts that lie out along the roads.</summary>
static class MountainVillage
{
    const float LanternSpacing = 26;
    const uint Wine = 0x8c2836, Pine = 0x1f5c48, Navy = 0x213c6c, Cream = 0xfff2d4, Gold = 0xf4cc68;

    /// <summary>
    /// Tested against the middle of a plot's front edge, not the house itself. A match gives a
    /// narrower plot, a shorter set-back, more third floors and a chance of a shop.
    /// </summary>
    static readonly Rect ShoppingStreet = new(-335, -345, 190, 30);

    /// <summary>In the order of <see cref="ShopWindows.Displays"/>, over and over.</summary>
    static readonly Signboard[] Shops = Signboard.Painted(
        ("FERNHOLLOW POST", Gold, Navy), ("Café Gentian", Navy, Cream), ("BOOT & BUCKLE", Pine, Cream),
        ("High Pasture Dairy", Cream, Wine), ("THE WARM CRUST", Wine, Gold), ("Cuckoo & Cog", Pine, Gold),
        ("THE TIRED MARMOT", Wine, Cream), ("WOOLLY JUMPERS", Navy, Gold));

    /// <summary>Houses on their own, each with its back to the hill: x, z and the heading of its front.</summary>
    static readonly Vector3[] Farms =
    [
        new(-505, -362, 10), new(-535, 312, 170), new(-12, -298, 180), new(62, -296, 250), new(-300, -178, 185),
        new(-175, -172, 170), new(-392, -190, 160), new(545, -345, 10), new(648, -348, 350), new(312, -196, 205),
        new(726, -104, 185), new(-445, -112, 90),
    ];

    /// <summary>
    /// Its height is fixed here, whereas a farm takes its height from the land mesh.
    /// </summary>
    static readonly Pose Mill = new(new Vector3(176.5f, 6.6f, -208), heading: 352);

    /// <summary>
    /// True on the village floor and within a yard's radius of a farm or the mill. A farm packs x,
    /// z and heading into X, Y and Z, so its plan position is X and Y.
    /// </summary>
    public static bool NeedsRoomAt(Vector2 plan)
    {
        // Must cover what Farm lays: the log pile stands 10.5 to the side and is 2.4 deep once
        // scaled, so it reaches about 12 from the farm's middle.
        const float Yard = 14;
        foreach (var farm in Farms)
        {
            if (Vector2.Distance(plan, new(farm.X, farm.Y)) < Yard) return true;
        }
        return MountainRelief.VillageFloor.Contains(plan) || Vector2.Distance(plan, Mill.Position.Plan()) < Yard;
    }

    /// <summary>
    /// Needs the land's roads and mesh to be ready, since plots are tested against the roads and
    /// farms and plants stand on the mesh.
    /// </summary>
    public static void Lay(MountainLand land, SceneryBatch scenery)
    {
        // The fixed seed gives the same sequence of draws on each run.
        var random = new Random(12);
        List<Solid> plots = [.. VillageSites.All.Select(site => site.Lay(land.Roads, scenery))];
        foreach (var street in land.Roads.Streets.Where(street => street.Side == Roadside.Pavement))
        {
            foreach (var side in (int[])[-1, 1])
            {
                // Houses fills only the right of a line, so the left side is done by walking the
                // centre line backwards. Distances along it then count from the street's other
                // end.
                Houses(land.Roads, scenery, side > 0 ? street.Centre : street.Centre.Reversed(), street, plots, random);
                Lanterns(scenery, street, side);
            }
        }
        Gardens(land, scenery, plots, random);
        foreach (var farm in Farms)
            Farm(land, scenery, new Pose(land.Mesh.PointAt(new(farm.X, farm.Y)), farm.Z), random);
        // The wheel's place depends on this width. The wall is 4.5 from the middle and the wheel
        // 5.6, which leaves its near rim 0.5 outside the wall while its axle, 3 long each way,
        // runs 1.9 into the house.
        new Chalet(random, width: 9, depth: 11).PlaceIn(scenery, Mill);
        scenery.Place(VillageSights.MillWheel, Mill.Shifted(right: -5.6f, up: 0.4f));
        for (var i = 0; i < 7; i++)
        {
            // Boats lie 95 apart in x, from -330 to 240. Only their z and heading are random, so
            // they cannot bunch up along the shore.
            var mooring = new Vector3(-330 + 95 * i, MountainRelief.LakeLevel, random.Range(-560f, -470));
            scenery.Place(random.Pick(Boats.Sailing), new Pose(mooring, random.Range(60f, 120)));
        }
    }

    /// <summary>Fills the right side of a line with them. Near the square they close ranks and keep shops.</summary>
    static void Houses(
        RoadNetwork roads, SceneryBatch scenery, RoadLine line, Street street, List<Solid> plots, Random random)
    {
        // Tries a plot at each step of 2 and keeps those that fit, so the gaps come from the plots
        // themselves. On a straight street two plots 21 wide clash at 20 apart and fit at 22.
        for (var along = 8f; along < line.Length - 8; along += 2)
        {
            // After the turn, forward points at the street, so negative forward shifts lead back
            // into the plot.
            var edge = line.PoseAt(along, street.Reach).Shifted(up: Street.KerbHeight).Turned(-90);
            var isCentral = ShoppingStreet.Contains(edge.Position.Plan());
            // Drawn before the plot is tested, so a rejected place also uses up three numbers and
            // the next try has a new size.
            var (width, depth, setBack) = (random.Range(10f, 13.5f), random.Range(10f, 13), isCentral ? 1.6f : 5);
            var size = new Vector3(width + (isCentral ? 4 : 9), 2, depth + setBack);
            // Its front lies on the street edge. Lowering the 2-high box by 1 puts its mid-height,
            // where IsFree probes, level with the edge.
            var plot = new Solid(edge.Shifted(up: -1, forward: -size.Z / 2), size);
            if (!IsFree(plot, roads, plots)) continue;

            // Counts plots of every kind, including the four named sites, so the first house gets
            // index 4. Houses without a shop move the index on too, and names therefore skip along
            // a street.
            var shop = plots.Count % Shops.Length;
            new Chalet(random, width, depth)
            {
                Floors = random.Chance(isCentral ? 0.55f : 0.15f) ? 3 : 2,
                Shop = isCentral && random.Chance(0.65f) ? (Shops[shop], shop % ShopWindows.Displays.Length) : null,
            }.PlaceIn(scenery, edge.Shifted(forward: -setBack - depth / 2));
            plots.Add(plot);
            Frontage(scenery, edge, size.X, setBack, isCentral, random);
        }
    }

    static bool IsFree(Solid plot, RoadNetwork roads, List<Solid> plots)
    {
        // Nine probes in a 3 by 3 grid. The outer ones sit just inside the plot's edges, at 0.48
        // of its size instead of 0.5, so neighbours may touch.
        float[] shares = [-0.48f, 0, 0.48f];
        var probes =
            from x in shares
            from z in shares
            select plot.Foot.PointToWorld(plot.Size * new Vector3(x, 0.5f, z));
        return probes.All(at => !plots.Exists(other => other.Contains(at)) && roads.Clearance(at.Plan(), limit: 1) > 0);
    }

    /// <summary>Paving in front of a shop, a fenced garden in front of a house.</summary>
    static void Frontage(SceneryBatch scenery, Pose edge, float width, float depth, bool isPaved, Random random)
    {
        var paved = isPaved ? width : 2;
        scenery.Draw(edge, Layer.Road, mesh => mesh.Floor(new(0, 0.03f, -depth / 2), paved, depth, Finishes.Paving));
        foreach (var side in (int[])[-1, 1])
        {
            // Set 1.2 in from each end and at most 2 behind the edge: 0.8 for a shop's 1.6
            // set-back, 2 for a house's 5.
            var corner = edge.Shifted(side * (width / 2 - 1.2f), forward: -Math.Min(depth / 2, 2));
            scenery.Place(random.Pick(isPaved ? StreetFurniture.Clutter : Shrubs.Flowering), corner);
            if (isPaved) continue;
            Vector3 Post(float x) => edge.Shifted(side * x, forward: -0.4f).Position;
            // Each half starts 1.2 from the middle, which leaves a gap of 2.4 for the path of
            // width 2.
            scenery.PaddockFence(Post(1.2f), Post(width / 2 - 0.5f), new(0x9c7850));
        }
    }

    static void Lanterns(SceneryBatch scenery, Street street, int side)
    {
        foreach (var segment in street.Segments)
        {
            // The side term staggers the two rows by 12. On a segment from 0 to 100 one side has
            // lanterns at 22, 48 and 74, the other at 10, 36, 62 and 88.
            for (var along = segment.From + 16 + side * 6; along < segment.To - 8; along += LanternSpacing)
            {
                // A lantern that falls on a feature is dropped, not moved, so the others keep
                // their spacing.
                if (street.Features.Exists(feature => feature.Covers(along, margin: 3))) continue;
                var foot = SignPost.Beside(street.Centre, street, along, side).Shifted(up: Street.KerbHeight);
                scenery.Place(StreetFurniture.Lantern, foot);
            }
        }
    }

    /// <summary>
    /// Scatters plants evenly over the village floor and drops those within 6 of a road or inside a
    /// plot, so Tries is an upper limit. It has to run after Houses, when the list of plots is
    /// full.
    /// </summary>
    static void Gardens(MountainLand land, SceneryBatch scenery, List<Solid> plots, Random random)
    {
        const int Tries = 330;
        Prop[] plants = [.. Trees.Broadleaves, Trees.Cherry, Conifers.SilverFir, Conifers.Larch, Shrubs.Bush];
        var floor = MountainRelief.VillageFloor;
        for (var i = 0; i < Tries; i++)
        {
            var share = new Vector2(random.NextSingle(), random.NextSingle());
            var point = land.Mesh.PointAt(floor.Min + floor.Size * share);
            if (land.Roads.Clearance(point.Plan()) > 6 && !plots.Exists(plot => plot.Contains(point)))
                scenery.Place(random.Pick(plants), new Pose(point, i * 37), random.Range(0.75f, 1.1f));
        }
    }

    static void Farm(MountainLand land, SceneryBatch scenery, Pose pose, Random random)
    {
        new Chalet(random, random.Range(11f, 14), depth: 11).PlaceIn(scenery, pose.Shifted(up: 0.8f));
        // Looked up on the mesh again, because on a slope the ground beside the house differs in
        // height from the ground under it.
        var yard = land.Mesh.PointAt(pose.Shifted(right: 10.5f).Position.Plan());
        scenery.Place(VillageSights.LogPile, pose.Turned(90) with { Position = yard }, scale: 0.8f);
    }
}
