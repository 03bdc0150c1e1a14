/*
 * Lines the ring road with a guard rail on its left, gantries over it and hoardings on its right.
 * Hoardings need free ground in CityLand, so plots taken before this runs push them out.
 */
namespace Kerbside.Content;

/// <summary>What a driver on the ring road passes: the guard rail, direction gantries and advertisements.</summary>
static class RingRoadside
{
    const float RailLength = 14, HoardingSpacing = 170, ClearView = 40;
    const uint Green = 0x14704c, White = 0xffffff;

    static readonly Signboard[] Boards = Signboard.Painted(
        ("Harbour · Station", Green, White), ("City Centre", Green, White), ("Old Town · Castle", Green, White),
        ("Beach · Lighthouse", Green, White));

    public static void Lay(CityLand land)
    {
        var (scenery, ring) = (land.Scenery, land.Roads.Street(CityStreets.Ring));
        Vector3 Rail(float along) => ring.Centre.PointAt(along, right: 0.3f - ring.Reach) with { Y = CityLand.Level };

        // Reaching the quay is the only thing that ends this loop, so the ring must lead there.
        // The last panel still crosses onto the quay.
        for (var along = RailLength; !CityHarbour.IsOnQuay(Rail(along)); along += RailLength)
            scenery.GuardRail(Rail(along), Rail(along + RailLength));

        foreach (var along in (float[])[330, 960, 1330, 1700, 2130])
            scenery.Gantry(ring.Centre.PoseAt(along), ring.Reach - 1, ahead: Boards[..2], behind: Boards[2..]);

        for (var i = 0; i * HoardingSpacing < ring.Centre.Length; i++)
        {
            // The plot is centred on the hoarding and runs 20 m each way along the road. If it
            // isn't free the hoarding is left out, but i still counts on, so the later ones keep
            // their pictures.
            var pose = ring.Centre.PoseAt(70 + i * HoardingSpacing, ring.Reach + 11).Turned(180);
            if (land.TryTake(pose, width: 16, depth: ClearView))
                scenery.Place(Hoardings.All[i % Hoardings.All.Length], pose.Turned(15));
        }
    }
}
