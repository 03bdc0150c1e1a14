/*
 * Places the lighthouse and the house beside it, then scatters rocks and plants over a rectangle
 * around them. It needs the finished terrain, because the height of the ground at each random
 * point decides what goes there.
 */
namespace Kerbside.Content;

/// <summary>The point at the west end of the bay: the lighthouse, its keeper's house, rocks and wild flowers.</summary>
static class CityCape
{
    public static readonly Vector3 Lighthouse = new(-556, 0, -578);

    static readonly Rect Area = new(-620, -640, 170, 215);

    public static void Lay(CityLand land, Terrain terrain)
    {
        var (scenery, random) = (land.Scenery, new Random(31));
        var house = new Pose(Lighthouse + new Vector3(20, -0.3f, 6), heading: -10);
        scenery.Place(Monuments.Lighthouse, new Pose(Lighthouse));
        new Townhouse(new Random(2), width: 9, depth: 7, upperFloors: 0) { StreetSides = [] }.PlaceIn(scenery, house);

        // Of 700 tries, those near a road or the house are dropped. Low ground by the water gets a
        // boulder. Higher up only every third try counts: multiples of six give a bush, and the
        // others, such as 3 and 9, give flowers.
        for (var i = 0; i < 700; i++)
        {
            var plan = Area.Min + Area.Size * new Vector2(random.NextSingle(), random.NextSingle());
            var pose = new Pose(terrain.PointAt(plan), heading: i * 67);
            if (land.Roads.Clearance(plan, limit: 5) < 4 || Vector3.Distance(pose.Position, house.Position) < 9)
                continue;
            if (pose.Position.Y is < -0.5f and > OceanCity.SeaLevel - 1)
                scenery.Place(Shrubs.Boulder, pose.Shifted(up: -0.3f), random.Range(0.7f, 1.8f));
            else if (pose.Position.Y > -0.5f && i % 3 == 0)
                scenery.Place(i % 2 == 0 ? Shrubs.Bush : Shrubs.Flowering[2], pose, random.Range(0.9f, 1.6f));
        }
    }
}
