/*
 * Furnishes each square by placing props on a SitePlan: the second argument is the distance to one
 * side of the middle line, and depth the distance in from the street. Each public method covers
 * one square and lays the same warm paving first, then the main pieces on the middle line and
 * matching rows to either side. The town hall sets out its own rows, while the others leave theirs
 * to Flank.
 */
namespace Kerbside.Content;

/// <summary>The paved squares in front of the great buildings.</summary>
static class Squares
{
    static readonly Surface Warm = Finishes.Paving with { Color = Color.Hex(0xe4bc9c) };

    public static void TownHall(SitePlan plan)
    {
        plan.Surface(Warm);
        plan.Place(CivicBuildings.TownHall, 0, depth: 47);
        plan.Place(Monuments.Fountain, 0, depth: 15);
        foreach (var side in (int[])[-1, 1])
        {
            for (var i = 0; i < 4; i++)
            {
                // The turn changes sign with the side, so the two rows of stalls mirror each
                // other. Stalls stand at depths 5, 11, 17 and 23, while the trees, at twice the
                // step, reach 41.
                plan.Place(plan.Chance.Pick(StreetFurniture.MarketStalls), side * 15, 5 + i * 6, turn: -side * 90);
                plan.Place(plan.Chance.Pick(StreetFurniture.CafeTables), side * 22, 4 + i * 6, turn: i * 50);
                plan.Place(Trees.Plane, side * 29, 5 + i * 12, turn: i * 70);
            }
            plan.Place(StreetFurniture.Flags[2], side * 11, depth: 33);
        }
    }

    public static void Church(SitePlan plan)
    {
        plan.Surface(Warm);
        plan.Place(CivicBuildings.Church, 0, depth: 30);
        Flank(plan, Trees.Cypress, x: 14, count: 5, spacing: 8);
        Flank(plan, StreetFurniture.Planters[1], x: 6, count: 2, spacing: 5);
    }

    public static void Station(SitePlan plan)
    {
        plan.Surface(Warm);
        plan.Place(CivicBuildings.Station, 0, depth: 19);
        Flank(plan, Palms.All[1], x: 28, count: 3, spacing: 9);
        Flank(plan, StreetFurniture.Flags[2], x: 13, count: 1, spacing: 0);
        plan.Place(BeachThings.Kiosks[3], 20, depth: 5);
    }

    public static void Museum(SitePlan plan)
    {
        plan.Surface(Warm);
        plan.Place(CivicBuildings.Museum, 0, depth: 32);
        Flank(plan, Palms.All[2], x: 27, count: 5, spacing: 9);
        Flank(plan, StreetFurniture.Flags[3], x: 12, count: 3, spacing: 5);
        Flank(plan, StreetFurniture.Planters[0], x: 19, count: 3, spacing: 5);
    }

    public static void Plaza(SitePlan plan)
    {
        plan.Surface(Warm);
        plan.Place(Monuments.Fountain, 0, depth: 12);
        Flank(plan, Trees.Jacaranda, x: 18, count: 4, spacing: 9);
        Flank(plan, StreetFurniture.CafeTables[3], x: 11, count: 5, spacing: 6);
        plan.Place(Monuments.Needle, 0, depth: 30);
    }

    /// <summary>Two rows that lead in from the street.</summary>
    static void Flank(SitePlan plan, Prop prop, float x, int count, float spacing)
    {
        // Even i goes to x and odd to -x, and the whole-number i / 2 gives both of a pair the same
        // depth: a count of 2 at spacing 5 gives 3, 3, 8 and 8. A count of 1 makes no use of the
        // spacing.
        for (var i = 0; i < count * 2; i++) plan.Place(prop, i % 2 == 0 ? x : -x, 3 + i / 2 * spacing);
    }
}
