/*
 * Describes the four named plots of the village, each with a position, heading, size and a design
 * routine that furnishes it. Laying a site runs its design with a plan, whose positions are given
 * as an offset from the middle line and a depth into the plot. The village lays these before its
 * houses and keeps the plots they return, so that houses and garden plants stay off them.
 */
namespace Kerbside.Content;

/// <summary>The village's named plots. It lies at the city's height, so they are planned in the same way.</summary>
static class VillageSites
{
    const float North = 0, South = 180;

    static readonly Signboard InnSign = Signboard.Painted(("THE CROOKED ANTLER", 0x1f5c48, 0xf4cc68))[0];

    public static readonly CitySite[] All =
    [
        new("Petrol Station", (-96, -330), South, Width: 62, Depth: 36, PetrolStation.Design)
        {
            LaneDepth = 14, DoorDepth = 26, GateTree = Trees.Lime,
        },
        new("Inn", (-240, -330), South, Width: 44, Depth: 38, Square) { DoorDepth = 22 },
        new("Church", (-240, -240), South, Width: 34, Depth: 34, Churchyard) { DoorDepth = 7 },
        new("Village Green", (-252, -330), North, Width: 40, Depth: 36, Green) { DoorDepth = 30 },
    ];

    static void Square(SitePlan plan)
    {
        plan.Surface(RoadFinishes.Border);
        // Half the building's depth is added to DoorDepth, which puts its front at 22 and its back
        // at 36 on a plot 38 deep. A change to either depth has to be matched here.
        new Chalet(plan.Chance, width: 21, depth: 14) { Floors = 3, Shop = (InnSign, 1) }
            .PlaceIn(plan.Scenery, plan.At(0, plan.Site.DoorDepth + 7));
        plan.Place(Monuments.Fountain, 0, depth: 9, scale: 0.55f);
        foreach (var side in (int[])[-1, 1])
        {
            plan.Place(Trees.Lime, side * 18, depth: 4);
            plan.Place(Trees.Oak, side * 17, depth: 28);
            for (var i = 0; i < 2; i++)
            {
                // Tables stand 4 and 9 to each side at depth 18, which is 4 in front of the inn's
                // door and leaves the way to it open.
                plan.Place(plan.Chance.Pick(StreetFurniture.CafeTables), side * (4 + 5 * i), depth: 18);
                plan.Place(plan.Chance.Pick(StreetFurniture.MarketStalls), side * 17, 11 + 6 * i, turn: side * -90);
                plan.Place(plan.Chance.Pick(StreetFurniture.Flags), side * (8 + 4 * i), depth: 2);
            }
        }
    }

    static void Churchyard(SitePlan plan)
    {
        // The tower reaches 13.75 ahead of the chapel's middle, so at depth 21 its door stands at
        // about 7, in line with the site's DoorDepth. The nave ends at 30.5 of 34.
        plan.Place(VillageSights.Chapel, 0, depth: 21);
        plan.Patch(0, depth: 4, new(5, 8), Finishes.Paving);
        foreach (var side in (int[])[-1, 1])
        {
            // The walls begin 3 either side of the middle, a gateway 6 wide for a path of 5.
            Vector3 gate = plan.At(side * 3, depth: 0.5f).Position, corner = plan.At(side * 16, depth: 0.5f).Position;
            plan.Scenery.Wall(gate, corner, height: 1, thickness: 0.5f, Finishes.Stone);
            plan.Place(Trees.Cherry, side * 11, depth: 6);
            plan.Place(Conifers.Spruce, side * 13, depth: 24);
        }
    }

    /// <summary>Left open, so that the square looks out on the lake.</summary>
    static void Green(SitePlan plan)
    {
        plan.Patch(0, plan.Site.Depth / 2, new(3.5f, plan.Site.Depth), Finishes.Paving);
        foreach (var side in (int[])[-1, 1])
        {
            // Gives rows at 5, 18 and 31 on a plot 36 deep. The shrubs, 4 further on, end at 35,
            // still on the plot.
            for (var depth = 5; depth < plan.Site.Depth; depth += 13)
            {
                plan.Place(StreetFurniture.Bench, side * 3, depth, turn: side * -90);
                plan.Place(plan.Chance.Pick(Shrubs.Flowering), side * 3.5f, depth + 4);
                plan.Place(plan.Chance.Pick(Trees.Broadleaves), side * 17, depth);
            }
        }
    }
}
