/*
 * Builds the one RoadNetwork that the road tests share, from streets, junction controls and
 * features placed by coordinates. The tests repeat positions and limits from it, so a moved street
 * or a new limit changes what they must expect.
 */
using static Kerbside.Driving.RoadPlan;

namespace Kerbside.Tests;

/// <summary>A small map with one of everything.</summary>
static class SampleTown
{
    /// <summary>
    /// Pairs are x and z in world space: Park Road at x = 70 is where the route test starts, at
    /// (72, 0, -160).
    /// </summary>
    public static readonly RoadNetwork Roads = new(
        streets:
        [
            new("Ring", (-200, -200), (200, -200), (200, 200), (-200, 200)) { Loop = true, Lanes = 2, Limit = 90 },
            new("High Street", (-200, 0), (195, 0)) { Lanes = 2 },
            new("Mill Lane", (-80, -200), (-80, 200)) { BikeLane = true },
            new("Park Road", (70, -200), (70, 200)) { Limit = 30 },
            new("Chapel Row", (-80, -100), (0, -90), (70, -110)) { OneWay = true },
            new("Garden Walk", (-80, 100), (70, 100)),
            Roundabout("Circus", (70, 100)),
            new("Hill Road", (0, 200, 0), (0, 300), (120, 300), (120, 330), (0, 330, 20)) { Side = Roadside.Verge },
        ],
        junctions:
        [
            Lights("Mill Lane", "High Street"), Lights("High Street", "Ring"), Stop("Park Road", at: "High Street"),
        ],
        features:
        [
            Crosswalk((0, 0)), BusStop((130, -8)), RoadWorks((-140, 8)), LevelCrossing((-80, -150)),
            SpeedLimit(30, (20, 300), (90, 300)),
        ]);
}
