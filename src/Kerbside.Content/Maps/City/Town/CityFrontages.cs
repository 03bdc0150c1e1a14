/*
 * Turns free ground beside the streets into buildings. Lay hands both sides of each segment to
 * Line, which picks a district and its Row; Fill finds the free stretches and cuts them into
 * plots, and Build designs, places and claims each one. A plot claimed early is no longer free for
 * later streets, so the order of segments decides who gets a corner. One seeded Random runs
 * through it all, so an extra draw changes the buildings after it.
 */
namespace Kerbside.Content;

/// <summary>
/// Lines both sides of every street with the buildings of its district, the bigger streets taking the corners.
/// </summary>
static class CityFrontages
{
    /// <summary>
    /// A row of plots: their usual width, depth, distance from the pavement, and the gap between buildings.
    /// </summary>
    readonly record struct Row(float Width, float Depth, float SetBack, float Gap);

    static readonly Vector2 Skyline = new(20, -60);

    public static void Lay(CityLand land)
    {
        var random = new Random(5);
        var segments = land.Roads.Segments
            .Where(segment => segment.Street is { Side: Roadside.Pavement, IsRoundabout: false })
            .OrderByDescending(segment => segment.Street.Lanes);
        foreach (var segment in segments)
        {
            Line(land, segment.Street, segment.Start.Line, random);
            Line(land, segment.Street, segment.End.Line, random);
        }
    }

    static Row RowOf(District district) => district switch
    {
        District.OldTown => new(Width: 11, Depth: 13, SetBack: 0.3f, Gap: 0),
        District.Resort => new(Width: 24, Depth: 17, SetBack: 1, Gap: 1.5f),
        District.Centre => new(Width: 30, Depth: 26, SetBack: 1, Gap: 1.5f),
        District.Midtown => new(Width: 18, Depth: 15, SetBack: 0.6f, Gap: 0),
        District.Harbour => new(Width: 36, Depth: 24, SetBack: 6, Gap: 8),
        _ => new(Width: 21, Depth: 25, SetBack: 0.3f, Gap: 0),
    };

    /// <summary>
    /// Builds along the right of a line: full plots first, then shallow ones in the gaps that they leave.
    /// </summary>
    static void Line(CityLand land, Street street, RoadLine line, Random random)
    {
        // The middle of the line, 3 m past the street's reach, decides for its whole length;
        // outside the districts nothing is built.
        if (land.DistrictAt(line.PointAt(line.Length / 2, street.Reach + 3)) is not { } district) return;
        if (district == District.Suburb && street.Lanes > 1) district = District.Midtown;
        var row = RowOf(district);
        Fill(land, street, line, district, row, random);
        // This pass must come second, as it relies on the first having claimed its plots. Its 11 m
        // depth fits ground too shallow for 17 or 26.
        if (district is District.Centre or District.Resort)
            Fill(land, street, line, District.Midtown, RowOf(District.Midtown) with { Depth = 11 }, random);
    }

    static void Fill(CityLand land, Street street, RoadLine line, District district, Row row, Random random)
    {
        var offset = street.Reach + row.SetBack + row.Depth / 2;
        Pose PlotAt(float along) => line.PoseAt(along, offset).Shifted(up: CityLand.Level).Turned(-90);

        var runs = new List<(float From, float To)>();
        for (var along = 0f; along < line.Length; along += 0.5f)
        {
            // Free samples come 0.5 m apart and extend the current run. One blocked sample makes
            // the step 1 m, over the 0.6 m limit, and so starts a new run.
            if (!land.IsFree(PlotAt(along), width: 0, row.Depth - 1)) continue;
            if (runs.Count > 0 && along - runs[^1].To < 0.6f) runs[^1] = (runs[^1].From, along);
            else runs.Add((along, along));
        }
        var narrowest = row.Width * (district == District.Suburb ? 0.85f : 0.6f);
        foreach (var (from, to) in runs.Where(run => run.To - run.From > narrowest))
        {
            var count = BuildingShapes.BaysIn(to - from, row.Width);
            // The list must be made here: left lazy, each Sum would draw new shares. Dividing by
            // the sum makes the plots fill the run exactly, so shares of 0.9, 1.1 and 1 cut 33 m
            // into 9.9, 12.1 and 11.
            var shares = Enumerable.Range(0, count).Select(_ => random.Range(0.85f, 1.2f)).ToList();
            var start = from;
            foreach (var share in shares)
            {
                var end = start + (to - from) * share / shares.Sum();
                // Measured between points on the plots' own centre line, since on a bend these lie
                // closer together or farther apart than the distances along the street.
                var width = Vector3.Distance(PlotAt(start).Position, PlotAt(end).Position);
                Build(land, district, street, PlotAt((start + end) / 2), width, row, random);
                start = end;
            }
        }
    }

    static void Build(CityLand land, District district, Street street, Pose plot, float width, Row row, Random random)
    {
        var building = Design(district, street, plot.Position.Plan(), width - row.Gap, row.Depth, random);
        bool FacesStreet(int side) =>
            land.Roads.Clearance(
                plot.Shifted(right: (2 - side) * (width / 2 + row.SetBack + 4)).Position.Plan(), limit: 2) < 1;

        building.StreetSides = [0, .. ((int[])[1, 3]).Where(FacesStreet)];
        building.PlaceIn(land.Scenery, plot);
        // The gap is claimed along with the building, and the set-back counts for at most 3 m at
        // front and back: a harbour plot takes 24 + 2 * 3 = 30 m of depth.
        land.Take(plot, width, row.Depth + 2 * Math.Min(row.SetBack, 3));
    }

    static Building Design(District district, Street street, Vector2 place, float width, float depth, Random random)
    {
        var isOnFront = street.Name == CityStreets.Parade;
        var towerFloors = (int)(Maths.Ease(260, 0, Vector2.Distance(place, Skyline)) * random.Range(8f, 28f)) + 4;
        // Resort plots off the front match no arm of their own and share the mix at the end. The
        // width is already less the gap, so an office tower needs a plot wider than 25.5 m.
        return district switch
        {
            District.OldTown => new Townhouse(random, width, depth, random.Next(2, isOnFront ? 5 : 4)),
            District.Resort when isOnFront =>
                new ApartmentBlock(random, width, depth, random.Next(4, 9)) { Name = random.Pick(TradeNames.Hotels) },
            District.Centre when width > 24 && random.Chance(0.6f) =>
                new OfficeTower(random, width, depth, towerFloors),
            District.Centre => new ApartmentBlock(random, width, depth, random.Next(4, 8)),
            District.Harbour => new Warehouse(random, width, depth),
            District.Suburb => new Villa(random, width, depth),
            _ when random.Chance(0.35f) => new Townhouse(random, width, depth, random.Next(2, 5)),
            _ => new ApartmentBlock(random, width, depth, random.Next(2, 6)),
        };
    }
}
