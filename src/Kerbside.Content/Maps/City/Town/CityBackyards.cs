/*
 * Walks a 13-metre grid over the town and, at each spot still free within a district, has Fill try
 * to put one thing there. It builds only on what land reports as free, so it belongs after
 * whatever has first call on the ground. The fixed seed repeats the same result only while the
 * order of draws stays the same.
 */
namespace Kerbside.Content;

/// <summary>
/// Fills what the street fronts have left: more roofs in the old town, stores in the harbour, trees elsewhere.
/// </summary>
static class CityBackyards
{
    const float Spacing = 13;

    static readonly Rect Town = new(-560, -390, 1120, 880);

    public static void Lay(CityLand land)
    {
        var random = new Random(9);
        for (var x = Town.X; x < Town.Right; x += Spacing)
        {
            for (var z = Town.Y; z < Town.Bottom; z += Spacing)
            {
                var spot = new Vector3(x, CityLand.Level, z);
                if (land.IsFree(spot) && land.DistrictAt(spot) is { } district) Fill(land, district, spot, random);
            }
        }
    }

    static void Fill(CityLand land, District district, Vector3 spot, Random random)
    {
        var square = new Pose(spot, heading: random.Next(2) * 90);
        // A harbour spot ends with Store and never gets a tree. An old town spot that fails any of
        // the tests for a house falls through to the chance of a tree.
        if (district == District.Harbour) Store(land, square, random);
        else if (district == District.OldTown && spot.X > -470 && random.Chance(0.7f) && land.TryTake(square, 15, 13))
            new Townhouse(random, 13, 11, random.Next(1, 4)) { StreetSides = [] }.PlaceIn(land.Scenery, square);
        else if (random.Chance(0.42f))
        {
            var pose = new Pose(
                spot + new Vector3(random.Range(-5f, 5f), 0, random.Range(-5f, 5f)), random.Range(0f, 360f));
            var kinds = district == District.Suburb ? Trees.Woodland : Trees.Broadleaves;
            if (land.TryTake(pose, 7, 7)) land.Scenery.Place(random.Pick(kinds), pose, random.Range(0.9f, 1.35f));
        }
    }

    static void Store(CityLand land, Pose pose, Random random)
    {
        // Footprints shrink down the chain, so a spot too tight for one choice may still suit the
        // next. At X up to 480, with room for all, stacks get 60% of spots, crates 20%, and the
        // rest stay bare.
        if (pose.Position.X > 480 && random.Chance(0.4f) && land.TryTake(pose, 24, 24))
            land.Scenery.Place(DockThings.Tank, pose);
        else if (random.Chance(0.6f) && land.TryTake(pose, 12, 17))
            CityHarbour.Stack(land.Scenery, pose, rows: 3, tallest: 3, random);
        else if (random.Chance(0.5f) && land.TryTake(pose, 4, 4)) land.Scenery.Place(DockThings.Crates, pose);
    }
}
